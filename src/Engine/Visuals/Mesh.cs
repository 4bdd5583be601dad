namespace Velmora.Engine.Visuals;

/// <summary>One corner of a triangle.</summary>
/// <param name="Paint">A packed colour. Its alpha is the dye: how far the material's colour tints this corner.</param>
/// <param name="Along">The distance, in stripes, along which a scrolling material runs.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Paint, float Along = 0);

/// <summary>
/// Triangles that never change, three vertices each. The front of a triangle a, b, c is the side
/// that Cross(b - a, c - a) points to, from where it runs clockwise. Backs are not drawn.
/// </summary>
/// <param name="build">May run on any thread and more than once, so it must not touch the stage, and always give the same.</param>
public sealed class Mesh(Func<Vertex[]> build)
{
    Vertex[]? vertices;
    Sphere? bounds;

    public Mesh(Vertex[] vertices) : this(() => vertices) { }

    /// <summary>Built on first use, so a mesh that is never drawn costs nothing.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices ??= build();

    /// <summary>A sphere that holds every vertex.</summary>
    public Sphere Bounds => bounds ??= Enclose(Vertices);

    /// <summary>Frees the vertices until they are next asked for. The bounds stay known.</summary>
    public void Unload()
    {
        bounds = Bounds;
        vertices = null;
    }

    static Sphere Enclose(ReadOnlySpan<Vertex> corners)
    {
        if (corners.IsEmpty) return default;
        Vector3 min = corners[0].Position, max = min;
        foreach (var corner in corners) (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        return Sphere.AroundBox(min, max);
    }
}
