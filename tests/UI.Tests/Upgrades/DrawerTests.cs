/*
 * Exercises the upgrade drawer at the bottom of the main window: when it can be opened, how Back
 * shuts it, and what its cards show and buy. PullOut ends the tutorials, opens the sheet and picks
 * a tab, and has to run before a card or tab is tapped. Tab and Card turn enum values into the
 * indexed paths of the buttons. Purchases are measured with GainFrom, which is negative when gold
 * is spent and 0 when a tap costs nothing.
 */
using Velmora.UI.Upgrades;

namespace Velmora.UI.Tests.Upgrades;

public sealed class DrawerTests
{
    const string Drawer = "MainWindow/MainBottom/UpgradeDrawer", Sheet = $"{Drawer}/sheet";

    [Theory]
    [InlineData(null)]
    [InlineData("swipe")]
    public void The_drawer_waits_for_the_tutorial_and_shuts_on_a_world_that_is_not_bought(string? group)
    {
        using var game = TestGame.Start(group: group);
        game.Step();
        // Checked before PullOut skips the tutorials, since the button may appear only after that.
        Assert.False(game.IsShown($"{Drawer}/btnOpen"));
        PullOut(game, TagType.PARK);

        BattleMgr.Instance.ChangeScene(2);
        game.Play(seconds: 1);

        // In a world not yet bought the open sheet must go, and the button that would bring it
        // back must go with it.
        Assert.False(game.IsShown(Sheet) || game.IsShown($"{Drawer}/btnOpen"));
    }

    [Fact]
    public void The_back_key_closes_a_popup_then_the_drawer_and_only_then_asks_about_quitting()
    {
        using var game = TestGame.Start();
        PullOut(game, TagType.PARK);
        game.Tap("MainWindow/MainTop/btnSetting");

        // The calls build on each other, so their order matters: the first Back closes the
        // settings with the drawer still out, the second shuts the drawer, and the third opens the
        // exit question.
        Assert.Equal(("MainWindow", true), AfterBackKey());
        Assert.Equal(("MainWindow", false), AfterBackKey());
        Assert.Equal(("ExitWindow", false), AfterBackKey());

        (string FrontWindow, bool DrawerIsOut) AfterBackKey()
        {
            game.Press(Key.Back);
            // Half a second of play lets the drawer finish moving before its visibility is read.
            game.Play(seconds: 0.5);
            return (game.Windows[^1], game.IsShown(Sheet));
        }
    }

    [Fact]
    public void A_card_and_its_tab_follow_the_gold()
    {
        using var game = TestGame.Start();
        PullOut(game, TagType.STATION);
        string card = Card((int)StationType.Customers), badge = $"{Tab(TagType.STATION)}/imgTip";

        game.Hold(gold: 0);
        Assert.True(game.IsShown($"{card}/imgBG/imgCantBuy"));
        Assert.False(game.IsShown(badge));
        string coin = SceneMgr.Instance.GetGoldStr(SceneMgr.FirstWorld, isUI: true);
        Assert.Equal(coin, game.Find($"{card}/imgBG/buttom/imgCoin").Require<Image>().Sprite?.Name);
        game.Tap(card);
        game.Play(seconds: 0.1);
        // Looks at the card 0.1 seconds after the refused tap, while it is still swollen by more
        // than a hundredth; the next line checks that it comes to rest.
        Assert.Equal(("warning", true), (game.Audio.LastEffect, game.Find($"{card}/imgBG").LocalScale.X > 1.01f));
        Assert.True(game.StandsStill($"{card}/imgBG"));

        game.Hold(gold: 2500);
        // 2500 gold covers the 1000 that the Customers card costs, and the badge that was hidden
        // at 0 gold now counts 4.
        Assert.Equal("4", game.Text(badge));
        Assert.Equal(-1000, game.GainFrom(card));
        Assert.Equal("+2", game.Text($"{card}/imgBG/txtAdd"));
    }

    [Fact]
    public void The_gates_card_names_the_gates_alike_above_and_below_its_picture()
    {
        using var game = TestGame.Start();
        PullOut(game, TagType.STATION);
        string gates = $"{Card((int)StationType.CheckPoint)}/imgBG";

        Assert.Equal(("CheckPoint", "CheckPoint"), (game.Text($"{gates}/txtTitle"), game.Text($"{gates}/txtDesc")));
    }

    [Fact]
    public void A_car_bought_on_the_park_tab_is_counted_on_its_card()
    {
        using var game = TestGame.Start();
        PullOut(game, TagType.PARK);
        game.Hold(gold: 100_000);

        game.Tap(Card((int)UpgradeType.Cars));

        // One purchase brings the count to 2 of 25.
        Assert.Equal("2/25", game.Text($"{Card((int)UpgradeType.Cars)}/imgBG/txtAdd"));
    }

    [Fact]
    public void Gates_and_ornaments_bought_in_the_list_reach_the_park_at_once()
    {
        using var game = TestGame.Start();
        // Listening has to begin before the purchase, or the rebuild message would be missed.
        var rebuilds = game.Hear(SendType.RefreshCheckPoint);
        GradeMgr.Instance.SetGrade(SceneMgr.FirstWorld, 2);
        PullOut(game, TagType.STATION);
        game.Hold(gold: 100_000);
        // Kept from before the purchases, to compare with the waiting room afterwards.
        int room = PeopleMgr.Instance.Current!.maxWait;

        game.Tap(Card((int)StationType.CheckPoint));
        game.Tap(Tab(TagType.ORNAMENTS));
        // At level 2 the airship is still refused despite 100,000 gold: nothing is spent and the
        // warning sounds.
        Assert.Equal(0, game.GainFrom(Card((int)OrnType.Airship)));
        Assert.Equal("warning", game.Audio.LastEffect);

        // The first tap takes the offer, and the second buys.
        Assert.Equal(0, game.GainFrom(Card((int)OrnType.Balloons)));
        Assert.Equal(-2000, game.GainFrom(Card((int)OrnType.Balloons)));

        // Buying the gates sends one rebuild message, and the balloons bought afterwards add no
        // second one.
        Assert.Single(rebuilds);
        Assert.Equal(room + 1, PeopleMgr.Instance.Current.maxWait);
    }

    static string Tab(TagType tab) => $"{Sheet}/tag/btnTag[{(int)tab}]";
    static string Card(int index) => $"{Sheet}/plane/scroll/upgrade/btnUpgrade[{index}]";

    static void PullOut(TestGame game, TagType tab)
    {
        // The open button stays hidden until the tutorials are over, and the step lets the drawer
        // notice that they are. The half second below gives the sheet time to slide out before a
        // tab is tapped.
        BattleMgr.Instance.SkipTutorials();
        game.Step();
        game.Tap($"{Drawer}/btnOpen");
        game.Play(seconds: 0.5);
        game.Tap(Tab(tab));
    }
}
