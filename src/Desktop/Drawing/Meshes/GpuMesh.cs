/*
 * Holds one mesh in a vertex and an index buffer, with a vertex array that records how shader
 * inputs read them. The constructor uploads either the bare shape or the painted vertices.
 * Instance data belongs to the caller: both draw methods first go through Bind, which points the
 * per-instance inputs at the caller's buffer.
 */
using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;

namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>A mesh in the GPU's memory, laid out as the mesh and shadow shaders read it.</summary>
sealed class GpuMesh : IDisposable
{
    const uint Position = 0, Normal = 1, Paint = 2, Along = 3, FirstOfInstance = 4;

    readonly Gpu gpu;
    readonly uint layout, vertexBuffer, indexBuffer;
    readonly int indexCount, instanceRows;
    readonly Section[] sections;

    public GpuMesh(Gpu gpu, PackedMesh mesh, bool shapeOnly)
    {
        this.gpu = gpu;
        sections = mesh.Sections;
        indexCount = mesh.Painted.Indices.Length;
        instanceRows = shapeOnly ? Instance.PoseRows : Instance.Rows;
        // Bound before the uploads, because the vertex array records the index buffer that is
        // bound while it is current.
        gpu.Gl.BindVertexArray(layout = gpu.Gl.GenVertexArray());
        // A divisor of 1 moves these inputs on once per instance instead of once per vertex.
        for (uint row = 0; row < instanceRows; row++) gpu.Gl.VertexAttribDivisor(FirstOfInstance + row, 1);

        if (shapeOnly)
        {
            (vertexBuffer, indexBuffer) = Upload(mesh.Shape);
            gpu.Floats<Vector3>(Position, count: 3, offset: 0);
            return;
        }

        (vertexBuffer, indexBuffer) = Upload(mesh.Painted);
        // The offsets are bytes into Vertex: two vectors of 12 bytes put the colour at 24, and its
        // 4 bytes put the last float at 28.
        gpu.Floats<Vertex>(Position, count: 3, offset: 0);
        gpu.Floats<Vertex>(Normal, count: 3, offset: 12);
        gpu.PackedColor<Vertex>(Paint, offset: 24);
        gpu.Floats<Vertex>(Along, count: 1, offset: 28);
    }

    /// <summary>Draws a run of the instances in a buffer.</summary>
    public void Draw(uint instances, int first, int count)
    {
        Bind(instances, first);
        gpu.DrawTriangles(indexCount, count);
    }

    /// <summary>Draws as much of one instance as a lens may see.</summary>
    public void DrawOne(uint instances, int place, in Piece piece, in Lens lens)
    {
        Span<uint> counts = stackalloc uint[sections.Length];
        Span<nint> offsets = stackalloc nint[sections.Length];
        int seen = 0;
        foreach (var section in sections)
        {
            if (!lens.MaySee(piece.InWorld(section.Bounds))) continue;
            counts[seen] = (uint)section.Count;
            // Sections count in indices but OpenGL wants bytes, so a section that starts at index
            // 300 has offset 1200.
            offsets[seen++] = section.First * sizeof(uint);
        }
        Bind(instances, place);
        gpu.DrawTriangleRuns(counts[..seen], offsets[..seen]);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    void Bind(uint instances, int first)
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // The draw calls count instances from 0, so the offset itself skips to the first one. For
        // first 2 and row 1 it is (2 * 7 + 1) * 16 = 240. A shape reads only the pose rows but
        // still steps over whole instances.
        for (int row = 0; row < instanceRows; row++)
            gpu.Floats<Instance>(FirstOfInstance + (uint)row, count: 4, offset: (first * Instance.Rows + row) * Instance.RowBytes);
    }

    (uint Vertices, uint Indices) Upload<T>(Welded<T> triangles) where T : unmanaged
    {
        var (vertices, indices) = triangles;
        // The vertex buffer stays bound as the array buffer, and the constructor's calls to Floats
        // and PackedColor rely on that.
        return (gpu.Upload<T>(BufferTargetARB.ArrayBuffer, vertices), gpu.Upload<uint>(BufferTargetARB.ElementArrayBuffer, indices));
    }
}
