namespace Velmora.UI.Controls;

/// <summary>The little shake of a button that was tapped for something the player cannot pay for yet.</summary>
public sealed class Refusal : Component, IFlourishing
{
    const float Seconds = 0.4f, Reach = 9, Swings = 3;

    double startedAt = double.NegativeInfinity;

    public static void Shake(Node button) => (button.Get<Refusal>() ?? button.Add<Refusal>()).startedAt = Clock.UnscaledTime;

    public bool IsShaking => Clock.UnscaledTime - startedAt < Seconds;

    public Flourish Flourish
    {
        get
        {
            float t = (float)((Clock.UnscaledTime - startedAt) / Seconds);
            return t is >= 0 and < 1 ? new(Shift: new(Reach * (1 - t) * Wave.Sine(Swings * t), 0)) : Flourish.None;
        }
    }
}
