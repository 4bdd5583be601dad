namespace Velmora.Game;

// What is stored when the player leaves, and settled when they come back.
public sealed partial class Launch
{
    const float SecondsBetweenLeaveTimes = 1;

    double nextLeaveTime;

    protected override void OnPause(bool paused)
    {
        if (!init) return;
        if (paused) Leave();
        else ComeBack();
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
        InComeMgr.Instance.OnQuitGame();
        TimeMgr.Instance.OnFocusOut();
        Send.SendMsg(SendType.SaveLastTime);
    }

    static void ComeBack()
    {
        InComeMgr.Instance.GetOffTime();
        BattleMgr.Instance.OpenOfflineWindow();
        TimeMgr.Instance.OnFocusOn();
        Send.SendMsg(SendType.CheckOffline);
    }

    // A crash gives no warning. Not before play has started, though: until then the stored time away is still owed.
    void KeepLeaveTimesFresh()
    {
        if (GameStateMgr.Instance.curState != GameState.Main || Clock.UnscaledTime < nextLeaveTime) return;
        nextLeaveTime = Clock.UnscaledTime + SecondsBetweenLeaveTimes;
        InComeMgr.Instance.RefreshLeaveTime();
        TimeMgr.Instance.RefreshLeaveTime();
    }
}
