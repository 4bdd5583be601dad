using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop.Drawing.Painting;

/// <summary>Turns sprites into pixels.</summary>
public sealed class SpriteRaster
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
          <g transform="rotate(9)"><rect width="8" height="8" rx="2" fill="url(#a)"/><circle r="2"/></g>
          <path d="M0 0Q4 0 8 8" stroke="#000"/>
        </svg>
        """;

    readonly ConditionalWeakTable<Sprite, SKPicture?> drawings = [];

    /// <summary>The first sprite of a process takes hundreds of times as long as any later one. This is that first one.</summary>
    public static void WarmUp() => new SpriteRaster().Draw(new("sample", Sample, new(8)), width: 8, height: 8);

    /// <summary>Premultiplied rows from the top, in a one-pixel frame that repeats the edge, so that no neighbour bleeds in.</summary>
    public uint[] Draw(Sprite sprite, int width, int height)
    {
        if (sprite.Pixels is { } compute) return Frame(compute(width, height), width, height);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (drawings.GetValue(sprite, Read) is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return Frame(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width, height);
    }

    // Only the picture is kept: the parsed document is many times its size.
    static SKPicture? Read(Sprite sprite)
    {
        try
        {
            return new SKSvg().FromSvg(sprite.Svg);
        }
        catch (System.Xml.XmlException fault)
        {
            Log.Error($"The sprite \"{sprite.Name}\" cannot be read: {fault.Message}");
            return null;
        }
    }

    static uint[] Frame(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var framed = new uint[(width + 2) * (height + 2)];
        for (int y = 0; y < height + 2; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = framed.AsSpan(y * (width + 2), width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return framed;
    }
}
