namespace Velmora.Engine.Scene;

/// <summary>A subtree that never wakes and is only copied. Its copies share meshes and materials.</summary>
public sealed class Template(Node original)
{
    /// <summary>A detached copy.</summary>
    public Node Make() => original.Clone();

    public Node Make(Node parent) => original.Clone(parent);
}
