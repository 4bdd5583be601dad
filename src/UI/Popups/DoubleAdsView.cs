/*
 * Shows one choice of the bonus list and grants it. Each SetData fills one of adInfo and ornInfo
 * and clears the other, and the rest of the class tells a boost from an ornament by which is set.
 * A click asks ZelSDKMgr for the reward with Grant as the callback. Grant sets getReward, which
 * DoubleAdsWindow reads on closing to announce an unlocked ornament.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>One row of the bonus list: a boost, or an ornament's next grade.</summary>
sealed class DoubleAdsView
{
    readonly Node go;
    readonly Action closeList;
    readonly Image imgIcon;
    readonly Label txtName, txtDesc, txtGain;
    AdRewardInfo? adInfo;
    OrnamentInfo? ornInfo;

    public DoubleAdsView(Node go, Action closeList)
    {
        this.go = go;
        this.closeList = closeList;
        imgIcon = go.Child<Image>("bg/icon");
        txtName = go.Child<Label>("bg/txtName");
        txtDesc = go.Child<Label>("bg/txtMin");
        txtGain = go.Child<Label>("bg/txtTip");
        go.Child<Button>("btnAD").Clicked += OnADClick;
    }

    /// <summary>What the row offers has been taken.</summary>
    public bool getReward { get; private set; }

    public Vector3 PicturePlace => imgIcon.Node.Position;

    ADType Kind => adInfo?.type ?? ADType.Ornament;

    public void SetData(AdRewardInfo offer)
    {
        adInfo = offer;
        ornInfo = null;
        // Any type other than InCome and Exp is worded as double speed.
        var (name, picture) = offer.type switch
        {
            ADType.InCome => ("Double Coin", "coin"),
            ADType.Exp => ("Double EXP", "star"),
            _ => ("Double Speed", "rocket"),
        };
        txtDesc.SetText("{0}s", JsonInfo.Current.bonus_duration);
        Show(name, picture, worth: OfferWording.BoostWorth);
    }

    public void SetData(OrnamentInfo ornament)
    {
        adInfo = null;
        ornInfo = ornament;
        Show(ornament.refOrnament.OrnamentName, ornament.refOrnament.UIName, worth: ornament.GetCost().Short());
    }

    public void Hide() => go.Active = false;

    void Show(string name, string picture, string worth)
    {
        txtName.SetText(name);
        imgIcon.ShowSprite(picture);
        // Only a boost has a duration. The label is hidden for an ornament, so the text of a boost
        // shown earlier in this row does not appear beside it.
        txtDesc.Node.Active = adInfo is not null;
        txtGain.SetText("about{0}", worth);
        txtGain.Node.Child<Image>("Icon").ShowCoin();
        // Rows are reused at the next opening, so the last grant is forgotten before Refresh
        // chooses between the button and the active mark.
        getReward = false;
        Refresh();
        go.Active = true;
        if (OfferControl.IsAvailable) ZelSDKMgr.Instance.LogADDisplay(Kind);
    }

    void Refresh()
    {
        go.Child("active").Active = getReward;
        go.Child("btnAD").Active = !getReward;
    }

    void OnADClick() => ZelSDKMgr.Instance.ShowReward(Kind, Grant);

    // An ornament leaves the list open, so that a boost can be chosen as well.
    void Grant()
    {
        getReward = true;
        // SetData leaves one of the two fields null, so just one of these two calls takes effect.
        ornInfo?.UnLock(isFree: true);
        adInfo?.StartRewardTime(resetTime: false);
        Refresh();
        if (adInfo is not null) closeList();
    }
}
