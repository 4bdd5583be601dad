using Velmora.Desktop.Drawing.Device;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>The pictures that the park is put together from.</summary>
sealed class ParkLayers : IDisposable
{
    readonly Gpu gpu;
    readonly ParkLayers? finishedOf;
    Target? light; // made only when first needed

    /// <param name="scale">How much larger than the window meshes are drawn. Shrinking them to its size smooths every edge.</param>
    /// <param name="finishedOf">Layers of the same window whose finished scenery these share. After a frame drawn with these, the
    /// scenery must be drawn again with those.</param>
    public ParkLayers(Gpu gpu, int width, int height, float scale, ParkLayers? finishedOf = null)
    {
        (this.gpu, this.finishedOf, Width, Height) = (gpu, finishedOf, width, height);
        Scenery = new(gpu, Scaled(width, scale), Scaled(height, scale), Texels.Depth, Texels.Color);
        Finished = finishedOf?.Finished ?? new(gpu, width, height, depthKind: null, Texels.Color);
        Life = new(gpu, Texels.Depth, picturesOf: Scenery);
    }

    /// <summary>The window's size.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>The still scenery: its colour, with the strength of the sun as alpha, and its depth.</summary>
    public Target Scenery { get; }

    /// <summary>Its colour at the window's size. This and the scenery's depth are kept between frames.</summary>
    public Target Finished { get; }

    /// <summary>
    /// The light of still overlays, at the window's size, with its depth, which the park's distance from the camera lets be coarse.
    /// Kept like the finished scenery, and shared with it.
    /// </summary>
    public Target Light => finishedOf?.Light ?? (light ??= new(gpu, Width, Height, Texels.ShortDepth, Texels.Color));

    /// <summary>
    /// All else, on nothing, drawn every frame, with a depth of its own. It draws into the scenery's picture, which is needed
    /// only until the scenery is finished.
    /// </summary>
    public Target Life { get; }

    static int Scaled(int pixels, float scale) => (int)MathF.Round(pixels * scale);

    public void Dispose()
    {
        Scenery.Dispose();
        if (finishedOf is null) Finished.Dispose();
        light?.Dispose();
        Life.Dispose();
    }
}
