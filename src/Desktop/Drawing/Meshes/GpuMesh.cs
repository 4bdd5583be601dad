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

    /// <param name="shapeOnly">For casting shadows. Without normals and paint, far more vertices are shared.</param>
    public GpuMesh(Gpu gpu, Mesh mesh, bool shapeOnly)
    {
        this.gpu = gpu;
        indexCount = mesh.Vertices.Length;
        instanceRows = shapeOnly ? Instance.PoseRows : Instance.Rows;
        gpu.Gl.BindVertexArray(layout = gpu.Gl.GenVertexArray());
        for (uint row = 0; row < instanceRows; row++) gpu.Gl.VertexAttribDivisor(FirstOfInstance + row, 1);

        if (shapeOnly)
        {
            var positions = new Vector3[indexCount];
            for (int i = 0; i < indexCount; i++) positions[i] = mesh.Vertices[i].Position;
            (vertexBuffer, indexBuffer) = Upload<Vector3>(positions);
            gpu.Floats<Vector3>(Position, count: 3, offset: 0);
            return;
        }

        (vertexBuffer, indexBuffer) = Upload(mesh.Vertices);
        gpu.Floats<Vertex>(Position, count: 3, offset: 0);
        gpu.Floats<Vertex>(Normal, count: 3, offset: 12);
        gpu.PackedColor<Vertex>(Paint, offset: 24);
        gpu.Floats<Vertex>(Along, count: 1, offset: 28);
    }

    /// <summary>Draws a run of the instances in a buffer.</summary>
    public void Draw(uint instances, int first, int count)
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (int row = 0; row < instanceRows; row++)
            gpu.Floats<Instance>(FirstOfInstance + (uint)row, count: 4, offset: (first * Instance.Rows + row) * Instance.RowBytes);
        gpu.DrawTriangles(indexCount, count);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    (uint Vertices, uint Indices) Upload<T>(ReadOnlySpan<T> corners) where T : unmanaged, IEquatable<T>
    {
        var (vertices, indices) = Welding.Weld(corners);
        return (gpu.Upload<T>(BufferTargetARB.ArrayBuffer, vertices), gpu.Upload<uint>(BufferTargetARB.ElementArrayBuffer, indices));
    }
}
