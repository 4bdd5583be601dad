namespace Velmora.Engine.Visuals;

/// <summary>Something painted from quads and text after the park's meshes: particles, trails, signs.</summary>
public abstract class Overlay : Tracked<Overlay>
{
    /// <summary>In the park, it shows through whatever stands before it.</summary>
    public bool OnTop { get; set; }

    /// <summary>
    /// It neither moves nor changes by itself, as the glow of a lamp. The park keeps its picture with the scenery's, and paints it
    /// again only when the scenery is drawn again, when it moves, or when <see cref="StillLook"/> changes.
    /// </summary>
    public virtual bool Still => false;

    /// <summary>Of a still overlay: a figure that changes whenever its picture does, other than by moving. 0: it shows nothing.</summary>
    public virtual int StillLook => 0;

    /// <summary>Paints it in world space, as seen by a camera, faded by an opacity.</summary>
    public abstract void Paint(IPainter painter, SceneCamera camera, float opacity);

    /// <summary>World units to one of the node's own.</summary>
    protected float WorldScale => Node.WorldMatrix.Y.AsVector3().Length();

    internal static void AdvanceAll()
    {
        foreach (var overlay in Live) overlay.Call(static self => ((Overlay)self).Advance(Clock.Delta));
    }

    /// <summary>Once a frame, after everything else has moved.</summary>
    protected virtual void Advance(float seconds) { }

    /// <summary>Paints a whole sprite about a centre, given the ways from there to its right and top edges.</summary>
    protected static void PaintCard(IPainter painter, Sprite? sprite, Vector3 center, Vector3 right, Vector3 up, Color color) =>
        painter.Quad(
            sprite,
            new(center - right - up, new(0, 0), color),
            new(center - right + up, new(0, 1), color),
            new(center + right + up, new(1, 1), color),
            new(center + right - up, new(1, 0), color));
}
