using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>One boost in the bonus list.</summary>
sealed class DoubleAdsView
{
    readonly Node go;
    readonly Action taken;
    AdRewardInfo? adInfo;

    public DoubleAdsView(Node go, Action taken)
    {
        (this.go, this.taken) = (go, taken);
        go.Child<Button>("btnAD").Clicked += OnADClick;
    }

    public void SetData(AdRewardInfo offer)
    {
        adInfo = offer;
        var (name, picture) = offer.type switch
        {
            ADType.InCome => ("Double Coin", "coin"),
            ADType.Exp => ("Double EXP", "star"),
            _ => ("Double Speed", "rocket"),
        };
        go.Child<Label>("bg/txtName").SetText(name);
        go.Child<Image>("bg/icon").ShowSprite(picture);
        go.Child<Label>("bg/txtMin").SetText("{0}s", JsonInfo.Current.bonus_duration);
        go.Child<Label>("bg/txtTip").SetText("about{0}", OfferWording.BoostWorth);
        go.Child<Image>("bg/txtTip/Icon").ShowCoin();
        Refresh(getReward: false);
        go.Active = true;
        if (OfferControl.IsAvailable) ZelSDKMgr.Instance.LogADDisplay(offer.type);
    }

    public void Hide() => go.Active = false;

    void Refresh(bool getReward) => (go.Child("active").Active, go.Child("btnAD").Active) = (getReward, !getReward);

    void OnADClick()
    {
        if (adInfo is not { } offer) return;
        ZelSDKMgr.Instance.ShowReward(offer.type, () =>
        {
            offer.StartRewardTime(resetTime: false);
            Refresh(getReward: true);
            taken();
        });
    }
}
