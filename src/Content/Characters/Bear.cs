/*
 * Models the bear's body and tail, and leaves the limbs, clips and node tree to Mascot. The
 * costume and tail meshes are static, so each call of Make builds new nodes around the same
 * shapes.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Characters;

/// <summary>The teddy-bear mascot, in a bow tie and a party hat.</summary>
static class Bear
{
    static readonly Color Fur = 0xC9803F, Muzzle = 0xFFE3B3;
    /// <summary>
    /// Must stay below Fur and Muzzle: static fields are set in the order they are written, and the
    /// two colours are passed by value here.
    /// </summary>
    static readonly Figure Costume = Mascot.Costume(Body, Fur, Muzzle);
    static readonly Mesh Tail = Model.Mesh(tail => tail.At(z: -0.5f).Ball(Muzzle, radius: 0.5f));

    public static Node Make() => Mascot.Make("Bear", Costume, Tail);

    static void Body(Model bear)
    {
        bear.Belly(Fur, Muzzle);

        var bowTie = bear.At(y: 3.8f, z: 1.35f).Ball(Palette.Red.Darker(0.15f), radius: 0.25f, sides: 6);
        bowTie.Mirrored(side => side.Cutout(Palette.Red, depth: 0.3f, (0, 0), (0.85f, 0.42f), (0.85f, -0.42f)));

        var head = bear.At(y: 5.3f).Turned(x: -14);
        head.Scaled(1.12f, 0.95f, 1).Ball(Fur, radius: 1.55f, sides: 10);
        var snout = head.At(y: -0.35f, z: 1.25f).Scaled(1.15f, 0.85f, 1).Ball(Muzzle, radius: 0.66f);
        snout.At(y: 0.24f, z: 0.54f).Ball(Palette.Ink, radius: 0.22f, sides: 6);
        head.Mirrored(side =>
        {
            side.At(0.62f, 0.35f, 1.26f).Eye(radius: 0.23f);
            side.At(1.3f, 1.2f).Scaled(1, 1, 0.6f).Ball(Fur, radius: 0.66f).At(z: 0.36f).Ball(Palette.Blossom, radius: 0.42f);
        });

        // The profile narrows from radius 0.62 to 0 at height 1.35, so the ball below is put at
        // 1.35 to cap the tip.
        var hat = head.At(y: 1.3f).Lathe([Palette.Teal, Palette.Cream], sides: 8, (0.62f, 0), (0, 1.35f));
        hat.At(y: 1.35f).Ball(Palette.Yellow, radius: 0.24f, sides: 6);
    }
}
