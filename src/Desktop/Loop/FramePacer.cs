using System.Diagnostics;
using Velmora.Desktop.Window;
using static SDL.SDL3;

namespace Velmora.Desktop.Loop;

/// <summary>Spaces frames as the game's screen wishes, and measures them.</summary>
sealed class FramePacer(GameWindow window, Screen screen)
{
    /// <summary>
    /// Some drivers agree to wait for the monitor and then do not.
    /// This cap catches them without getting in the others' way.
    /// </summary>
    const double SyncedHeadroom = 1.05;

    /// <summary>A processor that does the drawing is not run flat out to keep up with a fast monitor.</summary>
    const double FastestInSoftware = 60;

    readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    bool askedForSync;

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Wait()
    {
        if (askedForSync != screen.VerticalSync) window.VerticalSync = askedForSync = screen.VerticalSync;

        double rate = window.VerticalSync ? screen.RefreshRate * SyncedHeadroom
            : screen.FrameRateCap > 0 ? screen.FrameRateCap
            : screen.RefreshRate;
        if (window.IsSoftware) rate = Math.Min(rate, FastestInSoftware);
        var spare = TimeSpan.FromSeconds(1 / rate) - sinceLastFrame.Elapsed;
        if (spare > TimeSpan.Zero) SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    /// <summary>Begins a frame, and returns the seconds since the one before.</summary>
    public float BeginFrame()
    {
        float seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
        sinceLastFrame.Restart();
        return seconds;
    }
}
