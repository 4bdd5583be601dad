namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>A material's values at one moment.</summary>
public readonly record struct Look(Color Color, Color Emission, float Coat, Color Stripes, float ScrollSpeed)
{
    public bool SeeThrough => Color.A < 1;
    public bool Scrolls => ScrollSpeed != 0;

    public static Look Of(Material material) =>
        new(material.Shown, material.Emission, material.Coat, material.Stripes, material.ScrollSpeed);
}

/// <summary>A mesh to draw: where, and how it looks.</summary>
public readonly record struct Piece(Mesh Mesh, Matrix4x4 World, Look Look, bool CastsShadow = true)
{
    public Sphere Bounds => InWorld(Mesh.Bounds);

    /// <summary>It is turned inside out, so its triangles run the other way round.</summary>
    public bool Mirrored => Vector3.Dot(Vector3.Cross(World.X.AsVector3(), World.Y.AsVector3()), World.Z.AsVector3()) < 0;

    float LargestScale => MathF.Sqrt(MathF.Max(World.X.LengthSquared(), MathF.Max(World.Y.LengthSquared(), World.Z.LengthSquared())));

    public Sphere InWorld(Sphere local) => new(Vector3.Transform(local.Center, World), local.Radius * LargestScale);

    public bool HasShapeOf(in Piece other) => Mesh == other.Mesh && World == other.World && CastsShadow == other.CastsShadow;
}
