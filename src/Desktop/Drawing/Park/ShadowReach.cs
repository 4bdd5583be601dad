using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>Where in the picture the shadows of moving things may fall.</summary>
static class ShadowReach
{
    // Nothing in a park lies lower than this, nor does a shadow fall further than when the sun stands this low.
    const float Lowest = -10, LowestSun = 0.1f;

    /// <summary>Each caster's shadow lies between it and the lowest ground, along the sun's rays.</summary>
    public static void Mark(MergeCells cells, List<Piece> casters, in Lens lens, Vector3 toSun)
    {
        if (toSun.Y < LowestSun)
        {
            cells.MarkAll(Weigh.MovingShadows);
            return;
        }
        foreach (var caster in casters)
        {
            if (!caster.CastsShadow) continue;
            if (Reach(caster, lens, toSun) is not var (min, max))
            {
                cells.MarkAll(Weigh.MovingShadows);
                return;
            }
            cells.Mark(min, max, Weigh.MovingShadows);
        }
    }

    /// <returns>From 0 to 1 across the picture; null where some of it lies behind the camera.</returns>
    static (Vector2 Min, Vector2 Max)? Reach(in Piece caster, in Lens lens, Vector3 toSun)
    {
        var (top, radius) = caster.Bounds;
        var foot = top - toSun * ((top.Y + radius - Lowest) / toSun.Y);
        Span<Vector3> corners = stackalloc Vector3[16];
        for (int corner = 0; corner < 8; corner++)
        {
            var aside = radius * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner >> 1 & 2) - 1);
            (corners[corner], corners[corner + 8]) = (top + aside, foot + aside);
        }
        return lens.Reach(corners);
    }
}
