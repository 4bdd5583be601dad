namespace Velmora.Content.Modelling;

/// <summary>
/// Builds a flat-shaded mesh from simple shapes. <see cref="At(Vector3)"/>, <see cref="Turned(Quaternion)"/> and
/// <see cref="Scaled(Vector3)"/> give the same model seen from a new origin, and every shape returns the model that it was added to.
/// </summary>
public sealed partial class Model
{
    readonly VertexPile vertices;
    readonly Matrix4x4 placement;
    readonly bool insideOut;
    readonly uint addedDye;

    Model(VertexPile vertices, Matrix4x4 placement, uint addedDye = 0)
    {
        this.addedDye = addedDye;
        this.vertices = vertices;
        this.placement = placement;
        insideOut = placement.GetDeterminant() < 0;
    }

    /// <summary>A mesh that is built when it is first drawn.</summary>
    public static Mesh Mesh(Action<Model> build) => new(() =>
    {
        VertexPile vertices = new();
        build(new Model(vertices, Matrix4x4.Identity));
        return vertices.ToArray();
    });

    public Model At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));
    public Model At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));
    public Model At(Rib pose) => At(pose.Position).Turned(pose.Rotation);

    /// <summary>In degrees, as a node's Euler angles are.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.FromEuler(x, y, z));
    public Model Turned(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public Model Scaled(float factor) => Scaled(new Vector3(factor));
    public Model Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));
    public Model Scaled(Vector3 factors) => Within(Matrix4x4.CreateScale(factors));

    /// <summary>The same model, on which every paint takes at least this much dye.</summary>
    public Model Dyed(float dye = 1) => new(vertices, placement, new Paint(Color.Black, dye).Pack());

    /// <summary>Builds a part, and its reflection from right to left.</summary>
    public Model Mirrored(Action<Model> build)
    {
        build(this);
        build(Scaled(-1, 1, 1));
        return this;
    }

    /// <summary>Builds numbered parts at even turns about the y axis.</summary>
    public Model Around(int count, Action<Model, int> build)
    {
        for (int i = 0; i < count; i++) build(Turned(y: 360f * i / count), i);
        return this;
    }

    /// <summary>Builds numbered parts a step apart, the row centred on the origin.</summary>
    public Model Row(int count, Vector3 step, Action<Model, int> build)
    {
        for (int i = 0; i < count; i++) build(At(step * (i - (count - 1) / 2f)), i);
        return this;
    }

    /// <summary>Copies a finished mesh in.</summary>
    public Model Stamp(Mesh mesh)
    {
        var source = mesh.Vertices;
        for (int i = 0; i < source.Length; i += 3) Add(source[i], source[i + 1], source[i + 2]);
        return this;
    }

    /// <summary>Copies a finished mesh in, with its dyed parts fixed in one colour.</summary>
    public Model Stamp(Mesh mesh, Color dye) =>
        Stamp(new Mesh(Array.ConvertAll(mesh.Vertices.ToArray(), vertex =>
            vertex with { Paint = Paint.Unpack(vertex.Paint).Fixed(dye).Pack() })));

    /// <summary>Seen from the side where its corners run clockwise.</summary>
    public Model Triangle(Paint paint, Vector3 a, Vector3 b, Vector3 c)
    {
        uint packed = paint.Pack();
        Add(new(a, default, packed), new(b, default, packed), new(c, default, packed));
        return this;
    }

    public Model Quad(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Triangle(paint, a, b, c).Triangle(paint, a, c, d);

    /// <summary>A thin convex shape seen from both sides: a flag, a sail, a leaf.</summary>
    public Model Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 2; i < corners.Length; i++)
            Triangle(paint, corners[0], corners[i - 1], corners[i]).Triangle(paint, corners[0], corners[i], corners[i - 1]);
        return this;
    }

    Model Within(Matrix4x4 local) => new(vertices, local * placement, addedDye);

    void Add(Vertex a, Vertex b, Vertex c)
    {
        if (insideOut) (b, c) = (c, b);
        var (first, second, third) = (Place(a), Place(b), Place(c));
        var normal = Vector3.Cross(second - first, third - first);
        if (normal.LengthSquared() < 1e-18f) return;

        normal = Vector3.Normalize(normal);
        vertices.Add(new(first, normal, a.Paint | addedDye, a.Along));
        vertices.Add(new(second, normal, b.Paint | addedDye, b.Along));
        vertices.Add(new(third, normal, c.Paint | addedDye, c.Along));
    }

    Vector3 Place(in Vertex vertex) => Vector3.Transform(vertex.Position, placement);
}
