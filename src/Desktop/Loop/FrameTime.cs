namespace Velmora.Desktop.Loop;

/// <summary>
/// The wall clock as the game sees it: read once a frame. So when the machine wakes from sleep,
/// the game can still be paused at the time of its last frame.
/// </summary>
public sealed class FrameTime(TimeProvider wall) : TimeProvider
{
    static readonly TimeSpan LongestWakingGap = TimeSpan.FromSeconds(10);

    DateTimeOffset now = wall.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves to the present. If the machine has slept, the game is first suspended, at the time of its last frame.</summary>
    public void CatchUp(LifeCycle life)
    {
        var present = wall.GetUtcNow();
        if (present - now > LongestWakingGap) life.Suspend();
        now = present;
    }
}
