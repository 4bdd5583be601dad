namespace Velmora.Desktop.Loop;

/// <summary>How many frames a second the game is given.</summary>
public static class FrameRate
{
    /// <summary>
    /// Some drivers agree to wait for the monitor and then do not.
    /// This headroom catches them without getting in the others' way.
    /// </summary>
    const double SyncedHeadroom = 1.05;

    /// <summary>A processor that does the drawing is not run flat out to keep up with a fast monitor.</summary>
    const double FastestInSoftware = 60;

    /// <summary>The game's cap holds with the monitor's pace too, so that a fast monitor does not heat a laptop for nothing.</summary>
    public static double Target(Screen screen, bool synced, bool software)
    {
        double cap = screen.FrameRateCap > 0 ? screen.FrameRateCap : screen.RefreshRate;
        double rate = synced ? Math.Min(cap, screen.RefreshRate * SyncedHeadroom) : cap;
        return software ? Math.Min(rate, FastestInSoftware) : rate;
    }
}
