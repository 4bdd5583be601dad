using Velmora.Content.Modelling;
using Velmora.Content.Worlds;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Ornaments;

/// <summary>What one grade adds to an ornament.</summary>
/// <param name="At">Its place on the park's plan.</param>
/// <param name="Motion">How it sways or turns, if it does.</param>
/// <param name="Aloft">For what flies: its own shadow, if given, lies on the ground where the sun casts it.</param>
sealed record Addition(string Name, Vector3 At, Action<Model> Shape, Clip? Motion = null, Aloft? Aloft = null)
{
    public Mesh Mesh { get; } = Model.Mesh(model => Shape(model.Floodlit()));

    /// <summary>The game scales the outer node as the grade pops in, so the motion plays on an inner one.</summary>
    /// <param name="toSun">The direction from the park to its sun, in world space.</param>
    public Node Build(Vector3 toSun)
    {
        var body = Motion is null
            ? Mesh.Fixture("Body", ParkMaterials.Scenery)
            : Mesh.Piece("Body", material: ParkMaterials.Scenery).With(Animator.Looping(Motion));
        var frame = ParkPlan.Frame(Name, At).With(body).Hidden();
        if (Aloft is null) return frame;
        body.Require<MeshView>().CastsShadow = false;
        return Aloft.Shadow is { } shadow ? frame.With(shadow.Piece("Shadow", Aloft.Cast(At, toSun), Aloft.Shade)) : frame;
    }
}

/// <summary>How a flying thing shows its height: by a soft shadow, if any, on the ground where the sun casts it.</summary>
/// <param name="Shadow">Flat, on the ground at its own origin; the shade darkens the ground under it.</param>
/// <param name="Spread">How far the shadow reaches from its middle, on the plan.</param>
/// <param name="Aside">How far to the side the shadow must lie, at the least and at the most, on the plan, to read apart from what
/// casts it and to stay in sight on every screen.</param>
sealed record Aloft(Mesh? Shadow = null, float Spread = 0, (float Least, float Most) Aside = default)
{
    /// <summary>
    /// Where the shadow lies from the flying thing's place on the plan: where the sun casts it, as every other shadow of the park
    /// lies. Where that is the queue's ground or a stand's, a patch of shade would read as a cloud over those who wait or as a stain
    /// on the stand, and where it lies too near or too far to the side it would read as one with the ship or go out of sight; so
    /// there it lies straight below, on the paving.
    /// </summary>
    public Vector3 Cast(Vector3 at, Vector3 toSun)
    {
        var sun = ParkPlan.ToPlan(toSun);
        var fall = new Vector2(-sun.X, -sun.Z) * (at.Y / sun.Y);
        var ground = new Vector2(at.X, at.Z) + fall;
        bool open = !ParkPlan.QueueZone.Contains(ground)
            && ParkPlan.Stands.All(stand => Vector2.Distance(ground, new(stand.Centre.X, stand.Centre.Z)) > stand.Radius + Spread)
            && (Aside == default || MathF.Abs(fall.X) >= Aside.Least && MathF.Abs(fall.X) <= Aside.Most);
        return new Vector3(0, -at.Y, 0) + (open ? new Vector3(fall.X, 0, fall.Y) : Vector3.Zero);
    }

    /// <summary>A see-through black: where the shadow's discs overlap, the ground beneath shows darker.</summary>
    public Material Shade { get; } = new() { Color = new(0, 0, 0, 0.05f), Coat = 1 };
}

/// <summary>Something the player builds up in every world, one addition for each grade.</summary>
sealed record Ornament(string Name, params Addition[] Grades)
{
    public static readonly IReadOnlyList<Ornament> All = [Balloons.Ornament, Icecream.Ornament, Fastfood.Ornament, Airship.Ornament];

    /// <summary>The node of a world that holds its ornaments, and marks its centre.</summary>
    /// <param name="toSun">The direction from the park to its sun, in world space.</param>
    public static Node Holder(ParkColours colours, Vector3 toSun) => new Node("Nobatch")
        .With(All.Select(ornament => new Node(ornament.Name).With(ornament.Grades.Select(grade => grade.Build(toSun)))))
        .With(Vacancies.Build(colours));
}
