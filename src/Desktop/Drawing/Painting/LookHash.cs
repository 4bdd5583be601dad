namespace Velmora.Desktop.Drawing.Painting;

/// <summary>Paints nothing, but sums up all it is asked to paint, so that two paintings can be told apart or found the same.</summary>
sealed class LookHash : IPainter
{
    HashCode sum;

    public int Value => sum.ToHashCode();

    public void Start() => sum = new();

    public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        sum.Add(sprite);
        sum.Add(a);
        sum.Add(b);
        sum.Add(c);
        sum.Add(d);
    }

    public void Text(string line, in TextStyle style, in Matrix4x4 space)
    {
        sum.Add(line);
        sum.Add(style);
        sum.Add(space);
    }

    public void Model(Mesh mesh, Material material, in Matrix4x4 world)
    {
        sum.Add(mesh);
        sum.Add(Meshes.Look.Of(material));
        sum.Add(world);
    }

    public void Clip(Area? area) => sum.Add(area);
}
