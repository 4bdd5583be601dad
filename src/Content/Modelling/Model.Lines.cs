namespace Velmora.Content.Modelling;

/// <summary>A place on a swept path. The path runs along the rotation's z axis.</summary>
/// <param name="Along">The distance, in stripes, for a scrolling material.</param>
public readonly record struct Rib(Vector3 Position, Quaternion Rotation, float Along = 0)
{
    public Vector3 Offset(float right = 0, float up = 0) => Position + Vector3.Transform(new Vector3(right, up, 0), Rotation);
}

// Shapes that run from point to point.
public sealed partial class Model
{
    /// <summary>A square bar.</summary>
    public Model Beam(Paint paint, Vector3 from, Vector3 to, float thickness)
    {
        Pointing(from, to).Box(paint, thickness, Vector3.Distance(from, to), thickness);
        return this;
    }

    /// <summary>A round bar, which may narrow towards its end.</summary>
    public Model Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        Pointing(from, to).Taper(paint, radius, endRadius ?? radius, Vector3.Distance(from, to), sides);
        return this;
    }

    /// <summary>A bent pipe with open ends: a rope, a tail, a handrail.</summary>
    public Model Tube(Paint paint, float radius, IReadOnlyList<Vector3> points, int sides = 5)
    {
        var ribs = new Rib[points.Count];
        var up = Directions.Up;
        for (int i = 0; i < ribs.Length; i++)
        {
            ribs[i] = new(points[i], Rotations.Facing(points[Math.Min(i + 1, ribs.Length - 1)] - points[Math.Max(i - 1, 0)], up));
            up = Vector3.Transform(Directions.Up, ribs[i].Rotation);
        }
        return Sweep(paint, ribs, Circle(radius, sides));
    }

    /// <summary>Draws a clockwise cross-section of (x, y) points along a path. Repeat its first point to close it.</summary>
    public Model Sweep(Paint paint, IReadOnlyList<Rib> ribs, params ReadOnlySpan<(float X, float Y)> section)
    {
        uint packed = paint.Pack();
        for (int i = 1; i < ribs.Count; i++)
        {
            for (int k = 1; k < section.Length; k++)
            {
                var (near, far) = (Corner(ribs[i - 1], section[k - 1]), Corner(ribs[i], section[k]));
                Add(near, Corner(ribs[i], section[k - 1]), far);
                Add(near, far, Corner(ribs[i - 1], section[k]));
            }
        }
        return this;

        Vertex Corner(Rib rib, (float X, float Y) point) => new(rib.Offset(point.X, point.Y), default, packed, rib.Along);
    }

    /// <summary>A closed round cross-section for <see cref="Sweep"/>.</summary>
    public static (float X, float Y)[] Circle(float radius, int sides, float x = 0, float y = 0) =>
        [.. Enumerable.Range(0, sides + 1).Select(i => Spoke(i, sides) * radius).Select(point => (x + point.X, y + point.Z))];

    Model Pointing(Vector3 from, Vector3 to) => At(from).Turned(Rotations.Facing(to - from)).Turned(x: 90);
}
