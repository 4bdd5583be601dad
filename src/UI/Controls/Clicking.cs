namespace Velmora.UI.Controls;

/// <summary>Listening to the buttons that make the usual sound.</summary>
public static class Clicking
{
    /// <summary>Like <see cref="Subscriptions.OnClick"/>, with the "click" sound first.</summary>
    public static void OnTap(this Subscriptions bag, Button button, Action handler)
    {
        bag.OnClick(button, PlayClick);
        bag.OnClick(button, handler);
    }

    public static void PlayClick() => SoundMgr.Instance.PlaySound("click");
}
