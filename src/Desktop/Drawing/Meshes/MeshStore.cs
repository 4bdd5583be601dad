using Velmora.Desktop.Drawing.Device;

namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>The GPU's copies of meshes, made at first use and freed once nothing has shown them for a while.</summary>
sealed class MeshStore(Gpu gpu)
{
    readonly Dictionary<(Mesh Mesh, bool ShapeOnly), GpuMesh> copies = [];
    readonly HashSet<Mesh> wanted = [];

    public GpuMesh Get(Mesh mesh, bool shapeOnly)
    {
        wanted.Add(mesh);
        return copies.TryGetValue((mesh, shapeOnly), out var copy) ? copy : copies[(mesh, shapeOnly)] = new(gpu, mesh, shapeOnly);
    }

    /// <summary>Frees what no live view holds and nothing has drawn since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var view in MeshView.Live)
            if (view.Mesh is { } mesh) wanted.Add(mesh);

        foreach (var (key, copy) in copies)
        {
            if (wanted.Contains(key.Mesh)) continue;
            copy.Dispose();
            copies.Remove(key);
        }
        wanted.Clear();
    }

    public void Clear()
    {
        wanted.Clear();
        Sweep();
    }
}
