using Silk.NET.OpenGL;

namespace Velmora.Desktop.Drawing.Device;

/// <summary>The OpenGL context, and the calls that all drawing shares.</summary>
sealed unsafe class Gpu(GL gl, bool isSoftware)
{
    const int IndicesPerHandOver = 3 * 6000;

    long indicesWaiting;

    public GL Gl => gl;
    public bool IsSoftware => isSoftware;
    public int DrawCalls { get; set; }

    public void Switch(EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }

    /// <summary>Makes a new buffer of data that never changes, and leaves it bound.</summary>
    public uint Upload<T>(BufferTargetARB kind, ReadOnlySpan<T> data) where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(kind, buffer);
        gl.BufferData(kind, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Replaces what a buffer of vertices holds, and leaves it bound.</summary>
    public void Stream<T>(uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StreamDraw);
    }

    /// <summary>Feeds a shader input with floats from the bound buffer of <typeparamref name="T"/>.</summary>
    public void Floats<T>(uint input, int count, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>Feeds a shader input with a packed colour from the bound buffer of <typeparamref name="T"/>.</summary>
    public void PackedColor<T>(uint input, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
    }

    public void DrawTriangles(int indexCount, int instances = 1)
    {
        DrawCalls++;
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)instances);
        NoteDrawn(indexCount * instances);
    }

    /// <summary>Draws several runs of the bound indices, each given by its length and its offset in bytes.</summary>
    public void DrawTriangleRuns(ReadOnlySpan<uint> counts, ReadOnlySpan<nint> offsets)
    {
        DrawCalls++;
        fixed (uint* firstCount = counts)
        fixed (nint* firstOffset = offsets)
            gl.MultiDrawElements(GLEnum.Triangles, firstCount, GLEnum.UnsignedInt, (void**)firstOffset, (uint)counts.Length);
        foreach (uint count in counts) NoteDrawn(count);
    }

    /// <summary>Sets a software driver's other threads to work on what has been drawn. They would idle until the pass ended.</summary>
    public void HandOver()
    {
        indicesWaiting = 0;
        if (isSoftware) gl.Flush();
    }

    void NoteDrawn(long indices)
    {
        if ((indicesWaiting += indices) >= IndicesPerHandOver) HandOver();
    }
}
