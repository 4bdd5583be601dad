using Silk.NET.OpenGL;
using SkiaSharp;
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Drawing;

/// <summary>Takes pictures of the current stage at the screen's full size, through a hidden window. It needs a display.</summary>
public sealed class Snapshot : IDisposable
{
    readonly GameWindow window = new(new Screen(), hidden: true);
    readonly Renderer renderer;

    /// <param name="finest">Spare nothing, even without a GPU. Otherwise the pictures are drawn as in play.</param>
    public Snapshot(bool finest = true) => renderer = new(window, finest);

    /// <summary>Writes a PNG.</summary>
    public void Save(string path)
    {
        using var bitmap = Take();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Draws a frame. Between frames the renderer keeps what it can, as it does in play.</summary>
    /// <param name="afresh">Draws the kept scenery again first.</param>
    public SKBitmap Take(bool afresh = false)
    {
        var screen = Host.Current.Screen;
        using var target = new Target(renderer.Gpu, screen.Width, screen.Height, depthKind: null, Texels.Color);
        if (afresh) renderer.ForgetScenery();
        renderer.Draw(target.Viewport);

        var bitmap = new SKBitmap(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        target.Viewport.Enter(window.Gl);
        for (int row = 0; row < screen.Height; row++)
        {
            var pixels = bitmap.GetPixelSpan().Slice((screen.Height - 1 - row) * bitmap.RowBytes, bitmap.RowBytes);
            window.Gl.ReadPixels(0, row, (uint)screen.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        return bitmap;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
