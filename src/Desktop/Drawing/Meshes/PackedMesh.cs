namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>A mesh made ready for the GPU. This is the slow half of loading one, and any thread may do it.</summary>
/// <param name="Shape">For casting shadows. Without normals and paint, far more vertices are shared.</param>
sealed record PackedMesh(Mesh Source, Section[] Sections, Welded<Vertex> Painted, Welded<Vector3> Shape)
{
    public static PackedMesh Of(Mesh mesh)
    {
        var (vertices, unsorted) = Welding.Weld(mesh.Vertices);
        mesh.Unload();

        var positions = Array.ConvertAll(vertices, vertex => vertex.Position);
        var (indices, sections) = Section.Divide(new(positions, unsorted));
        var shape = Welding.Weld<Vector3>(positions);
        return new(mesh, sections, new(vertices, indices), shape with { Indices = Array.ConvertAll(indices, i => shape.Indices[i]) });
    }
}
