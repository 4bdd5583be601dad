namespace Velmora.Engine.Headless;

/// <summary>
/// A wall clock that moves only when told to, beside a clock that only runs forward: setting the wall clock back leaves
/// the other where it was, as a system clock that is corrected or moved to another zone does.
/// </summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;
    long forward;

    public override DateTimeOffset GetUtcNow() => now;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override long GetTimestamp() => forward;

    public void Advance(double seconds)
    {
        var step = TimeSpan.FromSeconds(seconds);
        now += step;
        forward += Math.Max(step.Ticks, 0);
    }
}
