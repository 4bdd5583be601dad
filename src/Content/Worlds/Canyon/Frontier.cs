/*
 * Builds the canyon's man-made landmarks: shops, water tower, camp and skull, and the circle of
 * wagons that covers a building site. The landmark methods return a position, a radius and a
 * height together with a function that builds the model around its own origin. Wagon is shared by
 * the camp and the circle, and Trestle carries the water tower. In the shops, the front is the
 * side towards negative z.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>What the gold rush has left on the canyon's floor.</summary>
static class Frontier
{
    /// <summary>
    /// Shop uses its number as an index here, so it must be 0, 1 or 2; another number throws when
    /// the model is built.
    /// </summary>
    static readonly Color[] Shopfronts = [0x4FA8D8, 0xFFD05A, 0x5CC2A0];
    /// <summary>
    /// Shared by the ring of stones and the flame, so that they move together.
    /// </summary>
    static readonly Vector3 Hearth = new(4.5f, 0, -2.5f);

    /// <summary>One of the false-fronted shops of the main street.</summary>
    public static Landmark Shop(float x, float z, int number) => new("Shop", new(x, z, radius: 4.5f), Height: 11, shop =>
    {
        var paint = Shopfronts[number];
        // The middle shop is 2 taller, which breaks the line of the street.
        var height = number == 1 ? 9.5f : 7.5f;
        // The quarter turn lays the roof's length of 8 along the shop's width of 7.4, and its
        // width of 6.2 over the depth of 6. It tops out at height - 0.4, hidden from the front by
        // the false front.
        shop.Box(paint.Darker(0.12f), width: 7.4f, height - 2, depth: 6)
            .At(y: height - 2).Turned(y: 90).Roof(Palette.Bark, width: 6.2f, height: 1.6f, depth: 8);
        // Stands just before the body's face at z = -3. The outline steps up by 1.4 between -2 and
        // 2, and the parts below are measured from this frame.
        var front = shop.At(z: -3.1f).Cutout(paint, depth: 0.6f,
            (-4, 0), (-4, height), (-2, height), (-2, height + 1.4f), (2, height + 1.4f), (2, height), (4, height), (4, 0));
        front.At(y: height + 1.4f).Box(Palette.Cream, width: 4.6f, height: 0.4f, depth: 1);
        front.At(y: height - 2.2f).Box(Palette.Cream, width: 5.4f, height: 1.9f, depth: 0.8f);
        // The sign runs from height - 2.2 up by 1.9, so its middle is at height - 1.25, and -0.4
        // is its front face.
        Furniture.Star(front.At(y: height - 1.25f, z: -0.4f), Palette.Red, radius: 0.9f, depth: 0.2f);
        front.Box(Palette.Ink, width: 1.8f, height: 3, depth: 0.8f).At(z: -1.3f).Box(Palette.Wood, width: 8, height: 0.4f, depth: 2.8f);
        // An odd count lets the awning begin and end with red.
        front.At(y: 4.2f, z: -1).Turned(x: -18).Row(7, new(1.1f, 0, 0), (stripe, i) =>
            stripe.Box(i % 2 == 0 ? Palette.Red : Palette.White, width: 1.1f, height: 0.2f, depth: 2));
        front.Mirrored(side => side.At(2.5f, 1.3f).Box(Palette.Glass, width: 1.4f, height: 1.6f, depth: 0.8f));
        front.Mirrored(post => post.At(x: 3.6f, z: -1.7f).Box(Palette.Cream, width: 0.3f, height: 4, depth: 0.3f));
    });

    public static Landmark WaterTower(float x, float z) => new("Water tower", new(x, z, radius: 4), Height: 15, tower =>
    {
        // The deck ends at 7.5, and the tank starts at 7.4, so that no gap shows between them.
        Trestle(tower, halfFoot: 2.8f, halfTop: 2, height: 7);
        var tank = tower.At(y: 7.4f).Lathe([Palette.Wood, Palette.Tan], sides: 12, (3, 0), (3, 4.6f));
        // The hoops are 0.1 wider than the tank, or they would vanish in its wall.
        tank.At(y: 2.3f).Row(2, new(0, 2.4f, 0), (hoop, _) => hoop.Lathe(Palette.Charcoal, sides: 12, (3.1f, 0), (3.1f, 0.35f)));
        tank.At(y: 4.6f).Cone(Palette.Teal, radius: 3.6f, height: 2.2f, sides: 12);
    })
    { GivesWay = true };

    public static Landmark Camp(float x, float z) => new("Camp", new(x, z, radius: 6), Height: 6.5f, camp =>
    {
        Wagon(camp.At(x: -1.5f, z: 1).Turned(y: 68));
        camp.At(Hearth).Around(6, (stone, i) => stone.At(y: 0.2f, z: 1.4f).Lump(Palette.Stone, radius: 0.55f, i, sides: 4));
        Furniture.Flame(camp.At(Hearth));
    })
    { GivesWay = true };

    public static Landmark Skull(float x, float z) => new("Skull", new(x, z, radius: 3), Height: 3, ground =>
    {
        var skull = ground.At(y: 0.3f).Turned(x: -22, y: 20);
        skull.Prism(Palette.White, height: 1, (-1.3f, 1.2f), (1.3f, 1.2f), (1.2f, -0.3f), (0.55f, -2.2f), (-0.55f, -2.2f), (-1.2f, -0.3f));
        // The horn's second rod starts slightly inside the end of the first, with the same radius
        // of 0.35, so the bend has no gap. The eyes lie 0.03 above the skull's top at 1, clear of
        // its surface.
        skull.Mirrored(side => side
            .Rod(Palette.Bark, new(1, 0.5f, 0.8f), new(2.8f, 0.7f, 1.2f), radius: 0.45f, endRadius: 0.35f)
            .Rod(Palette.Bark, new(2.7f, 0.7f, 1.1f), new(3.3f, 1.2f, 2.8f), radius: 0.35f, endRadius: 0)
            .At(x: 0.6f, y: 1.03f).Disc(Palette.Ink, radius: 0.38f, sides: 6));
    })
    { GivesWay = true };

    /// <summary>The wagons that must move on before building can begin, drawn up round their gold.</summary>
    public static void WagonCircle(Model site)
    {
        // A wagon's length runs along z, so the quarter turn sets it along the circle instead of
        // pointing outwards.
        site.Around(5, (spoke, _) => Wagon(spoke.At(z: 12).Turned(y: 90).Scaled(1.2f)));
        Mine.Nuggets(site.At(y: 1).Scaled(2.6f));
    }

    /// <summary>Four braced legs under a deck.</summary>
    public static void Trestle(Model tower, float halfFoot, float halfTop, float height)
    {
        // A face draws just the leg at its right corner, as the next face brings the other; four
        // turns give four legs without doubles.
        tower.Around(4, (face, _) =>
        {
            face.Beam(Palette.Bark, Leg(0, side: 1), Leg(1, side: 1), thickness: 0.7f);
            // Two braces zigzag from foot to top, and their mirror images make them into two
            // crosses, one above the other.
            face.Mirrored(brace => brace
                .Beam(Palette.Wood, Leg(0, side: 1), Leg(0.5f, side: -1), thickness: 0.35f)
                .Beam(Palette.Wood, Leg(0.5f, side: 1), Leg(1, side: -1), thickness: 0.35f));
        });
        // The deck juts out 0.8 beyond the legs on each side: 2 * 2 + 1.6 = 5.6 for the water
        // tower.
        tower.At(y: height).Box(Palette.Wood, 2 * halfTop + 1.6f, height: 0.5f, 2 * halfTop + 1.6f);

        // A point on a leg, from 0 at the foot to 1 at the top. For the water tower, halfway up on
        // side 1 is (2.4, 3.5, 2.4).
        Vector3 Leg(float up, int side) => Vector3.Lerp(new(side * halfFoot, 0, halfFoot), new(side * halfTop, height, halfTop), up);
    }

    static void Wagon(Model wagon)
    {
        wagon.At(y: 1.4f).Wedge(Palette.Blue, width: 3.2f, height: 1.6f, depth: 6.4f, topWidth: 3.8f, topDepth: 7.2f);
        // The cover is a row of whole wheels whose lower parts sink into the box. Radius and shade
        // alternate, so the cloth looks ribbed.
        wagon.At(y: 3.9f).Turned(y: 90).Row(5, new(1.3f, 0, 0), (hoop, i) =>
            hoop.Wheel(Palette.Cream.Darker(0.06f * (i % 2)), radius: i % 2 == 0 ? 2.15f : 2, width: 1.3f, sides: 8));
        // The radius equals the axle's height, 1.4, so the wheels just touch the ground. The
        // yellow disc is 0.1 wider than the tyre and shows on both faces.
        wagon.Row(2, new(0, 0, 4.2f), (axle, _) => axle.Mirrored(side => side.At(x: 2, y: 1.4f)
            .Wheel(Palette.Bark, radius: 1.4f, width: 0.3f, sides: 8).Wheel(Palette.Yellow, radius: 0.95f, width: 0.4f, sides: 8)));
        wagon.Beam(Palette.Wood, new(0, 1.4f, 3), new(0, 0.2f, 6), thickness: 0.35f);
    }
}
