/*
 * Runs the playtest tools on the real game and also tests the tools themselves. Monkey plays at
 * random, and Freshness.Check compares what is shown with what a fresh opening would show. One
 * test plants a wrong label that the check must find; another gives it windows that rightly keep
 * their old content. Open brings up each such window and returns the action that makes its content
 * outdated, and Reading takes the visible text to prove that it was.
 */
using Velmora.Playtest;
using Velmora.Playtest.Abuse;
using Velmora.UI.Popups;

namespace Velmora.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("classic")]
    [InlineData("swipe")]
    [InlineData("sell")]
    public void A_monkey_with_money_gets_far_and_breaks_nothing(string? group)
    {
        using var game = TestGame.Start(group: group);

        // The fixed seed gives the same choices on each run, so a failure can be repeated.
        new Monkey(game, seed: 1) { IsRich = true }.Play(TimeSpan.FromMinutes(10));

        Assert.True(GradeMgr.Instance.CurGrade > 1);
    }

    [Fact]
    public void A_label_that_a_fresh_opening_would_change_is_found_stale()
    {
        using var game = Parks.PastTutorials();
        // Must pass on the untouched park, so that the failure below can only come from the
        // planted text.
        Freshness.Check(game);

        game.Find("MainWindow/MainTop/Level/txtLv").Require<Label>().Text = "LEVEL 99";

        var stale = Assert.Throws<PlaytestException>(() => Freshness.Check(game));
        Assert.Contains("MainWindow/MainTop/Level/txtLv read \"LEVEL 99\"", stale.Message);
    }

    [Theory]
    [InlineData("OrderSelectWindow")]
    [InlineData("OrderWindow")]
    [InlineData("OrderOutTimeWindow")]
    [InlineData("DoubleAdsWindow")]
    [InlineData("RatingWindow")]
    [InlineData("OffLineWindow")]
    public void What_a_window_keeps_from_its_opening_while_the_park_goes_on_is_not_found_stale(string window)
    {
        using var game = Parks.PastTutorials(tune: "order_lvl_unlock=1");
        var goOn = Open(game, window);
        goOn();
        // Read after the park has moved on, so this is the text the window kept from its opening.
        string kept = Reading(game.Find(window));

        Freshness.Check(game);

        Assert.Equal(["MainWindow", window], game.Windows);
        // The check has opened the window afresh. If the text were the same, nothing had been kept
        // and the case would prove nothing.
        Assert.NotEqual(kept, Reading(game.Find(window)));
    }

    static string Reading(Node window) =>
        string.Join(" | ", window.Subtree().Where(node => node.ActiveInTree).Select(node => node.Get<Label>()?.Text).OfType<string>());

    /// <summary>Opens the window, and gives what would change it if it were opened again.</summary>
    static Action Open(TestGame game, string window)
    {
        Action richer = () => game.Raise(UpgradeType.Ticket, toLevel: 10);
        switch (window)
        {
            case "RatingWindow":
                ZelSDKMgr.Instance.OpenRateWindow();
                return () => game.Tap("RatingWindow/imgBG/button/btnYes");
            case "DoubleAdsWindow":
                game.Boost(ADType.Speed);
                DoubleAdsWindow.ShowWindow(null);
                // Two seconds more than the boost lasts, so it has run out behind the open window.
                return () => game.Play(seconds: JsonInfo.Current.bonus_duration + 2);
            case "OffLineWindow":
                WindowMgr.Instance.OpenWindow("OffLineWindow");
                return richer;
        }
        // The three order windows lie one behind another, so each case goes on from where the one
        // before it stops.
        game.Tap("MainWindow/MainTop/buttons/btnOrder");
        if (window == "OrderSelectWindow") return richer;
        game.Tap("OrderSelectWindow/Root/oderRoot/orders[0]/btnUpgrade");
        if (window == "OrderWindow") return richer;
        // Leaves half a second on the order, and the next second of play lets it expire.
        OrderMgr.Instance.OrderTime = 0.5f;
        game.Play(seconds: 1);
        return richer;
    }

    [Fact]
    public void A_finished_park_that_has_lost_its_tutorial_step_is_not_asked_for_the_impossible()
    {
        using var game = TestGame.Start(new() { { "Grade", 10 }, { "1_Cars", 25 }, { "NewTutorialIndex", 3 } });

        // A tutorial that still waited for its step would block this tap or hide the top bar.
        game.Tap("#Station");

        Assert.Contains("StationWindow", game.Windows);
        Assert.True(game.IsShown("MainWindow/MainTop"));
    }
}
