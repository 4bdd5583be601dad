namespace Velmora.World.Track;

// The rails blink grey while the saboteur is at work, and red for as long as he has slowed the ride.
public sealed partial class ChangeRoadMaterial
{
    /// <param name="Pause">The seconds between two blinks.</param>
    /// <param name="Fade">The seconds that the colour takes to come, and again to go.</param>
    sealed record Blink(float Pause, float Fade, Color Color);

    static readonly Blink Warning = new(Pause: 0.6f, Fade: 0.2f, 0xA9A9A9), SlowDown = new(Pause: 1.5f, Fade: 0.5f, 0xFF8B8B);

    Blink blink = Warning;
    bool showHitFX, showSFX;
    float curTime;
    Tween? tweener;

    public void RoadWarning(bool show)
    {
        if (!Node.ActiveInTree) return;
        StopBlink();
        showHitFX = show;
        blink = Warning;
    }

    /// <summary>Ignored while the warning is on.</summary>
    public void RoadSFX(bool show)
    {
        if (!Node.ActiveInTree || showHitFX) return;
        StopBlink();
        showSFX = show;
        blink = SlowDown;
    }

    protected override void OnFrame()
    {
        if (type != ChangeType.Road || !(showHitFX || showSFX) || curTime >= blink.Pause) return;
        curTime += Clock.Delta;
        if (curTime >= blink.Pause) tweener = FadeTo(blink.Color).Then(FadeBack);
    }

    protected override void OnDisabled() => StopBlink();

    void FadeBack() => tweener = FadeTo(m_color).Then(() => curTime = 0);

    Tween FadeTo(Color color) =>
        Tween.Towards(() => worn.ColorNamed(colorProperty), now => worn.Set(colorProperty, now), color, blink.Fade);

    void StopBlink()
    {
        tweener?.Kill();
        curTime = 0;
        RestoreColor();
    }

    // Only rails blink. The ground's colour belongs to the time of day.
    void RestoreColor()
    {
        if (type == ChangeType.Road) worn.Set(colorProperty, m_color);
    }
}
