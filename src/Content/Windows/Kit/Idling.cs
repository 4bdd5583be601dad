namespace Velmora.Content.Windows.Kit;

public enum IdleStyle { Pulse, Bob, Spin, Wiggle, Tap }

/// <summary>An endless little motion that draws the eye, and never moves the node itself.</summary>
public sealed class Idling : Component, IFlourishing
{
    public IdleStyle Style { get; set; }

    /// <summary>Seconds by which it trails others of its style.</summary>
    public float Lag { get; set; }

    public Flourish Flourish => Style switch
    {
        IdleStyle.Pulse => new(Scale: 1 + 0.06f * Wave.Sine(Cycle(seconds: 1))),
        IdleStyle.Bob => new(Shift: new(0, 6 * Wave.Sine(Cycle(seconds: 2.2f)))),
        IdleStyle.Spin => new(Degrees: -360 * Cycle(seconds: 24)),
        IdleStyle.Wiggle => new(Degrees: 9 * Wave.Sine(Cycle(seconds: 0.25f)) * Wave.During(Cycle(seconds: 2), from: 0, to: 0.35f)),
        _ => new(Scale: 0.92f + 0.1f * Lift, Shift: new Vector2(14, -22) * Lift),
    };

    float Lift => Wave.Hop(Cycle(seconds: 0.8f));

    float Cycle(float seconds) => (float)((Clock.UnscaledTime - Lag) / seconds % 1);
}
