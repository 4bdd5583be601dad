namespace Velmora.Engine.Animation;

/// <summary>After its last moment a clip starts over, keeps its last pose, or deactivates the animator's node.</summary>
public enum ClipEnd { Loop, Hold, Hide }

/// <summary>Poses the parts, all at rest to begin with, for the moment t of a clip, from 0 to 1.</summary>
public delegate void Posing(float t, Span<Pose> parts);

/// <summary>A named motion of rigid parts, written as a function of time.</summary>
public sealed class Clip(string name, float seconds, Posing pose, ClipEnd end = ClipEnd.Loop)
{
    public string Name => name;
    public float Seconds => seconds;

    internal Posing Pose => pose;
    internal ClipEnd End => end;
}
