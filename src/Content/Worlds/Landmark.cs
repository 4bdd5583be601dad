using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds;

/// <summary>Something placed by hand and modelled about the centre of its plot. Plants keep off the plot.</summary>
/// <param name="Height">Track must clear it. At 0 it is part of the ground: supports may stand in it, and it casts no shadow.</param>
public sealed record Landmark(string Name, Plot Plot, float Height, Action<Model> Build)
{
    /// <summary>A car that skims it throws up a splash.</summary>
    public bool IsWater { get; init; }

    /// <summary>It gives way to a ride that needs its plot, and shows at the other levels.</summary>
    public bool GivesWay { get; init; }

    /// <summary>It is a sight of its world, and stays bright after dark.</summary>
    public bool IsFloodlit { get; init; }

    /// <summary>Models the parts that night does not darken.</summary>
    public Action<Model>? Glow { get; init; }

    /// <summary>Makes its animated parts, about the centre of the plot.</summary>
    public Func<Node>? Moving { get; init; }

    public bool IsFlat => Height == 0;
}

/// <summary>One kind of thing to scatter, at sizes around the given one.</summary>
/// <param name="Share">How common it is, against the others of its list.</param>
public sealed record Plant(Mesh Mesh, float Radius, float Height, float Share = 1);
