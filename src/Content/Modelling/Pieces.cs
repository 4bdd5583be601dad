namespace Velmora.Content.Modelling;

/// <summary>Puts meshes into the scene tree.</summary>
public static class Pieces
{
    /// <summary>A node that shows a mesh and is free to move.</summary>
    public static Node Piece(this Mesh mesh, string name, Vector3 at = default, Material? material = null) =>
        new Node(name) { LocalPosition = at }.With(new MeshView { Mesh = mesh, Material = material });

    /// <summary>A node that shows a mesh and stays where it is.</summary>
    public static Node Fixture(this Mesh mesh, string name, Material? material = null, bool castsShadow = true) =>
        new Node(name).With(new MeshView { Mesh = mesh, Material = material, Still = true, CastsShadow = castsShadow });
}
