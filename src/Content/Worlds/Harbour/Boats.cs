/*
 * Builds the harbour's boats and buoy, most of them on a common Hull. Hull draws the shell and
 * returns a model raised to deck level, and fittings such as Wheelhouse are then placed from
 * there. Craft that rock put all their geometry into Moving and leave the fixed model empty, while
 * the others are built in place. Hull serves the cargo ships of the dock as well.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>The small craft of the basin, each modelled with its bow along z.</summary>
static class Boats
{
    /// <summary>
    /// Sine and cosine keep the two tilts a quarter cycle apart, so the boat rolls round instead of
    /// nodding: (0, 0, 2.5) at t = 0 and (3, 0, 0) at t = 0.25.
    /// </summary>
    static readonly Clip Rock = new("Rock", seconds: 5, (t, parts) => parts[0].Turn = new(3 * Wave.Sine(t), 0, 2.5f * Wave.Cosine(t)));

    public static Landmark Yacht(float x, float z, float facing, Color sail) => new("Yacht", new(x, z, radius: 4.5f), Height: 13, _ => { })
    {
        // The facing is built into the mesh, because the clip sets the turn of the part itself.
        Moving = () => ParkMaterials.MovingScenery("Yacht", water => Sloop(water.Turned(y: facing), sail)).With(Animator.Looping(Rock)),
    };

    public static Landmark Trawler(float x, float z, float facing, Color paint) => new("Trawler", new(x, z, radius: 6), Height: 9, water =>
    {
        // Heights after this count from the deck, which is 2 above the water.
        var deck = Hull(water.Turned(y: facing), paint, Palette.White, length: 14, beam: 5.4f, deck: 2);
        Wheelhouse(deck.At(z: 1.2f), roof: paint);
        // The boom's tip is at 6 up and 6.6 astern of the hull's middle. The orange net below
        // tapers to a point at that same height, so it seems to hang from it.
        deck.At(z: -1.6f).Cylinder(Palette.Cream, radius: 0.22f, height: 7.4f, sides: 4)
            .Beam(Palette.Cream, new(0, 2, 0), new(0, 6, -5), thickness: 0.35f);
        deck.At(y: 1.6f, z: -6.4f).Lathe(Palette.Orange, sides: 6, (0, 0), (1.1f, 0.7f), (1, 1.8f), (0, 4.4f));
        deck.At(z: -4).Mirrored(side => side.At(x: 1).Box(Palette.Glass, width: 1.5f, height: 0.8f, depth: 2));
    })
    {
        // The hull from bow to stern, and the boom that reaches out over its stern.
        Solids = [Solid.Block(width: 5.6f, height: 9.5f, depth: 15, turn: facing)],
    };

    /// <summary>A tug tied up at the far quay, rocking on the swell with its bow towards the open sea.</summary>
    public static Landmark Tug(float x, float z) => new("Tug", new(x, z, radius: 6.5f), Height: 7, _ => { })
    {
        Moving = () => ParkMaterials.MovingScenery("Tug", water =>
        {
            var deck = Hull(water.Turned(y: 90), Palette.Red, Palette.Ink, length: 11, beam: 5.4f, deck: 1.8f);
            Wheelhouse(deck.At(z: 1), roof: Palette.Navy);
            // The dark cap is 0.05 wider than the funnel and starts where that ends.
            deck.At(z: -2.2f).Cylinder(Palette.Yellow, radius: 1, height: 4.4f, sides: 7)
                .At(y: 4.4f).Cylinder(Palette.Ink, radius: 1.05f, height: 0.7f, sides: 7);
        }).With(Animator.Looping(Rock)),
    };

    /// <summary>A jetty from the left-hand quay, with dinghies tied up along it.</summary>
    public static Landmark Marina(float x, float z) => new("Marina", new(x, z, radius: 7), Height: 3, water =>
    {
        var jetty = water.At(x: -1.5f);
        // Planks of 1.5 set 1.6 apart leave narrow gaps. Their tops are at 1.6, and the piles, 2.8
        // high, stand up past them along both edges.
        jetty.At(y: 1.2f)
            .Row(10, new(1.6f, 0, 0), (plank, i) => plank.Box(i % 2 == 0 ? Palette.Tan : 0xEBC590, width: 1.5f, height: 0.4f, depth: 4));
        jetty.Row(2, new(0, 0, 4), (edge, _) =>
            edge.Row(4, new(5, 0, 0), (pile, _) => pile.Cylinder(Palette.Bark, radius: 0.45f, height: 2.8f, sides: 5)));
        // The second side adds half a turn, and 5 degrees for each berth keep the boats from lying
        // quite parallel: 172, 177, 182 and then 352, 357, 362. The paints use indices 0 to 5, so
        // Festive needs six.
        jetty.At(x: 1).Row(2, new(0, 0, 12.4f), (edge, side) => edge.Row(3, new(5, 0, 0), (berth, i) =>
            Dinghy(berth.Turned(y: 180 * side + 172 + 5 * i), Palette.Festive[i + 3 * side])));
    });

    public static Landmark Buoy(float x, float z, Color paint) => new("Buoy", new(x, z, radius: 1.6f), Height: 4.6f, water =>
    {
        water.At(y: 0.08f).Disc(Palette.Foam, radius: 2).At(y: 0.3f).Ball([paint, Palette.White], radius: 1.4f);
        Furniture.Flag(water.At(y: 1.4f).Turned(z: 8).Scaled(0.8f), paint, height: 3.6f);
    })
    { GivesWay = true };

    /// <summary>A hull in a collar of foam. Gives the model at the level of its deck.</summary>
    public static Model Hull(Model boat, Color paint, Color waterline, float length, float beam, float deck)
    {
        const float keel = 0.78f;
        // A tenth wider than the waterline, plus a part that shrinks with the beam. That part
        // comes to the same 0.55 or so on each side of any hull, so small boats do not lose their
        // foam.
        var wash = 1.1f + 1.4f / beam;
        var band = deck * 0.32f;
        boat.Loft(Palette.Foam, Outline(wash * keel, 0), Outline(wash * keel, 0.12f));
        // Both lofts use the same outline at the band, so the two colours meet without a gap.
        boat.Loft(waterline, Outline(keel, 0), Outline(0.91f, band)).Loft(paint, Outline(0.91f, band), Outline(1, deck - 0.05f));
        // Narrower than the sides and 0.05 higher than their rim, so the planking shows within a
        // painted edge.
        boat.Loft(Palette.Tan, Outline(keel, band), Outline(keel, deck));
        return boat.At(y: deck);

        // Nine corners, in the same order at every level so that lofts can join them. The ends
        // draw in by the same distance as the sides, not in proportion: with length 14, beam 5.4
        // and fullness 0.78, x is 2.11 and z is 6.41, each about 0.59 less than at full size.
        Vector3[] Outline(float fullness, float y)
        {
            var (x, z) = (beam / 2 * fullness, length / 2 - beam / 2 * (1 - fullness));
            return
            [
                new(0, y, z), new(0.72f * x, y, z - 0.42f * beam), new(x, y, z - beam), new(x, y, 0.3f * beam - z), new(0.7f * x, y, -z),
                new(-0.7f * x, y, -z), new(-x, y, 0.3f * beam - z), new(-x, y, z - beam), new(-0.72f * x, y, z - 0.42f * beam),
            ];
        }
    }

    static void Sloop(Model boat, Color sail)
    {
        var deck = Hull(boat, Palette.White, Palette.Navy, length: 10.5f, beam: 3.8f, deck: 1.4f);
        deck.At(z: 0.8f).Cylinder(Palette.Wood, radius: 0.2f, height: 11.8f, sides: 4);
        // In both sails some corners stand off the centre line, which gives the cloth a belly.
        deck.Sheet(Palette.White, new(0, 1.4f, 0.6f), new(0, 11.5f, 0.6f), new(0.7f, 6.5f, -3), new(0.8f, 1.4f, -5));
        deck.Sheet(sail, new(0, 0.5f, 5.2f), new(0.9f, 5, 4.2f), new(0, 10.6f, 1), new(0.6f, 1.2f, 1.1f));
    }

    /// <summary>
    /// The benches are placed on the model that Hull returns, so they lie at deck level.
    /// </summary>
    static void Dinghy(Model boat, Color paint) => Hull(boat, paint, Palette.White, length: 7, beam: 3.2f, deck: 1.2f)
        .Row(2, new(0, 0, 2), (thwart, _) => thwart.At(z: -0.6f).Box(Palette.Cream, width: 2.6f, height: 0.2f, depth: 0.7f));

    /// <summary>
    /// The navy boxes are slightly larger than the walls in one direction each, so one shows as
    /// side windows and the other as front and back ones. The roof lies at 1.7 + 1.5 = 3.2, the
    /// height of the walls.
    /// </summary>
    static void Wheelhouse(Model house, Color roof) => house
        .Box(Palette.White, width: 3.2f, height: 3.2f, depth: 3.6f).At(y: 1.7f).Box(Palette.Navy, width: 3.3f, height: 1, depth: 2.6f)
        .Box(Palette.Navy, width: 2.4f, height: 1, depth: 3.7f)
        .At(y: 1.5f).Box(roof, width: 3.8f, height: 0.4f, depth: 4.2f);
}
