namespace Velmora.Engine.Animation;

/// <summary>How far one rigid part is from its rest. The default is the rest itself.</summary>
public struct Pose
{
    // Fields, so that a clip can write one axis: parts[Arm].Turn.X = 30.
    public Vector3 Shift;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn;

    /// <summary>Growth along each axis: 0.1 is a tenth larger, and -1 is gone.</summary>
    public Vector3 Swell;

    internal static Pose Lerp(in Pose from, in Pose to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Turn = Vector3.Lerp(from.Turn, to.Turn, t),
        Swell = Vector3.Lerp(from.Swell, to.Swell, t),
    };
}
