/*
 * Checks OffLineWindow in its two roles: earnings for time away, with a bar that marks the hours,
 * and popcorn cash without one. Playing gives a running park; Away or Restart then lets time pass,
 * or OpenPopcornWindow opens the window directly. Shown amounts are compared with the gold that
 * the buttons pay.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Tests.Popups;

public sealed class WelcomeBackTests
{
    const string Panel = "OffLineWindow/imgBG", Bar = $"{Panel}/offlineBar";

    [Theory]
    [InlineData("btnClose", "txtCoin", false)]
    [InlineData("btnAD", "btnAD/txtTip", true)]
    public void Leaving_for_ten_minutes_brings_earnings_that_are_paid_once_as_shown(string button, string label, bool quits)
    {
        using var game = Playing();
        if (quits) game.Restart(secondsAway: 600);
        else game.Away(seconds: 600);
        game.PlayUntil(() => game.Windows.Contains("OffLineWindow"), within: 2);
        string shown = game.Text($"{Panel}/{label}");

        long paid = game.GainFrom($"{Panel}/{button}");
        // A restart with no time away must not bring the window back, which shows that the
        // earnings were used up by the payment.
        game.Restart();

        Assert.True(paid > 0);
        Assert.Equal(shown, paid.Gain());
        Assert.DoesNotContain("OffLineWindow", game.Windows);
    }

    [Fact]
    public void Popcorn_cash_has_no_bar_and_its_offer_pays_three_minutes_of_income()
    {
        using var game = Playing();
        BattleMgr.Instance.OpenPopcornWindow();

        Assert.Equal(("CASH!", "Get x3"), (game.Text($"{Panel}/txtTitle"), game.Text($"{Panel}/btnAD/txtTip")));
        Assert.False(game.IsShown(Bar));
        Assert.Equal(3 * InComeMgr.Instance.GetPopcornRewardValue(), game.GainFrom($"{Panel}/btnAD"));
    }

    [Fact]
    public void Coming_back_to_an_open_window_shows_what_it_now_pays()
    {
        using var game = Playing();
        BattleMgr.Instance.OpenPopcornWindow();

        // The window is open as popcorn cash when the hour passes, so title, amount and payment
        // all have to change over to the earnings.
        game.Away(seconds: 3600);

        Assert.Equal("WELCOME BACK!", game.Text($"{Panel}/txtTitle"));
        Assert.Equal(game.Text($"{Panel}/txtCoin"), game.GainFrom($"{Panel}/btnClose").Gain());
    }

    [Theory]
    [InlineData(1, false, "imgCurTip", -134)]
    [InlineData(6, false, "imgCurTip", -67)]
    [InlineData(6, true, "imgMgrTip", 67)]
    [InlineData(12, true, "imgMgrTip", 201)]
    public void The_marker_stands_at_the_time_away_up_to_its_cap_beside_the_manager_s_ten_hours(
        int hours, bool manager, string marker, float x)
    {
        using var game = Playing();
        InComeMgr.Instance.ManagerModel = manager;

        game.Away(hours * 3600);

        // Six hours stand at 67 with the manager but at -67 without, where a shorter cap holds the
        // marker back. Twelve hours with the manager stop at 201, the place of the ten-hour cap.
        Assert.Equal(x, game.Find($"{Bar}/{marker}").LocalPosition.X, tolerance: 0.1f);
        Assert.Equal(game.Text($"{Panel}/txtCoin"), "+" + game.Text($"{Bar}/{marker}/txtTipCoin"));
        Assert.Equal(!manager, game.IsShown($"{Bar}/imgCurTip"));
        Assert.All(["imgMgrTip", "imgManager", "txtManagerCap"], part => Assert.True(game.IsShown($"{Bar}/{part}"), part));
        // With a manager this marker shows the actual earnings, whatever the hours. Without one it
        // shows what ten hours would bring: the base income per second times 36,000 s.
        long tenHours = manager ? InComeMgr.Instance.OffLineReward : (long)(InComeMgr.Instance.GetBaseOfflineIncom() * 36_000);
        Assert.Equal(ToolMgr.Instance.AcCoin(tenHours, ToolMgr.ShortForm), game.Text($"{Bar}/imgMgrTip/txtTipCoin"));
    }

    static TestGame Playing()
    {
        var game = Parks.PastTutorials();
        game.Step();
        return game;
    }
}
