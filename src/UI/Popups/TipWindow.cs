/*
 * Displays an amount and plays coins for it, paying nothing itself. Set reward before opening,
 * since OnPreOpen writes it and OnOpen plays it. Closing hands over to ADShowOffline.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Shows cash that has already been paid, in a burst of coins.</summary>
public sealed class TipWindow : QuietPopup<TipWindow>
{
    public long reward { get; set; }

    CoinFountain Fountain => field ??= new(this);

    protected override void OnPreOpen()
    {
        Fountain.Hide();
        Node.Child<Image>("imgBG/txtCoin/imgCoin").ShowCoin();
        Node.Child<Label>("imgBG/txtCoin").Text = reward.Gain();
    }

    protected override void OnOpen() => ShowCoin();

    protected override void OnClose()
    {
        base.OnClose();
        BattleMgr.Instance.ADShowOffline();
    }

    void ShowCoin() => Fountain.Play(reward);
}
