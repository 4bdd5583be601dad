namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>A mesh made ready for the GPU. This is the slow half of loading one, and any thread may do it.</summary>
/// <param name="Shape">For casting shadows. Without normals and paint, far more vertices are shared.</param>
sealed record PackedMesh(Mesh Source, Section[] Sections, Welded<Vertex> Painted, Welded<Vector3> Shape)
{
    public static PackedMesh Of(Mesh mesh)
    {
        var (corners, sections) = Section.Divide(mesh);
        mesh.Unload();
        return new(mesh, sections, Welding.Weld<Vertex>(corners), Welding.Weld<Vector3>(Array.ConvertAll(corners, at => at.Position)));
    }
}
