namespace Velmora.UI.Controls;

/// <summary>How every buy button sounds and feels.</summary>
public static class Purchase
{
    /// <summary>The till for a purchase that goes through, and a warning for one that does not.</summary>
    public static void Sound(bool canBuy) => SoundMgr.Instance.PlaySound(canBuy ? "cost" : "warning");

    /// <summary>Buys if the player can, and otherwise only refuses. Tells which it was.</summary>
    public static bool Try(bool canBuy, Action buy, Node? button = null)
    {
        if (!canBuy)
        {
            Refuse(button);
            return false;
        }
        Sound(canBuy: true);
        buy();
        SettingsMgr.Instance.Vibrate(VibrateType.Medium);
        return true;
    }

    /// <summary>The warning, and a shake of the button that was tapped for something the player cannot have yet.</summary>
    public static void Refuse(Node? button)
    {
        Sound(canBuy: false);
        if (button is not null) Refusal.Shake(button);
    }
}
