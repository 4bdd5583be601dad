using Velmora.Content.Modelling;
using Velmora.Content.Worlds;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Ornaments;

/// <summary>What one grade adds to an ornament.</summary>
/// <param name="At">Its place on the park's plan.</param>
/// <param name="Motion">How it sways or turns, if it does.</param>
sealed record Addition(string Name, Vector3 At, Action<Model> Shape, Clip? Motion = null)
{
    public Mesh Mesh { get; } = Model.Mesh(model => Shape(model.Floodlit()));

    /// <summary>The game scales the outer node as the grade pops in, so the motion plays on an inner one.</summary>
    public Node Build()
    {
        var body = Motion is null
            ? Mesh.Fixture("Body", ParkMaterials.Scenery)
            : Mesh.Piece("Body", material: ParkMaterials.Scenery).With(Animator.Looping(Motion));
        return ParkPlan.Frame(Name, At).With(body).Hidden();
    }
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
