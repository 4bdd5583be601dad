using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Lists the boosts that can be taken now, in random order, for the player to choose one.</summary>
public sealed class DoubleAdsWindow : QuietPopup<DoubleAdsWindow>
{
    DoubleAdsView[] viewList = [];
    OrnamentInfo? ornament;

    DoubleAdsView OrnamentRow => viewList[0];

    /// <param name="ornament">An ornament that was caught in flight. It heads the list, and its next grade is free.</param>
    public static void ShowWindow(OrnamentInfo? ornament)
    {
        Instance?.ornament = ornament;
        WindowMgr.Instance.OpenWindow<DoubleAdsWindow>();
    }

    protected override void InitCtrl() => viewList = [.. Node.Child("imgBG/ads").Children.Select(row => new DoubleAdsView(row, Close))];

    protected override void OnPreOpen() => RefreshList();

    protected override void OnOpen() => Send.SendMsg(SendType.ShowADPause, true);

    protected override void OnClose()
    {
        base.OnClose();
        Send.SendMsg(SendType.ShowADPause, false);
        AdRewardMgr.Instance.InitTime();
        if (ornament is null || !OrnamentRow.getReward) return;
        Send.SendMsg(SendType.FlyUnlockOrn, OrnamentRow.PicturePlace, ornament);
        Send.SendMsg(SendType.OrnamentUnlock, ornament.sceneID);
    }

    static AdRewardInfo Draw(List<AdRewardInfo> offers)
    {
        var drawn = ToolMgr.AnyOf(offers);
        offers.Remove(drawn);
        return drawn;
    }

    void RefreshList()
    {
        var offers = AdRewardMgr.Instance.GetQorvFlyOrnAds();
        foreach (var view in viewList)
        {
            if (ornament is not null && view == OrnamentRow) view.SetData(ornament);
            else if (offers.Count > 0) view.SetData(Draw(offers));
            else view.Hide();
        }
    }
}
