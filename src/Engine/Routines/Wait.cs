namespace Velmora.Engine.Routines;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double until;
    readonly bool unscaled;
    readonly Routine? other;

    Wait(double until = 0, bool unscaled = false, Routine? other = null) =>
        (this.until, this.unscaled, this.other) = (until, unscaled, other);

    public static Wait Frame => default;

    internal bool IsOver => other is not { IsRunning: true } && (unscaled ? Clock.UnscaledTime : Clock.Time) >= until;

    public static Wait Seconds(float seconds) => new(until: Clock.Time + seconds);
    public static Wait UnscaledSeconds(float seconds) => new(until: Clock.UnscaledTime + seconds, unscaled: true);
    public static Wait For(Routine routine) => new(other: routine);
}
