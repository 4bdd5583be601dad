using Velmora.Playtest.Driving;
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Hud;

public sealed class LockedWorldTests
{
    const string Sign = "MainWindow/NewSceneUnlock", Overlay = "MainWindow/UnlockScene", Hint = "MainWindow/SlideFinger";
    const string Badge = "MainWindow/MainBottom/PrestigeTip";

    static SceneInfo Lagoon => SceneMgr.Instance.GetSceneInfo(2)!;
    static long MeadowGold => CurrencyMgr.Instance.GetGold(1);

    [Fact]
    public void The_sale_sign_takes_no_tap_while_the_price_is_out_of_reach_and_buys_in_silence_once_it_is_not()
    {
        using var game = StartAt(grade: 10);
        BattleMgr.Instance.ChangeScene(Lagoon.sceneID);
        game.DismissPopups();
        Assert.Equal((true, false), (game.IsShown(Sign), game.IsShown(Overlay)));
        Assert.False(game.IsShown(Bar + "Cars") || game.IsShown(Top + "btnLvUp") || game.IsShown(Top + "Level"));
        string paying = SceneMgr.Instance.GetGoldStr(SceneMgr.FirstWorld, isUI: true);
        Assert.Equal(("bt_buy_grey_off", paying), (Sprite(game, Sign + "/btnBuy"), Sprite(game, Sign + "/btnBuy/txtCost/imgCoin")));
        string? heard = game.Audio.LastEffect;

        game.TapAt(PointerRouter.CenterOf(game.Find(Sign + "/btnBuy")));
        Assert.Equal((false, heard, true), (Lagoon.IsUnlock, game.Audio.LastEffect, game.StandsStill(Sign + "/btnBuy")));

        CurrencyMgr.Instance.AddGold(1, 2 * Lagoon.cost, canAddExp: false);
        game.Play(seconds: 1.2);
        Assert.Equal(ToolMgr.Instance.AcCoin(MeadowGold, ToolMgr.ShortForm), game.Text(Top + "Currency/imgGold/txtGold"));
        Assert.Equal("bt_buy_green", Sprite(game, Sign + "/btnBuy"));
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
        game.Play(seconds: 0.1);
        Assert.Equal((false, "warning", true), (Lagoon.IsUnlock, game.Audio.LastEffect, game.StandsStill(Overlay + "/btnUnlock")));

        CurrencyMgr.Instance.AddGold(1, 2 * Lagoon.cost, canAddExp: false);
        game.Play(seconds: 1.2);
        long before = MeadowGold;
        game.Tap(Overlay + "/btnUnlock");

        Assert.Equal((true, before - Lagoon.cost, "cost"), (Lagoon.IsUnlock, MeadowGold, game.Audio.LastEffect));
        AssertBought(game);
    }

    /// <summary>A phone's, a tall phone's and a tablet's shape.</summary>
    public static TheoryData<int, int> Screens => new() { { 750, 1334 }, { 1080, 2340 }, { 1536, 2048 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Over_a_swiped_to_world_the_sign_and_the_overlay_both_show_and_neither_covers_the_other(int width, int height)
    {
        using var game = StartAt(grade: 10, group: "swipe", screen: (width, height));
        SwipeOnward(game);

        var sign = game.Find(Sign).Require<Box>().OnScreen(SceneCamera.ForScreen);
        string[] parts = ["Card", "txtDesc", "btnUnlock", "btnClose"];
        Assert.All(parts, part => Assert.False(
            sign.Overlaps(game.Find($"{Overlay}/{part}").Require<Box>().OnScreen(SceneCamera.ForScreen)), part));
        Assert.All([Sign + "/btnBuy", Overlay + "/btnUnlock", Overlay + "/btnClose"], part => Assert.NotNull(Aim.At(game.Find(part))));
    }

    static string? Sprite(TestGame game, string path) => game.Find(path).Require<Image>().Sprite?.Name;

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
        Assert.Equal(window, game.Windows.FirstOrDefault(open => open != "MainWindow"));
        Assert.False(game.IsShown(Badge) || game.IsShown(Overlay) || game.IsShown(Sign));
    }

    [Fact]
    public void Over_a_locked_world_the_counter_catches_up_with_a_burst_of_earnings()
    {
        using var game = StartAt(grade: 10);
        BattleMgr.Instance.ChangeScene(Lagoon.sceneID);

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
        for (int level = 0; level < prestige; level++) PrestigeMgr.Instance.GetInfo(1)!.LvUp(watchAD: false);

        BattleMgr.Instance.ChangeScene(2);

        Assert.Equal(plate, game.IsShown(Badge) ? game.Find(Badge).Require<Image>().Sprite?.Name : null);
        Assert.Equal(hasMedal, game.IsShown(Badge + "/imgIcon"));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_swipe_hint_leads_to_the_locked_world_on_any_screen(int width, int height)
    {
        using var game = StartAt(grade: 10, group: "swipe", screen: (width, height));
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
        BattleMgr.Instance.ChangeScene(Lagoon.sceneID);
        game.Play(seconds: 1);

        Assert.InRange(game.Where(Sign).X, 0.49f, 0.51f);
        Assert.InRange(MathF.Abs(game.Where(Sign).Y - Anchor.Center.Y), 0.1f, 0.2f);
    }

    static void SwipeOnward(TestGame game)
    {
        var screen = Host.Current.Screen.Size;
        game.Drag(screen * new Vector2(0.8f, 0.45f), screen * new Vector2(0.2f, 0.45f));
        game.Play(seconds: 1);
        game.DismissPopups();
        Assert.Equal((2, true), (game.World.sceneID, game.IsShown(Overlay)));
    }
}
