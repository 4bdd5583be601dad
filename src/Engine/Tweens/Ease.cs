namespace Velmora.Engine.Tweens;

/// <summary>How a motion gathers and loses speed.</summary>
public enum Ease { OutQuad, Linear, InOutQuad, InOutQuart, InOutSine, OutBack }

/// <summary>The curves of the eases.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far the motion has come when a fraction of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => InOut(t, power: 2),
        Ease.InOutQuart => InOut(t, power: 4),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };

    static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;
}
