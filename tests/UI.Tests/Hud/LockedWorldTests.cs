/*
 * Checks what the HUD shows over a world that is not bought yet, and how that world is bought,
 * left or credited with earnings. A test starts at grade 10 in the first world, which pays, and
 * moves to the second either through ChangeScene or, in the swipe design, by the drag in
 * SwipeOnward. There the sale sign and the prestige badge are expected, with an overlay on top in
 * the swipe design. The layout tests run over the table of screen shapes and measure nodes with
 * AreaOf, while AssertBought holds what both ways of buying must leave behind.
 */
using Velmora.Playtest.Driving;
using Velmora.World.Scene;
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Hud;

public sealed class LockedWorldTests
{
    const string Sign = "MainWindow/NewSceneUnlock", Overlay = "MainWindow/UnlockScene", Hint = "MainWindow/SlideFinger";
    const string Badge = "MainWindow/MainBottom/PrestigeTip";

    /// <summary>
    /// Looked up afresh on each use, so it belongs to the game that the running test has started
    /// and must not be read before that.
    /// </summary>
    static SceneInfo Lagoon => SceneMgr.Instance.GetSceneInfo(2)!;
    static long MeadowGold => CurrencyMgr.Instance.GetGold(1);

    [Fact]
    public void The_sale_sign_takes_no_tap_while_the_price_is_out_of_reach_and_buys_in_silence_once_it_is_not()
    {
        using var game = StartAt(grade: 10);
        BattleMgr.Instance.ChangeScene(Lagoon.sceneID);
        game.DismissPopups();
        Assert.Equal((true, false), (game.IsShown(Sign), game.IsShown(Overlay)));
        // One Assert.False over the three joined by "or" demands that the car row, the level
        // button and the level plate are all hidden.
        Assert.False(game.IsShown(Bar + "Cars") || game.IsShown(Top + "btnLvUp") || game.IsShown(Top + "Level"));
        // The coin on the price must be that of the first world, since its gold pays for the
        // second.
        string paying = SceneMgr.Instance.GetGoldStr(SceneMgr.FirstWorld, isUI: true);
        Assert.Equal(("bt_buy_grey_off", paying), (Sprite(game, Sign + "/btnBuy"), Sprite(game, Sign + "/btnBuy/txtCost/imgCoin")));
        // Remembered so that the tap below can be shown to add no sound: the last effect must
        // still be the same one.
        string? heard = game.Audio.LastEffect;

        // The tap goes to a point on the screen and not to the button, because at this price the
        // sign takes no tap.
        game.TapAt(PointerRouter.CenterOf(game.Find(Sign + "/btnBuy")));
        Assert.Equal((false, heard, true), (Lagoon.IsUnlock, game.Audio.LastEffect, game.StandsStill(Sign + "/btnBuy")));

        // Twice the cost leaves at least one whole cost over after buying, which AssertBought
        // relies on when it tells the two worlds' gold apart. The wait gives the counter time to
        // catch up.
        CurrencyMgr.Instance.AddGold(1, 2 * Lagoon.cost, canAddExp: false);
        game.Play(seconds: 1.2);
        Assert.Equal(ToolMgr.Instance.AcCoin(MeadowGold, ToolMgr.ShortForm), game.Text(Top + "Currency/imgGold/txtGold"));
        Assert.Equal("bt_buy_green", Sprite(game, Sign + "/btnBuy"));
        // Read just before the tap, so that the difference is the price alone.
        long before = MeadowGold;
        game.Tap(Sign + "/btnBuy");

        Assert.Equal((true, before - Lagoon.cost), (Lagoon.IsUnlock, MeadowGold));
        Assert.NotEqual("cost", game.Audio.LastEffect);
        AssertBought(game);
    }

