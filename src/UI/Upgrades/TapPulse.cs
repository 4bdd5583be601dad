namespace Velmora.UI.Upgrades;

/// <summary>The swell with which an upgrade's card answers a tap.</summary>
sealed class TapPulse(Node card)
{
    const float Growth = 1.1f, Seconds = 0.25f;

    readonly Vector3 scale = card.LocalScale;
    Tween? pulse;

    public void Play()
    {
        pulse?.Kill();
        pulse = card.ScaleTo(scale * Growth, Seconds).Then(() => pulse = card.ScaleTo(scale, Seconds));
    }
}
