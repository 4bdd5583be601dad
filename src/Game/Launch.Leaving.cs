namespace Velmora.Game;

// What is stored when the player leaves, and settled when they come back.
// Loading belongs to the absence before it: only a player who has seen the park can leave it.
public sealed partial class Launch
{
    const float SecondsBetweenLeaveTimes = 1;

    double nextLeaveTime;

    static bool IsPlaying => BattleMgr.Instance.NewUI;

    protected override void OnPause(bool paused)
    {
        if (!init) return;
        if (paused) Leave();
        else if (IsPlaying) ComeBack();
        else RecountAbsence();
        AdRewardMgr.Instance.TimePause(paused);
        BattleMgr.Instance.ClearBtnState();
    }

    protected override void OnFocus(bool focused)
    {
        if (init && !focused) CurrencyMgr.Instance.SaveData();
    }

    protected override void OnQuit() => Leave();

    static void Leave()
    {
        if (IsPlaying)
        {
            InComeMgr.Instance.OnQuitGame();
            TimeMgr.Instance.OnFocusOut();
        }
        Send.SendMsg(SendType.SaveLastTime);
    }

    static void ComeBack()
    {
        InComeMgr.Instance.GetOffTime();
        BattleMgr.Instance.OpenOfflineWindow();
        TimeMgr.Instance.OnFocusOn();
        TimeMgr.Instance.CheckOffline();
    }

    static void RecountAbsence()
    {
        InComeMgr.Instance.GetOffTime();
        TimeMgr.Instance.InitData();
    }

    // A crash gives no warning.
    void KeepLeaveTimesFresh()
    {
        if (!IsPlaying || Clock.UnscaledTime < nextLeaveTime) return;
        nextLeaveTime = Clock.UnscaledTime + SecondsBetweenLeaveTimes;
        InComeMgr.Instance.RefreshLeaveTime();
        TimeMgr.Instance.RefreshLeaveTime();
    }
}
