/*
 * Draws a river in nested bands of colour and the waterfall that feeds it. Build lays the bands
 * along Course and repeats them as patches round Pool, where Fall raises the curtain of water and
 * Spray turns foam at its foot. IsDry measures from the same Course, so planting follows the river
 * when its bends move.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>The green river that falls from the far mesa and winds across the canyon's floor.</summary>
static class River
{
    /// <summary>
    /// FallHeight is 18.35, which is 0.15 above the seven-bed mesa behind the pool. Change that
    /// mesa's beds and the 7 here together, or the spring floats or sinks.
    /// </summary>
    const float HalfWidth = 3.2f, Verge = 2.6f, FallHeight = 7 * Sandstone.BedThickness + 0.15f, SpringReach = 21;

    static readonly Color Shallows = 0x6FE3E0, Deep = 0x25C3D6, Grass = 0xB5D46A;
    /// <summary>
    /// Must match the first point of Course, and must stay above Falls, whose initialiser reads it.
    /// </summary>
    static readonly Vector3 Pool = new(-22, 0, 103);
    static readonly Watercourse Course = new(ParkPlan.Walk(
        (-22, 103), (-12, 93), (-2, 80), (-4, 64), (-3, 50), (-8, 34), (-22, 28), (-38, 33), (-56, 28), (-90, 32), (-150, 20)));
    static readonly Clip Churn = Motions.Turn(seconds: 2.4f);

    // It is modelled in place, and keeps plants off through IsDry and not through a plot.
    public static readonly Landmark Landmark = new("River", new(0, 0, radius: 0), Height: 0, Build);

    public static readonly Landmark Falls = new("Falls", new(Pool, Radius: 9), Height: 0, Fall) { Moving = Spray };

    public static bool IsDry(float x, float z) => !Course.IsWithin(HalfWidth + Verge, x, z);

    static void Build(Model model)
    {
        (Color Colour, float HalfWidth)[] bands =
            [(Grass, HalfWidth + Verge), (Palette.Foam, HalfWidth + 0.4f), (Shallows, HalfWidth), (Deep, HalfWidth * 0.6f)];
        Course.Lay(model, bands);
        // Bands run from widest to narrowest, and each patch lies 0.03 above the last, from 0.05
        // to 0.14, so that the narrower colours show on top. The shared seed keeps their edges
        // alike.
        foreach (var (i, (colour, half)) in bands.Index())
            model.At(Pool).At(y: 0.05f + 0.03f * i).Patch(colour, Terrain.Blob(half + 7, half + 5, seed: 3));
    }

    static void Fall(Model pool)
    {
        (float Z, float Y)[] curtain =
            [(1, 0), (2.4f, FallHeight * 0.6f), (4.6f, FallHeight - 1), (7, FallHeight), (SpringReach, FallHeight)];
        // The added last point drops to the ground at the back, which closes the outline inside
        // the cliff.
        pool.Profile(Shallows, width: 7, [.. curtain, (SpringReach, 0)]);
        pool.At(y: 0.06f, z: -0.1f).Profile(Deep, width: 3.6f, [.. curtain, (SpringReach, 0)]);
        pool.Row(6, new(1.25f, 0, 0), (streak, i) =>
        {
            var from = Vector3.Lerp(Corner(0), Corner(1), 0.5f * Noise.At(i));
            // Even streaks run up to the lip, odd ones stay near the foot. With a noise of 0.5 an
            // odd streak ends 0.625 of the way to the first corner.
            Vector3[] line = i % 2 == 0 ? [from, Corner(1), Corner(2), Corner(3)] : [Corner(0), Vector3.Lerp(from, Corner(1), 0.5f)];
            streak.At(z: -0.2f).Tube(Palette.Foam, radius: 0.28f, line, sides: 3);
        });

        var spring = pool.At(y: FallHeight, z: SpringReach);
        spring.At(y: -0.05f).Patch(Grass, Terrain.Blob(10, 7));
        spring.At(y: 0.03f).Patch(Shallows, Terrain.Blob(7.5f, 5)).At(y: 0.06f).Patch(Deep, Terrain.Blob(5, 3.2f));

        Vector3 Corner(int i) => new(0, curtain[i].Y, curtain[i].Z);
    }

    /// <summary>
    /// The remainders by 3 and by 2 pair up differently for all six lumps, so no two share both
    /// distance and size.
    /// </summary>
    static Node Spray() => ParkMaterials.MovingScenery("Spray", foam => foam.Around(6, (spoke, i) =>
        spoke.At(y: 0.4f, z: 2.6f + 0.5f * (i % 3)).Lump(Palette.White, 1.3f + 0.3f * (i % 2), i, sides: 5)), at: new(0, 0, 0.5f))
        .With(Animator.Looping(Churn));
}
