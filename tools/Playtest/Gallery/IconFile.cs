using System.Runtime.InteropServices;
using SkiaSharp;
using Velmora.Desktop.Drawing.Painting;

namespace Velmora.Playtest.Gallery;

/// <summary>
/// The game's icon as a Windows icon file: the same drawing at each size that Windows asks for, each kept as a PNG, which
/// icon files have held since Windows Vista.
/// </summary>
public static class IconFile
{
    static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256];

    public static byte[] Of(Sprite icon)
    {
        var pictures = Sides.Select(side => Png(icon, side)).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)Sides.Length);

        int offset = 6 + 16 * Sides.Length;
        foreach (var (side, png) in Sides.Zip(pictures))
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var png in pictures) writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    static byte[] Png(Sprite icon, int side)
    {
        var framed = new SpriteRaster().Draw(icon, side, side);
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < side; y++) framed.AsSpan((y + 1) * (side + 2) + 1, side).CopyTo(pixels.Slice(y * side, side));
        return bitmap.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray();
    }
}
