using Velmora.Playtest.Driving;
using Velmora.UI.Popups;

namespace Velmora.Playtest.Gallery;

/// <summary>Every window over a park in mid-game, and the HUD in every language.</summary>
public static class WindowExhibits
{
    const int MidGame = 8;

    public static IEnumerable<Exhibit> All => [.. Windows, .. OfferedLanguage.All.Select(Speaking)];

    public static IEnumerable<Exhibit> Windows => [.. Hud, .. Popups, .. Offers, .. Orders, .. Worlds];

    static BattleMgr Park => BattleMgr.Instance;

    static Exhibit[] Hud =>
    [
        Opened("LoadingWindow"),
        Window("MainWindow", _ => { }),
        new("window-MainWindow-newcomer", game => game.Play(seconds: 3)) { IsNewcomer = true },
        Window("MainWindow-order", TakeOrder),
        Window("MainWindow-offers", AwaitOffer) with { Tune = "qorv_fly=true" },
        Window("MainWindow-swipe", AwaitOffer) with { Group = "swipe", Tune = "flying_movement=2" },
        Window("MainWindow-sell", _ => { }) with { Group = "sell" },
        Window("MainWindow-locked", Lock) with { Group = "swipe" },
    ];

    static Exhibit[] Popups =>
    [
        Opened("LevelUpWindow"),
        Opened("StationWindow"),
        Opened("OrnamentWindow"),
        Opened("SkinWindow"),
        Opened("NewSkinWindow") with { Group = "sell" },
        Opened("SettingWindow"),
        Opened("LanguageWindow"),
        Opened("RatingWindow"),
        Opened("ExitWindow"),
        Opened("ConnectionStopTouchWindow"),
        Opened("BattleWindow"),
        Opened("CheatWindow"),
        Window("OffLineWindow", game => game.Away(seconds: 3600)),
        Window("OrbitUpWindow", _ => Park.OpenOrbitUpWindow(TipType.SceneUnlock, "Face")),
        Window("OrbitUpWindow-track", game => game.GrowTo(trackLevel: 4)),
        Window("OrbitUpWindow-saboteur", _ => Park.OpenOrbitUpWindow(TipType.Saboteur, "Thief")),
    ];

    static Exhibit[] Offers =>
    [
        Window("FlyRewardWindow", _ => Park.OpenFlyGreypatternWindow(ADType.Speed)),
        .. ((ADType[])[ADType.Exp, ADType.InCome, ADType.Popcorn, ADType.Mascot, ADType.Saboteur])
            .Select(type => Window($"FlyRewardWindow-{type}", _ => Park.OpenFlyGreypatternWindow(type))),
        Window("OffLineWindow-popcorn", _ => Park.OpenPopcornWindow()),
        Window("DoubleAdsWindow", _ => DoubleAdsWindow.ShowWindow()),
        Opened("DoubleWindow") with { Group = "swipe" },
        Opened("GemWindow"),
        Opened("SecurityGuardWindow"),
        Window("TipWindow", _ => Park.OpenTipWindow(amount: 12_400)),
    ];

    static Exhibit[] Orders =>
    [
        Window("OrderSelectWindow", _ => Send.SendMsg(SendType.BtnOrderClick)),
        OrderWindow("OrderWindow", _ => { }),
        OrderWindow("OrderGetRewardWindow", _ => FillOrder()),
        OrderWindow("OrderOutTimeWindow", _ => OrderMgr.Instance.OrderTime = 0),
    ];

    static Exhibit[] Worlds =>
    [
        Opened("SceneWindow") with { Grade = 12 },
        Opened("NewWorldWindow") with { Group = "sell" },
        Window("WorldTipWindow", game => game.MoveTo(world: 2)),
        Window("PrestigeWindow", _ => Park.OpenPrestigeWindow(SceneMgr.FirstWorld)),
    ];

    static Exhibit Window(string name, Action<GameDriver> open) => new($"window-{name}", game =>
    {
        game.Thrive(level: 3);
        open(game);
    })
    { Grade = MidGame };

    static Exhibit Opened(string window) => Window(window, _ => WindowMgr.Instance.OpenWindow(window));

    static Exhibit Speaking(OfferedLanguage language) => Window("", _ =>
    {
        SettingsMgr.CurLang = language.Language;
        Park.OpenStationWindow();
    }) with
    { Name = $"language-{language.Column}" };

    static Exhibit OrderWindow(string name, Action<GameDriver> proceed) => Window(name, game =>
    {
        TakeOrder(game);
        proceed(game);
        game.Step();
        Send.SendMsg(SendType.BtnOrderClick);
    });

    static void AwaitOffer(GameDriver game)
    {
        AdRewardMgr.Instance.SkipWait();
        game.Play(seconds: 3);
    }

    static void TakeOrder(GameDriver game)
    {
        Send.SendMsg(SendType.BtnOrderClick);
        Send.SendMsg(SendType.SelectOrder, OrderMgr.Instance.orderShowInfoList[^1]);
        game.Play(seconds: 40);
        game.ClosePopups();
    }

    static void FillOrder()
    {
        foreach (var task in OrderMgr.Instance.m_orderInfo.taskInfoList)
            Send.SendMsg(SendType.TryAddOrderCount, task.target, task.WorldID, task.TargetCount);
    }

    static void Lock(GameDriver game)
    {
        Park.ChangeScene(2);
        game.ClosePopups();
    }
}
