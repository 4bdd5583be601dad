using Velmora.Desktop.Drawing.Device;

namespace Velmora.Desktop.Drawing.Park;

/// <summary>The two pictures that the park is put together from. At twice the window's size, shrinking them smooths every edge.</summary>
sealed class ParkLayers(Gpu gpu, int width, int height) : IDisposable
{
    /// <summary>The still scenery, kept between frames: as it looks in shade, and what the sun adds, which a passing shadow takes away.</summary>
    public Target Scenery { get; } = new(gpu, width, height, Texels.Depth, Texels.Color, Texels.Color);

    /// <summary>All else, on nothing, drawn every frame.</summary>
    public Target Life { get; } = new(gpu, width, height, Texels.Depth, Texels.Color);

    public void Dispose()
    {
        Scenery.Dispose();
        Life.Dispose();
    }
}
