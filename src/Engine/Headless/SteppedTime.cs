namespace Velmora.Engine.Headless;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;
    public void Advance(double seconds) => now = now.AddSeconds(seconds);
}
