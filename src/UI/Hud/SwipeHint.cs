namespace Velmora.UI.Hud;

/// <summary>The hand that shows the way to a new world, where worlds are reached by swiping.</summary>
sealed class SwipeHint(Node finger)
{
    public void Show() => Set(shown: true);

    public void Hide()
    {
        if (finger.Active) Set(shown: false);
    }

    void Set(bool shown)
    {
        if (!BattleMgr.Instance.SlideScene) return;
        finger.Active = shown;
        Send.SendMsg(SendType.SlideTip, shown);
    }
}
