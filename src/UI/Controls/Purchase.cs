namespace Velmora.UI.Controls;

/// <summary>How every buy button sounds and feels.</summary>
public static class Purchase
{
    /// <summary>Buys if the player can, and otherwise only sounds a warning. Tells which it was.</summary>
    public static bool Try(bool canBuy, Action buy)
    {
        SoundMgr.Instance.PlaySound(canBuy ? "cost" : "warning");
        if (!canBuy) return false;
        buy();
        SettingsMgr.Instance.Vibrate(VibrateType.Medium);
        return true;
    }
}
