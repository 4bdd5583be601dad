using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmora.Desktop.Text;

/// <summary>
/// A glyph as each texel's distance from its edge: 128 on the edge, more inside. One small picture
/// then gives a sharp letter at every size, and a round outline of any width.
/// </summary>
/// <param name="Texels">Rows from the top.</param>
/// <param name="Bounds">What the texels cover, around the glyph's origin at size 1.</param>
public sealed record DistanceField(byte[] Texels, int Width, int Height, Area Bounds)
{
    /// <summary>Texels to a size of 1.</summary>
    public const int Resolution = 64;

    /// <summary>How many texels the field reaches on either side of the edge.</summary>
    public const int Reach = 14;

    /// <summary>Null for a glyph without ink.</summary>
    public static DistanceField? Of(Glyph glyph)
    {
        using var contours = glyph.Face.Contours(glyph.Id, Resolution);
        if (contours.IsEmpty) return null;

        var box = SKRectI.Ceiling(contours.Bounds, outwards: true);
        box.Inflate(Reach, Reach);
        using var mask = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(contours, ink);

        byte[] texels = Measure(mask.Bytes, box.Width, swell: glyph.Face.ExtraWeight * Resolution / 2);
        Area bounds = new(new Vector2(box.Left, -box.Bottom) / Resolution, new Vector2(box.Right, -box.Top) / Resolution);
        return new(texels, box.Width, box.Height, bounds);
    }

    static byte[] Measure(byte[] cover, int width, float swell)
    {
        var toEdge = FindEdge(cover, width);
        Spread(toEdge, width, step: 1);
        Spread(toEdge, width, step: -1);

        var texels = new byte[cover.Length];
        for (int i = 0; i < texels.Length; i++)
        {
            float depth = swell + (cover[i] >= 128 ? 1 : -1) * toEdge[i].Length();
            texels[i] = (byte)Math.Clamp(128 + depth * 127.5f / Reach, 0, 255);
        }
        return texels;
    }

    // A partly covered texel tells where the edge passes it: along the slope of the cover, by as much as it is off half.
    static Vector2[] FindEdge(byte[] cover, int width)
    {
        var toEdge = new Vector2[cover.Length];
        Array.Fill(toEdge, new Vector2(4 * Reach));
        for (int i = width + 1; i < cover.Length - width - 1; i++)
        {
            bool onSharpEdge = cover[i] == 255
                && (cover[i - 1] == 0 || cover[i + 1] == 0 || cover[i - width] == 0 || cover[i + width] == 0);
            if (cover[i] is 0 or 255 && !onSharpEdge) continue;

            var inward = new Vector2(Across(i + 1, width) - Across(i - 1, width), Across(i + width, 1) - Across(i - width, 1));
            if (inward != Vector2.Zero) toEdge[i] = Vector2.Normalize(inward) * (0.5f - cover[i] / 255f);
        }
        return toEdge;

        int Across(int middle, int step) => cover[middle - step] + 2 * cover[middle] + cover[middle + step];
    }

    // Sweeps the rows one way, each texel taking over a neighbour's point of the edge when that is nearer than its own.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Spread(Vector2[] toEdge, int width, int step)
    {
        int height = toEdge.Length / width;
        for (int y = step > 0 ? 1 : height - 2; y >= 0 && y < height; y += step)
        {
            Span<Vector2> row = toEdge.AsSpan(y * width, width), last = toEdge.AsSpan((y - step) * width, width);
            for (int x = 1; x < width - 1; x++)
                for (int aside = -1; aside <= 1; aside++) Offer(ref row[x], last[x + aside] + new Vector2(aside, -step));
            for (int x = 1; x < width; x++) Offer(ref row[x], row[x - 1] + new Vector2(-1, 0));
            for (int x = width - 2; x >= 0; x--) Offer(ref row[x], row[x + 1] + new Vector2(1, 0));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Offer(ref Vector2 own, Vector2 offered)
    {
        if (offered.X * offered.X + offered.Y * offered.Y < own.X * own.X + own.Y * own.Y) own = offered;
    }
}
