/*
 * Paints the sky as flat bands and stars on the ground beyond a curved horizon, and sets a row of
 * hills along it. HorizonAt is the one source of that curve: bands, stars, hills and Above all
 * measure from it, so they bend together. Sky joins the two halves, with Ridge as its build and
 * Paint as its Glow.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The moon's curved horizon and the sky beyond it, painted on the ground as a theatre paints its backcloth.</summary>
static class Starscape
{
    public static readonly Color Night = 0x141446;

    const float Horizon = 106, Curvature = 1 / 170f, CurveEnds = 110, HalfWidth = 156, Step = 6;
    const int Stars = 520, Shades = 14;

    static readonly Color Afterglow = 0xFF7FD6, Dusk = 0x5A2FB8;

    public static readonly Landmark Sky = new("Sky", new(0, 0, radius: 0), Height: 0, Ridge) { Glow = Paint };

    /// <summary>How far beyond the horizon a place lies: negative on the moon.</summary>
    public static float Above(float x, float z) => z - HorizonAt(x);

    /// <summary>
    /// The horizon drops from 106 at x = 0 to about 91.3 at x = 50, and stays level at about 34.8
    /// from 110 outwards.
    /// </summary>
    static float HorizonAt(float x) => Horizon - Curvature * Math.Min(x * x, CurveEnds * CurveEnds);

    static void Paint(Model model)
    {
        var sky = model.At(y: 0.06f);
        for (int shade = 0; shade < Shades; shade++)
        {
            float height = (float)shade / (Shades - 1);
            var colour = Color.Lerp(Color.Lerp(Afterglow, Dusk, Wave.Ramp(height, -0.1f, 0.45f)), Night, Wave.Ramp(height, 0.3f, 1));
            // Each band starts where the last one ended. They widen from 1.67 to 5.75 as they
            // rise, and the final one runs on to Terrain.Far.
            Band(sky, colour, from: Rise(shade), to: shade == Shades - 1 ? Terrain.Far : Rise(shade + 1));
        }
        for (int i = 0; i < Stars; i++)
        {
            float x = HalfWidth * 0.8f * (2 * Noise.At(i, 1) - 1), size = Noise.At(i, 3);
            // Noise depends on the star's number alone, so the sky is the same at each build.
            // Scaling before the turns below keeps the stretch along the plan's z.
            var star = sky.At(x, 0.1f, HorizonAt(x) + 10 + 190 * Noise.At(i, 2)).Scaled(1, 1, 1.7f);
            if (size > 0.86f) Furniture.Star(star.Turned(x: 90), i % 2 == 0 ? Palette.Yellow : Palette.White, radius: 1.2f, depth: 0.1f);
            else star.Turned(y: 45).Disc(i % 3 == 0 ? Palette.Sky : Palette.White, 0.2f + 0.4f * size, sides: 4);
        }

        static float Rise(int shade) => 1.5f * shade + 0.17f * shade * shade;
    }

    static void Band(Model sky, Color colour, float from, float to)
    {
        // HalfWidth must be a multiple of Step, or the last strip would overshoot the edge; 312 /
        // 6 gives 52 strips.
        for (float x = -HalfWidth; x < HalfWidth; x += Step)
            sky.Quad(colour, Corner(x, from), Corner(x, to), Corner(x + Step, to), Corner(x + Step, from));

        static Vector3 Corner(float x, float above) => new(x, 0, HorizonAt(x) + above);
    }

    // Low hills, to break the line of the horizon.
    static void Ridge(Model model)
    {
        for (int i = -14; i <= 14; i++)
        {
            float x = 8 * i + 5 * Noise.At(i), size = 0.7f + 0.7f * Noise.At(i, 1);
            model.At(x, 0, HorizonAt(x) - 1).Turned(y: 0.5f * x).Scaled(size * 1.5f, size, size * 0.7f)
                .Lathe(Regolith.Dust, sides: 7, (4.6f, 0), (2.2f, 2.2f), (0, 3));
        }
    }
}
