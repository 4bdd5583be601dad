using Velmora.Content.Modelling;

namespace Velmora.Content.Characters;

/// <summary>The park's visitors: on foot, seated in a car and passing by.</summary>
public static class Visitors
{
    /// <summary>The queue shows its walkers at this scale, so their templates are as much smaller than life.</summary>
    const float QueueScale = 5;

    static readonly Color[] Shirts = [0xFF5468, 0x2F8FFF, 0xFFC61F, 0xA566FF, 0x12C9B0];
    static readonly Vector3 Seat = new(0, Anatomy.HipHeight - 0.15f, 0);
    static readonly Mesh[] SeatedBodies = [.. VisitorLooks.All.Select(SeatedBody)];

    /// <summary>A rider of type 1 to 3 at its size in the park, with its origin on the cushion.</summary>
    public static Node Seated(int type)
    {
        var look = VisitorLooks.All[type - 1];
        var body = SeatedBodies[type - 1].Piece("body").With(Figure.Pair(look.Arm, "Arm", look.Shoulder - Seat));
        return new Node(Name(type)).With(new Animator { Repertoire = VisitorClips.Seated }).With(Dressed("model", type, body));
    }

    /// <summary>The hidden walker that the passers-by are copied from.</summary>
    public static Node Tourist(int type = 3) => new Node("Tourist _00") { Active = false }.With(
        new Node("Race_Walk_04")
            .With(new Animator { Repertoire = VisitorClips.PassingBy })
            .With(Dressed("Race_03", type, VisitorLooks.All[type - 1].Standing())));

    internal static void Register(Assets assets)
    {
        foreach (int number in Enumerable.Range(1, Shirts.Length))
            assets.Add($"Materials/Race_{number}", () => new Material { Color = Shirts[number - 1] });
        foreach (int type in Enumerable.Range(1, VisitorLooks.All.Count))
            assets.Add($"Prefab/People/{Name(type)}", () => Walker(type));
    }

    static string Name(int type) => $"Race_0{type}";

    static Node Walker(int type)
    {
        var model = Dressed("model", type, VisitorLooks.All[type - 1].Standing());
        var dash = new Node("Trail") { LocalPosition = new(0, 1.2f / QueueScale, 0), Active = false }
            .With(new Trail { Seconds = 0.3f, Width = 1.3f / QueueScale, Color = Color.White.Faded(0.6f) });
        var tapTarget = new Node("Collider") { Tag = "PeopleAcc", Layer = "Ray" }
            .With(new HitSphere { Center = new(0, 1.8f, 0), Radius = 2 });
        model.LocalScale = new(1 / QueueScale);
        tapTarget.LocalScale = model.LocalScale;
        return new Node(Name(type)) { Tag = "People" }.With(new Animator { Repertoire = VisitorClips.OnFoot }).With(model, dash, tapTarget);
    }

    // The view has no mesh of its own: it is there to hold the one material that all the parts below it wear.
    static Node Dressed(string name, int shirt, Node body) =>
        new Node(name).With(new MeshView { Material = new() { Color = Shirts[shirt - 1] } }).With(body);

    static Mesh SeatedBody(Figure look) => Model.Mesh(rider =>
        rider.At(-Seat).Stamp(look.Body).Mirrored(side => side.At(look.Hip).Turned(x: -80).Stamp(look.Leg)));
}
