using Velmora.Content.Modelling;
using Velmora.Content.Worlds;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Ornaments;

/// <summary>What one grade adds to an ornament.</summary>
/// <param name="At">Its place on the park's plan.</param>
/// <param name="Motion">How it sways or turns, if it does.</param>
/// <param name="Aloft">For what flies: the sun casts no shadow of it, and its own, if given, lies on the ground straight below.</param>
sealed record Addition(string Name, Vector3 At, Action<Model> Shape, Clip? Motion = null, Aloft? Aloft = null)
{
    public Mesh Mesh { get; } = Model.Mesh(model => Shape(model.Floodlit()));

    /// <summary>The game scales the outer node as the grade pops in, so the motion plays on an inner one.</summary>
    public Node Build()
    {
        var body = Motion is null
            ? Mesh.Fixture("Body", ParkMaterials.Scenery)
            : Mesh.Piece("Body", material: ParkMaterials.Scenery).With(Animator.Looping(Motion));
        var frame = ParkPlan.Frame(Name, At).With(body).Hidden();
        if (Aloft is null) return frame;
        body.Require<MeshView>().CastsShadow = false;
        return Aloft.Shadow is { } shadow ? frame.With(shadow.Piece("Shadow", new(0, -At.Y, 0), Aloft.Shade)) : frame;
    }
}

/// <summary>How a flying thing shows its height: by a soft shadow, if any, on the ground below it.</summary>
/// <param name="Shadow">Flat, on the ground at its own origin; the shade darkens the ground under it.</param>
sealed record Aloft(Mesh? Shadow = null)
{
    /// <summary>A see-through black: where the shadow's discs overlap, the ground beneath shows darker.</summary>
    public Material Shade { get; } = new() { Color = new(0, 0, 0, 0.16f), Coat = 1 };
}

/// <summary>Something the player builds up in every world, one addition for each grade.</summary>
sealed record Ornament(string Name, params Addition[] Grades)
{
    public static readonly IReadOnlyList<Ornament> All = [Balloons.Ornament, Icecream.Ornament, Fastfood.Ornament, Airship.Ornament];

    /// <summary>The node of a world that holds its ornaments, and marks its centre.</summary>
    public static Node Holder(ParkColours colours) => new Node("Nobatch")
        .With(All.Select(ornament => new Node(ornament.Name).With(ornament.Grades.Select(grade => grade.Build()))))
        .With(Vacancies.Build(colours));
}
