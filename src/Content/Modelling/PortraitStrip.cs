using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Content.Modelling;

/// <summary>A few rows of a portrait, drawn with several samples to a pixel. Its own place and size are given in pixels.</summary>
sealed class PortraitStrip(int top, int width, int height)
{
    /// <summary>Along each side of a pixel.</summary>
    public const int Samples = 3;

    const int Channels = 4;

    readonly int firstRow = top * Samples, rows = height * Samples, columns = width * Samples;
    readonly uint[] colors = new uint[width * height * Samples * Samples];
    readonly float[] depths = new float[width * height * Samples * Samples];

    /// <summary>Paints a triangle, given in samples from the portrait's top left, wherever nothing nearer has been painted.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Vector3 a, Vector3 b, Vector3 c, uint color)
    {
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        float area = Edge(a, b, c.X, c.Y);
        for (int y = Math.Max((int)low.Y, firstRow); y <= high.Y && y < firstRow + rows; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var share = new Vector3(Edge(b, c, x, y), Edge(c, a, x, y), Edge(a, b, x, y)) / area;
                if (share is not { X: >= 0, Y: >= 0, Z: >= 0 }) continue;

                float depth = Vector3.Dot(share, new(a.Z, b.Z, c.Z));
                int at = (y - firstRow) * columns + x;
                if (colors[at] == 0 || depth < depths[at]) (depths[at], colors[at]) = (depth, color);
            }
        }
    }

    /// <summary>Averages each block of samples into one pixel, which smooths the edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ShrinkInto(Span<uint> pixels)
    {
        Span<byte> fine = MemoryMarshal.AsBytes(colors.AsSpan()), coarse = MemoryMarshal.AsBytes(pixels);
        for (int at = 0; at < pixels.Length; at++)
        {
            int first = (at / width * columns + at % width) * Samples;
            for (int channel = 0; channel < Channels; channel++)
            {
                int sum = 0;
                for (int i = 0; i < Samples * Samples; i++) sum += fine[(first + i / Samples * columns + i % Samples) * Channels + channel];
                coarse[at * Channels + channel] = (byte)(sum / (Samples * Samples));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Edge(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
