/*
 * Covers timed boost offers and the double gold bonus: when they appear, how long they last, and
 * what survives a crash, a restart or time in the background. An offer goes from waiting to
 * showing, then either lapses or is taken with StartRewardTime. Double gold is driven by messages
 * and keeps its own remaining time. Boosts are mostly observed through the ticket price, which is
 * 50 when nothing is active and 100 when it is doubled.
 */
namespace Velmora.Park.Tests;

public sealed class OfferTests
{
    const string Buttons = "qorv_fly=false qorv_new_fly=false", FourHours = "permanent_bonus_type=2 permanent_bonus_stack=true";

    static AdRewardMgr Offers => AdRewardMgr.Instance;
    /// <summary>
    /// Null when nothing is on show, which the tests use to time both the appearance and the
    /// disappearance of an offer.
    /// </summary>
    static AdRewardInfo? Showing => Offers.adList.FirstOrDefault(offer => offer.state == AdState.Show);
    static DoubleGoldBonus Bonus => Offers.DoubleGold!;

    [Fact]
    public void An_offer_comes_after_its_wait_goes_if_ignored_and_boosts_for_two_minutes_if_taken()
    {
        using var game = Parks.Classic($"{Buttons} bonus_xp_enable=false bonus_speed_enable=false");

        Assert.InRange(game.PlayUntil(() => Showing is not null, within: 80), 64.9, 75.1);
        // An ignored offer is withdrawn after 15 seconds, and a new wait of 65 to 75 seconds
        // begins.
        Assert.Equal(15, game.PlayUntil(() => Showing is null), tolerance: 0.1);
        Assert.InRange(game.PlayUntil(() => Showing is not null, within: 80), 64.9, 75.1);

        Showing!.StartRewardTime(resetTime: true);
        Assert.Equal(100, game.Ticket);
        Assert.Equal(120, game.PlayUntil(() => game.Ticket == 50, within: 130), tolerance: 0.1);
    }

    [Fact]
    public void An_offer_waits_while_the_player_decides_and_can_come_again_once_declined()
    {
        using var game = Parks.Classic(Buttons);
        Offers.ShowAD(ADType.Speed);
        var offer = Showing!;

        offer.inWatching = true;
        // Well past the usual 15 seconds, so only the inWatching flag can be keeping the offer up.
        game.Play(seconds: 40);
        Assert.Same(offer, Showing);

        // This message stands for declining: the offer becomes available again and the manager no
        // longer counts one as showing.
        Send.SendMsg(SendType.CheckAD);
        Assert.True(offer.CanShow() && !Offers.showAD);
    }

    [Theory]
    [InlineData("0.01")]
    [InlineData("100")]
    public void Boosts_of_the_least_and_the_greatest_power_leave_the_park_sound(string power)
    {
        using var game = Parks.Classic($"bonus_power={power}");
        game.Boost(ADType.Speed);
        game.Boost(ADType.InCome);

        game.Play(seconds: 1);

        Playtest.Abuse.Soundness.Check(game);
    }

    [Fact]
    public void Popcorn_that_is_due_but_not_ready_only_delays_the_offers()
    {
        using var game = Parks.Classic("bonus_duration=40");
        game.Boost(ADType.Popcorn);

        // Popcorn is busy for its 40 seconds, and the offer must follow within about a second of
        // its becoming ready. Skipping the turn would mean another full wait.
        Assert.Equal(41, game.PlayUntil(() => Showing is not null), tolerance: 0.2);
        Assert.Equal(ADType.Popcorn, Showing!.type);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Debug_keys_act_only_in_developer_mode(bool devMode)
    {
        using var game = Parks.Classic(devMode: devMode);

        // F brings up an offer and G fills the experience bar. Outside developer mode both must do
        // nothing.
        game.Press(Key.F);
        game.Press(Key.G);

        Assert.Equal((devMode, devMode), (Showing is not null, GradeMgr.Instance.CanLvUp(1)));
    }

    [Fact]
    public void Double_gold_shows_for_a_minute_and_hides_for_a_little_longer()
    {
        using var game = Parks.Classic();

        Assert.Equal(5, game.PlayUntil(() => Bonus.showDouble), tolerance: 0.1);
        Assert.Equal(60, game.PlayUntil(() => !Bonus.showDouble, within: 70), tolerance: 0.1);
        Assert.Equal(65, game.PlayUntil(() => Bonus.showDouble, within: 70), tolerance: 0.1);
    }

    [Fact]
    public void Takes_of_double_gold_stack_and_outlast_a_crash()
    {
        using var game = Parks.Classic();
        Send.SendMsg(SendType.GetDoubleGold, 300f);
        Send.SendMsg(SendType.GetDoubleGold, 300f);

        game.Crash();

        // A second take adds time, not power: the ticket is 100, not 200. The remaining time is
        // 300 + 300, less the moment played before the crash.
        Assert.Equal(100, game.Ticket);
        Assert.InRange(Bonus.doubleTime, 598, 600);
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 100)]
    public void Double_gold_runs_down_in_the_background_only_in_its_newer_form(bool newer, long ticket)
    {
        using var game = Parks.Classic($"new_permanent_bonus={newer}");
        Send.SendMsg(SendType.GetDoubleGold, 300f);

        game.Away(seconds: 400);
        // The short play after returning lets the bonus notice that its 300 seconds have passed.
        // In the older form the 400 seconds away do not count, so the ticket stays doubled.
        game.Play(seconds: 1.1);

        Assert.Equal(ticket, game.Ticket);
    }

    [Fact]
    public void Four_hours_are_offered_again_as_four_hours_until_the_days_takes_are_used()
    {
        using var game = Parks.Classic($"{FourHours} permanent_bonus_stack_number=2");
        var offers = game.Hear(SendType.ShowGoldADBtn);

        UseFourHours();
        Assert.Equal([true, 4f], offers[^1]);

        UseFourHours();
        // Longer than the 60 seconds shown and 65 hidden of the default cycle, so a button that
        // was going to return would have done so.
        game.Play(seconds: 130);
        Assert.Equal(false, offers[^1][0]);

        // Two uses of 4 hours and these 12 make about 20 hours since the first take, and the takes
        // are still used up. Another 24 hours restores both.
        game.Restart(secondsAway: 12 * 3600);
        Assert.Equal(0, Offers.LastCount());
        game.Restart(secondsAway: 24 * 3600);
        Assert.Equal(2, Offers.LastCount());

        void UseFourHours()
        {
            // Here the number in the message means hours, while the tests without the four-hour
            // tuning send seconds.
            Send.SendMsg(SendType.GetDoubleGold, 4f);
            // An exact match also shows that nothing is left over from the take before.
            Assert.Equal(4 * 3600, Bonus.doubleTime);
            game.Away(seconds: 4 * 3600);
            game.Play(seconds: 1.1);
        }
    }
}
