/*
 * Builds a mascot from the shapes that Bear and Dinosaur supply. Costume joins their body to a
 * common pair of limbs, and Make hangs the result under a model node beside a spotlight and a tap
 * target. The Animator sits on the outermost node, and its single repertoire serves both mascots,
 * so their part names must stay the same.
 */
using Velmora.Content.Effects;
using Velmora.Content.Modelling;
using static Velmora.Content.Characters.Limbs;

namespace Velmora.Content.Characters;

/// <summary>What the bear and the dinosaur share: a plump costume twice a visitor's height, a waving walk and a spotlight.</summary>
static class Mascot
{
    const float Scale = 1.15f;

    static readonly Clip Parade = new("Walk", 1, (t, figure) =>
    {
        // Stride goes first because it sets both arms. The two Arm calls replace those angles
        // outright, leaving only the legs and the bounce from the stride.
        figure.Stride(t, legs: 30, arms: 30, bounce: 0.3f);
        figure.Arm(Right, outward: 118 + 22 * Wave.Sine(2 * t));
        figure.Arm(Left, forward: 25 * Wave.Sine(t), outward: 35);
        figure.Lean(twist: 7 * Wave.Sine(t), sideways: 6 * Wave.Sine(t));
        figure[Extra].Turn.Y = 26 * Wave.Cosine(t);
    });

    static readonly Clip Cheer = new("Idle", 1.2f, (t, figure) =>
    {
        figure.Bounce(2 * t, height: 0.5f);
        figure.Arms(outward: 105 + 25 * Wave.Sine(2 * t));
        figure[Extra].Turn.Y = 30 * Wave.Sine(2 * t);
    });

    /// <summary>
    /// The order of the paths is the order of the indexes in Limbs. Figure.Paths gives the first
    /// five, so the tail comes sixth and answers to Extra.
    /// </summary>
    static readonly Repertoire Moves =
        new([.. Figure.Paths("model/"), "model/body/tail"], [Parade, Cheer], cues => cues.Flag("Walk") ? Parade : Cheer);

    public static Figure Costume(Action<Model> body, Color fur, Color pads) => new(
        Model.Mesh(body),
        Model.Mesh(arm => arm
            .Lathe(fur, sides: 7, (0, -2), (0.5f, -1.8f), (0.58f, -1.3f), (0.45f, 0), (0, 0.3f))
            .At(y: -1.5f, z: 0.36f).Ball(pads, radius: 0.28f, sides: 6)),
        Model.Mesh(leg => leg
            .Lathe(fur, sides: 7, (0.6f, -1.3f), (0.75f, 0.2f))
            .At(y: -1.5f, z: 0.25f).Scaled(1, 0.85f, 1.35f).Dome(pads, radius: 0.7f, sides: 9)),
        Shoulder: new(1.35f, 3.6f, 0.1f),
        Hip: new(0.8f, 1.5f, 0));

    /// <summary>A round body with a pale tummy.</summary>
    public static void Belly(this Model mascot, Color fur, Color tummy)
    {
        var middle = mascot.At(y: 2.6f).Scaled(1, 1.05f, 0.9f).Ball(fur, radius: 1.65f, sides: 10);
        // Both balls share a frame, where the tummy reaches 0.65 + 1.18 = 1.83 forward against the
        // belly's 1.65, so it shows only as a patch in front.
        middle.At(y: -0.05f, z: 0.65f).Ball(tummy, radius: 1.18f, sides: 10);
    }

    /// <summary>A big glossy eye that looks along z.</summary>
    public static void Eye(this Model socket, float radius) =>
        socket.Ball(Palette.Ink, radius).At(new Vector3(0.25f, 0.5f, 0.65f) * radius).Ball(Palette.White, radius * 0.36f, sides: 5);

    /// <summary>
    /// Only the model node is scaled, which keeps the spotlight and the tap target at their own
    /// sizes.
    /// </summary>
    public static Node Make(string name, Figure costume, Mesh tail) => new Node(name).With(new Animator { Repertoire = Moves }).With(
        new Node("model") { LocalScale = new(Scale) }.With(costume.Standing().With(tail.Piece("tail", at: new(0, 1.9f, -1)))),
        Sparkles.Spotlight("light"),
        new Node("Collider") { Tag = "Mascot", Layer = "Ray" }.With(Cast.TapTarget()));
}
