/*
 * Builds the saboteur and his three clips: sneaking, smashing and being led away. Unlike the other
 * people he is not put together by Figure.Standing, because his right arm hangs at the end of a
 * chain of named bones. Make builds that chain from the same path constants that Moves uses to
 * find the parts, so the two stay in step. The tap target, the scaled model and the sabotage
 * effect sit side by side under the tagged root.
 */
using Velmora.Content.Effects;
using Velmora.Content.Modelling;
using static Velmora.Content.Characters.Limbs;

namespace Velmora.Content.Characters;

/// <summary>The saboteur: a masked burglar in stripes, with a sack on his back and a mallet.</summary>
static class Thief
{
    const string Hips = "Bip001";
    const string Collar = "Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 R Clavicle";
    const string UpperArm = "Bip001 R UpperArm", Hand = "Bip001 R Forearm/Bip001 R Hand";

    static readonly Figure Look = Anatomy.Person(Body, Anatomy.Fair, sleeves: Palette.Ink, trousers: Palette.Charcoal, shoes: Palette.Ink);

    static readonly Mesh Mallet = Model.Mesh(mallet => mallet
        .Rod(Palette.Wood, new(0, 0.3f, 0), new(0, -1.2f, 0), radius: 0.1f)
        .At(y: -1.2f).Turned(y: 90).Wheel(Palette.Red, radius: 0.42f, width: 1, sides: 8)
        .Wheel(Palette.Steel, radius: 0.34f, width: 1.2f, sides: 8));

    /// <summary>
    /// Shifted 0.3 to the left of the right wrist they hang from, which brings them between the two
    /// hands.
    /// </summary>
    static readonly Mesh Handcuffs = Model.Mesh(cuffs => cuffs.At(x: -0.3f).Mirrored(side => side
        .Beam(Palette.Steel, Vector3.Zero, new(0.1f, 0, 0), thickness: 0.12f)
        .At(x: 0.32f).Ring(Palette.Foam, radius: 0.28f, thickness: 0.18f, sides: 8)));

    static readonly Clip Sneak = new("Walk", 0.7f, (t, figure) =>
    {
        figure.Stride(t, legs: 50, arms: 30, bounce: 0.3f);
        figure.Lean(forward: 8, twist: 14 * Wave.Sine(t));
        // Replaces the left arm's swing from Stride, so the mallet stays raised, between 135 and
        // 155 degrees.
        figure.Arm(Left, forward: 145 + 10 * Wave.Sine(2 * t), outward: 35);
    });

    static readonly Clip Smash = new("Destory", 0.6f, (t, figure) =>
    {
        // Rises until 0.6, holds, then drops to 0 between 0.75 and 0.92. The mallet arm goes from
        // 55 to 180 degrees and back, ending where it began so that the clip can repeat.
        float raised = Wave.Ramp(t, 0, 0.6f) - Wave.Ramp(t, 0.75f, 0.92f);
        figure.Arm(Left, forward: 55 + 125 * raised, outward: 22 * raised);
        figure.Arm(Right, forward: -30 * raised, outward: 35);
        figure.Lean(forward: 18 - 28 * raised, twist: 15);
        figure.Bounce(t, height: 0.3f);
    });

    static readonly Clip Trudge = new("Arrested", 0.7f, (t, figure) =>
    {
        figure.Stride(t, legs: 24, arms: 0, bounce: 0.08f);
        // Comes after Stride, which would spread the arms again. The negative outward angle draws
        // the hands together in front.
        figure.Arms(forward: 72, outward: -20);
        figure.Lean(forward: 14, sideways: 4 * Wave.Sine(t));
        // Shrinks the mallet to nothing on all three axes, as his hands are now bound.
        figure[Extra].Swell = -Vector3.One;
    });

    /// <summary>
    /// Listed in the order of the Limbs indexes, with the mallet last as Extra. Arrested is tested
    /// before Destory, so an arrest wins when both flags are set.
    /// </summary>
    static readonly Repertoire Moves = new(
        [Hips, $"{Hips}/leftArm", $"{Hips}/{Collar}/{UpperArm}", $"{Hips}/leftLeg", $"{Hips}/rightLeg", $"{Hips}/leftArm/mallet"],
        [Sneak, Smash, Trudge],
        cues => cues.Flag("Arrested") ? Trudge : cues.Flag("Destory") ? Smash : Sneak);

    public static Node Make()
    {
        var wrist = new Vector3(0, 0.25f - Anatomy.ArmLength, 0);
        var handcuffs = Handcuffs.Piece("handcuffs", wrist);
        // The clips only pose parts and never set Active, so the arrest clip alone does not bring
        // the handcuffs out.
        handcuffs.Active = false;
        var body = Look.Body.Piece(Hips).With(Figure.Pair(Look.Leg, "Leg", Look.Hip)).With(
            Look.Arm.Piece("leftArm", Look.Shoulder with { X = -Look.Shoulder.X }).With(Mallet.Piece("mallet", wrist)),
            Bones(Collar, Look.Arm.Piece(UpperArm, Look.Shoulder).With(Bones(Hand, handcuffs))));

        return new Node("Thief_00") { Tag = "Saboteur", Layer = "Ray" }.With(Cast.TapTarget()).With(
            new Node("model") { LocalScale = new(Cast.StarScale) }.With(new Animator { Repertoire = Moves }).With(body),
            Sparkles.Sabotage("Particle System (1)"));
    }

    /// <summary>
    /// Nests one new node per name and returns the outermost. It works from the last name back: for
    /// Hand, the handcuffs go into "Bip001 R Hand", and that goes into "Bip001 R Forearm".
    /// </summary>
    static Node Bones(string path, Node end) =>
        Enumerable.Reverse(path.Split('/')).Aggregate(end, (below, name) => new Node(name).With(below));

    static void Body(Model thief)
    {
        const float StripeHeight = 0.23f;
        for (int stripe = 0; stripe < 5; stripe++)
        {
            // Five stripes of 0.23 stacked from 0.8 reach 1.95, just above the shoulders. The even
            // ones are white, and each is 0.02 narrower than the one below.
            thief.Scaled(1, 1, 0.8f).At(y: Anatomy.HipHeight - 0.1f + stripe * StripeHeight)
                .Cylinder(stripe % 2 == 0 ? Palette.White : Palette.Ink, radius: 0.76f - 0.02f * stripe, StripeHeight, sides: 8);
        }

        var sack = thief.At(y: 1.6f, z: -1).Lump(Palette.Tan, radius: 0.75f, roughness: 0.1f);
        sack.At(y: 0.6f).Taper(Palette.Wood, bottomRadius: 0.12f, topRadius: 0.34f, height: 0.42f, sides: 5);

        var head = thief.Head(Anatomy.Fair);
        head.Lathe(Palette.Ink, Anatomy.HeadSides, (0.79f, -0.17f), (0.79f, 0.2f));
        // The mask's radius of 0.79 puts its flat front at about 0.71, which would cover eyes at
        // the usual 0.7. The extra 0.02 brings them out in front.
        head.At(z: 0.02f).Eyes(Palette.White, height: 0.16f);
        head.Mark(Palette.Bark, x: 0.08f, y: -0.28f, width: 0.3f, height: 0.06f);

        var beanie = head.At(y: 0.12f).Crown(Palette.Red);
        beanie.Ring(Palette.Red.Darker(0.2f), radius: 0.84f, thickness: 0.24f, Anatomy.HeadSides);
        beanie.At(y: 0.88f).Ball(Palette.White, radius: 0.22f, sides: 6);
    }
}
