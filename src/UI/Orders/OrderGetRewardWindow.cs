/*
 * Shows what the finished order pays and settles it through one message. The plain button and
 * OnCloseClick collect with multiplier 1, and the offer button with 3 once Take runs its callback.
 * Both paths end in CollectGold, which sends the multiplier and then closes the window.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Orders;

/// <summary>Pays a finished order. Every way out of it collects.</summary>
public sealed class OrderGetRewardWindow : BaseWindowWrapper<OrderGetRewardWindow>
{
    const int OfferMultiple = 3;

    Button btnClose => field ??= Node.Child<Button>("Root/btnClose");
    OfferControl btnCollect => field ??= OfferControl.On(Node.Child("Root/btnCollect"));
    Label txtGold => field ??= Node.Child<Label>("Root/img/gold/txtGold");
    Image imgGold => field ??= Node.Child<Image>("Root/img/gold/txtGold/imgGold");

    public override void OnCloseClick() => OnBtnCloseClick();

    protected override void OnPreOpen()
    {
        btnCollect.Present(ADType.CollectOrderReward, report: false);
        txtGold.Text = ((long)OrderMgr.Instance.rewardNum).Gain();
        imgGold.ShowCoin(OrderMgr.Instance.CurOrderShowInfo.WorldID);
    }

    protected override void InitMsg()
    {
        WhileOpen.OnClick(btnClose, OnBtnCloseClick);
        WhileOpen.OnClick(btnCollect.Button, OnBtnCollectClick);
    }

    void OnBtnCollectClick() => btnCollect.Take(() => CollectGold(OfferMultiple));

    static void OnBtnCloseClick() => CollectGold(multiplier: 1);

    static void CollectGold(int multiplier)
    {
        // The amount itself is not sent. With a rewardNum of 500 the label is written from 500,
        // but the message carries only 1 or 3.
        Send.SendMsg(SendType.CollectOrderReward, multiplier);
        BattleMgr.Instance.OpenOrderGetRewardWindow(show: false);
    }
}
