using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;

namespace Velmora.Desktop.Drawing.Painting;

/// <summary>A corner as the quad shader reads it.</summary>
/// <param name="Edge">For a letter, the slope and offset that turn a distance into cover; zero for a picture.</param>
readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Paint, Vector2 Edge = default);

/// <summary>Collects quads, and draws them in one call.</summary>
sealed class QuadBatch
{
    const int Capacity = 4096;
    static readonly uint[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly Gpu gpu;
    readonly uint layout, buffer;
    readonly QuadCorner[] corners = new QuadCorner[4 * Capacity];
    int count;

    public QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        gpu.Gl.BindVertexArray(layout = gpu.Gl.GenVertexArray());
        var indices = new uint[6 * Capacity];
        for (uint i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + TwoTriangles[i % 6];
        gpu.Upload<uint>(BufferTargetARB.ElementArrayBuffer, indices);

        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gpu.Gl.GenBuffer());
        gpu.Floats<QuadCorner>(input: 0, count: 3, offset: 0);
        gpu.Floats<QuadCorner>(input: 1, count: 2, offset: 12);
        gpu.PackedColor<QuadCorner>(input: 2, offset: 20);
        gpu.Floats<QuadCorner>(input: 3, count: 2, offset: 24);
    }

    public bool IsEmpty => count == 0;
    public bool IsFull => count == Capacity;

    public void Add(params ReadOnlySpan<QuadCorner> quad) => quad.CopyTo(corners.AsSpan(4 * count++, 4));

    /// <summary>Draws what was collected with the shader in use, and forgets it.</summary>
    /// <param name="nearestDepth">First leave the depth of the nearest quad in the target's depth, and then draw them all unhidden.</param>
    public void Draw(bool nearestDepth = false)
    {
        var gl = gpu.Gl;
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        gpu.Stream<QuadCorner>(buffer, corners.AsSpan(0, 4 * count));
        if (nearestDepth)
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            gpu.DrawTriangles(6 * count);
            gl.ColorMask(true, true, true, true);
        }
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gpu.DrawTriangles(6 * count);
        count = 0;
    }
}
