using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>The canyon's beds of rock. They lie level, so every cliff shows the same stripes at the same heights.</summary>
static class Sandstone
{
    public const float BedThickness = 2.6f;

    public static readonly Color Rust = 0xD9693F, Cap = 0xF0A05C;

    static readonly Color[] Beds = [0xEE9450, 0xC45A4C, 0xE87C44, 0xFBCB94, 0xE0703F, 0xF09452, 0xB45A62, 0xDE6E40];

    public static Color Bed(int fromTheFloor) => Beds[fromTheFloor % Beds.Length];

    /// <summary>Stacks one bed between each ring and the next, and returns the model as seen from the top.</summary>
    /// <param name="spreads">How far each ring stands out from the outline, from the floor up.</param>
    public static Model Stack(Model rock, (float X, float Z)[] outline, IReadOnlyList<float> spreads, int seed)
    {
        const float weathering = 0.55f;
        var low = Ring(0);
        for (int bed = 0; bed < spreads.Count - 1; bed++)
        {
            var high = Ring(bed + 1);
            for (int i = 0, last = low.Length - 1; i < low.Length; last = i++) rock.Quad(Bed(bed), low[last], low[i], high[i], high[last]);
            low = high;
        }

        var summit = Directions.Up * low[0].Y;
        for (int i = 0, last = low.Length - 1; i < low.Length; last = i++)
            rock.Triangle(Cap.Darker(0.05f * Noise.At(i, seed)), summit, low[last], low[i]);
        return rock.At(summit);

        Vector3[] Ring(int level) =>
        [
            .. outline.Select(corner => new Vector3(corner.X, 0, corner.Z)).Select((corner, i) => corner
                + Vector3.Normalize(corner) * (spreads[level] + weathering * Noise.At(i, level, seed))
                + Directions.Up * BedThickness * level),
        ];
    }

    /// <summary>A rounded outline, cut into by gullies.</summary>
    public static (float X, float Z)[] Outline(float halfWidth, float halfDepth, int seed) =>
    [
        .. Terrain.Blob(halfWidth, halfDepth, seed, corners: 6 + (int)((halfWidth + halfDepth) / 2))
            .Select((corner, i) => (corner, Reach: 1 - 0.2f * Noise.At(i, seed)))
            .Select(spoke => (spoke.corner.X * spoke.Reach, spoke.corner.Z * spoke.Reach)),
    ];
}
