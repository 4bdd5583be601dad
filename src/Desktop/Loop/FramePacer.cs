using System.Diagnostics;
using Velmora.Desktop.Window;
using static SDL.SDL3;

namespace Velmora.Desktop.Loop;

/// <summary>Spaces frames as the game's screen wishes, and measures them.</summary>
sealed class FramePacer(GameWindow window, Screen screen)
{
    readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    bool askedForSync;

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Wait()
    {
        if (askedForSync != screen.VerticalSync) window.VerticalSync = askedForSync = screen.VerticalSync;

        double rate = FrameRate.Target(screen, window.VerticalSync, window.IsSoftware);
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
