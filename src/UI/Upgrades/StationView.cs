/*
 * Draws one upgrade of a station and gives two ways to raise it, the paid button and the rewarded
 * one. Refresh stores the station and the upgrade that the handlers and properties read, so it has
 * to run first. The window calls HideAD as it opens, and CheckAD once its delay is over.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>One row of the station window: the present value, the next, and the two ways to get there.</summary>
sealed class StationView : ShopRow
{
    readonly Label txtCur, txtNext;
    readonly Node txtArrow;
    StationInfo info = null!;
    StationType upgrade;

    public StationView(Node go) : base(go, buyButton: "btnUpgrade")
    {
        txtCur = go.Child<Label>("txtCur");
        txtArrow = go.Child("txtCur/txtArrow");
        txtNext = txtArrow.Child<Label>("txtNext");
        btnBuy.Clicked += OnUpgradeClick;
        btnAd.Clicked += OnADClick;
    }

    bool canUp => info.CanLvUp(upgrade);
    /// <summary>
    /// The offer is for a level that exists but can't be bought right now; an upgrade at its
    /// maximum gets none.
    /// </summary>
    bool DeservesOffer => !canUp && !info.IsMax(upgrade) && OfferControl.IsAvailable;

    string Title => upgrade switch
    {
        StationType.Customers => "Customers Speed",
        StationType.WaitingArea => "Station Capacity",
        StationType.QueuingArea => "Queue Capacity",
        _ => "Check Point",
    };

    /// <summary>Redraws the row. This can take its offer away, but only <see cref="CheckAD"/> makes one.</summary>
    public void Refresh(StationInfo station, StationType type)
    {
        info = station;
        upgrade = type;
        bool max = info.IsMax(upgrade);
        ShowItem(Title, icon: upgrade.ToString(), info.GetLv(upgrade), info.GetMax(upgrade));
        ShowPrice(max ? "Max" : info.GetCost(upgrade).Short(), canUp);
        txtCur.Text = ValueAfter(levels: 0);
        txtNext.Text = ValueAfter(levels: 1);
        txtArrow.Active = !max;
        // At the maximum the price label reads "Max", and no coin belongs beside it.
        imgCoin.Node.Active = !max;
        if (!DeservesOffer) HideAD();
    }

    public void CheckAD() => btnAd.Node.Active = DeservesOffer;
    public void HideAD() => btnAd.Node.Active = false;

    string ValueAfter(int levels) =>
        upgrade == StationType.Customers ? $"{info.GetSpeed(levels):0.0}" : $"{info.GetValue(upgrade, levels)}";

    void OnUpgradeClick() => Purchase.Try(canUp, () => info.LvUp(upgrade, isFree: false));
    void OnADClick() => ZelSDKMgr.Instance.ShowReward(ADType.StationUpgrade, SuccessAD);
    /// <summary>
    /// The reward stands in for the price, so the check passes whatever the gold, and LvUp is told
    /// that the level is free.
    /// </summary>
    void SuccessAD() => Purchase.Try(canBuy: true, () => info.LvUp(upgrade, isFree: true));
}
