/*
 * Draws the water round the castle as a stack of flat patches, and beside it the drawbridge as a
 * landmark of its own with a solid block. Build asks Shore for the same rounded outline at growing
 * insets, from the stone rim through the water to the island's lawn, then sets lilies and swans
 * just above the surface. Places are measured from the castle's centre.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The water round the keep, with its drawbridge and swans.</summary>
static class Moat
{
    const float HalfWidth = 35, HalfDepth = 28, Breadth = 10.5f, Surface = 0.2f;
    const int Corners = 40;

    /// <summary>
    /// Nothing checks these places or the lily pads': they must lie between the outer shore, 35 by
    /// 28 in half size, and the island, 24.5 by 17.5.
    /// </summary>
    static readonly (float X, float Z, float Facing)[] Swans = [(-14, -19.5f, 100), (-19, -19.5f, 80), (26, -16, 220)];
    static readonly (float X, float Z)[] LilyPads = [(11, -24), (14, -22), (17, -24), (-28, -10), (-30, -6), (29, 6), (31, 2), (-25, -19)];

    public static readonly Landmark Landmark = new("Moat", new(Keep.Centre, HalfWidth), Height: 0, Build) { IsWater = true };

    /// <summary>It lies flat, but its chains rise to the gate.</summary>
    public static readonly Landmark Drawbridge = new("Drawbridge", new(Keep.Centre - new Vector3(0, 0, 22), Radius: 0), Height: 0, Bridge)
    {
        // The block matches what Bridge draws: nine planks at 1.5 make 13.5, and the chains end at
        // 8.5.
        Solids = [Solid.Block(width: 6.4f, height: 8.5f, depth: 13.5f)],
    };

    /// <summary>Where a ride that leaps the drawbridge puts no leg: the deck, and a foot's breadth round it.</summary>
    public static readonly Plot Deck = new(Drawbridge.Plot.Centre, Radius: 8.5f);

    static void Build(Model moat)
    {
        // Each patch lies a little higher than the wider one before it, so it shows on top; the
        // negative inset makes the rim reach 1.2 beyond the water.
        moat.At(y: 0.08f).Patch(Masonry.Stone, Shore(inset: -1.2f));
        moat.At(y: 0.12f).Patch(0x2AA9E0, Shore(inset: 0));
        moat.At(y: 0.16f).Patch(0x55D0F5, Shore(inset: 1.2f));
        moat.At(y: Surface).Patch(0xA5ECFA, Shore(inset: Breadth - 1.6f));
        moat.Prism(Masonry.Footing, height: 0.6f, Shore(inset: Breadth)).At(y: 0.65f).Patch(Bailey.Lawn, Shore(inset: Breadth + 0.8f));

        var water = moat.At(y: Surface + 0.04f);
        foreach (var (x, z) in LilyPads)
            water.At(x, 0, z).Disc(Palette.Lime, radius: 1.1f, sides: 6).Cone(Palette.Blossom, radius: 0.5f, height: 0.5f, sides: 5);
        foreach (var (x, z, facing) in Swans) Swan(water.At(x, 0, z).Turned(y: facing));
    }

    /// <summary>A square with well-rounded corners.</summary>
    static (float X, float Z)[] Shore(float inset)
    {
        // The square root pushes points outwards: at 45 degrees a circle gives 0.71 of the half
        // size, this gives 0.84. Starting half a step round, at 4.5 degrees, puts a flat edge, not
        // a corner, across each axis.
        return
        [
            .. Enumerable.Range(0, Corners).Select(i => float.SinCosPi((2f * i + 1) / Corners))
                .Select(spoke => ((HalfWidth - inset) * Squared(spoke.SinPi), (HalfDepth - inset) * Squared(spoke.CosPi))),
        ];

        static float Squared(float share) => MathF.CopySign(MathF.Sqrt(MathF.Abs(share)), share);
    }

    static void Bridge(Model bridge)
    {
        bridge.Row(9, new(0, 0, 1.5f), (plank, i) =>
            plank.Box(Palette.Wood.Lighter(0.12f * (i % 2)), width: 6.4f, height: 0.8f, depth: 1.45f));
        bridge.Mirrored(side => side.Beam(Palette.Charcoal, new(2.9f, 0.8f, -1), new(2.9f, 8.5f, 6.5f), thickness: 0.3f));
    }

    static void Swan(Model swan)
    {
        swan.At(y: 0.4f).Scaled(0.9f, 0.7f, 1.5f).Ball(Palette.White, radius: 1, sides: 6);
        swan.Tube(Palette.White, radius: 0.28f, [new(0, 0.5f, 1.1f), new(0, 1.4f, 1), new(0, 2.3f, 0.9f), new(0, 2.4f, 1.5f)], sides: 4);
        swan.Rod(Palette.Orange, new(0, 2.4f, 1.4f), new(0, 2.1f, 2.2f), radius: 0.28f, endRadius: 0, sides: 4);
    }
}
