/*
 * Pays out one pack of free gems, at once while the first gift is due and through the ad offer
 * after that. OnPreOpen dresses the button for whichever case holds, and OnADClick checks
 * IsFirstGift again at the click. Both paths meet in SucessAD, which collects, closes and then
 * sends CheckAD.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Gives a pack of gems: the first as a gift that a finger points out, the later ones as an offer.</summary>
public sealed class GemWindow : QuietPopup<GemWindow>
{
    /// <summary>
    /// The gift does not depend on an available offer, so either condition is enough.
    /// </summary>
    OfferControl btnAD => field ??= OfferControl.On(Node.Child("imgBG/button/btnAD"), () => OfferControl.IsAvailable || IsFirstGift);

    static bool IsFirstGift => CurrencyMgr.Instance.FirstFreeGem;
    static long rewardCount => JsonInfo.Current.hc_rewarded;

    protected override void OnPreOpen()
    {
        btnAD.Present(ADType.FreeGem, report: false);
        btnAD.Node.Child("layout/Image").Active = !IsFirstGift;
        btnAD.Node.Child("Finger").Active = IsFirstGift;
        Node.Child<Label>("imgBG/txtCoin").Text = $"+{rewardCount}";
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnClick(btnAD.Button, OnADClick);
    }

    void OnADClick()
    {
        if (IsFirstGift) TakeGift();
        else btnAD.Take(SucessAD);
    }

    void TakeGift()
    {
        btnAD.Press();
        SucessAD();
    }

    void SucessAD()
    {
        Collect();
        Send.SendMsg(SendType.CheckAD);
    }

    void Collect()
    {
        SoundMgr.Instance.PlaySound("cost");
        CurrencyMgr.Instance.GetFreeGems();
        Send.SendMsg(SendType.CoinEffect, true, rewardCount, "Gem");
        Close();
    }
}
