namespace Velmora.Sdk.Startup;

/// <summary>The frame rate and the frame time, averaged over an interval and rounded to hundredths.</summary>
sealed class FrameCounter(float interval)
{
    float elapsed;
    int frames;

    public float Fps { get; private set; }
    public float FrameMS { get; private set; }

    /// <summary>Counts one frame. True when it ends an interval, and so gives new figures.</summary>
    public bool Count(float seconds)
    {
        frames++;
        elapsed += seconds;
        if (elapsed < interval) return false;

        FrameMS = MathF.Round(elapsed * TimeSpan.MillisecondsPerSecond / frames, digits: 2);
        Fps = MathF.Round(frames / elapsed, digits: 2);
        elapsed = 0;
        frames = 0;
        return true;
    }
}
