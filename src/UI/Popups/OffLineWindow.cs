using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Pays what the park earned while the player was away, or the cash of a caught popcorn.</summary>
public sealed class OffLineWindow : CashWindow<OffLineWindow>
{
    double openedAt;

    /// <summary>The player can leave and come back with the window open, so setting this redraws it.</summary>
    [NotCloned]
    public ADType rewardType
    {
        get;
        set
        {
            field = value;
            if (hasOpen) OnPreOpen();
        }
    } = ADType.Offline;

    protected override bool OfferIsOn => JsonInfo.Current.rewarded_offline;
    protected override bool ShowsOfferAmount => rewardType != ADType.Popcorn && base.ShowsOfferAmount;

    Node offlineBar => field ??= Node.Child("imgBG/offlineBar");
    float showADBtnTime => (float)(Clock.UnscaledTime - openedAt);

    protected override long GetRewardCount(int multiple) => rewardType switch
    {
        ADType.Offline => InComeMgr.Instance.OffLineReward.Times(multiple),
        ADType.Popcorn => InComeMgr.Instance.GetPopcornRewardValue().Times(multiple),
        _ => 0,
    };

    protected override void Pay(int multiple)
    {
        if (rewardType == ADType.Offline) InComeMgr.Instance.GetOfflineReward(multiple);
        else if (rewardType == ADType.Popcorn) InComeMgr.Instance.GetPopcornReward(multiple);
    }

    protected override void InitCtrl()
    {
        base.InitCtrl();
        btnAD.Displayed += () => Log.Info($"ZelSDK___OfflineShowBtnTime:{showADBtnTime}");
    }

    protected override void Refresh()
    {
        var (title, picture) = rewardType switch
        {
            ADType.Offline => ("WELCOME BACK !", "illu_OE"),
            ADType.Popcorn => ("CASH !", "illu_lvlup"),
            _ => ("", null),
        };
        txtTitle.SetText(title);
        imgIcon.Node.Active = picture is not null;
        if (picture is not null) imgIcon.ShowSprite(picture);

        // The bar measures the absence whenever it is shown anew.
        offlineBar.Active = false;
        offlineBar.Active = rewardType == ADType.Offline;

        openedAt = Clock.UnscaledTime;
        btnAD.Present(rewardType);
    }
}
