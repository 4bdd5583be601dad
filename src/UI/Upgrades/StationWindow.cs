/*
 * Lists the station's upgrades and, one second after opening or after an upgrade, lets each row
 * decide whether to show its free offer. RefreshList redraws the rows and may withdraw offers, but
 * only the delayed routine makes them appear. OnPreOpen records the checkpoint level, and OnClose
 * compares against it to post RefreshCheckPoint at most once per visit.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Upgrades;

/// <summary>Upgrades the current world's station. A level that the player cannot afford is offered for free after a moment.</summary>
public sealed class StationWindow : ShopWindow<StationWindow>
{
    const float OfferDelay = 1;

    StationInfo stationInfo = null!;
    int checkPointLv;
    Routine? coDelayCheckAD;

    RowList<StationView> stationViews => field ??= new(list.Child("station"), row => new(row));

    public override void RefreshList() =>
        stationViews.Show(StationMgr.typeList, static (view, type) => view.Refresh(SceneMgr.Instance.CurScene.Station, type));

    protected override void OnPreOpen()
    {
        stationInfo = SceneMgr.Instance.CurScene.Station;
        checkPointLv = stationInfo.GetLv(StationType.CheckPoint);
        base.OnPreOpen();
        // A refresh leaves up an offer that is still deserved, so one from the last opening is
        // cleared here and must wait out the delay again.
        foreach (var view in stationViews.Rows) view.HideAD();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(SendType.StationUpgrade, RefreshList);
        WhileOpen.On(SendType.StationUpgrade, StartOfferCheck);
    }

    protected override void OnOpen() => StartOfferCheck();

    protected override void OnClose()
    {
        base.OnClose();
        if (stationInfo.GetLv(StationType.CheckPoint) != checkPointLv) Send.SendMsg(SendType.RefreshCheckPoint);
    }

    // The routine runs on the window, so closing ends it.
    void StartOfferCheck()
    {
        // A check already under way is kept, so quick upgrades don't push it back.
        if (coDelayCheckAD is not { IsRunning: true }) coDelayCheckAD = Run(DelayCheckAD());
    }

    IEnumerable<Wait> DelayCheckAD()
    {
        yield return Wait.Seconds(OfferDelay);
        foreach (var view in stationViews.Rows) view.CheckAD();
    }
}
