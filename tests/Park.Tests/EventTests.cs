/*
 * Steps a headless park through simulated time and checks when its timed events begin, change
 * state and end. A test starts its own game, with the starting conditions given as tuning text and
 * saved values, then sets things off through a manager or a sent message. PlayUntil advances the
 * game until a condition holds and returns the seconds that took, so most timings are asserted on
 * its result. The managers are reached through static instances, so what is read belongs to the
 * game currently running.
 */
namespace Velmora.Park.Tests;

/// <summary>The saboteur, the guard, the mascot and the stands.</summary>
public sealed class EventTests
{
    /// <summary>
    /// Looked up again on each use, so after a crash or restart it gives the saboteur of the
    /// reloaded game, not a stale object.
    /// </summary>
    static SaboteurInfo Saboteur => SaboteurMgr.Instance.Current!;
    static MascotInfo Mascot => MascotMgr.Instance.Current!;

    /// <summary>
    /// The notice flag and the elapsed slow-down are planted in the save, so they are already in
    /// place when the park loads.
    /// </summary>
    static TestGame WithSaboteur(int grade = 5, bool noticeRead = true, int slowedFor = 0, bool enabled = true) => Parks.Classic(
        $"saboteur_enabled={enabled}",
        new() { { "Grade", grade }, { "SaboteurTutorial", noticeRead ? 1 : 0 }, { "SaboteurTime_1", slowedFor } });

    [Fact]
    public void An_unhindered_saboteur_slows_the_ride_for_a_minute_and_a_half()
    {
        using var game = WithSaboteur();

        Assert.Equal(5, game.PlayUntil(() => Saboteur.state == SaboteurState.Destory), tolerance: 0.1);
        Assert.Equal(20, game.PlayUntil(() => Saboteur.state == SaboteurState.SlowSpeed), tolerance: 0.1);
        float before = game.Cars[0].curTime;
        game.Play(seconds: 4);
        // A car's clock gains 1 in 4 seconds, a quarter of the real pace. Those 4 seconds and the
        // 86 below make up the 90 of the whole slow-down.
        Assert.Equal(1, game.Cars[0].curTime - before, tolerance: 0.01);
        Assert.Equal(86, game.PlayUntil(() => Saboteur.curFactor == 1, within: 90), tolerance: 0.1);
    }

    [Fact]
    public void He_waits_for_his_notice_to_be_read_and_can_be_arrested_only_at_the_track()
    {
        using var game = WithSaboteur(noticeRead: false);
        game.Play(seconds: 30);
        // Stopping him while he is still walking must have no effect, so the state stays Move
        // however long the notice goes unread.
        SaboteurMgr.Instance.Stop();
        Assert.Equal(SaboteurState.Move, Saboteur.state);

        SaboteurMgr.Instance.Tutorial = true;
        game.PlayUntil(() => Saboteur.state == SaboteurState.Destory);
        SaboteurMgr.Instance.Stop();

        // The same call works once he is at the track. He is then out of the Move state for 70
        // seconds before he sets off again.
        Assert.Equal(10 + 60, game.PlayUntil(() => Saboteur.state == SaboteurState.Move, within: 80), tolerance: 0.1);
    }

    /// <summary>
    /// The stored number is time already served: 30 of 90 seconds leaves 60. In the rows with 0 the
    /// factor is back to 1 as soon as the park has loaded, because the grade is too low or the
    /// saboteur is switched off.
    /// </summary>
    [Theory]
    [InlineData(6, true, 60)]
    [InlineData(5, true, 0)]
    [InlineData(4, true, 0)]
    [InlineData(6, false, 0)]
    public void A_stored_slow_down_always_ends(int grade, bool enabled, double secondsLeft)
    {
        using var game = WithSaboteur(grade, slowedFor: 30, enabled: enabled);

        Assert.Equal(secondsLeft, game.PlayUntil(() => Saboteur.curFactor == 1, within: 70), tolerance: 0.1);
    }

