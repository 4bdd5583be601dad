/*
 * Lists the pictures of the windows, each opened over a park that has been played to the same busy
 * state. Window is the base that the other helpers build on: it runs Thrive and then the entry's
 * own action, and Opened, OrderWindow and Speaking supply that action for the common cases. A
 * "with" after the call changes the grade, A/B group or tuning before anything is played. The
 * actions work on the running game through its managers and messages, so they make sense only
 * inside Exhibit.Show.
 */
using Velmora.Playtest.Driving;
using Velmora.UI.Popups;

namespace Velmora.Playtest.Gallery;

/// <summary>Every window over a park in mid-game, and the HUD in every language.</summary>
public static class WindowExhibits
{
    /// <summary>
    /// The grade unless an entry says otherwise: 2 to 4 show a window early on, and 12 goes with
    /// the entries about further worlds.
    /// </summary>
    const int MidGame = 8;

    public static IEnumerable<Exhibit> All => [.. Windows, .. OfferedLanguage.All.Select(Speaking)];

    public static IEnumerable<Exhibit> Windows => [.. HudExhibits.All, .. Shops, .. Prompts, .. News, .. Offers, .. Orders, .. Worlds];

    /// <summary>
    /// Read afresh at each use, since each exhibit starts a game of its own and a kept instance
    /// could belong to an earlier one.
    /// </summary>
    static BattleMgr Park => BattleMgr.Instance;

    /// <summary>
    /// A Group given here wins over --group, so the "sell" windows appear in that group whatever
    /// was asked for.
    /// </summary>
    static Exhibit[] Shops =>
    [
        Opened("StationWindow"),
        Opened("OrnamentWindow"),
        Opened("OrnamentWindow", "early") with { Grade = 4 },
        Opened("SkinWindow"),
        Opened("SkinWindow", "bought", BuySkin),
        Opened("SkinWindow", "locked") with { Grade = 3 },
        Opened("NewSkinWindow") with { Group = "sell" },
        Opened("NewSkinWindow", "earned", game => game.Tap("NewSkinWindow/imgBG/Cars/list/skin[1]")) with { Group = "sell", Grade = 3 },
    ];

    /// <summary>
    /// The "phone" settings differ from the plain ones only in OnPhone, which makes CanVibrate
    /// true.
    /// </summary>
    static Exhibit[] Prompts =>
    [
        Opened("LoadingWindow"),
        Opened("SettingWindow", "quiet", game => game.Tap("SettingWindow/imgBG/plane/SettingBtn/btnPrefab[0]/button")),
        Opened("SettingWindow"),
        Opened("SettingWindow", "phone") with { OnPhone = true },
        Opened("LanguageWindow"),
        Opened("RatingWindow"),
        Opened("RatingWindow", "stars", game => game.Tap("RatingWindow/imgBG/button/btnYes")),
        Opened("ExitWindow"),
        Opened("ConnectionStopTouchWindow"),
        Opened("ConnectionStopTouchWindow", "help", game => game.Tap("ConnectionStopTouchWindow/btnTip")),
        Opened("BattleWindow"),
        Opened("CheatWindow"),
    ];

    /// <summary>
    /// Most of the OrbitUpWindow pictures open it by hand with a tip type. The "track" one instead
    /// grows the park from level 3 to 4 and leaves the opening to the game.
    /// </summary>
    static Exhibit[] News =>
    [
        Opened("LevelUpWindow"),
        Opened("LevelUpWindow", "car") with { Group = "sell", Grade = 2 },
        Window("OffLineWindow", game => game.Away(seconds: 3600)),
        Window("OffLineWindow-manager", ManagedAway),
        Window("OrbitUpWindow", _ => Park.OpenOrbitUpWindow(TipType.SceneUnlock, "Face")),
        Window("OrbitUpWindow-track", game => game.GrowTo(trackLevel: 4)),
        Window("OrbitUpWindow-ornament", _ => Park.OpenOrbitUpWindow(TipType.OrnamentUnlock, "Airship")),
        Window("OrbitUpWindow-saboteur", _ => Park.OpenOrbitUpWindow(TipType.Saboteur, "Thief")),
        Window("OrbitUpWindow-orders", _ => Park.OpenOrbitUpWindow(TipType.OrderUnlock, "Face")),
    ];

