using Velmora.UI.Controls;
using Velmora.UI.Offers;

namespace Velmora.UI.Popups;

/// <summary>Offers four hours of double gold, and says how often that can still be taken today.</summary>
public sealed class DoubleWindow : PlainPopup<DoubleWindow>
{
    OfferControl btnAD => field ??= OfferControl.On(Node.Child("imgBG/btnAD"));

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.OnClick(btnAD.Button, OnADClick);
    }

    void Refresh()
    {
        btnAD.Present(ADType.Boost_4hours, report: false);
        string left = $"<color=#FF0000>{AdRewardMgr.Instance.LastCount()}</color>";
        Node.Child<Label>("imgBG/txtCount").SetText("Your have {0} more ad bounses that you can use today!", left);
    }

    void OnADClick() => btnAD.Take(SuccessAD);

    void SuccessAD()
    {
        // The four-hour design knows its own length.
        Rewards.GrantDoubleGold(amount: 0);
        Close();
    }
}
