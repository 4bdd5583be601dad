/*
 * Draws one upgrade's level, price and offer of free levels, and carries out taps on its two
 * buttons. The constructor wires the nodes and listeners, and Bind must hand over the UpgradeInfo
 * before Refresh or RefreshStage is called. Refresh compares the model with the values it last
 * drew and redraws the differences. Both the paid and the free path end in LvUp, which changes the
 * model and then redraws in full.
 */
using Velmora.UI.Controls;
using Velmora.World.Tutorials;

namespace Velmora.UI.Upgrades;

/// <summary>One row of the upgrade bar. A tap buys the next level; while that is too dear, free levels may be on offer.</summary>
sealed class UpgradeProxy
{
    const float CarsCoinSize = 55;

    readonly Node go, imgBG, finger, btnFree;
    readonly UpgradeType type;
    readonly Label txtLv;
    readonly PriceTag price;
    readonly CarStageBar? stageBar;
    readonly TapPulse pulse;
    UpgradeInfo info = null!;
    int m_curLv, freeLv;
    long shownCost;
    bool canLvUp, canFreeUpgrade;

    /// <summary>A level has been paid for on the bar since this row last gave free ones.</summary>
    bool freeChance;

    public UpgradeProxy(Node row, UpgradeType type, Subscriptions messages)
    {
        go = row;
        this.type = type;
        row.Name = $"{type}";
        imgBG = row.Child("imgBG");
        finger = row.Child("Finger").Hidden();
        btnFree = row.Child("BtnFreeUpgrade").Hidden();
        txtLv = imgBG.Child<Label>("layout/info/txtLv");
        price = new(imgBG, coinSize: type == UpgradeType.Cars ? CarsCoinSize : null);
        pulse = new(imgBG);
        stageBar = type == UpgradeType.Cars ? new(row) : null;
        imgBG.Child<Image>("layout/info/imgIcon").ShowSprite(row.Name);
        imgBG.Child<Label>("layout/info/txtTitle").SetText(row.Name);

        messages.OnClick(row.Require<Button>(), OnBuy);
        messages.OnClick(btnFree.Require<Button>(), OnFree);
        messages.On(SendType.RefreshFree, () => freeChance = true);
    }

    public void Bind(UpgradeInfo upgrades)
    {
        info = upgrades;
        Refresh(isInit: true);
        RefreshStage(showEffect: false);
    }

    /// <summary>Redraws what has changed, or with <paramref name="isInit"/> everything.</summary>
    public void Refresh(bool isInit)
    {
        if (isInit || info.GetLv(type) != m_curLv || info.GetCost(type) != shownCost)
        {
            m_curLv = info.GetLv(type);
            shownCost = info.GetCost(type);
            txtLv.SetText("Lv.{0}", m_curLv);
            price.ShowCost(info.IsMax(type) ? null : shownCost);
        }

        // The offer is worked out again only here, when affordability flips or everything is
        // redrawn, so a change of freeChance alone does not show or hide the button.
        if (isInit || info.CanUpgrade(type) != canLvUp)
        {
            canLvUp = info.CanUpgrade(type);
            price.ShowAffordable(canLvUp);
            RefreshOffer();
        }

        go.Active = type == UpgradeType.Cars || NewTutorialCtrl.Instance.PassTutorial(NewTutorialType.Upgrade, equal: false);
    }

    public void RefreshStage(bool showEffect) => stageBar?.Show(info.GetLv(type), showEffect);

    /// <summary>Points at the row, if it can be afforded.</summary>
    public void ShowFinger() => finger.Active |= info.CanUpgrade(type);

    void RefreshOffer()
    {
        // The call also fills freeLv, which the label below and OnFree read. The button needs free
        // levels to be available, the row to be below its maximum, the next level to be too dear,
        // and freeChance.
        canFreeUpgrade = info.CanFreeUpgrade(type, out freeLv) && !info.IsMax(type);
        bool wanted = canFreeUpgrade && !canLvUp;
        if (wanted && !btnFree.Active) ZelSDKMgr.Instance.LogADDisplay(ADType.FreeUpgrade);
        btnFree.Active = wanted && freeChance;
        btnFree.Child<Label>("Desc/TextLevel").SetText("Lv +{0}", freeLv);
    }

    void OnBuy()
    {
        pulse.Play();
        // Goes out ahead of the purchase, because the redraw at the end of LvUp reads freeChance
        // in RefreshOffer.
        if (canLvUp) Send.SendMsg(SendType.RefreshFree);
        Purchase.Try(canLvUp, () => LvUp(free: false, levels: 1));
        if (!finger.Active) return;
        finger.Active = false;
        NewTutorialCtrl.Instance.NextTutorial();
    }

    void OnFree()
    {
        // Copied before the ad starts, since a redraw meanwhile can overwrite freeLv; the grant
        // gives the number that was on offer at the tap.
        int freeClickLv = freeLv;
        if (canFreeUpgrade) ZelSDKMgr.Instance.ShowReward(ADType.FreeUpgrade, Grant);
        else SoundMgr.Instance.PlaySound("warning");

        void Grant()
        {
            // Cleared before LvUp, whose full redraw then hides the free button.
            freeChance = false;
            Purchase.Try(canBuy: true, () => LvUp(free: true, freeClickLv));
        }
    }

    void LvUp(bool free, int levels)
    {
        info.LvUp(type, free, levels);
        Refresh(isInit: true);
    }
}
