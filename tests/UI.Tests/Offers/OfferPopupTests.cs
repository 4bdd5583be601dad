/*
 * Checks the popups through which offers are answered: what their labels promise, what accepting
 * or declining them does, and how an open popup keeps up with a park that goes on behind it. Some
 * are opened by tapping through the park, others directly through the managers. Payments are
 * measured as the change in gold or gems and compared with the label.
 */
using static Velmora.UI.Tests.Offers.OfferPlay;

namespace Velmora.UI.Tests.Offers;

public sealed class OfferPopupTests
{
    const string Cash = "FlyRewardWindow/imgBG/txtCoin", Description = "FlyRewardWindow/imgBG/txtDesc";

    [Fact]
    public void The_mascot_pays_its_label_to_the_coin_and_leaves_whatever_the_answer()
    {
        using var game = Start(tune: "mascot_money=0.333");
        var farewells = game.Hear(SendType.MascotLeave);
        var bursts = game.Hear(SendType.CoinEffect);
        BattleMgr.Instance.OpenFlyGreypatternWindow(ADType.Mascot);
        // The first mascot is declined and the second accepted, so the two farewells counted at
        // the end show that it leaves either way.
        Assert.Equal(0, game.GainFrom(Decline));

        BattleMgr.Instance.OpenFlyGreypatternWindow(ADType.Mascot);
        Assert.Equal(("+179", 179), (game.Text(Cash), game.GainFrom(Take)));
        Assert.Equal([false, 179L, ""], Assert.Single(bursts));
        Assert.Equal(2, farewells.Count);
    }

    [Fact]
    public void The_cash_label_follows_a_boost_that_ends_behind_the_popup()
    {
        using var game = Start(tune: "bonus_duration=5");
        Offer(ADType.InCome).StartRewardTime(resetTime: true);
        game.MakeOffer(ADType.Popcorn);
        game.Tap(FlyingBonus);
        // The boost of 5 s still runs after MakeOffer's 2 s, so the 540 of income is doubled to
        // 1,080 and shown as 1.1k. Four seconds later the boost is over, and both label and
        // payment must be back at 540.
        Assert.Equal("+1.1k", game.Text(Cash));

        game.Play(seconds: 4);
        Assert.Equal(("+540", 540), (game.Text(Cash), game.GainFrom(Take)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_repair_popup_counts_down_until_the_ride_is_repaired_or_recovers(bool repair)
    {
        using var game = Start(tune: "saboteur_enabled=true saboteur_level=1 saboteur_speed=1 saboteur_countdown=1 saboteur_slowtime=20");
        // Closing the saboteur's warning sets this flag in play; setting it here spares the test
        // that notice.
        SaboteurMgr.Instance.Tutorial = true;
        game.Play(seconds: 3.5f);
        game.Tap("MainWindow/MainTop/buttons/btnRepair");
        game.Play(seconds: 5);
        Assert.Equal("Rollercoaster is slowed down for 13 seconds", game.Text(Description));
        Assert.True(game.IsShown($"{Take}/Finger"));

        if (repair) game.Tap(Take);
        // After a repair a moment is enough for the popup to close. Without one, 14 s outlast the
        // 13 s that the text still announces.
        game.Play(seconds: repair ? 0.1f : 14);
        Assert.Equal(["MainWindow"], game.Windows);
        // The ride is back to factor 1 in both cases, but only a repair by hand clears FirstFix.
        Assert.Equal((1, !repair), (SaboteurMgr.Instance.Current!.curFactor, SaboteurMgr.Instance.FirstFix));
    }

    [Fact]
    public void A_repair_popup_opened_late_shows_the_time_left_from_the_start()
    {
        using var game = Start(tune: "saboteur_enabled=true saboteur_level=1 saboteur_speed=1 saboteur_countdown=1 saboteur_slowtime=20");
        SaboteurMgr.Instance.Tutorial = true;
        game.Play(seconds: 8.5f);

        // The 8.5 s played equal the 3.5 and 5 s of the test above, so the same 13 s must show.
        // Nothing is played after the opening, so a text that is only right from the next update
        // on would fail.
        BattleMgr.Instance.OpenFlyGreypatternWindow(ADType.Saboteur);

        Assert.Equal("Rollercoaster is slowed down for 13 seconds", game.Text(Description));
    }

    [Fact]
    public void Free_gems_are_a_pointed_out_gift_at_first_and_an_offer_afterwards()
    {
        const string Button = "GemWindow/imgBG/button/btnAD";
        using var game = Start(tune: "hc_enabled=true hc_level=1 hc_rewarded=30");
        foreach (bool first in (bool[])[true, false])
        {
            // Taken anew in each pass, so that the second payment is not mixed up with the first.
            long before = CurrencyMgr.Instance.CurGem;
            game.Tap("MainWindow/MainTop/Currency/imgGem/Button");
            Assert.Equal((first, !first), (game.IsShown($"{Button}/Finger"), game.IsShown($"{Button}/layout/Image")));

            game.Tap(Button);
            Assert.Equal(game.Text("GemWindow/imgBG/txtCoin"), $"+{CurrencyMgr.Instance.CurGem - before}");
        }
    }

    [Fact]
    public void A_hired_guard_is_on_the_timer_column_for_ten_minutes()
    {
        using var game = Start();
        BattleMgr.Instance.Windows.Open(ParkWindow.SecurityGuard);
        game.Tap("SecurityGuardWindow/imgBG/btnAD");
        Assert.Equal("10:00", game.Text($"{FirstTimer}/bg/txtTime"));

        // Time away counts too: 590 s away and 11 s of play exceed the guard's 600 s.
        game.Away(seconds: 590);
        game.Play(seconds: 11);
        Assert.False(game.IsShown(FirstTimer));
    }

    [Theory]
    [InlineData("FlyRewardWindow")]
    [InlineData("DoubleAdsWindow")]
    [InlineData("DoubleWindow")]
    [InlineData("GemWindow")]
    [InlineData("TipWindow")]
    [InlineData("SecurityGuardWindow")]
    public void Escape_closes_a_popup_without_taking_its_offer_and_offers_go_on(string window)
    {
        using var game = Start();
        game.MakeOffer(ADType.Exp);
        // Listening starts after the offer is made, so a grant heard here could only come from
        // opening or closing the window.
        var grants = game.Hear(SendType.CheckAD);
        WindowMgr.Instance.OpenWindow(window);
        game.Press(Key.Back);
        Assert.Equal(["MainWindow"], game.Windows);
        Assert.Empty(grants);

        // A new listener, so that only an offer made after the closing ends the wait.
        var offers = game.Hear(SendType.ShowQorvFly);
        game.PlayUntil(() => offers.Count > 0, within: 60);
    }
}
