namespace Velmora.Engine.Visuals;

/// <summary>Shows a mesh at its node: in the park, or inside a window when the node is under a screen canvas.</summary>
public sealed class MeshView : Tracked<MeshView>
{
    static readonly Material Plain = new();

    public Mesh? Mesh { get; set; }

    /// <summary>Without one the view wears that of the nearest view above it, so one assignment dresses a whole figure.</summary>
    public Material? Material { get; set; }

    /// <summary>A promise that it rarely moves, shows or hides, so the renderer keeps what it drew. Breaking it costs time.</summary>
    public bool Still { get; set; }

    public bool CastsShadow { get; set; } = true;

    public Material Worn => Material ?? Node.Parent?.GetAbove<MeshView>()?.Worn ?? Plain;
}
