/*
 * Builds the carved stones, totems and bridges about the temple, the idol for the plaza and the
 * thicket that covers the site. The landmark methods return a place, a height and a function that
 * draws on the model it is given, while Idol and Thicket draw at once. Head is shared by
 * StoneHead, Idol and Thicket, which differ in tilt, scale or colour, so a change to its shape
 * shows in all three. The carved faces look towards negative z before any turn.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>What else the temple's builders left, and the explorers who came after them.</summary>
static class Relics
{
    static readonly Color Weathered = 0xC5CDB8;

    public static Landmark StoneHead(float x, float z, float facing) =>
        new("Stone head", new(x, z, radius: 5), Height: 12, plot => Head(plot.Turned(y: facing).Turned(x: 12), Weathered));

    /// <summary>Flagstones that lead to the temple's stair.</summary>
    public static Landmark Causeway(float x, float z) => new("Causeway", new(x, z, radius: 0), Height: 0, way =>
        way.Row(12, new(0, 0, 3.3f), (course, row) => course.Row(3, new(3, 0, 0), (flag, column) =>
        {
            float wear = Noise.At(row, column, seed: 4);
            // Row 0 has no flags because the product is 0, row 3 keeps those with wear above 0.3
            // and row 11 those above about 0.08. The path so starts broken and fills up along its
            // length.
            if (wear * row > 0.9f)
                flag.Turned(y: 16 * wear - 8).Box(Temple.Stone.Lighter(0.4f * wear), width: 2.6f, height: 0.2f, depth: 2.8f);
        })));

    public static Landmark Totem(float x, float z) => new("Totem", new(x, z, radius: 1.8f), Height: 7, totem =>
    {
        totem.Box(Weathered, width: 3, height: 0.8f, depth: 3).Box(Temple.Stone, width: 2, height: 5.4f, depth: 2)
            .At(y: 2).Box(Temple.Jade, width: 2.2f, height: 0.7f, depth: 2.2f);
        totem.At(y: 3.6f, z: -1).Mirrored(eye => eye.At(x: 0.5f).Box(Palette.Ink, width: 0.5f, height: 0.7f, depth: 0.15f));
        totem.At(y: 5).Box(Palette.Brick, width: 2.7f, height: 0.7f, depth: 2.7f).At(y: 1.3f).Ball(Palette.Gold, radius: 0.85f, sides: 6);
    });

    public static Landmark RopeBridge(float x, float z, float facing) => new("Rope bridge", new(x, z, radius: 8), Height: 6, site =>
    {
        const int planks = 13;
        var bridge = site.Turned(y: facing);
        // Half of 13 rounds down to 6, so x runs evenly from -9 to 9, which needs an odd count.
        // Dividing by 12 as a float matters too, since whole numbers would give 0 for all but the
        // last plank.
        Vector3[] sag =
            [.. Enumerable.Range(0, planks).Select(i => new Vector3(1.5f * (i - planks / 2), 3 - 1.8f * Wave.Hop(i / (planks - 1f)), 0))];
        foreach (var plank in sag) bridge.At(plank).Turned(z: 1.8f * plank.X).Box(Palette.Tan, width: 1.2f, height: 0.3f, depth: 3.6f);
        bridge.Row(2, new(0, 0, 3.6f), (side, _) => Furniture.Fence(side, sag, Palette.Wood, Palette.Cream));
        bridge.Mirrored(bank =>
            bank.At(x: 10.6f).Wedge(Temple.Stone, width: 3.6f, height: 3.2f, depth: 5.2f, topWidth: 2.6f, topDepth: 4.4f));
    });

    /// <summary>A golden head on a stepped plinth, for the plaza.</summary>
    public static void Idol(Model plaza)
    {
        plaza.Cylinder(Weathered, radius: 4.4f, height: 0.8f, sides: 8).Cylinder(Temple.Jade, radius: 3.4f, height: 1.6f, sides: 8);
        Head(plaza.At(y: 1.6f).Turned(x: 10).Scaled(0.55f), Palette.Gold);
    }

    /// <summary>The thicket that must be cut back before building can begin.</summary>
    public static void Thicket(Model site)
    {
        Head(site.At(z: -5).Turned(x: 12).Scaled(1.6f), Weathered);
        site.Around(5, (spoke, _) => Foliage.Fan(spoke.At(z: 10), size: 6.5f));
    }

    static void Head(Model head, Color stone)
    {
        // The profile starts 1 below the ground because StoneHead tilts it by 12 degrees. The rim
        // of radius 3 then rises by about 0.6 on one side and still stays buried.
        head.Lathe(stone, sides: 8, (3, -1), (4, 1.4f), (3.6f, 6.6f), (2.4f, 8), (0, 8.4f));
        head.At(y: 6).Lathe([Palette.Gold, Temple.Jade], sides: 16, (3.9f, 0), (4, 1.1f), (3, 1.2f));
        // The seven plumes spread from -72 to 72 degrees. Comparing the remainder with 0 also
        // suits the negative numbers, whose odd ones give -1.
        for (int plume = -3; plume <= 3; plume++)
        {
            head.At(y: 5.6f, z: 1).Turned(x: 20).Turned(z: 24 * plume)
                .Cutout(plume % 2 == 0 ? Temple.Jade : Palette.Coral, depth: 0.5f, (0, 0), (1.2f, 5.2f), (0, 6.8f), (-1.2f, 5.2f));
        }

        var face = head.At(z: -3.5f);
        face.At(y: 2.9f).Wedge(stone.Lighter(0.15f), width: 2.2f, height: 2.8f, depth: 2, topWidth: 1, topDepth: 0.5f);
        face.At(y: 1).Cutout(stone.Darker(0.55f), depth: 0.7f, (-1.7f, 1.2f), (0, 0.9f), (1.7f, 1.2f), (0.9f, 0), (-0.9f, 0));
        face.Mirrored(side =>
        {
            side.At(1.6f, 4.5f, 0.3f).Scaled(1, 0.7f, 0.6f).Ball(stone.Darker(0.55f), radius: 1.05f);
            side.At(4, 3, 2).Wheel(Palette.Gold, radius: 1.4f, width: 1, sides: 8);
        });
    }
}