    [Fact]
    public void A_repair_ends_the_slow_down_and_only_the_first_is_free()
    {
        using var game = WithSaboteur(grade: 6, slowedFor: 30);

        SaboteurMgr.Instance.Repair();
        // The crash shows that both the repair and the used-up free fix were saved, since the
        // values below come from the reloaded game.
        game.Crash();

        Assert.Equal((1, false), (Saboteur.curFactor, SaboteurMgr.Instance.FirstFix));
    }

    [Fact]
    public void A_guard_stays_ten_minutes_by_the_wall_clock()
    {
        using var game = WithSaboteur();
        SaboteurMgr.Instance.HirePolice();

        game.Restart(secondsAway: 299);
        // 299 of 600 seconds is 0.498, which the tolerance accepts as half. The guard's time
        // therefore runs while the game is closed.
        Assert.Equal(0.5, SaboteurMgr.Instance.GetPoliceProgress(), tolerance: 0.01);

        var dismissals = game.Hear(SendType.RefreshPolice);
        // Another 300 seconds in the background brings the total to about 599, so the dismissal
        // falls within the 3 seconds played next, and must be announced once.
        game.Away(seconds: 300);
        game.Play(seconds: 3);
        Assert.Single(dismissals);
    }

    [Fact]
    public void The_mascot_walks_in_waits_to_be_answered_and_walks_out()
    {
        using var game = Parks.Classic();

        Assert.Equal(65, game.PlayUntil(() => Mascot.state == MascotState.Idle, within: 70), tolerance: 0.1);
        game.Play(seconds: 100);
        Assert.Equal(MascotState.Idle, Mascot.state);

        Send.SendMsg(SendType.MascotLeave);
        Assert.Equal(5, game.PlayUntil(() => Mascot.state == MascotState.Null), tolerance: 0.1);
    }

    /// <summary>
    /// Payment is 100 for each grade, so grade 3 pays 300. Gift making concerns the ice cream stand
    /// alone: with it on, fast food still pays and ice cream sends no payments.
    /// </summary>
    [Theory]
    [InlineData(OrnType.Fastfood, true, 3, new long[] { 300, 300 })]
    [InlineData(OrnType.Icecream, true, 2, new long[0])]
    [InlineData(OrnType.Icecream, false, 1, new long[] { 100, 100 })]
    [InlineData(OrnType.Icecream, false, 2, new long[] { 200, 200, 200, 200 })]
    public void Customers_pay_by_the_grade_except_at_stands_that_make_gifts(OrnType type, bool gifts, int grades, long[] payments)
    {
        using var game = Parks.Classic($"icecream_sc_enabled={gifts}");
        game.Build(type, grades);
        var paid = game.Hear(SendType.OtherIncomShowCoin);

        game.Play(seconds: 35);

        Assert.Equal(payments, paid.Select(payment => (long)payment[1]));
        var stand = OtherIncomeMgr.Instance.GetCur(type == OrnType.Fastfood ? OtherType.Fastfood : OtherType.Icecream_1)!;
        Assert.Equal([0, 1], stand.moveList.Select(customer => customer.index));
    }

    [Fact]
    public void Every_fourth_gift_holds_gems()
    {
        using var game = Parks.Classic("hc_enabled=true hc_icecream_fqcy=4 hc_icecream_gift=10 icecream_sc_frequency=1");
        game.Build(OrnType.Icecream, grades: 1);
        var stand = OtherIncomeMgr.Instance.GetCur(OtherType.Icecream_1)!;

        for (int gift = 0; gift < 5; gift++)
        {
            game.PlayUntil(() => stand.showGift);
            stand.GetGift();
            // The second call must give nothing, or the totals below would be too high.
            stand.GetGift();
        }

        // Of five gifts the fourth gives 10 gems and no gold. The other four give 3 * 72 = 216
        // gold each, 864 together.
        Assert.Equal((4 * 3 * 72, 10), (game.Gold, CurrencyMgr.Instance.CurGem));
    }
}
