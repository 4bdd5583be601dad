using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>The dunes that roll round the park, and the ripples that the wind leaves between them.</summary>
static class SandSea
{
    /// <summary>Nothing grows further off than this.</summary>
    public const float BarrenFrom = 140;

    /// <summary>
    /// Where plants may grow: short of the barren sands, and not on the open stretch between the rides and the pyramids, where
    /// a palm would rise behind a passing car and seem to grow out of it.
    /// </summary>
    public static bool IsFertile(float x, float z) => z < BarrenFrom && !(z is > 62 and < 112 && x is > -46 and < 40);

    const int CrestSteps = 18, SlopeSteps = 4;
    const float Slant = -34, Winding = -0.2f, HeightShare = 0.2f, WindwardShare = 0.8f, LeeShare = 0.3f;

    static readonly Color Windward = 0xF8CB7A, Lee = 0xEE9F4E, Ripple = 0xDF9F48;

    /// <summary>Each reaches as far as its plot along its crest.</summary>
    static readonly Plot[] Drifts =
    [
        new(64, 66, radius: 19), new(-62, 52, radius: 17), new(66, 104, radius: 22), new(-68, 100, radius: 22),
        new(62, 8, radius: 16), new(-62, 6, radius: 17), new(84, 42, radius: 22), new(-86, 36, radius: 22),
        new(12, 162, radius: 24), new(-32, 164, radius: 24), new(62, 180, radius: 21), new(-68, 138, radius: 21),
        new(98, 140, radius: 26), new(26, 194, radius: 30), new(-18, 208, radius: 30), new(-72, 214, radius: 30),
        new(84, 214, radius: 30), new(34, 240, radius: 34), new(-44, 250, radius: 34), new(-104, 236, radius: 32),
        new(-36, -84, radius: 17), new(2, -92, radius: 15), new(46, -82, radius: 16),
    ];

    public static readonly Landmark Ripples = new("Ripples", new(0, 0, radius: 0), Height: 0, RippledSand);

    public static IEnumerable<Landmark> Dunes => Drifts.Select(Dune);

    static Landmark Dune(Plot plot) => new("Dune", plot, plot.Radius * HeightShare, sand =>
    {
        var dune = sand.Turned(y: Slant + 12 * Noise.At((int)plot.Centre.X)).Scaled(plot.Radius * 1.25f);
        for (int step = 0; step < CrestSteps; step++)
        {
            for (int band = -SlopeSteps; band < SlopeSteps; band++)
                dune.Quad(band < 0 ? Lee : Windward, On(step, band), On(step, band + 1), On(step + 1, band + 1), On(step + 1, band));
        }
    });

    /// <summary>A point along the winding crest, some bands down its steep side (below 0) or its gentle side.</summary>
    static Vector3 On(int step, int band)
    {
        float share = (float)step / CrestSteps, down = (float)Math.Abs(band) / SlopeSteps, fullness = Wave.Hop(share);
        float crest = Winding * Wave.Sine(share);
        float foot = crest / 3 + (band < 0 ? -LeeShare * fullness : WindwardShare * MathF.Sqrt(fullness));
        return new(2 * share - 1, HeightShare * fullness * (1 - down), float.Lerp(crest, foot, down));
    }

    static void RippledSand(Model ground)
    {
        const float spacing = 15;
        ground.At(y: 0.02f, z: 40).Row(11, new(spacing, 0, 0), (strip, column) => strip.Row(18, new(0, 0, spacing), (cell, row) =>
        {
            if (Noise.At(column, row, seed: 1) > 0.62f) return;
            cell.At(x: 9 * Noise.At(column, row, seed: 2), z: 9 * Noise.At(column, row, seed: 3)).Turned(y: -24)
                .Row(3, new(0.9f, 0, 1.7f), (line, i) => line.Scaled(i == 1 ? 1.3f : 1, 1, 1).Patch(Ripple,
                    (-4, -0.2f), (-1.8f, 0.7f), (1.6f, -0.1f), (4, 0.3f), (1.6f, -0.6f), (-1.8f, 0.2f)));
        }));
    }
}
