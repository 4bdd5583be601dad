/*
 * Holds the glacier's shared colours, the shading of its ground and the meshes of what is strewn
 * over it. Ground is a pure function of position. The Plant factories each wrap a mesh with the
 * radius and height it takes up, and pass the caller's share through. LadenFir draws straight into
 * a given model, so that Fir and the festive fir in the village can share it.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The snow itself, and what stands in it.</summary>
static class Snow
{
    public static readonly Color Fresh = 0xFBFDFF, Shade = 0xA6CDF7, Ice = 0x5FD3F3, DeepIce = 0x2FA4EA, Rock = 0x7F92CC;

    const float SwellSize = 17, Contrast = 1.9f;

    /// <summary>Shades the level ground as though it rolled: white on the slopes that face the sun, blue on those behind.</summary>
    public static Color Ground(float x, float z)
    {
        // Compares the swell 3 ahead with 3 behind on both axes. A level spot gives 0 and so a
        // blend of 0.58; a rise of about 0.22 or more is pure Fresh, and a fall of about 0.31 or
        // more is pure Shade.
        float rise = Swell(x + 3, z + 3) - Swell(x - 3, z - 3);
        return Color.Lerp(Shade, Fresh, Math.Clamp(0.58f + Contrast * rise, 0, 1));

        static float Swell(float x, float z) => Noise.Smooth(x / SwellSize / 1.4f, z / SwellSize, seed: 5);
    }

    public static Plant Fir(Color needles, float height, float share = 1) =>
        new(Model.Mesh(tree => LadenFir(tree, needles, height)), Radius: 0.3f * height, height, share);

    public static Plant Drift(float share) => new(Model.Mesh(drift =>
    {
        // The radius and height given below are rounded from these numbers: 1.3 * 3.2 is about 4
        // across, and 0.5 * 3.2 is 1.6 high. Change them together.
        drift.Scaled(1.3f, 0.5f, 0.9f).Dome(Fresh, radius: 3.2f, sides: 7);
        drift.At(x: 2.6f, z: -1.4f).Scaled(1.2f, 0.5f, 1).Dome(Fresh, radius: 2, sides: 6);
    }), Radius: 4, Height: 1.6f, share);

    public static Plant CappedRock(float share) => new(Model.Mesh(rock =>
    {
        rock.At(y: 0.7f).Lump(Rock, radius: 2.2f, seed: 8, roughness: 0.2f, sides: 6);
        rock.At(y: 2).Scaled(1, 0.6f, 1).Dome(Fresh, radius: 1.9f, sides: 6);
    }), Radius: 2.4f, Height: 3, share);

    public static Plant Holly(float share) => new(Model.Mesh(sprig => sprig.Cone(Palette.Pine, radius: 1, height: 0.9f, sides: 5)
        .Around(3, (berry, _) => berry.At(y: 0.5f, z: 0.5f).Lathe(Palette.Red, sides: 4, (0.38f, 0), (0, 0.5f)))),
        Radius: 1, Height: 1, share);

    public static Plant Hummock(float share) =>
        new(Model.Mesh(hummock =>
            hummock.Scaled(1.4f, 0.35f, 1).Dome(Shade.Lighter(0.6f), radius: 1, sides: 6)), Radius: 1, Height: 0.4f, share);

    public static Plant Icicle(float share) =>
        new(Model.Mesh(icicle => Crystals.Shard(icicle.Scaled(1.6f, 1, 1.6f), Ice, height: 1.8f)), Radius: 0.6f, Height: 1.8f, share);

    /// <summary>Three tiers of boughs, each with snow on its shoulders. It is modelled ten high.</summary>
    public static void LadenFir(Model site, Color needles, float height)
    {
        // All sizes below are for a tree of ten, and this one scale fits them to the height asked
        // for.
        var tree = site.Scaled(height / 10).Lathe(Palette.Bark, sides: 4, (0.6f, 0), (0.45f, 1.6f));
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers reach 3.1, 2.35 and 1.6.
            float reach = 3.1f - 0.75f * tier;
            // Turning by 30 degrees, half of a six-sided tier's side, sets the corners of one tier
            // over the flats of the last. The snow starts at 0.7 of the reach, just wider than the
            // bough there, so it overhangs. The top tier ends at 6.3 + 3.8 = 10.1.
            tree.At(y: 1.3f + 2.5f * tier).Turned(y: 30 * tier)
                .Lathe(needles.Lighter(0.06f * tier), sides: 6, (reach, 0), (0.64f * reach, 1.5f))
                .Lathe(Fresh, sides: 6, (0.7f * reach, 1.4f), (0, 3.8f));
        }
    }
}
