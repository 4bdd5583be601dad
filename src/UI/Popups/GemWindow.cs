using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Gives a pack of gems: the first as a gift that a finger points out, the later ones as an offer.</summary>
public sealed class GemWindow : BaseWindowWrapper<GemWindow>
{
    OfferControl btnAD => field ??= OfferControl.On(Node.Child("imgBG/button/btnAD"), () => OfferControl.IsAvailable || IsFirstGift);

    static bool IsFirstGift => CurrencyMgr.Instance.FirstFreeGem;
    static long rewardCount => JsonInfo.Current.hc_rewarded;

    public override void OnCloseClick() => Close();

    protected override void OnPreOpen()
    {
        btnAD.Present(ADType.FreeGem, report: false);
        btnAD.Node.Child("layout/Image").Active = !IsFirstGift;
        btnAD.Node.Child("Finger").Active = IsFirstGift;
        Node.Child<Label>("imgBG/txtCoin").Text = $"+{rewardCount}";
    }

    protected override void InitMsg()
    {
        WhileOpen.OnClick(Node.Child<Button>("imgBG/btnClose"), OnCloseClick);
        WhileOpen.OnClick(btnAD.Button, OnADClick);
    }

    void OnADClick()
    {
        btnAD.Press();
        if (IsFirstGift) SucessAD();
        else ZelSDKMgr.Instance.ShowReward(btnAD.Kind, SucessAD, cancel: btnAD.Refresh);
    }

    void SucessAD()
    {
        SoundMgr.Instance.PlaySound("cost");
        CurrencyMgr.Instance.GetFreeGems();
        Send.SendMsg(SendType.CoinEffect, true, rewardCount, "Gem");
        Close();
        Send.SendMsg(SendType.CheckAD);
    }
}
