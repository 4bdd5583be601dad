namespace Velmora.UI.Controls;

/// <summary>A popup that pays cash, three times over for its offer, and ends in the HUD's coin burst.</summary>
public abstract class CollectWindow<T> : BaseWindowWrapper<T> where T : CollectWindow<T>
{
    protected const int OfferMultiple = 3;

    long shownAmount;

    /// <summary>What <see cref="Pay"/> would pay now.</summary>
    protected abstract long GetRewardCount(int multiple);

    protected abstract void Pay(int multiple);

    /// <summary>Writes the labels that show an amount: at each opening, and again whenever the amount changes.</summary>
    protected abstract void ShowAmounts();

    /// <summary>Writes everything else that the window shows.</summary>
    protected abstract void Refresh();

    protected override void OnPreOpen()
    {
        RefreshAmounts();
        Refresh();
    }

    // Cash that is measured in income changes when a boost ends behind the window.
    protected override void OnFrame()
    {
        if (hasOpen && GetRewardCount(multiple: 1) != shownAmount) RefreshAmounts();
    }

    protected void Collect(int multiple)
    {
        SoundMgr.Instance.PlaySound("cost");
        long amount = GetRewardCount(multiple);
        Pay(multiple);
        SettingsMgr.Instance.Vibrate(VibrateType.GetCoin);
        Send.SendMsg(SendType.CoinEffect, false, amount, "");
        Close();
    }

    /// <summary>The offer's grant: the larger collect, after which the other offers on screen are withdrawn.</summary>
    protected void SucessAD()
    {
        Collect(OfferMultiple);
        Send.SendMsg(SendType.CheckAD);
    }

    void RefreshAmounts()
    {
        shownAmount = GetRewardCount(multiple: 1);
        ShowAmounts();
    }
}
