/*
 * Models the animals of the glacier, with their heads towards negative z, and turns them where
 * they are placed. Bears and Mammoth are whole landmarks, while Penguin draws into a model that
 * the caller has already placed, such as a floe. Paired parts are written for one side and
 * mirrored across x = 0.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>Who lives on the ice. Each faces the player.</summary>
static class Wildlife
{
    static readonly Color BearFur = 0xFFF0CF, Wool = 0xA8653C;

    public static Landmark Bears(float x, float z) => new("Bears", new(x, z, radius: 6.5f), Height: 6, site =>
    {
        // The slab hands on a model raised to its top, so both bears stand on the ice.
        var slab = site.Prism(Snow.Ice, height: 1.2f, Terrain.Blob(7, 5.5f, seed: 3, corners: 8)).At(y: 1.2f);
        Bear(slab.At(x: 1, z: 1.5f).Turned(y: 60));
        // The scale comes after the move, so it shrinks the bear and not its distance from the
        // middle.
        Bear(slab.At(x: -2, z: -2.4f).Turned(y: -50).Scaled(0.55f));
    });

    public static Landmark Mammoth(float x, float z) => new("Mammoth", new(x, z, radius: 6.5f), Height: 10, site =>
    {
        var mammoth = site.Turned(y: 50);
        mammoth.At(y: 5, z: 1).Scaled(0.85f, 0.9f, 1.15f).Lump(Wool, radius: 3.7f, seed: 4, roughness: 0.07f, sides: 9);
        mammoth.At(y: 6.6f, z: -3).Lump(Wool.Lighter(0.1f), radius: 2.3f, seed: 5, roughness: 0.06f, sides: 8);
        // The trunk's first point lies inside the head, which hides the open join; the rest hangs
        // down and curls forward.
        mammoth.Tube(Wool.Lighter(0.1f), radius: 0.7f,
            [new(0, 6.2f, -4.4f), new(0, 4.6f, -5.7f), new(0, 2.4f, -5.8f), new(0, 1.6f, -6.8f)]);
        mammoth.Mirrored(side =>
        {
            // Legs of 4 run up into the body, whose underside is at about 1.7, so they meet it
            // without a gap.
            side.At(x: 1.7f, z: 1).Row(2, new(0, 0, 4), (leg, _) => leg.Cylinder(Wool.Darker(0.2f), radius: 1.1f, height: 4, sides: 6));
            side.Tube(Palette.Cream, radius: 0.36f,
                [new(1, 5.4f, -4.2f), new(1.8f, 4, -5.8f), new(2.2f, 4.4f, -7.6f), new(1.7f, 6, -8.4f)]);
            side.At(2.3f, 6.6f, -2.4f).Scaled(0.8f, 1, 0.3f).Ball(Wool.Darker(0.2f), radius: 1.5f, sides: 6);
            // The eye's centre is 2.27 from that of the head, whose radius is 2.3, so about half
            // of it shows. Moving or resizing the head buries or frees it.
            side.At(1.2f, 7.3f, -4.8f).Ball(Palette.Ink, radius: 0.3f, sides: 4);
        });
    });

    public static void Penguin(Model penguin, Color scarf)
    {
        penguin.Lathe(Palette.Ink, sides: 6, (0.8f, 0), (1.15f, 1.1f), (0.75f, 2.3f), (0.7f, 2.9f), (0, 3.4f));
        // Pushed forward so that it breaks through the front of the dark body and shows as a white
        // belly: it reaches z = -1.23, past the body's widest radius of 1.15.
        penguin.At(y: 1.15f, z: -0.55f).Scaled(1, 1.25f, 0.8f).Ball(Palette.White, radius: 0.85f, sides: 5);
        penguin.At(y: 2.1f).Lathe(scarf, sides: 6, (1.05f, 0), (0.75f, 0.45f));
        penguin.At(y: 2.8f, z: -0.5f).Turned(x: -90).Lathe(Palette.Orange, sides: 3, (0.35f, 0), (0, 0.9f));
        penguin.Mirrored(side => side.Sheet(Palette.Ink, new(0.8f, 2.1f, 0), new(2, 1.1f, 0), new(1, 1.2f, -0.3f)));
    }

    static void Bear(Model bear)
    {
        // The body starts at 1.2 and the legs are 2 high, so they overlap by 0.8.
        bear.At(y: 1.2f).Bevelled(BearFur, width: 3, height: 2.8f, depth: 5.2f, bevel: 0.8f);
        bear.Mirrored(side =>
            side.At(x: 0.9f).Row(2, new(0, 0, 3.2f), (leg, _) => leg.Cylinder(BearFur, radius: 0.65f, height: 2, sides: 5)));

        var head = bear.At(y: 3.7f, z: -3.1f).Ball(BearFur, radius: 1.25f, sides: 7);
        // The nose is placed from the muzzle and the muzzle from the head, so moving either
        // carries along what follows it.
        head.At(y: -0.3f, z: -1.1f).Ball(BearFur, radius: 0.65f, sides: 5)
            .At(y: 0.15f, z: -0.55f).Ball(Palette.Ink, radius: 0.3f, sides: 4);
        head.Mirrored(side => side.At(x: 0.85f, y: 1).Ball(BearFur, radius: 0.42f, sides: 4));
        head.Mirrored(side => side.At(0.55f, 0.45f, -0.95f).Ball(Palette.Ink, radius: 0.18f, sides: 4));
    }
}
