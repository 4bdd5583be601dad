using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds;

/// <summary>Something placed by hand and modelled about the centre of its plot. Plants keep off the plot.</summary>
/// <param name="Height">Track must clear it. At 0 it is part of the ground: supports may stand in it, and it casts no shadow.</param>
public sealed record Landmark(string Name, Plot Plot, float Height, Action<Model> Build)
{
    /// <summary>A car that skims it throws up a splash.</summary>
    public bool IsWater { get; init; }

    /// <summary>Water that every ride of its world dips into once a lap: the world's splash-down.</summary>
    public bool IsSplashDown { get; init; }

    /// <summary>Models the splash on the surface below the dip where a lap dips in, with the lap running along z.</summary>
    public Action<Model>? Spray { get; init; }

    /// <summary>It gives way to a ride that needs its plot, and shows at the other levels.</summary>
    public bool GivesWay { get; init; }

    /// <summary>It is a sight of its world, and stays bright after dark.</summary>
    public bool IsFloodlit { get; init; }

    /// <summary>Models the parts that night does not darken.</summary>
    public Action<Model>? Glow { get; init; }

    /// <summary>Makes its animated parts, about the centre of the plot.</summary>
    public Func<Node>? Moving { get; init; }

    /// <summary>What no car or support may pass through, about the middle of the plot. By default, the plot filled to its height.</summary>
    public IReadOnlyList<Solid> Solids
    {
        get => field ?? (IsFlat ? [] : [Solid.Column(Plot.Radius, Height)]);
        init;
    }

    public bool IsFlat => Height == 0;
}

/// <summary>
/// A part of a landmark that no car or support may pass through, placed about the middle of the landmark's plot: a box, or an
/// upright column that fills the box's round. Its turn, in degrees, is that of <see cref="Model.Turned(float, float, float)"/>.
/// </summary>
public readonly record struct Solid(Vector3 Middle, Vector3 Size, float Turn = 0, bool IsRound = false)
{
    /// <summary>A column that stands on the ground, or starts at some height above it.</summary>
    public static Solid Column(float radius, float height, float x = 0, float z = 0, float from = 0) =>
        new(new(x, from + height / 2, z), new(2 * radius, height, 2 * radius), IsRound: true);

    /// <summary>A box that stands on the ground, or starts at some height above it.</summary>
    public static Solid Block(float width, float height, float depth, float x = 0, float z = 0, float from = 0, float turn = 0) =>
        new(new(x, from + height / 2, z), new(width, height, depth), turn);

    /// <summary>How far a point, about the same middle as the solid's owner, is from the solid; 0 within it.</summary>
    public float Gap(Vector3 point)
    {
        var local = Vector3.Transform(point - Middle, Rotations.FromEuler(0, -Turn, 0));
        var outside = Vector3.Max(Vector3.Abs(local) - Size / 2, Vector3.Zero);
        if (!IsRound) return outside.Length();
        float across = Math.Max(0, new Vector2(local.X, local.Z).Length() - Size.X / 2);
        return MathF.Sqrt(across * across + outside.Y * outside.Y);
    }
}

/// <summary>One kind of thing to scatter, at sizes around the given one.</summary>
/// <param name="Share">How common it is, against the others of its list.</param>
public sealed record Plant(Mesh Mesh, float Radius, float Height, float Share = 1);
