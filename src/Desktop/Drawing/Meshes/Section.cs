namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>A run of a mesh's vertices that lie close together. A wood is one mesh, of which only the sections in view are drawn.</summary>
public readonly record struct Section(int First, int Count, Sphere Bounds)
{
    const float Side = 36;
    const int FewestVerticesToDivide = 6000;

    /// <summary>The mesh's triangles, put in order of the square of ground that each stands on.</summary>
    public static (Vertex[] Vertices, Section[] Sections) Divide(Mesh mesh)
    {
        var source = mesh.Vertices;
        if (source.Length < FewestVerticesToDivide) return (source.ToArray(), [new(0, source.Length, mesh.Bounds)]);

        Dictionary<int, List<int>> squares = [];
        for (int triangle = 0; triangle < source.Length; triangle += 3)
        {
            var square = source[triangle].Position / Side;
            int key = ((int)MathF.Floor(square.X) << 16) + (int)MathF.Floor(square.Z);
            if (!squares.TryGetValue(key, out var triangles)) squares[key] = triangles = [];
            triangles.Add(triangle);
        }

        var vertices = new Vertex[source.Length];
        List<Section> sections = [];
        int end = 0;
        foreach (var triangles in squares.Values)
        {
            int first = end;
            for (int i = 0; i < triangles.Count; i++, end += 3) source.Slice(triangles[i], 3).CopyTo(vertices.AsSpan(end));
            sections.Add(new(first, end - first, Mesh.Enclose(vertices.AsSpan(first..end))));
        }
        return (vertices, [.. sections]);
    }
}