    [Fact]
    public void The_overlay_only_warns_while_the_price_is_out_of_reach_and_buys_once_it_is_not()
    {
        using var game = StartAt(grade: 10, "swipe");
        SwipeOnward(game);
        Assert.True(game.IsShown(Sign));
        game.Tap(Overlay + "/btnUnlock");
        // A tenth of a second is enough for a button that moves on refusal to be caught out of
        // place.
        game.Play(seconds: 0.1);
        Assert.Equal((false, "warning", true), (Lagoon.IsUnlock, game.Audio.LastEffect, game.StandsStill(Overlay + "/btnUnlock")));

        CurrencyMgr.Instance.AddGold(1, 2 * Lagoon.cost, canAddExp: false);
        game.Play(seconds: 1.2);
        long before = MeadowGold;
        game.Tap(Overlay + "/btnUnlock");

        // Unlike the sign, the overlay sounds its purchase.
        Assert.Equal((true, before - Lagoon.cost, "cost"), (Lagoon.IsUnlock, MeadowGold, game.Audio.LastEffect));
        AssertBought(game);
    }

    /// <summary>
    /// The shapes that the game takes: the widest that is still laid out as a phone (7:10, and scaled down), the phones, a
    /// needle that a swipe still crosses, the tallest that it accepts, the narrowest tablet, a tablet and one held sideways.
    /// </summary>
    static readonly (int Width, int Height)[] Shapes =
    [
        (700, 1000), (1050, 1500), (750, 1334), (1080, 2160), (1080, 2340), (400, 8192), (200, 8192),
        (1051, 1500), (1536, 2048), (2048, 1536),
    ];

    public static TheoryData<int, int> Screens => ScreensWhere(_ => true);

    /// <summary>
    /// Drops just the shape 200 pixels wide, whose drag would cover 160. At 400 wide it covers 320,
    /// which is still over 300.
    /// </summary>
    public static TheoryData<int, int> ScreensWideEnoughToSwipe => ScreensWhere(FitsASwipe);

    /// <summary>A swipe is 300 pixels long, more than the narrowest screens are wide; the one below drags four fifths across.</summary>
    static bool FitsASwipe((int Width, int Height) shape) => shape.Width * 4 / 5 >= 300;

    static TheoryData<int, int> ScreensWhere(Func<(int Width, int Height), bool> taken)
    {
        TheoryData<int, int> table = [];
        foreach (var (width, height) in Shapes.Where(taken)) table.Add(width, height);
        return table;
    }

    /// <summary>
    /// Gives the default design all ten shapes and the swipe design the nine that a swipe fits, 19
    /// cases together, because the swipe design reaches the locked world by a drag.
    /// </summary>
    public static TheoryData<string?, int, int> DesignsAndScreens
    {
        get
        {
            TheoryData<string?, int, int> table = [];
            foreach (var (width, height) in Shapes) table.Add(null, width, height);
            foreach (var (width, height) in Shapes.Where(FitsASwipe)) table.Add("swipe", width, height);
            return table;
        }
    }

    [Theory]
    [MemberData(nameof(DesignsAndScreens))]
    public void Over_a_locked_world_the_sign_the_badge_and_the_overlay_are_whole_and_the_sign_buys_it(string? group, int width, int height)
    {
        using var game = StartAt(grade: 10, group, screen: (width, height));
        // The swipe design is entered by a real drag, which also proves that the overlay came up;
        // the default one is switched directly.
        if (group == "swipe") SwipeOnward(game);
        else BattleMgr.Instance.ChangeScene(Lagoon.sceneID);
        game.DismissPopups();

        (string Whole, string Part)[] things = [(Sign, Sign), (Badge, Badge), .. group == "swipe" ? Overlaid : []];
        var screen = new Area(Vector2.Zero, Host.Current.Screen.Size);
        // Whole is the subtree whose own nodes may overlap the part, and part is the node that is
        // measured. The overlay is judged by its card and its close button, not by its full
        // extent.
        foreach (var (whole, part) in things)
        {
            Assert.True(game.IsShown(part), $"{part} is hidden");
            var area = AreaOf(game.Find(part));
            // Cutting an area to the screen leaves it unchanged just when it lies entirely inside.
            Assert.True(screen.Intersect(area) == area, $"{part} reaches off the screen");
            var others = HudPieces(game).Where(piece => !IsWithin(piece, game.Find(whole)));
            Assert.All(others, other => Assert.False(AreaOf(other).Overlaps(area), $"{other.Parent?.Name}/{other.Name} lies over {part}"));
        }
        string[] buttons = [Sign + "/btnBuy", Badge + "/btnClick", .. group == "swipe" ? OverlayButtons : []];
        // Aim finds a spot at which a pointer would reach the button, and gives null when there is
        // none, so this catches a button that is visible but covered.
        Assert.All(buttons, button => Assert.NotNull(Aim.At(game.Find(button))));

        // The cost is added to whatever the first world holds, so the price is met whatever the
        // start left in the purse.
        CurrencyMgr.Instance.AddGold(SceneMgr.FirstWorld, Lagoon.cost, canAddExp: false);
        game.Play(seconds: 0.6);
        game.Tap(Sign + "/btnBuy");
        Assert.True(Lagoon.IsUnlock);
    }

