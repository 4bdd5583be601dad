/*
 * Models the dinosaur's body and its plated tail, and leaves the limbs, clips and node tree to
 * Mascot. Plate and Tooth are the repeated shapes: callers turn and move a spot first, and the
 * helper builds from there.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Characters;

/// <summary>The dinosaur mascot: turquoise, with a toothy grin and orange plates down its back.</summary>
static class Dinosaur
{
    static readonly Color Hide = 0x22C4B0, Tummy = 0xFFE9A8, Plates = Palette.Orange;
    static readonly Figure Costume = Mascot.Costume(Body, Hide, Tummy);

    static readonly Mesh Tail = Model.Mesh(tail =>
    {
        var root = tail.Turned(x: -98).Cone(Hide, radius: 1.05f, height: 3.4f, sides: 7);
        // The plates shrink by 0.15 from one to the next, to follow the cone as it narrows.
        root.At(y: 1.7f).Row(3, step: new(0, 0.8f, -0.24f), (spot, i) => Plate(spot.At(z: 0.42f).Turned(x: 80), size: 0.8f - 0.15f * i));
    });

    public static Node Make() => Mascot.Make("Dinosaur", Costume, Tail);

    static void Body(Model dinosaur)
    {
        dinosaur.Belly(Hide, Tummy);
        dinosaur.At(y: 3.6f).Cylinder(Hide, radius: 1, height: 1.2f, sides: 8);
        // The step is zero, so both plates share one centre. Turning comes before the move of 1.4,
        // which fans them over the round back at 50 and 82 degrees instead of stacking them.
        dinosaur.At(y: 2.6f).Row(2, step: default, (back, i) => Plate(back.Turned(x: -50 - 32 * i).At(y: 1.4f), size: 1));

        var head = dinosaur.At(y: 5.4f).Turned(x: -12).Ball(Hide, radius: 1.35f, sides: 10);
        head.Row(3, step: default, (crest, i) => Plate(crest.Turned(x: -8 - 40 * i).At(y: 1.2f), size: 1));

        var snout = head.At(y: -0.4f, z: 1.2f).Bevelled(Hide, width: 1.9f, height: 0.95f, depth: 2, bevel: 0.32f);
        // The jaw is turned at its hinge and only then moved 0.85 forward, so its front drops and
        // the mouth stands open. Moving first would tilt it about its own middle.
        var jaw = head.At(y: -0.95f, z: 0.2f).Turned(x: 14).At(z: 0.85f);
        jaw.Bevelled(Tummy, width: 1.7f, height: 0.45f, depth: 1.8f, bevel: 0.18f);
        jaw.At(y: 0.4f).Box(Palette.Coral, width: 1.2f, height: 0.1f, depth: 1.3f);
        head.Mirrored(side => side.At(0.66f, 0.78f, 0.78f).Ball(Palette.White, radius: 0.46f).At(0.04f, 0.1f, 0.28f).Eye(radius: 0.25f));
        snout.Mirrored(side =>
        {
            side.At(0.36f, 0.9f, 0.58f).Ball(Hide.Darker(0.45f), radius: 0.14f, sides: 5);
            side.At(0.62f, 0.08f, 0.3f).Row(2, step: new(-0.2f, 0, 0.55f), (gum, _) => Tooth(gum));
        });
    }

    /// <summary>
    /// Turned right over, so that the cone's point hangs down from the gum.
    /// </summary>
    static void Tooth(Model gum) => gum.Turned(x: 180).Cone(Palette.White, radius: 0.18f, height: 0.4f, sides: 4);

    static void Plate(Model spot, float size) =>
        spot.Scaled(size).Wedge(Plates, width: 0.45f, height: 0.85f, depth: 1, topWidth: 0.1f, topDepth: 0.15f);
}
