namespace Velmora.UI.Controls;

/// <summary>The plain way out of a collect popup, which the tuning can hold back for a moment so that the offer is seen first.</summary>
public sealed class LateButton(Node button)
{
    const float DelaySeconds = 1.5f, GrowSeconds = 0.25f;

    readonly Vector3 closeScale = button.Hidden().LocalScale;

    public Button Button { get; } = button.Require<Button>();

    /// <summary>Shows the button, now or after the delay. The wait runs on the window, and so ends when that is hidden.</summary>
    public void Reveal(BaseWindow window)
    {
        button.Active = !(JsonInfo.Current.dark_pattern_enabled && OfferControl.IsAvailable);
        if (!button.Active) window.Run(Delay());
    }

    IEnumerable<Wait> Delay()
    {
        yield return Wait.Seconds(DelaySeconds);
        button.LocalScale = Vector3.Zero;
        button.Active = true;
        button.ScaleTo(closeScale, GrowSeconds);
    }
}
