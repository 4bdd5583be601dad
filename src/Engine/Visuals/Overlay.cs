namespace Velmora.Engine.Visuals;

/// <summary>Something painted from quads and text after the park's meshes: particles, trails, signs.</summary>
public abstract class Overlay : Tracked<Overlay>
{
    /// <summary>In the park, it shows through whatever stands before it.</summary>
    public bool OnTop { get; set; }

    /// <summary>Paints it in world space, as seen by a camera, faded by an opacity.</summary>
    public abstract void Paint(IPainter painter, SceneCamera camera, float opacity);
}
