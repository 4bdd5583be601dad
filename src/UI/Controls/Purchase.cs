namespace Velmora.UI.Controls;

/// <summary>How every buy button sounds and feels.</summary>
public static class Purchase
{
    /// <summary>The till for a purchase that goes through, and a warning for one that does not.</summary>
    public static void Sound(bool canBuy) => SoundMgr.Instance.PlaySound(canBuy ? "cost" : "warning");

    /// <summary>Buys if the player can, and otherwise only warns: a refused purchase changes nothing. Tells which it was.</summary>
    public static bool Try(bool canBuy, Action buy)
    {
        Sound(canBuy);
        if (!canBuy) return false;
        buy();
        SettingsMgr.Instance.Vibrate(VibrateType.Medium);
        return true;
    }
}
