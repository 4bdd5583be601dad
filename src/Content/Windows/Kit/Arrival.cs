namespace Velmora.Content.Windows.Kit;

/// <summary>Springs and fades in whenever its node is shown. Its buttons work from the first moment.</summary>
public sealed class Arrival : Component, IFlourishing
{
    const float Seconds = 0.28f, FadeSeconds = 0.1f;

    double shownAt;

    /// <summary>At 1 it only fades in.</summary>
    public float FromScale { get; set; } = 0.7f;

    public Flourish Flourish => Age >= Seconds
        ? Flourish.None
        : new(Scale: float.Lerp(FromScale, 1, Ease.OutBack.At(Age / Seconds)), Opacity: MathF.Min(1, Age / FadeSeconds));

    float Age => (float)(Clock.UnscaledTime - shownAt);

    protected override void OnEnabled() => shownAt = Clock.UnscaledTime;
}
