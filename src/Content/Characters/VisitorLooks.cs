/*
 * Dresses Anatomy's common person in three ways, each with a method that models the torso, face
 * and headwear. Visitors takes its walkers, riders and tourist from All, using the type number
 * less one as the index. It picks a shirt colour by the same number, so All cannot grow longer
 * than its list of shirts.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Characters;

/// <summary>The three kinds of visitor. They differ most in their headwear, which is what shows from above.</summary>
static class VisitorLooks
{
    static readonly Color Ginger = 0xD9772B, Cocoa = 0x4E2E22, Straw = 0xFFE29A;

    /// <summary>In the order of their type numbers, from 1.</summary>
    public static readonly IReadOnlyList<Figure> All =
    [
        Anatomy.Person(BoyInACap, Anatomy.Fair, sleeves: Palette.White, trousers: Palette.Navy, shoes: Palette.White),
        Anatomy.Person(GirlWithBunches, Anatomy.Brown, sleeves: Paint.Dyed, trousers: Palette.White, shoes: Palette.Red, shoulders: 0.62f),
        Anatomy.Person(ManInAStrawHat, Anatomy.Tanned, sleeves: Paint.Dyed, trousers: Palette.Tan, shoes: Palette.Bark, shoulders: 0.8f),
    ];

    static void BoyInACap(Model boy)
    {
        boy.Torso(Paint.Dyed, hem: 0.72f, chest: 0.66f);
        var head = boy.Head(Anatomy.Fair).Eyes(Palette.Ink).Smile();
        head.At(y: -0.4f, z: -0.3f).Lathe(Ginger, sides: 5, (0.56f, 0), (0.66f, 0.45f));

        var cap = head.Crown(Paint.Dyed);
        // Reaches from 0.4 to 1.25 forward, past the crown's rim of 0.9, to make the peak.
        cap.At(y: 0.04f).Patch(Palette.White, (-0.6f, 0.4f), (-0.42f, 1.25f), (0.42f, 1.25f), (0.6f, 0.4f));
    }

    static void GirlWithBunches(Model girl)
    {
        girl.Torso(Paint.Dyed, hem: 1.08f, chest: 0.52f);
        // Crown returns the middle of its rim, so the bunches and the bow are placed from there
        // and tilt with the hair.
        var hair = girl.Head(Anatomy.Brown).Eyes(Palette.Ink).Smile().Crown(Cocoa);
        hair.Mirrored(side => side.At(x: 0.6f, y: 0.36f).Turned(z: -62).Lathe(Cocoa, sides: 5, (0, -0.1f), (0.44f, 0.45f), (0, 0.9f)));

        var bow = hair.At(y: 0.82f, z: 0.3f).Turned(x: 25);
        // Each half is one triangle with a corner at the centre, so the two meet in a knot.
        bow.Mirrored(side => side.Triangle(Paint.Dyed, Vector3.Zero, new(0.5f, 0.05f, 0.28f), new(0.5f, 0.05f, -0.28f)));
    }

    static void ManInAStrawHat(Model man)
    {
        man.Torso(Paint.Dyed, hem: 0.92f, chest: 0.8f);
        var head = man.Head(Anatomy.Tanned).Eyes(Palette.Ink, height: 0.18f).Smile();
        // The moustache overlaps the top of the smile, so it is set 0.02 in front to keep the two
        // from sharing a plane.
        head.At(z: 0.02f).Mark(Cocoa, x: 0, y: -0.16f, width: 0.5f, height: 0.08f);

        var hat = head.At(y: 0.34f).Turned(x: -4);
        hat.Lathe(Straw, Anatomy.HeadSides, (1.1f, 0), (0, 0.42f));
        // The band's profile stops at radius 0.56 and leaves the top open. The disc has the same
        // radius and height, and closes it in straw.
        hat.Lathe(Paint.Dyed, Anatomy.HeadSides, (0.7f, 0.12f), (0.56f, 0.62f)).At(y: 0.62f).Disc(Straw, radius: 0.56f, Anatomy.HeadSides);
    }
}
