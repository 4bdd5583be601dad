using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>The dunes that roll round the park, and the ripples that the wind leaves between them.</summary>
static class SandSea
{
    /// <summary>Nothing grows further off than this.</summary>
    public const float BarrenFrom = 140;

    const int CrestSteps = 14;
    const float Slant = -34, HeightShare = 0.2f, WindwardShare = 0.8f, LeeShare = 0.3f;

    static readonly Color Windward = 0xFDD07C, Crest = 0xFFDC94, Lee = 0xF7AB58, Ripple = 0xEBAE55;

    /// <summary>Each reaches as far as its plot along its crest.</summary>
    static readonly Plot[] Drifts =
    [
        new(58, 66, radius: 19), new(-62, 52, radius: 17), new(66, 104, radius: 22), new(-68, 100, radius: 22),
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
            var (near, far) = (Section(step), Section(step + 1));
            foreach (var (i, colour) in ((Color[])[Lee, Crest, Windward]).Index())
                dune.Quad(colour, near[i], near[i + 1], far[i + 1], far[i]);
        }
    });

    /// <summary>From the foot of the steep side, over the winding crest, to the foot of the gentle side.</summary>
    static Vector3[] Section(int step)
    {
        float share = (float)step / CrestSteps, x = 2 * share - 1, fullness = Wave.Hop(share), girth = MathF.Sqrt(fullness);
        float winding = -0.2f * Wave.Sine(share), height = HeightShare * fullness;
        return
        [
            new(x, 0, winding / 3 - LeeShare * fullness), new(x, height, winding),
            new(x, 0.7f * height, winding + WindwardShare * girth / 2), new(x, 0, winding / 3 + WindwardShare * girth),
        ];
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