    static Exhibit[] Offers =>
    [
        Window("FlyRewardWindow", _ => Park.OpenFlyGreypatternWindow(ADType.Speed)),
        .. ((ADType[])[ADType.Exp, ADType.InCome, ADType.Popcorn, ADType.Mascot, ADType.Saboteur])
            .Select(type => Window($"FlyRewardWindow-{type}", _ => Park.OpenFlyGreypatternWindow(type))),
        Window("OffLineWindow-popcorn", _ => Park.OpenPopcornWindow()),
        Window("DoubleAdsWindow", _ => DoubleAdsWindow.ShowWindow(ornament: null)),
        Window("DoubleAdsWindow-ornament", game => DoubleAdsWindow.ShowWindow(game.Ornament(OrnType.Balloons))),
        Opened("DoubleWindow") with { Group = "swipe" },
        Opened("GemWindow"),
        Opened("SecurityGuardWindow"),
        Window("TipWindow", _ => Park.OpenTipWindow(amount: 12_400)),
    ];

    /// <summary>
    /// The last three windows answer the same click on the order button. What differs is the state
    /// of the order by then: under way, filled, or with no time left.
    /// </summary>
    static Exhibit[] Orders =>
    [
        Window("OrderSelectWindow", _ => Send.SendMsg(SendType.BtnOrderClick)),
        Window("OrderSelectWindow-full", OpenFullBoard),
        OrderWindow("OrderWindow", OrderTarget.Gift, () => { }),
        OrderWindow("OrderWindow-cars", OrderTarget.Carts, () => { }),
        OrderWindow("OrderGetRewardWindow", OrderTarget.Coin, FillOrder),
        OrderWindow("OrderOutTimeWindow", OrderTarget.Coin, () => OrderMgr.Instance.OrderTime = 0),
    ];

    /// <summary>
    /// PrestigeWindow "early" and "nearly" both hold one medal; only prestige_minimum=1 sets them
    /// apart.
    /// </summary>
    static Exhibit[] Worlds =>
    [
        Opened("SceneWindow") with { Grade = 12 },
        Opened("SceneWindow", "early"),
        Opened("SceneWindow", "affordable", HudExhibits.AffordNextWorld) with { Group = "classic", Grade = 12 },
        Window("SceneWindow-medals", ShowEveryMedal),
        Opened("NewWorldWindow") with { Group = "sell", Grade = 12 },
        Window("WorldTipWindow", game => game.MoveTo(world: 2)),
        Window("PrestigeWindow", _ => Park.OpenPrestigeWindow(SceneMgr.FirstWorld)),
        Window("MainWindow-new-medal", TakePrestige),
        Window("PrestigeWindow-early", _ => OpenPrestige(medals: 1)),
        Window("PrestigeWindow-nearly", _ => OpenPrestige(medals: 1)) with { Tune = "prestige_minimum=1" },
        Window("PrestigeWindow-ruby", _ => OpenPrestige(PrestigeInfo.MaxLevel)),
    ];

    /// <summary>
    /// Thrive must come first: it closes popups as it ends, and would take the window away again.
    /// Nothing is played after the action but Show's 0.7 seconds, so an action that needs longer
    /// plays that time itself.
    /// </summary>
    internal static Exhibit Window(string name, Action<GameDriver> open) => new($"window-{name}", game =>
    {
        game.Thrive(level: 3);
        open(game);
    })
    { Grade = MidGame };

    /// <summary>
    /// Takes an order with a known target in place of whatever the game offered. The click has to
    /// come first, as the list must hold an offer for [^1] to find.
    /// </summary>
    internal static void TakeOrder(GameDriver game, OrderTarget target = OrderTarget.Carts)
    {
        Send.SendMsg(SendType.BtnOrderClick);
        var order = OrderMgr.Instance.orderShowInfoList[^1];
        // Only the first task is rewritten, and before SelectOrder, so that the order is taken
        // with these numbers: 1,500,000 for Coin and 120 for any other target.
        order.targets[0] = target;
        order.taskValue[0] = target == OrderTarget.Coin ? 1_500_000 : 120;
        Send.SendMsg(SendType.SelectOrder, order);
        game.Play(seconds: 20);
        game.ClosePopups();
    }

    static void ManagedAway(GameDriver game)
    {
        // Switched on before the absence, so that the five hours, 18,000 seconds, pass with the
        // manager in place.
        InComeMgr.Instance.ManagerModel = true;
        game.Away(seconds: 5 * 3600);
    }

    static Exhibit Opened(string window) => Window(window, _ => WindowMgr.Instance.OpenWindow(window));

