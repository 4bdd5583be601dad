/*
 * Plays the main window as a player at a chosen grade would see it, and checks which buttons,
 * fingers, marks and tags it shows and when. A test starts its game with StartAt, which sets the
 * grade and clears the popups, then changes the state by taps, by messages sent through Send or
 * directly on the managers. It lets time pass with Play where something has to slide or count, and
 * reads the outcome from nodes found by path. The managers are reached through static instances,
 * so StartAt has to come before they are touched.
 */
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Hud;

public sealed class HudTests
{
    [Theory]
    [InlineData(null, 3, "btnSkin", false)]
    [InlineData(null, 4, "btnOrnament btnSkin btnOrder", false)]
    [InlineData(null, 7, "btnScene btnOrnament btnSkin btnOrder", true)]
    [InlineData("classic", 1, "btnScene btnOrnament", false)]
    [InlineData("swipe", 7, "btnOrnament btnSkin btnOrder", true)]
    [InlineData("sell", 7, "btnOrnament btnSkin", false)]
    public void Features_join_the_HUD_as_they_open_up(string? group, int grade, string buttons, bool gems)
    {
        using var game = StartAt(grade, group);

        // Assert.Equal compares the names in sibling order, so a row in the data must list its
        // buttons as they stand in the container, and a button that has merely moved fails too.
        Assert.Equal(buttons.Split(' '), game.Find(Top + "buttons").Children.Where(button => button.Active).Select(button => button.Name));
        Assert.Equal(gems, game.IsShown(Top + "Currency/imgGem"));
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1080, 2340)]
    [InlineData(1536, 2048)]
    public void No_button_covers_another_or_leaves_the_screen(int width, int height)
    {
        using var game = StartAt(grade: 8, screen: (width, height));
        // The repair button and the order tag come out on request, so both are called up here, and
        // the second of play lets them finish sliding before they are measured.
        Send.SendMsg(SendType.ShowRepairBtn, true);
        ChooseOrder(game);
        game.Play(seconds: 1);
        // Two parents up from the buttons is MainWindow itself, so the whole window is searched.
        // Buttons directly under MainWindow or QorvFly are exempt from the layout rule.
        var buttons = game.Find(Top + "buttons").Parent!.Parent!.Subtree()
            .Where(node => node.Get<Button>() is not null && node.Parent!.Name is not ("MainWindow" or "QorvFly"))
            .Select(node => (node.Name, Area: node.Require<Box>().OnScreen(SceneCamera.ForScreen))).ToList();

        var screen = new Area(Vector2.Zero, new(width, height));
        Assert.All(buttons, button => Assert.True(screen.Contains(button.Area.Min) && screen.Contains(button.Area.Max), button.Name));
        // An area overlaps itself, so exactly one match means that no other button touches it.
        Assert.All(buttons, button => Assert.Single(buttons, other => button.Area.Overlaps(other.Area)));
    }

    [Fact]
    public void Fingers_lead_from_the_free_gems_to_the_skins_and_do_not_return()
    {
        const string Gems = Top + "Currency/imgGem/Button", Skins = Buttons + "btnSkin";
        using var game = StartAt(grade: 8);
        Assert.Equal((true, false), Fingers());

        game.Tap(Gems);
        game.Tap("GemWindow/imgBG/button/btnAD");
        Assert.Equal((false, true), Fingers());

        game.Tap(Skins);
        game.Restart();
        Assert.Equal((false, false), Fingers());

        (bool, bool) Fingers() => (game.IsShown(Gems + "/Finger"), game.IsShown(Skins + "/Finger"));
    }

    [Fact]
    public void What_can_be_afforded_is_marked_from_the_start_of_play()
    {
        using var game = StartAt(grade: 10);
        // The gold is in hand before the restart, so the marks have to come from the state that
        // the HUD loads with and not from a change during play.
        game.Hold(gold: 1_000_000);

        game.Restart();

        Assert.Equal((true, true), (game.IsShown(Buttons + "btnOrnament/imgNew"), game.IsShown(Buttons + "btnScene/imgNew")));
    }

    [Fact]
    public void A_world_that_becomes_buyable_is_announced_and_then_pointed_out()
    {
        using var game = StartAt(grade: 9);
        GradeMgr.Instance.AddGrade(SceneMgr.FirstWorld, 1);
        // PlayUntil returns the seconds that it took: grade 9 plus 1 reaches 10, and the window
        // must follow about one and a half seconds later.
        Assert.InRange(game.PlayUntil(() => game.Windows.Contains("OrbitUpWindow")), 1.4f, 1.6f);

        game.Tap("OrbitUpWindow/imgBG/btnGot");

        Assert.Equal((true, false), (game.IsShown(Buttons + "btnScene/Finger"), game.IsShown("MainWindow/SlideFinger")));
    }

    [Fact]
    public void The_order_tag_follows_an_order_from_its_choice_to_its_end()
    {
        const string Tag = Top + "Order";
        using var game = StartAt(grade: 4);
        Assert.True(game.Where(Tag).Y < 0);

        ChooseOrder(game);
        var task = OrderMgr.Instance.m_orderInfo.GetTipTaskInfo(1)!;
        // A quarter of the target, cut to a whole number, has to read as 25% on the tag.
        task.AddTaskCount(task.TargetCount / 4, world: 1);
        game.Play(seconds: 0.5);
        Assert.Equal("25%", game.Text(Tag + "/orderBG/txtProgress"));
        Assert.Equal(ToolMgr.Format3LengthTime(OrderMgr.Instance.OrderTime), game.Text(Tag + "/orderBG/txtTime"));
        Assert.False(game.IsShown(Buttons + "btnOrder/imgNew"));

        // No time is played after this, so the tag must swap its progress for the offer of more
        // time at once.
        OrderMgr.Instance.OrderTime = 0;
        Assert.Equal((false, true), (game.IsShown(Tag + "/orderBG"), game.IsShown(Tag + "/addTime")));
        game.Tap(Tag);
        Assert.Contains("OrderOutTimeWindow", game.Windows);

        Send.SendMsg(SendType.CancelOrder);
        Assert.True(game.Where(Tag).Y < 0);
    }

    [Fact]
    public void A_repair_called_for_while_the_button_slides_out_brings_it_back()
    {
        using var game = StartAt(grade: 2);
        // The messages come 0.2 seconds apart, while the button is still moving, so the last one
        // has to win over the slide out that the second began.
        foreach (bool show in (bool[])[true, false, true])
        {
            Send.SendMsg(SendType.ShowRepairBtn, show);
            game.Play(seconds: 0.2);
        }
        game.Play(seconds: 1);

        game.Tap(Buttons + "btnRepair");

        Assert.Contains("FlyRewardWindow", game.Windows);
    }

    [Fact]
    public void A_coin_burst_ends_on_the_time_of_the_first_collect()
    {
        using var game = StartAt(grade: 2);
        BattleMgr.Instance.watchAD = true;
        Send.SendMsg(SendType.CoinEffect, false, 5L, "");
        game.Play(seconds: 1);
        // The second collect comes one second into the first and raises the rate, but must not
        // extend the burst: 0.6 seconds later, 1.6 after the first, the effect and the watchAD
        // flag must both be off.
        Send.SendMsg(SendType.CoinEffect, true, 10_000L, "Gem");
        Assert.Equal(2000, game.Find("MainWindow/GetReward/Effect_Coin").Require<ParticleEmitter>().Rate, tolerance: 0.01);

        game.Play(seconds: 0.6);

        Assert.False(game.IsShown("MainWindow/GetReward") || BattleMgr.Instance.watchAD);
    }

    [Theory]
    [InlineData(null, 5, "50%", true, false)]
    [InlineData(null, 10, "100%", false, false)]
    [InlineData("sell", 10, "100%", true, true)]
    public void The_way_to_the_next_world_ends_in_a_sale_only_where_parks_are_sold(
        string? group, int grade, string progress, bool shown, bool sells)
    {
        using var game = StartAt(grade, group);

        game.Tap(Top + "NewWorld");

        Assert.Equal((progress, shown), (game.Text(Top + "NewWorld/BG/progress/txtProgress"), game.IsShown(Top + "NewWorld/BG")));
        Assert.Equal(sells, game.Windows.Contains("NewWorldWindow"));
    }

    [Fact]
    public void The_last_world_keeps_the_progress_badge_hidden()
    {
        using var game = StartAt(grade: 5);
        Assert.True(game.IsShown(Top + "NewWorld/BG"));
        var moon = SceneMgr.Instance.infoList[^1];
        // Each world after the first is unlocked, so that the last can be entered as an owned one
        // with no further world to lead to.
        foreach (var world in SceneMgr.Instance.infoList.Skip(1)) world.UnLock(isFree: true);
        GradeMgr.Instance.SetGrade(moon.sceneID, 3);

        BattleMgr.Instance.ChangeScene(moon.sceneID);
        game.DismissPopups();

        // BG is the sole child, so once it is hidden nothing of the badge is left to see.
        Assert.Equal(["BG"], game.Find(Top + "NewWorld").Children.Select(part => part.Name));
        Assert.False(game.IsShown(Top + "NewWorld/BG"));
    }

    /// <summary>
    /// Takes the first order on offer by message, without its window, and closes what pops up. The
    /// list must not be empty, so the grade has to be one at which orders are offered.
    /// </summary>
    static void ChooseOrder(TestGame game)
    {
        Send.SendMsg(SendType.SelectOrder, OrderMgr.Instance.orderShowInfoList[0]);
        game.DismissPopups();
    }
}
