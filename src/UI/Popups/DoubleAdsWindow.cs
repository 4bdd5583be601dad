namespace Velmora.UI.Popups;

/// <summary>Lists the boosts that can be taken now, in random order, for the player to choose one.</summary>
public sealed class DoubleAdsWindow : BaseWindowWrapper<DoubleAdsWindow>
{
    DoubleAdsView[] viewList = [];

    public static void ShowWindow() => WindowMgr.Instance.OpenWindow<DoubleAdsWindow>();

    public override void OnCloseClick() => Close();

    protected override void InitCtrl() => viewList = [.. Node.Child("imgBG/ads").Children.Select(row => new DoubleAdsView(row, Close))];

    protected override void OnPreOpen()
    {
        var offers = AdRewardMgr.Instance.GetQorvFlyOrnAds();
        foreach (var view in viewList)
        {
            if (offers.Count == 0)
            {
                view.Hide();
                continue;
            }
            int drawn = ToolMgr.RangeWithMax(0, offers.Count - 1);
            view.SetData(offers[drawn]);
            offers.RemoveAt(drawn);
        }
    }

    protected override void InitMsg() => WhileOpen.OnClick(Node.Child<Button>("imgBG/btnClose"), OnCloseClick);

    protected override void OnOpen() => Send.SendMsg(SendType.ShowADPause, true);

    protected override void OnClose()
    {
        base.OnClose();
        Send.SendMsg(SendType.ShowADPause, false);
        AdRewardMgr.Instance.InitTime();
    }
}
