namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>A run of a mesh's corners that lie close together. A wood is one mesh, of which only the sections in view are drawn.</summary>
public readonly record struct Section(int First, int Count, Sphere Bounds)
{
    const float Side = 36;
    const int FewestCornersToDivide = 6000;

    /// <summary>The triangles' indices, put in order of the square of ground that each stands on.</summary>
    public static (uint[] Indices, Section[] Sections) Divide(Welded<Vector3> mesh)
    {
        var (points, source) = mesh;
        if (source.Length == 0) return (source, []);
        if (source.Length < FewestCornersToDivide) return (source, [new(0, source.Length, Enclose(points, source))]);

        Dictionary<int, List<int>> squares = [];
        for (int triangle = 0; triangle < source.Length; triangle += 3)
        {
            var square = points[source[triangle]] / Side;
            int key = ((int)MathF.Floor(square.X) << 16) + (int)MathF.Floor(square.Z);
            if (!squares.TryGetValue(key, out var triangles)) squares[key] = triangles = [];
            triangles.Add(triangle);
        }

        var indices = new uint[source.Length];
        List<Section> sections = [];
        int end = 0;
        foreach (var triangles in squares.Values)
        {
            int first = end;
            for (int i = 0; i < triangles.Count; i++, end += 3) source.AsSpan(triangles[i], 3).CopyTo(indices.AsSpan(end));
            sections.Add(new(first, end - first, Enclose(points, indices.AsSpan(first..end))));
        }
        return (indices, [.. sections]);
    }

    static Sphere Enclose(Vector3[] points, ReadOnlySpan<uint> chosen)
    {
        Vector3 min = points[chosen[0]], max = min;
        foreach (uint index in chosen) (min, max) = (Vector3.Min(min, points[index]), Vector3.Max(max, points[index]));
        return Sphere.AroundBox(min, max);
    }
}