    static readonly (string, string)[] Overlaid = [(Overlay, Overlay + "/Card"), (Overlay, Overlay + "/btnClose")];
    static readonly string[] OverlayButtons = [Overlay + "/btnUnlock", Overlay + "/btnClose"];

    /// <summary>
    /// Gives the area in screen pixels, the same space as Host.Current.Screen, so that areas of
    /// nodes at any depth can be compared. The node must have a Box.
    /// </summary>
    static Area AreaOf(Node node) => node.Require<Box>().OnScreen(SceneCamera.ForScreen);

    /// <summary>
    /// What a player can see and press on the HUD, such as plates, pictures, buttons and the hands that point at them, but
    /// not the layers that span the screen, nor the clouds that part as the park is left.
    /// </summary>
    static IEnumerable<Node> HudPieces(TestGame game) => game.Find("MainWindow").Subtree().Where(node =>
        node.ActiveInTree && node.Get<Box>() is { BlocksPointer: var solid }
        && (solid || node.Get<Button>() is not null || node.Get<Image>() is not null)
        && AreaOf(node).Size.X < Host.Current.Screen.Width - 1 && !IsWithin(node, game.Find("MainWindow/fog")));

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out, and counts a node as within
    /// itself.
    /// </summary>
    static bool IsWithin(Node node, Node ancestor) => node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    static string? Sprite(TestGame game, string path) => game.Find(path).Require<Image>().Sprite?.Name;

    /// <summary>
    /// Expects the sign and the overlay gone and the park's own controls back. The counter must
    /// read 0 because it now shows the new world's purse: the callers gave gold to the first world
    /// alone, which still holds some after paying.
    /// </summary>
    static void AssertBought(TestGame game)
    {
        Assert.Equal((false, false, true), (game.IsShown(Sign), game.IsShown(Overlay), game.IsShown(Bar + "Cars")));
        Assert.True(game.IsShown(Top + "btnLvUp"));
        Assert.Equal("0", game.Text(Top + "Currency/imgGold/txtGold"));
    }

    [Fact]
    public void The_way_back_leaves_no_overlay_behind()
    {
        using var game = StartAt(grade: 10, group: "swipe");
        SwipeOnward(game);

        game.Tap(Overlay + "/btnClose");

        Assert.Equal((1, false), (game.World.sceneID, game.IsShown(Overlay)));
    }

    // The badge shows whatever the prestige switches say; only a design with prestige windows opens one.
    [Theory]
    [InlineData(null, "PrestigeWindow")]
    [InlineData("classic", null)]
    [InlineData("swipe", null)]
    public void Over_a_locked_world_the_badge_leads_back_to_the_paying_world_and_its_prestige(string? group, string? window)
    {
        using var game = StartAt(grade: 10, group: group);
        if (group == "swipe") SwipeOnward(game);
        else BattleMgr.Instance.ChangeScene(Lagoon.sceneID);
        game.DismissPopups();
        string? heard = game.Audio.LastEffect;

        game.Tap(Badge + "/btnClick");

        Assert.Equal((SceneMgr.FirstWorld, heard), (game.World.sceneID, game.Audio.LastEffect));
        // Takes the first window besides the main one, so null in the data means that none has
        // opened.
        Assert.Equal(window, game.Windows.FirstOrDefault(open => open != "MainWindow"));
        Assert.False(game.IsShown(Badge) || game.IsShown(Overlay) || game.IsShown(Sign));
    }

