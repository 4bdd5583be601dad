/*
 * Keeps a frame count and two running times for each run, all moved on by Advance and otherwise
 * only read. A new Scale first counts at the next Advance and leaves time already added alone.
 * UtcNow and LocalNow ask the host instead, so neither scaling nor clamping touches them.
 */
namespace Velmora.Engine.Scene;

/// <summary>Frame time and wall-clock time. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Clock
{
    const float LongestFrame = 1f / 3;

    sealed class State
    {
        public float Scale = 1, Delta, UnscaledDelta;
        public double Time, UnscaledTime;
        public int Frame;
    }

    static readonly PerRun<State> Now = new(() => new());

    public static float Scale { get => Now.Value.Scale; set => Now.Value.Scale = value; }
    public static float Delta => Now.Value.Delta;
    public static float UnscaledDelta => Now.Value.UnscaledDelta;
    public static double Time => Now.Value.Time;
    public static double UnscaledTime => Now.Value.UnscaledTime;
    public static int Frame => Now.Value.Frame;
    public static DateTimeOffset UtcNow => Host.Current.Time.GetUtcNow();
    public static DateTimeOffset LocalNow => Host.Current.Time.GetLocalNow();

    internal static void Advance(float seconds)
    {
        var now = Now.Value;
        now.Frame++;
        // A stall of 2 seconds counts as a third of one, and a negative step as zero. At Scale 0.5
        // that stall adds a sixth to Time.
        now.UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        now.Delta = now.UnscaledDelta * now.Scale;
        now.UnscaledTime += now.UnscaledDelta;
        now.Time += now.Delta;
    }
}
