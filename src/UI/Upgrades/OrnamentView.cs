/*
 * Shows one ornament's grade and handles its two buttons, the paid purchase and the offer. Refresh
 * must run before a tap, since both handlers read the ornament it stores. A purchase goes back
 * through the window's UnlockOrn, which redraws the list and may close the window, while an offer
 * only redraws the list.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>One row of the ornament window: what the next grade brings, and its price or the level that it waits for.</summary>
sealed class OrnamentView : ShopRow
{
    const int PercentPerGrade = 10;

    readonly OrnamentWindow window;
    readonly Node btnSelect, imgLock;
    readonly Label txtLock, txtDesc, txtMultiple;
    OrnamentInfo info = null!;

    public OrnamentView(Node go, OrnamentWindow window) : base(go, buyButton: "btnLock")
    {
        this.window = window;
        btnSelect = go.Child("btnSelect");
        imgLock = go.Child("btnLock/imgLock");
        txtLock = imgLock.Child<Label>("txtLock");
        txtDesc = go.Child<Label>("txtDesc");
        txtMultiple = go.Child<Label>("txtDesc/txtMultiple");
        btnBuy.Clicked += OnLockClick;
        // The lambda reads info when tapped; at this point it is still null.
        btnAd.Clicked += () => info.TakeOffer(then: window.RefreshList);
    }

    bool CanBuild => info.CanBuy() && info.CanUnlock();

    public void Refresh(OrnamentInfo ornament)
    {
        info = ornament;
        var row = info.refOrnament;

        // Where ornaments fly in by themselves, the window only shows them.
        bool forSale = !JsonInfo.Current.qorv_fly_ornament;
        btnBuy.Node.Active = forSale;
        btnSelect.Active = forSale && info.IsMax;
        btnAd.Node.Active = forSale && info.CanShowAD() && !info.IsMax;
        btnAd.Node.Require<Image>().ShowSprite(OfferControl.IsAvailable ? "bt_purple" : "bt_grey_off");
        txtCost.Node.Active = info.CanBuy();
        imgLock.Active = !info.CanBuy();

        ShowItem(row.OrnamentName, row.UIName, info.Grade, row.MaxGrade);
        // A row that is not for sale describes the grade already held instead of the next one.
        ShowEffect(row.OrnUpgrade, forSale ? info.NextGrade : info.Grade);
        // At the last grade there is no next price or level to write.
        if (info.IsMax) return;
        ShowPrice(info.GetCost().Short(), CanBuild);
        txtLock.SetText("Lv.{0}", info.needLv);
    }

    void ShowEffect(OrnUpgrade effect, int grade)
    {
        txtDesc.SetText(effect.ToString());
        // Grade 3 reads +3 for Queue and +30% for the other effects.
        txtMultiple.Text = effect == OrnUpgrade.Queue ? $"+{grade}" : $"+{grade * PercentPerGrade}%";
    }

    void OnLockClick()
    {
        if (Purchase.Try(CanBuild, () => info.UnLock(isFree: false))) window.UnlockOrn();
    }
}
