using Velmora.Playtest.Driving;
using Velmora.UI.Upgrades;
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Journeys;

/// <summary>Builds up a park from a new save with the pointer and the back key alone. Nothing is granted behind the scenes.</summary>
sealed class Player(TestGame game)
{
    const string Drawer = "MainWindow/MainBottom/UpgradeDrawer", Sheet = $"{Drawer}/sheet";
    const double GlanceSeconds = 5, LongestWait = 3 * 3600;

    /// <summary>Collects levels and buys every upgrade in reach, until something is so.</summary>
    public void GrowUntil(Func<bool> done) => PlayUntil(done, spend: true);

    /// <summary>Collects levels and keeps the gold, until something is so.</summary>
    public void SaveUntil(Func<bool> done) => PlayUntil(done, spend: false);

    /// <summary>Taps a control of the HUD, once the popups that cover it are out of the way.</summary>
    public void Open(string button)
    {
        Dismiss();
        Tap(button);
    }

    /// <summary>Waits for the notices that progress brings, and closes them.</summary>
    public void Dismiss()
    {
        game.Play(seconds: 2);
        BackOutOfPopups();
    }

    void PlayUntil(Func<bool> done, bool spend)
    {
        for (double waited = 0; !done(); waited += GlanceSeconds)
        {
            Assert.True(waited < LongestWait, "The player is stuck.");
            game.Play(GlanceSeconds);
            Dismiss();
            FollowParkFinger();
            TapIfShown(Top + "btnLvUp");
            if (spend) Shop();
        }
        Dismiss();
    }

    void FollowParkFinger()
    {
        if (game.Shown("FingerTip") is [var finger, ..]) game.TapOver(finger);
    }

    void Shop()
    {
        foreach (var type in UpgradeMgr.typeList.Where(game.World.upgrade.CanUpgrade)) TapIfShown(Bar + type);
        if (StationMgr.Instance.GetCanUpgradeCount() == 0 || !TapIfShown($"{Drawer}/btnOpen")) return;

        game.Play(seconds: 0.5);
        TapIfShown($"{Sheet}/tag/btnTag[{(int)TagType.STATION}]");
        foreach (var type in StationMgr.typeList) TapIfShown($"{Sheet}/plane/scroll/upgrade/btnUpgrade[{(int)type}]");
        TapIfShown($"{Sheet}/btnClose");
    }

    bool TapIfShown(string control)
    {
        if (!game.IsShown(control)) return false;
        Tap(control);
        return true;
    }

    // A notice can open at any moment, and a flying bonus passes in front of the HUD's buttons.
    void Tap(string control)
    {
        game.PlayUntil(() =>
        {
            BackOutOfPopups();
            return Aim.At(game.Find(control)) is not null;
        });
        game.Tap(control);
    }

    void BackOutOfPopups()
    {
        while (game.Windows.Count > 1) game.Press(Key.Back);
    }
}
