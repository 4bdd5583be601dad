namespace Velmora.Engine.Animation;

/// <summary>The shapes that clips are made of. Time is counted in cycles, so each joins up when its clip loops.</summary>
public static class Wave
{
    /// <summary>0, 1, 0, -1 and back to 0.</summary>
    public static float Sine(float t) => MathF.Sin(t * MathF.Tau);

    public static float Cosine(float t) => MathF.Cos(t * MathF.Tau);

    /// <summary>From 0 to 1 and back, like a bouncing ball.</summary>
    public static float Hop(float t) => MathF.Abs(MathF.Sin(t * MathF.PI));

    /// <summary>0 until one moment, 1 from another on, and smooth in between.</summary>
    public static float Ramp(float t, float from, float to)
    {
        float part = Math.Clamp((t - from) / (to - from), 0, 1);
        return part * part * (3 - 2 * part);
    }

    /// <summary>Rises to 1 after one moment, stays there, and is back at 0 by another.</summary>
    public static float During(float t, float from, float to, float edge = 0.1f) => Ramp(t, from, from + edge) - Ramp(t, to - edge, to);
}
