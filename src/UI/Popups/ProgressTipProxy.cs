using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>Shows how far the time away has filled the offline bar, what it has earned, and what a manager's ten hours would.</summary>
public sealed class ProgressTipProxy : Listener
{
    /// <summary>Where the bar starts, where the normal cap stands, and where the manager's does.</summary>
    public const float firstPosX = -201, nextPosX = -67, lastPosX = 201;

    const int curTime = 7200, mgrTime = 36_000;

    /// <summary>When off, the amounts and the markers stay as the layout has them.</summary>
    public bool showIncom { get; set; } = true;

    Node imgCurTip => field ??= Node.Child("imgCurTip");
    Node imgMgrTip => field ??= Node.Child("imgMgrTip");

    protected override void OnWake() => Messages.On(SendType.RefreshManager, Refresh);
    protected override void OnEnabled() => Refresh();

    static float PlaceOf(int seconds) => seconds <= curTime
        ? firstPosX + (nextPosX - firstPosX) * seconds / curTime
        : nextPosX + (lastPosX - nextPosX) * (seconds - curTime) / (mgrTime - curTime);

    static void ShowCoin(Node marker) => marker.Child<Image>("txtTipCoin/imgTipCoin").ShowCoin();

    static void ShowAmount(Node marker, long amount) => marker.Child<Label>("txtTipCoin").Text = amount.Short();

    void Refresh()
    {
        var income = InComeMgr.Instance;
        bool managed = income.ManagerModel;
        ShowCoin(imgCurTip);
        ShowCoin(imgMgrTip);
        imgCurTip.Active = !managed;
        if (!showIncom) return;

        ShowAmount(imgCurTip, income.OffLineReward);
        ShowAmount(imgMgrTip, managed ? income.OffLineReward : (long)(income.GetBaseOfflineIncom() * mgrTime));

        float x = PlaceOf((int)Math.Clamp(income.CountOffTime(), 0, income.GetCurMaxOfflineTime()));
        imgCurTip.SetPosX(x);
        imgMgrTip.SetPosX(managed ? x : lastPosX);
        Node.Child<Image>("imgBar/imgFill").Fill = (x - firstPosX) / (lastPosX - firstPosX);
    }
}
