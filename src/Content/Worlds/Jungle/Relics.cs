using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>What else the temple's builders left, and the explorers who came after them.</summary>
static class Relics
{
    static readonly Color Weathered = 0xB4BBAE;

    public static Landmark StoneHead(float x, float z, float facing) =>
        new("Stone head", new(x, z, radius: 5), Height: 11, plot => Head(plot.Turned(y: facing).Turned(x: 12), Weathered));

    /// <summary>Flagstones that lead to the temple's stair.</summary>
    public static Landmark Causeway(float x, float z) => new("Causeway", new(x, z, radius: 0), Height: 0, way =>
        way.Row(12, new(0, 0, 3.3f), (course, row) => course.Row(3, new(3, 0, 0), (flag, column) =>
        {
            float wear = Noise.At(row, column, seed: 4);
            if (wear * row > 0.9f) flag.Turned(y: 16 * wear - 8).Box(Temple.Stone.Lighter(0.4f * wear), 2.6f, 0.2f, 2.8f);
        })));

    public static Landmark Totem(float x, float z) => new("Totem", new(x, z, radius: 1.8f), Height: 7, totem =>
    {
        totem.Box(Weathered, 3, 0.8f, 3).Box(Temple.Stone, 2, 5.4f, 2).At(y: 2).Box(Temple.Jade, 2.2f, 0.7f, 2.2f);
        totem.At(y: 3.6f, z: -1).Mirrored(eye => eye.At(x: 0.5f).Box(Palette.Ink, 0.5f, 0.7f, 0.15f));
        totem.At(y: 5).Box(Palette.Brick, 2.7f, 0.7f, 2.7f).At(y: 1.3f).Ball(Palette.Gold, 0.85f, sides: 6);
    });

    public static Landmark RopeBridge(float x, float z, float facing) => new("Rope bridge", new(x, z, radius: 8), Height: 6, site =>
    {
        const int planks = 13;
        var bridge = site.Turned(y: facing);
        Vector3[] sag =
            [.. Enumerable.Range(0, planks).Select(i => new Vector3(1.5f * (i - planks / 2), 3 - 1.8f * Wave.Hop(i / (planks - 1f)), 0))];
        foreach (var plank in sag) bridge.At(plank).Turned(z: 1.8f * plank.X).Box(Palette.Tan, 1.2f, 0.3f, 3.6f);
        bridge.Row(2, new(0, 0, 3.6f), (side, _) => Furniture.Fence(side, sag, Palette.Wood, Palette.Cream));
        bridge.Mirrored(bank => bank.At(x: 11).Wedge(Weathered, 4.6f, 3.2f, 5.6f, topWidth: 3.6f, topDepth: 4.6f));
    });

    /// <summary>A golden head on a stepped plinth, for the plaza.</summary>
    public static void Idol(Model plaza)
    {
        plaza.Cylinder(Weathered, 4.4f, 0.8f, sides: 8).Cylinder(Temple.Jade, 3.4f, 1.6f, sides: 8);
        Head(plaza.At(y: 1.6f).Turned(x: 10).Scaled(0.55f), Palette.Gold);
    }

    /// <summary>The thicket that must be cut back before building can begin.</summary>
    public static void Thicket(Model site)
    {
        Head(site.At(z: -3).Turned(x: 12).Scaled(1.5f), Weathered);
        site.Around(5, (spoke, i) => Foliage.GiantLeaves(0, 0, size: 6.5f, facing: 40 * i).Build(spoke.At(z: 12)));
    }

    static void Head(Model head, Color stone)
    {
        head.At(y: -1).Bevelled(stone, 7.4f, 9.4f, 6.4f, bevel: 1.2f);
        head.At(y: 6.6f).Bevelled(Palette.Brick, 8, 1.5f, 7, bevel: 0.5f);
        head.At(y: 8.3f).Scaled(1, 0.35f, 0.9f).Lump(Foliage.Moss, 3.2f, seed: 3);

        var face = head.At(z: -3.2f);
        face.At(y: 2.9f).Wedge(stone.Lighter(0.15f), 2.2f, 2.8f, 2, topWidth: 1, topDepth: 0.5f);
        face.At(y: 0.7f).Bevelled(stone.Lighter(0.15f), 4.2f, 1.7f, 1, bevel: 0.4f).At(y: 0.6f).Box(Palette.Ink, 3, 0.5f, 1.1f);
        face.Mirrored(side =>
        {
            side.At(x: 1.7f, y: 4.4f).Box(Palette.Ink, 1.8f, 1.4f, 0.3f).At(y: 0.7f).Ball(Temple.Jade, 0.55f, sides: 6);
            side.At(4, 3, 2).Wheel(Palette.Gold, radius: 1.4f, width: 1, sides: 8);
        });
    }
}
