using Velmora.Desktop.Drawing.Device;

namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>The GPU's copies of meshes: all that are shown, and about a world's worth of those that were shown last.</summary>
/// <param name="shapesOnly">Only for casting shadows, and restocked from the pieces to be drawn rather than the stage's views,
/// so that another thread may keep it.</param>
sealed class MeshStore(Gpu gpu, bool shapesOnly = false)
{
    const int MostSpareTriangles = 120_000, TrianglesBetweenClearUps = 50_000;

    sealed record Copy(GpuMesh? Painted, GpuMesh Shape, int Triangles)
    {
        public long ShownAt { get; set; }
    }

    readonly Dictionary<Mesh, Copy> copies = [];
    readonly HashSet<Mesh> missing = [];
    long frame;
    int builtSinceClearUp;

    /// <summary>The copy of a mesh that a live view holds.</summary>
    public GpuMesh Get(Mesh mesh, bool shapeOnly) => shapeOnly ? copies[mesh].Shape : copies[mesh].Painted!;

    /// <summary>Call before each frame. A new world's meshes all arrive at once, and are built on every core.</summary>
    public void Restock()
    {
        frame++;
        foreach (var view in MeshView.Live)
            if (view.Mesh is { } mesh) Note(mesh);
        Finish();
    }

    /// <summary>Call before each drawing of these pieces, for a store of shapes only.</summary>
    public void Restock(List<Piece> pieces)
    {
        frame++;
        foreach (var piece in pieces) Note(piece.Mesh);
        Finish();
    }

    void Note(Mesh mesh)
    {
        if (copies.TryGetValue(mesh, out var copy)) copy.ShownAt = frame;
        else missing.Add(mesh);
    }

    void Finish()
    {
        if (missing.Count > 0) BuildMissing();
        else if (builtSinceClearUp > TrianglesBetweenClearUps && !shapesOnly) ClearUp();
    }

    void BuildMissing()
    {
        FreeSpares();
        foreach (var making in missing.Select(mesh => Task.Run(() => PackedMesh.Of(mesh))).ToList()) Upload(making.Result);
        missing.Clear();
    }

    void Upload(PackedMesh mesh)
    {
        int triangles = mesh.Painted.Indices.Length / 3;
        var painted = shapesOnly ? null : new GpuMesh(gpu, mesh, shapeOnly: false);
        copies[mesh.Source] = new(painted, new(gpu, mesh, shapeOnly: true), triangles) { ShownAt = frame };
        builtSinceClearUp += triangles;
    }

    /// <summary>Play allocates so little that the litter of building a world, tens of megabytes, would otherwise never be swept.</summary>
    void ClearUp()
    {
        builtSinceClearUp = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void FreeSpares()
    {
        int triangles = 0;
        foreach (var (mesh, copy) in copies.Where(pair => pair.Value.ShownAt < frame).OrderByDescending(pair => pair.Value.ShownAt))
        {
            if ((triangles += copy.Triangles) <= MostSpareTriangles) continue;
            copy.Painted?.Dispose();
            copy.Shape.Dispose();
            copies.Remove(mesh);
        }
    }
}
