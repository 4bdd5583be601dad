/*
 * Builds the farm's scenery from simple solids: landmarks for the park's layout and a ring of
 * haystacks for a building site. A landmark method returns a footprint, a height and a callback,
 * and nothing is drawn until that callback is given a model. Inside, At, Turned and Scaled yield a
 * moved frame, and shape calls can be chained on it. Bale and Sheep draw about the frame they are
 * handed, so their callers choose place and facing.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Meadow;

/// <summary>The farm that the park is growing over.</summary>
static class Farm
{
    static readonly Color Hay = 0xF7CF5C, Soil = 0xA9774A;
    static readonly Color[] Tulips = [Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Purple, Palette.Orange];
    static readonly (float X, float Z, float Facing)[] Flock = [(-4, 2, 120), (2, 4.5f, 250), (4.5f, -1, 200), (-1.5f, -3.5f, 80)];

    public static Landmark Barn(float x, float z) => new("Barn", new(x, z, radius: 12), Height: 15, yard =>
    {
        var barn = yard.Turned(y: 22);
        barn.Cutout(Palette.Red, depth: 12, (-5, 0), (-5, 5.5f), (-3.2f, 8.6f), (0, 10), (3.2f, 8.6f), (5, 5.5f), (5, 0));
        // Half a roof, resting on the wall outline's own corners (0, 10) and (3.2, 8.6); mirroring
        // supplies the other slope. A change to the wall's upper corners must be repeated here, or
        // the roof parts from the walls.
        barn.Mirrored(side =>
            side.Cutout(Palette.Slate, depth: 13, (0, 10), (0, 10.6f), (3.6f, 9.1f), (5.9f, 5.2f), (5.3f, 5), (3.2f, 8.6f)));

        var gable = barn.At(z: -6);
        gable.Box(Palette.White, width: 5.4f, height: 4.9f, depth: 0.2f)
            .Box(Palette.Red.Darker(0.2f), width: 4.6f, height: 4.5f, depth: 0.3f)
            .At(y: 6.2f).Box(Palette.White, width: 1.8f, height: 1.8f, depth: 0.3f);
        gable.Mirrored(door => door.Beam(Palette.White, new(-2.2f, 0.2f, -0.1f), new(2.2f, 4.4f, -0.1f), thickness: 0.4f));
        barn.At(x: 8.2f, z: 1).Cylinder(Palette.Cream, radius: 2.7f, height: 11).At(y: 11).Dome(Palette.Teal, radius: 2.9f);
        barn.At(x: -8, z: -3).Row(2, new(0, 0, 3.6f), (bale, _) => Bale(bale));
    });

    public static Landmark TulipField(float x, float z, float facing) => new("Tulips", new(x, z, radius: 12), Height: 2, plot =>
        plot.Turned(y: facing).Wedge(Soil, width: 20, height: 0.25f, depth: 17.5f, topWidth: 19.4f, topDepth: 17)
        .Row(Tulips.Length, new(0, 0, 2.8f), (row, kind) => row
            .Wedge(Palette.Green, width: 18.4f, height: 0.9f, depth: 2, topWidth: 18, topDepth: 1.2f)
            .Row(12, new(1.5f, 0, 0), (tulip, i) => tulip.At(y: 0.8f, z: 0.4f * Noise.At(i, kind) - 0.2f)
                .Lathe(Tulips[kind], sides: 4, (0.3f, 0), (0.8f, 0.6f), (0, 1.1f)))));

    public static Landmark Paddock(float x, float z) => new("Paddock", new(x, z, radius: 11), Height: 3, paddock =>
    {
        Vector3[] posts = [.. Terrain.Blob(10.5f, 10, seed: 2, corners: 18).Select(corner => new Vector3(corner.X, 0, corner.Z))];
        // The first post is repeated at the end to close the ring; without it the fence would stop
        // at the last corner and leave a gap.
        Furniture.Fence(paddock, [.. posts, posts[0]], Palette.White, Palette.White, height: 2);
        foreach (var sheep in Flock) Sheep(paddock.At(sheep.X, 0, sheep.Z).Turned(y: sheep.Facing));
    });

    public static Landmark Picnic(float x, float z) => new("Picnic", new(x, z, radius: 4.5f), Height: 6, lawn =>
    {
        // An even sum of column and row gives coral, so (0, 0) and (1, 1) match while (1, 0) is
        // white.
        lawn.Turned(y: 20).Row(5, new(1.2f, 0, 0), (strip, column) => strip.Row(4, new(0, 0, 1.2f), (check, row) =>
            check.Box((column + row) % 2 == 0 ? Palette.Coral : Palette.White, width: 1.2f, height: 0.1f, depth: 1.2f)));
        lawn.At(x: -0.8f, z: -0.6f).Wedge(Palette.Wood, width: 1.3f, height: 1, depth: 0.9f, topWidth: 1.6f, topDepth: 1.1f);
        lawn.At(x: 2.4f, z: 2).Turned(z: 10).Cylinder(Palette.Cream, radius: 0.13f, height: 4.6f, sides: 4)
            .At(y: 4.2f).Lathe([Palette.Yellow, Palette.White], sides: 10, (2.9f, 0), (1.6f, 0.9f), (0, 1.3f));
    });

    /// <summary>The hay that must be carted off before building can begin.</summary>
    public static void Haystacks(Model site) => site.Around(5, (spoke, i) =>
    {
        spoke.At(z: 13).Scaled(0.85f + 0.1f * (i % 3)).Lathe(Hay, sides: 9, (3.8f, 0), (4, 2.4f), (2.6f, 5.4f), (0, 7.2f));
        // Five spokes stand 72 degrees apart, so turning by half of that, 36, puts a bale between
        // neighbouring stacks.
        Bale(spoke.Turned(y: 36).At(z: 9));
    });

    /// <summary>
    /// The bale is lifted by its own radius so that it rests on the ground. The darker inner wheel
    /// is 0.1 wider than the outer one, or it would be hidden inside.
    /// </summary>
    static void Bale(Model bale) =>
        bale.At(y: 1.5f).Wheel(Hay, radius: 1.5f, width: 2.4f, sides: 8).Wheel(Hay.Darker(0.15f), radius: 0.8f, width: 2.5f, sides: 8);

    static void Sheep(Model sheep)
    {
        sheep.At(y: 1.7f).Scaled(1, 0.9f, 1.3f).Lump(Palette.White, radius: 1.3f, roughness: 0.1f);
        sheep.At(y: 1.4f, z: 1.8f).Bevelled(Palette.Charcoal, width: 0.95f, height: 1, depth: 1.2f, bevel: 0.22f);
        sheep.Mirrored(side =>
            side.At(x: 0.55f).Row(2, new(0, 0, 1.5f), (leg, _) => leg.Box(Palette.Charcoal, width: 0.3f, height: 0.9f, depth: 0.3f)));
    }
}
