/*
 * Makes the plants and stones from a few simple solids, in colours that the caller chooses.
 * Model.Mesh builds a kind's shape, which Planted then stamps at each place with its own size and
 * turn. Radius and Height are stated by hand, and the tests for tracks and landmarks rely on them,
 * so they must follow the shape. Scatter.Pick weighs kinds by share: of shares 1, 1 and 2, the
 * last takes half the range.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Plants;

/// <summary>Plants and stones that several worlds grow, each in its own colours. Hundreds are shown, so each has few faces.</summary>
public static class Flora
{
    public static Plant RoundTree(Color leaves, float share = 1) => new(Model.Mesh(tree =>
    {
        Trunk(tree, height: 3.6f);
        tree.At(y: 5.6f).Lump(leaves, radius: 3.2f, seed: 1, roughness: 0.1f);
        tree.At(1.9f, 4.3f, -1).Lump(leaves.Lighter(0.1f), radius: 2, seed: 2, roughness: 0.1f, sides: 6);
    }), Radius: 3.4f, Height: 9, share);

    /// <summary>A spreading crown of four puffs.</summary>
    public static Plant BlossomTree(Color petals, float share = 1) => new(Model.Mesh(tree =>
    {
        Trunk(tree, height: 4);
        tree.At(y: 6.2f).Lump(petals.Lighter(0.2f), radius: 2.7f, seed: 3, roughness: 0.07f);
        // The number of the bough is also its seed, so the three puffs differ in shape as well as
        // in shade.
        tree.Around(3, (bough, i) =>
            bough.At(y: 4.7f, z: 1.9f).Lump(petals.Lighter(0.05f * i), radius: 2, seed: i, roughness: 0.07f, sides: 6));
    }), Radius: 3.8f, Height: 9, share);

    public static Plant Fir(Color needles, float share = 1) => new(Model.Mesh(tree =>
    {
        Trunk(tree, height: 2);
        // Tiers rise by 2.3 but are 4.4 high, so each sinks 2.1 into the next. The turn of 25
        // degrees, about half a side of a seven-sided cone, staggers their corners.
        for (int tier = 0; tier < 3; tier++)
            tree.At(y: 1.7f + 2.3f * tier).Turned(y: 25 * tier)
                .Cone(needles.Lighter(0.07f * tier), 3.1f - 0.7f * tier, height: 4.4f, sides: 7);
    }), Radius: 3, Height: 10.5f, share);

    public static Plant Poplar(Color leaves, float share = 1) => new(Model.Mesh(tree =>
    {
        Trunk(tree, height: 2.4f);
        tree.Lathe(leaves, sides: 6, (0, 1.6f), (1.7f, 2.8f), (2.1f, 5), (1.3f, 8.4f), (0, 11));
    }), Radius: 2.1f, Height: 11, share);

    public static Plant Bush(Color leaves, float share = 1) => new(Model.Mesh(bush =>
    {
        // The lump is sunk by half its radius, to sit broadly on the ground; its top, 0.9 + 1.8,
        // gives the Height of 2.7.
        bush.At(y: 0.9f).Lump(leaves, radius: 1.8f, seed: 6, sides: 6);
        bush.At(1.6f, 0.6f, -0.5f).Lump(leaves.Lighter(0.12f), radius: 1.2f, seed: 7, sides: 5);
    }), Radius: 2.3f, Height: 2.7f, share);

    public static Plant Boulder(Color stone, float share = 1) => new(Model.Mesh(rocks =>
    {
        rocks.At(y: 0.5f).Scaled(1, 0.75f, 1).Lump(stone, radius: 1.8f, seed: 8, roughness: 0.24f, sides: 6);
        rocks.At(1.8f, 0.2f, -0.8f).Lump(stone.Darker(0.08f), radius: 0.8f, seed: 9, roughness: 0.24f, sides: 5);
    }), Radius: 2.2f, Height: 2, share);

    public static Plant Flowers(Color petals, Color heart, float share = 1) => new(Model.Mesh(clump => clump.Around(3, (stem, i) =>
        stem.At(y: 0.45f + 0.15f * i, z: 0.8f).Disc(petals, radius: 0.58f, sides: 5).At(y: 0.05f).Disc(heart, radius: 0.26f, sides: 3))),
        Radius: 1.2f, Height: 0.8f, share);

    public static Plant Tuft(Color grass, float share = 1) => new(Model.Mesh(tuft => tuft.Around(3, (blade, i) =>
        blade.At(z: 0.3f).Turned(x: 22).Lathe(grass, sides: 3, (0.3f, 0), (0, 1.1f + 0.25f * i)))), Radius: 0.8f, Height: 1.4f, share);

    /// <summary>
    /// The top is left open, so the caller must end the trunk inside the crown. The round tree's
    /// stops at 3.6, and its crown reaches down to about 2.4.
    /// </summary>
    static void Trunk(Model tree, float height) => tree.Lathe(Palette.Bark, sides: 5, (0.7f, 0), (0.4f, height));
}
