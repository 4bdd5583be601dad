using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;

namespace Velmora.Content.Worlds.Lagoon;

/// <summary>A beach for the park, islands and sandbars round the lagoon, and shallows that deepen away from them.</summary>
static class Shores
{
    public const float Surface = 0.08f;

    public static readonly Color Sand = 0xFBDF9E, Turquoise = 0x2FD6D2;

    const float BeachFront = -72, BeachBack = 16, Shelf = -17, Scrub = 8;

    static readonly Func<float, float, Color> OpenSea = Terrain.Mottled(0x0F9FD6, 0x16B4DA, patchSize: 20);

    static readonly Swathe Basin = new((0, 40, 50), (0, 70, 50));

    static readonly Swathe[] Land =
    [
        new((-58, 10, 17), (-54, 42, 11), (-66, 66, 13), (-100, 84, 20)), // the west arm
        new((56, 12, 15), (52, 46, 8), (64, 66, 12), (100, 70, 18)), // the east arm
        new((-44, 106, 3), (-26, 99, 7), (-4, 99, 8), (10, 92, 2)), // the bar that the ship struck
        new((19, 61, 7), (22, 65, 7)), // the treasure island
        new((-25, 52, 1.5f), (-20, 59, 4), (-13, 68, 2.5f), (-4, 73, 1)), // a sandbar
        new((-92, 150, 16), (-56, 142, 13), (-34, 152, 6)),
        new((30, 158, 7), (54, 146, 15), (96, 128, 14)),
        new((-24, 206, 11), (6, 214, 15)),
        new((-42, -76, 9), (-30, -80, 6)),
    ];

    static readonly Contours Chart = new(Ashore,
        (Shelf, 0x1CC4D8), (-10.5f, Turquoise), (-5.5f, 0x62E6D6), (-2.6f, 0xA5F3DF), (-0.8f, Palette.White),
        (0, 0xEDC780), (1.3f, Sand), (4.5f, 0xFDE7B0), (Scrub, 0xA6DB5E), (Scrub + 2, 0x7CCB55));

    // It is modelled in place, and keeps plants off through IsDry and not through a plot.
    public static readonly Landmark Landmark = new("Shores", new(0, 0, radius: 0), Height: 0, Build);

    public static Color Ground(float x, float z) => z is > BeachFront and < BeachBack ? Sand : OpenSea(x, z);

    public static bool IsDry(float x, float z) => Ashore(x, z) > 1.2f;

    /// <summary>The distance inland from the waterline: negative at sea.</summary>
    static float Ashore(float x, float z)
    {
        // The park's own beach never counts as far enough inland for scrub, nor the lagoon as far enough out for open sea.
        float beach = Math.Min(z - BeachFront, BeachBack - z) + 2.5f * MathF.Cos(x / 9 - 1);
        float most = Math.Max(Math.Min(beach, Scrub - 1.5f), Math.Min(Basin.Inside(x, z), 0) - 11);
        foreach (var land in Land) most = Math.Max(most, land.Inside(x, z));
        return most + (3 - 0.45f * Math.Min(most, 0)) * (Noise.Smooth(x / 11, z / 11, seed: 3) - 0.5f);
    }

    static void Build(Model model)
    {
        const float waveSpacing = 11;
        Chart.Build(model.At(y: Surface / 2));
        for (int row = -9; row < 26; row++)
        {
            for (int column = -10; column <= 10; column++)
            {
                var (x, z) = (waveSpacing * (column + Noise.At(column, row, 1)), waveSpacing * (row + Noise.At(column, row, 2)));
                if (Ashore(x, z) < -7 && Noise.At(column, row, 3) < 0.6f) Terrain.Wavelet(model.At(x, Surface, z), foam: 0xC9FAF6);
            }
        }
    }
}
