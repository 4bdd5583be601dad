using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>The part of the picture, from 0 to 1 across it, that the shadows of moving things may fall on.</summary>
readonly record struct ShadowReach(Vector2 Min, Vector2 Max)
{
    // Nothing in a park lies lower than this, nor does a shadow fall further than when the sun stands this low.
    const float Lowest = -10, LowestSun = 0.1f;

    public static readonly ShadowReach Everywhere = new(Vector2.Zero, Vector2.One);

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    /// <summary>Each caster's shadow lies between it and the lowest ground, along the sun's rays.</summary>
    public static ShadowReach Of(List<Piece> casters, in Lens lens, Vector3 toSun)
    {
        if (toSun.Y < LowestSun) return Everywhere;
        Vector2 min = Vector2.One, max = Vector2.Zero;
        foreach (var caster in casters)
        {
            if (!caster.CastsShadow) continue;
            var (top, radius) = caster.Bounds;
            var foot = top - toSun * ((top.Y + radius - Lowest) / toSun.Y);
            foreach (var end in (ReadOnlySpan<Vector3>)[top, foot])
                for (int corner = 0; corner < 8; corner++)
                {
                    var point = end + radius * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner >> 1 & 2) - 1);
                    var seen = Vector4.Transform(point, lens.Matrix);
                    if (seen.W <= 0) return Everywhere;
                    var place = (seen.AsVector2() / seen.W + Vector2.One) / 2;
                    (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
                }
        }
        return new(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Vector2.One));
    }
}
