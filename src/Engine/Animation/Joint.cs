namespace Velmora.Engine.Animation;

/// <summary>
/// One moving node. Its place, turn and size are each left alone until a clip moves them, and their rest is read at that moment,
/// so a layout or a tween is free to own whatever the clips do not use.
/// </summary>
struct Joint(Node node)
{
    Vector3 restPosition, restScale;
    Quaternion restRotation;
    Pose shown;

    public readonly Pose Shown => shown;

    public void Show(in Pose pose)
    {
        if (pose.Shift != shown.Shift)
        {
            if (shown.Shift == Vector3.Zero) restPosition = node.LocalPosition;
            node.LocalPosition = restPosition + pose.Shift;
        }
        if (pose.Turn != shown.Turn)
        {
            if (shown.Turn == Vector3.Zero) restRotation = node.LocalRotation;
            node.LocalRotation = restRotation * Rotations.FromEuler(pose.Turn);
        }
        if (pose.Swell != shown.Swell)
        {
            if (shown.Swell == Vector3.Zero) restScale = node.LocalScale;
            node.LocalScale = restScale * (Vector3.One + pose.Swell);
        }
        shown = pose;
    }
}