    /// <summary>
    /// The variant goes into the picture's name, as in "window-SkinWindow-bought". Without a
    /// proceed the window is merely opened, and the difference comes from the grade or phone that
    /// the entry adds.
    /// </summary>
    static Exhibit Opened(string window, string variant, Action<GameDriver>? proceed = null) => Window($"{window}-{variant}", game =>
    {
        WindowMgr.Instance.OpenWindow(window);
        // Gives the new window a step of the game before proceed taps on something in it.
        game.Step();
        proceed?.Invoke(game);
    });

    /// <summary>
    /// Window would name this "window-", so the name is replaced as a whole. The language is set
    /// before the station window opens, so that the window is opened in it.
    /// </summary>
    static Exhibit Speaking(OfferedLanguage language) => Window("", _ =>
    {
        SettingsMgr.CurLang = language.Language;
        Park.OpenStationWindow();
    }) with
    { Name = $"language-{language.Column}" };

    /// <summary>
    /// The order is taken, then changed by proceed, and the step lets the game run once on the
    /// change before the click asks for the window.
    /// </summary>
    static Exhibit OrderWindow(string name, OrderTarget target, Action proceed) => Window(name, game =>
    {
        TakeOrder(game, target);
        proceed();
        game.Step();
        Send.SendMsg(SendType.BtnOrderClick);
    });

    /// <summary>The first board has a single offer; those after it have three.</summary>
    static void OpenFullBoard(GameDriver game)
    {
        // Goes through the whole first order to reach the second board: take it, fill it, click to
        // open the reward, close that, and click again once two seconds have passed.
        TakeOrder(game);
        FillOrder();
        game.Step();
        Send.SendMsg(SendType.BtnOrderClick);
        game.Tap("OrderGetRewardWindow/Root/btnClose");
        game.Play(seconds: 2);
        Send.SendMsg(SendType.BtnOrderClick);
    }

    static void BuySkin(GameDriver game)
    {
        // Thrive has cut the gold down by now, so it is raised here, and a second is played before
        // the tap on the button.
        game.Gold = 1_000_000;
        game.Play(seconds: 1);
        game.Tap("SkinWindow/imgBG/scroll/list/Cart/list/skin[1]/Button");
    }

    /// <summary>
    /// Reports each task's whole target in one message, whatever is done already: a Coin order from
    /// TakeOrder gets 1,500,000 at once. It works on the order in hand, so TakeOrder must come
    /// before it.
    /// </summary>
    static void FillOrder()
    {
        foreach (var task in OrderMgr.Instance.m_orderInfo.taskInfoList)
            Send.SendMsg(SendType.TryAddOrderCount, task.target, task.WorldID, task.TargetCount);
    }

    /// <summary>
    /// The picture is of the HUD after the prestige, hence its MainWindow name; the prestige window
    /// is only the way there.
    /// </summary>
    static void TakePrestige(GameDriver game)
    {
        Park.OpenPrestigeWindow(SceneMgr.FirstWorld);
        game.Tap("PrestigeWindow/imgBG/Select/btnNormal");
    }

    /// <summary>
    /// Adds to the medals that the world has, one LvUp for each, so the count is also the total
    /// only in a world that starts with none.
    /// </summary>
    static void EarnMedals(int world, int medals)
    {
        for (int i = 0; i < medals; i++) PrestigeMgr.Instance.GetInfo(world)!.LvUp(watchAD: false);
    }

    static void OpenPrestige(int medals)
    {
        // The medals are earned first, so that the window opens with them counted.
        EarnMedals(SceneMgr.FirstWorld, medals);
        Park.OpenPrestigeWindow(SceneMgr.FirstWorld);
    }

    static void ShowEveryMedal(GameDriver game)
    {
        // All the worlds are granted before the medals are handed out. World 4 then gets 3, world
        // 3 gets 6, world 2 gets 9 and world 1 the maximum, which shows four different counts in
        // one picture.
        foreach (var world in SceneMgr.Instance.infoList) world.Grant();
        foreach (var (world, medals) in ((int, int)[])[(4, 3), (3, 6), (2, 9), (1, PrestigeInfo.MaxLevel)]) EarnMedals(world, medals);
        // Clears what the grants and medals may have opened, so that SceneWindow comes up alone.
        game.ClosePopups();
        WindowMgr.Instance.OpenWindow("SceneWindow");
    }
}
