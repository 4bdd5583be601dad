/*
 * Builds the officer from Anatomy's common person, puts a truncheon in his right hand and gives
 * him a walk and a blow. Make stands the figure under an inner police node, which carries the
 * scale, the step back and the Animator. The Hit flag chooses the blow, and without it he patrols.
 */
using Velmora.Content.Modelling;
using static Velmora.Content.Characters.Limbs;

namespace Velmora.Content.Characters;

/// <summary>The police officer, in a blue uniform and a peaked cap, with a truncheon.</summary>
static class Officer
{
    static readonly Color Uniform = 0x2F6FE4;
    static readonly Figure Look =
        Anatomy.Person(Body, Anatomy.Tanned, Uniform, trousers: Palette.Navy, shoes: Palette.Ink, shoulders: 0.84f);

    /// <summary>
    /// The mesh starts at the grip and points forward and down, so that it can be hung straight
    /// from the hand.
    /// </summary>
    static readonly Mesh Truncheon =
        Model.Mesh(stick => stick.Rod(Palette.Ink, new(0, 0, -0.2f), new(0, -0.7f, 0.9f), radius: 0.1f, endRadius: 0.17f));

    static readonly Clip Patrol = new("Walk", 0.6f, (t, figure) =>
    {
        figure.Stride(t, legs: 45, arms: 48, bounce: 0.16f);
        figure.Lean(forward: -3, twist: 6 * Wave.Sine(t));
    });

    // The arrest takes the blow to land two thirds of the way through.
    static readonly Clip Strike = new("Destroy_00", 1.2f, (t, figure) =>
    {
        // Three ramps share the cycle: the arm rises until 0.4, strikes between 0.54 and 0.66, and
        // from 0.8 everything eases back to rest. The right arm thus goes from 0 to 175, down to
        // 175 - 115 = 60, and back to 0.
        float raised = Wave.Ramp(t, 0, 0.4f), struck = Wave.Ramp(t, 0.54f, 0.66f), still = 1 - Wave.Ramp(t, 0.8f, 1);
        figure.Arm(Right, forward: (175 * raised - 115 * struck) * still, outward: 22);
        figure.Arm(Left, forward: 60 * raised * still, outward: 20);
        figure.Lean(forward: (30 * struck - 12 * raised) * still);
    });

    /// <summary>
    /// The paths need no prefix because the Animator's own node is the direct parent of the body.
    /// </summary>
    static readonly Repertoire Moves = new(Figure.Paths(), [Patrol, Strike], cues => cues.Flag("Hit") ? Strike : Patrol);

    public static Node Make()
    {
        var body = Look.Standing();
        // Hung from the arm, so it swings with every clip without a track of its own. Its height
        // is 0.15 - 1.15 = -1, a little above the end of the hand.
        body.Child("rightArm").With(Truncheon.Piece("truncheon", at: new(0, 0.15f - Anatomy.ArmLength, 0)));

        // He stops only two units from the thief, so he stands a pace behind his own place to keep their heads apart.
        var police = new Node("police") { LocalPosition = new(0, 0, -1.4f), LocalScale = new(Cast.StarScale) };
        return new Node("Police").With(police.With(new Animator { Repertoire = Moves }).With(body));
    }

    static void Body(Model officer)
    {
        officer.Torso(Uniform, hem: 0.8f, chest: 0.86f);
        var belt = officer.At(y: Anatomy.HipHeight - 0.1f).Scaled(1, 1, 0.8f).Cylinder(Palette.Ink, radius: 0.86f, height: 0.24f, sides: 6);
        belt.At(z: 0.74f).Box(Palette.Gold, width: 0.3f, height: 0.24f, depth: 0.1f);
        officer.At(-0.22f, 1.55f, 0.58f).Ball(Palette.Gold, radius: 0.16f, sides: 5);

        // Person gives its skin colour only to the arms, so the head has to be given the same one
        // again.
        var head = officer.Head(Anatomy.Tanned).Eyes(Palette.Ink, height: 0.18f);
        head.Mark(Palette.Bark, x: 0, y: -0.23f, width: 0.54f, height: 0.15f);

        var cap = head.At(y: 0.32f).Turned(x: -4).Cylinder(Palette.White, radius: 0.83f, height: 0.24f, sides: 10);
        // Starts at 0.24, the height of the white band, so that the crown rests on it.
        cap.Lathe(Uniform, sides: 10, (0.8f, 0.24f), (1.04f, 0.52f), (0.9f, 0.66f), (0, 0.72f));
        cap.At(y: 0.04f, z: 0.52f).Scaled(1, 1, 0.85f).Cylinder(Palette.Ink, radius: 0.6f, height: 0.07f, sides: 8);
        cap.At(y: 0.48f, z: 0.94f).Ball(Palette.Gold, radius: 0.2f, sides: 5);
    }
}
