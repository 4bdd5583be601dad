namespace Velmora.Framework.Time;

/// <summary>Counts frame time towards something that happens again and again. Time beyond the period is dropped.</summary>
public sealed class Interval
{
    public float Elapsed { get; set; }

    /// <summary>Adds this frame's time. True, and back at zero, when that completes the period.</summary>
    public bool Tick(float period)
    {
        Elapsed += Clock.Delta;
        if (Elapsed < period) return false;
        Elapsed = 0;
        return true;
    }
}