    [Fact]
    public void Over_a_locked_world_the_counter_catches_up_with_a_burst_of_earnings()
    {
        using var game = StartAt(grade: 10);
        BattleMgr.Instance.ChangeScene(Lagoon.sceneID);

        // Two additions with no play between them, so the second lands before the counter can have
        // run up to the first. They are booked under the locked world's id, yet the counter is
        // compared with the first world's gold, which is what it shows here.
        CurrencyMgr.Instance.AddGold(Lagoon.sceneID, 100, canAddExp: false);
        CurrencyMgr.Instance.AddGold(Lagoon.sceneID, 200, canAddExp: false);
        game.Play(seconds: 1.2);

        Assert.Equal($"{MeadowGold}", game.Text(Top + "Currency/imgGold/txtGold"));
    }

    [Fact]
    public void Time_away_from_a_locked_world_earns_what_the_park_before_it_does()
    {
        using var game = StartAt(grade: 10);
        game.Raise(UpgradeType.Ticket, toLevel: 10);
        // Measured while the first park is still current. Time away from the locked world must
        // then pay the same rate: 1000 seconds of it, cut to a whole number.
        float perSecond = InComeMgr.Instance.GetBaseOfflineIncom();
        BattleMgr.Instance.ChangeScene(Lagoon.sceneID);

        game.Away(seconds: 1000);

        Assert.Equal((long)(perSecond * 1000), InComeMgr.Instance.OffLineReward);
    }

    [Theory]
    [InlineData(0, "container_money_bronze", false)]
    [InlineData(5, "container_money_silver", true)]
    [InlineData(PrestigeInfo.MaxLevel, null, false)]
    public void The_badge_shows_the_medal_of_the_paying_world_until_that_has_them_all(int prestige, string? plate, bool hasMedal)
    {
        using var game = StartAt(grade: 10);
        // Each pass adds one prestige level, so 0 leaves the world without any and MaxLevel takes
        // the last. It is done before the change of world, so the badge finds the level already
        // set.
        for (int level = 0; level < prestige; level++) PrestigeMgr.Instance.GetInfo(1)!.LvUp(watchAD: false);

        BattleMgr.Instance.ChangeScene(2);

        // Null stands for a hidden badge, the case at MaxLevel. The check keeps the sprite of a
        // hidden node from being taken for one on show.
        Assert.Equal(plate, game.IsShown(Badge) ? game.Find(Badge).Require<Image>().Sprite?.Name : null);
        Assert.Equal(hasMedal, game.IsShown(Badge + "/imgIcon"));
    }

    [Theory]
    [MemberData(nameof(ScreensWideEnoughToSwipe))]
    public void The_swipe_hint_leads_to_the_locked_world_on_any_screen_that_a_swipe_fits(int width, int height)
    {
        using var game = StartAt(grade: 10, group: "swipe", screen: (width, height));
        // Exactly the price is in hand, which is what brings the hint out in the first world.
        game.Hold(Lagoon.cost);
        Assert.True(game.IsShown(Hint));

        SwipeOnward(game);

        Assert.Equal((false, true), (game.IsShown(Hint), game.IsShown(Sign)));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_sign_hangs_under_the_middle_of_the_locked_world_on_any_screen(int width, int height)
    {
        using var game = StartAt(grade: 10, screen: (width, height));
        // No drag is needed here, so this test can include the narrowest screen as well.
        BattleMgr.Instance.ChangeScene(Lagoon.sceneID);
        game.Play(seconds: 1);

        var middle = SceneCamera.Main!.WorldToScreen(SceneCtrl.Instance.GetCenterPos()).AsVector2();
        var sign = AreaOf(game.Find(Sign));
        // One pixel either way is allowed for rounding.
        Assert.InRange(sign.Center.X - middle.X, -1, 1);
        // Below the building site, which it leaves in view, and not far below.
        Assert.InRange(middle.Y - sign.Max.Y, 1, Host.Current.Screen.Height / 5f);
    }

    /// <summary>
    /// Drags from 90% to 10% of the width, which on a 750 pixel screen is 600 pixels to the left,
    /// and waits for the slide to end. It works from the first world in the swipe design with no
    /// popup in the way, and fails at once if the second world or its overlay does not appear.
    /// </summary>
    static void SwipeOnward(TestGame game)
    {
        var screen = Host.Current.Screen.Size;
        game.Drag(screen * new Vector2(0.9f, 0.45f), screen * new Vector2(0.1f, 0.45f));
        game.Play(seconds: 1);
        game.DismissPopups();
        Assert.Equal((2, true), (game.World.sceneID, game.IsShown(Overlay)));
    }
}
