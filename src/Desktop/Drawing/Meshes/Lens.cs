namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>A way of seeing the world: a matrix into OpenGL's cube, which runs from -1 to 1 on every axis.</summary>
public readonly record struct Lens(Matrix4x4 Matrix)
{
    static readonly Matrix4x4 StretchDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly Matrix4x4 columns = Matrix4x4.Transpose(Matrix);

    /// <summary>From the world into a texture that was drawn through this lens: 0 to 1 on every axis.</summary>
    public Matrix4x4 IntoTexture => Matrix * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    public static Lens Of(SceneCamera camera) => Of(camera.View, camera.Projection);

    /// <param name="projection">With depth from 0 to 1.</param>
    public static Lens Of(Matrix4x4 view, Matrix4x4 projection) => new(view * projection * StretchDepth);

    /// <summary>Where a point shows, from 0 to 1 across the picture.</summary>
    public Vector2 Project(Vector3 point) => Place(Vector4.Transform(point, Matrix));

    /// <summary>The rectangle, from 0 to 1 across the picture, where these points show; null where one lies behind the camera.</summary>
    public (Vector2 Min, Vector2 Max)? Reach(ReadOnlySpan<Vector3> points)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
        {
            var seen = Vector4.Transform(point, Matrix);
            if (seen.W <= 0) return null;
            (min, max) = (Vector2.Min(min, Place(seen)), Vector2.Max(max, Place(seen)));
        }
        return (min, max);
    }

    /// <summary>A number that grows with a point's distance.</summary>
    public float Depth(Vector3 point) => Vector4.Dot(columns.Z, new(point, 1));

    /// <summary>False only when the sphere lies wholly beyond an edge of the picture.</summary>
    public bool MaySee(Sphere sphere) =>
        Reaches(columns.W + columns.X, sphere) && Reaches(columns.W - columns.X, sphere)
        && Reaches(columns.W + columns.Y, sphere) && Reaches(columns.W - columns.Y, sphere);

    static Vector2 Place(Vector4 seen) => (seen.AsVector2() / seen.W + Vector2.One) / 2;

    static bool Reaches(Vector4 side, Sphere sphere) =>
        Vector4.Dot(side, new(sphere.Center, 1)) > -sphere.Radius * side.AsVector3().Length();
}
