using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The jungle's plants: leaves larger than a car, and trees that spread above them.</summary>
static class Foliage
{
    public static readonly Color Emerald = 0x17A65B, Lime = 0x8BD936, Jade = 0x12A58C, Moss = 0x5DBE3C;

    // Half a leaf of length 1, from the stalk to the tip.
    static readonly (float X, float Z)[] Heart = [(0, 0.06f), (0.2f, -0.1f), (0.4f, 0.12f), (0.33f, 0.58f), (0, 1)];
    static readonly (float X, float Z)[] Paddle = [(0, 0), (0.16f, 0.2f), (0.18f, 0.7f), (0, 1)];
    static readonly (float X, float Z)[] Slashed =
    [
        (0, 0.06f), (0.14f, -0.1f), (0.34f, -0.04f), (0.44f, 0.12f), (0.14f, 0.22f), (0.47f, 0.2f), (0.47f, 0.42f), (0.13f, 0.42f),
        (0.44f, 0.5f), (0.35f, 0.7f), (0.1f, 0.6f), (0.29f, 0.77f), (0, 1),
    ];

    public static Plant ElephantEars(Color leaves, float share = 1) => new(Model.Mesh(plant => plant.Around(5, (spoke, i) =>
        Leaf(Stalk(spoke, leaves, height: 2.6f + 1.3f * (i % 3), reach: 1.3f).Turned(x: 14).Scaled(5.2f), leaves, Heart))),
        Radius: 4.6f, Height: 5.5f, share);

    public static Plant Banana(Color leaves, float share = 1) => new(Model.Mesh(plant =>
    {
        plant.Lathe(Moss, sides: 4, (0.7f, 0), (0.4f, 5.4f));
        plant.At(y: 5).Around(7, (spoke, i) => Leaf(spoke.Turned(x: -12 - 26 * (i % 2)).Scaled(6.4f), leaves, Paddle));
        plant.At(y: 5.4f).Lathe(Palette.Yellow, sides: 4, (0.4f, 0), (0.9f, 1), (0, 2));
    }), Radius: 4.4f, Height: 9, share);

    /// <summary>A rosette of stiff, bright leaves round a flower spike.</summary>
    public static Plant Bromeliad(Color leaves, Color spike, float share = 1) => new(Model.Mesh(plant => plant
        .Around(7, (spoke, i) => Leaf(spoke.At(y: 0.3f).Turned(x: -20 - 22 * (i % 2)).Scaled(3.8f), leaves, Paddle))
        .Lathe(spike, sides: 4, (0.3f, 0), (0.8f, 2), (0, 3.6f))), Radius: 3, Height: 3.6f, share);

    /// <summary>A buttressed trunk under flat tiers of leaves.</summary>
    public static Plant CanopyTree(Color leaves, float share = 1) => new(Model.Mesh(tree =>
    {
        tree.Lathe(Palette.Wood, sides: 4, (2.2f, 0), (0.8f, 2.4f), (0.6f, 11));
        tree.At(y: 11).Scaled(1, 0.42f, 1).Lump(leaves, radius: 6, seed: 2, roughness: 0.1f, sides: 8);
        tree.At(3.4f, 8.4f, -2).Lathe(leaves.Lighter(0.12f), sides: 6, (3.6f, 0), (2.4f, 1.3f), (0, 1.7f));
    }), Radius: 5, Height: 13.5f, share);

    public static Plant Fern(Color leaves, float share = 1) => new(Model.Mesh(fern => fern.Around(6, (frond, i) =>
        frond.Quad(leaves.Lighter(0.12f * (i % 2)), new(0, 0.2f, 0), new(-0.55f, 0.9f, 1.2f), new(0, 0.7f, 2.3f), new(0.55f, 0.9f, 1.2f)))),
        Radius: 1.8f, Height: 1, share);

    public static Landmark GiantLeaves(float x, float z, float size, float facing = 0) =>
        new("Giant leaves", new(x, z, radius: 0.7f * size), Height: size, plot => Fan(plot.Turned(y: facing), size));

    /// <summary>Five of the largest leaves of all, spread about +z.</summary>
    public static void Fan(Model fan, float size)
    {
        for (int i = 0; i < 5; i++)
        {
            var stalk = Stalk(fan.Turned(y: 64 * (i - 2)), Moss, height: size * (0.35f + 0.25f * (i % 2)), reach: size / 3.5f);
            var blade = stalk.Turned(x: i is 0 or 4 ? 10 : -22).Scaled(size);
            Leaf(blade, i % 2 == 0 ? 0x2CC45E : 0xA5E03A, Slashed);
            blade.Rod(Palette.Cream, new(0, 0.01f, 0), new(0, 0.01f, 0.9f), radius: 0.025f, endRadius: 0.008f, sides: 4);
        }
    }

    /// <summary>One plant, placed by hand where no grove would grow.</summary>
    public static Landmark At(this Plant kind, float x, float z, float size = 1) =>
        new("Plant", new(x, z, kind.Radius * size / 2), kind.Height * size, plot => plot.Turned(y: 17 * x).Scaled(size).Stamp(kind.Mesh));

    /// <summary>Five spotted petals round a deep cup.</summary>
    public static void GiantFlower(Model flower) => flower
        .Around(5, (petal, _) => petal.At(y: 0.8f, z: 2.6f).Turned(x: -8).Lathe(Palette.Pink, sides: 7, (2, 0), (1.5f, 0.4f), (0, 0.4f))
            .Around(3, (spot, _) => spot.At(y: 0.45f, z: 0.9f).Disc(Palette.Cream, radius: 0.34f, sides: 5)))
        .Lathe(Palette.Yellow, sides: 8, (1.2f, 0), (1.8f, 1.6f), (1.1f, 2.2f)).At(y: 2).Disc(Palette.Purple, radius: 1.3f, sides: 8);

    static Model Stalk(Model foot, Color colour, float height, float reach) =>
        foot.Tube(colour.Lighter(0.25f), 0.05f * height, [Vector3.Zero, new(0, height, reach)], sides: 3).At(y: height, z: reach);

    // The halves differ in shade and slope away from the rib, so that the leaf reads even in shadow.
    static void Leaf(Model leaf, Color colour, (float X, float Z)[] half)
    {
        leaf.Turned(z: -12).Patch(colour, half);
        leaf.Scaled(-1, 1, 1).Turned(z: -12).Patch(Color.Lerp(colour, Palette.Yellow, 0.16f), half);
    }
}
