/*
 * Sets up the main window's pictures. Entries made with Window start from a busy park at track
 * level 3, then run a small action that brings one thing onto the HUD or takes the player
 * elsewhere. Those that need a barely begun park build their Exhibit directly and so go without
 * Thrive. WindowExhibits puts this list ahead of its own and borrows AffordNextWorld.
 */
using Velmora.Playtest.Driving;
using Velmora.UI.Upgrades;
using Velmora.World.Tutorials;
using static Velmora.Playtest.Gallery.WindowExhibits;

namespace Velmora.Playtest.Gallery;

/// <summary>The HUD with each of the things that come and go on it.</summary>
static class HudExhibits
{
    const int NextWorld = SceneMgr.FirstWorld + 1;

    public static Exhibit[] All =>
    [
        Window("MainWindow", _ => { }),
        new("window-MainWindow-newcomer", game => game.Play(seconds: 3)) { IsNewcomer = true },
        new("window-MainWindow-first-car", _ => ReachFirstCar()) { IsNewcomer = true },
        new("window-MainWindow-free-levels", BuyOneLevel) { Grade = 2 },
        Window("MainWindow-order", game => TakeOrder(game)),
        Window("MainWindow-offers", AwaitOffer) with { Tune = "qorv_fly=true" },
        Window("MainWindow-winged", RestWinged) with { Tune = "qorv_fly=true saboteur_enabled=true saboteur_level=1" },
        .. ((ADType[])[ADType.Speed, ADType.Exp, ADType.InCome]).Select(type =>
            Window($"MainWindow-swipe-{type}", _ => AdRewardMgr.Instance.ShowAD(type)) with { Group = "swipe" }),
        Window("MainWindow-repair", _ => Send.SendMsg(SendType.ShowRepairBtn, true)),
        Window("MainWindow-swipe-hint", AffordNextWorld) with { Group = "swipe", Grade = 12 },
        Window("MainWindow-sell", _ => { }) with { Group = "sell", Grade = 12 },
        Window("MainWindow-locked", SwipeToNextWorld) with { Group = "swipe", Grade = 12 },
        Window("MainWindow-for-sale", LookAtNextWorld) with { Grade = 12 },
        .. Enum.GetValues<TagType>().Select(tab =>
            Window($"MainWindow-drawer-{tab}", game => OpenDrawer(game, tab)) with { Grade = 5 }),
    ];

    /// <summary>
    /// Moves on until Upgrade is the current tutorial, so Upgrade must still lie ahead. IsNewcomer
    /// sees to that, as it keeps Show from skipping the tutorials.
    /// </summary>
    static void ReachFirstCar()
    {
        while (!NewTutorialCtrl.Instance.IsCurTutorial(NewTutorialType.Upgrade)) NewTutorialCtrl.Instance.NextTutorial();
    }

    static void BuyOneLevel(GameDriver game)
    {
        // Exactly the price of the next Speed level, so that the tap below can pay for it.
        game.Gold = game.World.upgrade.GetCost(UpgradeType.Speed);
        game.Play(seconds: 1);
        game.Tap("MainWindow/MainBottom/plane/Speed");
    }

    static void AwaitOffer(GameDriver game)
    {
        AdRewardMgr.Instance.SkipWait();
        game.Play(seconds: 3);
    }

    /// <summary>The winged offer on its second perch, with the saboteur about.</summary>
    static void RestWinged(GameDriver game)
    {
        AdRewardMgr.Instance.ShowAD(ADType.Exp);
        game.Play(seconds: 14);
    }

    /// <summary>
    /// Has to run after Thrive, whose last step cuts the gold to at most twice the price of a Speed
    /// level.
    /// </summary>
    internal static void AffordNextWorld(GameDriver game) => game.Gold = SceneMgr.Instance.GetSceneInfo(NextWorld)!.cost;

    static void LookAtNextWorld(GameDriver game)
    {
        BattleMgr.Instance.ChangeScene(NextWorld);
        game.ClosePopups();
    }

    /// <summary>As a player reaches it, so that the park behind the overlay is the locked one.</summary>
    static void SwipeToNextWorld(GameDriver game)
    {
        // Shares of the screen fit the swipe to any --screen size: at 750 by 1334 it runs left
        // from about (600, 600) to (150, 600).
        var screen = Host.Current.Screen.Size;
        game.Drag(screen * new Vector2(0.8f, 0.45f), screen * new Vector2(0.2f, 0.45f));
        game.Play(seconds: 2);
        // Closed only after two seconds, to catch what the arrival itself opens.
        game.ClosePopups();
        game.Play(seconds: 1);
    }

    static void OpenDrawer(GameDriver game, TagType tab)
    {
        // Thrive ends by changing the HUD without playing on, so the game gets one step before the
        // tap.
        game.Step();
        game.Tap("MainWindow/MainBottom/UpgradeDrawer/btnOpen");
        UpgradeList.Instance.Select(tab);
    }
}
