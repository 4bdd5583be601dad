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
    }

    protected override void OnQuit() => Leave();

    static void Leave()
    {
        TimeMgr.Instance.OnFocusOut();
        Send.SendMsg(SendType.SaveLastTime);
    }

    static void ComeBack()
    {
        TimeMgr.Instance.OnFocusOn();
        Send.SendMsg(SendType.CheckOffline);
    }

    // A crash gives no warning. Not before play has started, though: until then the stored time away is still owed.
    void KeepLeaveTimesFresh()
    {
        if (GameStateMgr.Instance.curState != GameState.Main || Clock.UnscaledTime < nextLeaveTime) return;
        nextLeaveTime = Clock.UnscaledTime + SecondsBetweenLeaveTimes;
        TimeMgr.Instance.RefreshLeaveTime();
    }
}
