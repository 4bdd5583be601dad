namespace Velmora.Framework.Windows;

/// <summary>Reports only the front-most thing under the pointer on its canvas, through a camera that can be chosen.</summary>
public sealed class QorvGraphicRaycaster : RayCaster
{
    /// <summary>When none is given, the canvas's own camera is taken at the first cast and kept.</summary>
    public SceneCamera? TargetCamera { get; set; }

    public override SceneCamera? Camera => TargetCamera ??= base.Camera;

    public override void Cast(PointerEvent pointer, List<PointerHit> hits)
    {
        int kept = hits.Count + 1;
        base.Cast(pointer, hits);
        if (hits.Count > kept) hits.RemoveRange(kept, hits.Count - kept);
    }
}
