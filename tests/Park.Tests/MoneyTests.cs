/*
 * Follows gold from its sources to the purse: fares, boosts, rewards and time away. Expected sums
 * come from one income formula, cars times ticket divided by a 15-second lap, with a starting
 * ticket of 50. Gold set or added through the game is stored per world and announced by message,
 * while offline rewards depend on clock times kept in the save. Tests that look at one source
 * either play for less than a lap or use Away, so that fares do not blur the result.
 */
namespace Velmora.Park.Tests;

public sealed class MoneyTests
{
    /// <summary>
    /// One quadrillion as a 32-bit float holds it, 13,008,896 below the round number. A purse that
    /// reaches the round number is set to this value, so the greatest possible balance,
    /// 999,999,999,999,999, is higher than Cap.
    /// </summary>
    const long Cap = 999_999_986_991_104;

    static InComeMgr Income => InComeMgr.Instance;

    /// <summary>
    /// Change and saved text are both pushed out of range. Adding long.MaxValue must not wrap to a
    /// debt, a saved number too long for a long counts as the cap, and a negative one counts as 0.
    /// </summary>
    [Theory]
    [InlineData("999999999999990", 9, 999_999_999_999_999)]
    [InlineData("999999999999990", 100, Cap)]
    [InlineData("5", long.MaxValue, Cap)]
    [InlineData("5", long.MinValue, 0)]
    [InlineData("1000000000000000", 0, Cap)]
    [InlineData("99999999999999999999999", 0, Cap)]
    [InlineData("-100000000000000", 0, 0)]
    public void A_purse_neither_wraps_nor_goes_into_debt(string saved, long change, long expected)
    {
        using var game = Parks.Classic(save: new() { { "Gold_1", saved } });

        CurrencyMgr.Instance.AddGold(1, change, canAddExp: true);

        Assert.Equal(expected, game.Gold);
    }

    [Fact]
    public void A_burst_of_earnings_is_shown_at_once_and_again_half_a_second_later()
    {
        using var game = Parks.Classic();
        var shown = game.Hear(SendType.GoldChange);

        for (int i = 0; i < 10; i++) game.Gold += 1;
        game.Play(seconds: 2);

        // The first coin is announced at once, and the other nine are gathered into a single
        // message carrying the final balance.
        Assert.Equal([1L, 10L], shown.Select(message => message[0]));
    }

    [Fact]
    public void Gold_earned_for_a_locked_world_goes_to_the_one_before()
    {
        using var game = Parks.Classic();

        CurrencyMgr.Instance.AddGold(2, 70, canAddExp: true);

        Assert.Equal((70, 0), (game.Gold, CurrencyMgr.Instance.GetGold(2)));
    }

    [Fact]
    public void Rewards_are_measured_in_minutes_of_income_at_the_usual_speed()
    {
        using var game = Parks.Classic();
        game.Raise(UpgradeType.Cars, toLevel: 4);
        game.Boost(ADType.Speed);
        // Whole-number division comes first: 200 / 15 is 13, so a minute is 780 and not 800. Keep
        // the order of the factors, since the expected rewards depend on it.
        const long Minute = 4 * 50 / 15 * 60;

        Income.GetPopcornReward(3);
        Assert.Equal(3 * Minute, game.Gold);

        game.Gold = 0;
        Income.GetMascotReward(3);
        // Three tenths of the 2340 that popcorn pays for the same 3 minutes. The running speed
        // boost must raise neither reward.
        Assert.Equal(702, game.Gold);
    }

    [Fact]
    public void Boosts_and_ticket_ornaments_all_raise_the_ticket()
    {
        using var game = Parks.Classic();

        game.Build(OrnType.Fastfood, grades: 3);
        game.Boost(ADType.InCome);
        Send.SendMsg(SendType.GetDoubleGold, 300f);

        // Three ornament grades add 30 percent, making 65, and the income boost and double gold
        // then double it twice: 65 * 2 * 2 = 260.
        Assert.Equal((50, 65, 260), (game.World.upgrade.defaultTicket, game.World.upgrade.GetTicket(ignoreAD: true), game.Ticket));
    }

    /// <summary>
    /// An absence counts from 121 seconds, so the 60 in the third row is dropped and 1000 + 2000
    /// remain. The last row adds up to 10,000 and is held at 7200.
    /// </summary>
    [Theory]
    [InlineData(new[] { 120 }, 0)]
    [InlineData(new[] { 121 }, 121)]
    [InlineData(new[] { 1000, 60, 2000 }, 3000)]
    [InlineData(new[] { 5000, 5000 }, 7200)]
    public void Absences_add_up_to_two_hours_until_they_are_collected(int[] absences, long counted)
    {
        using var game = Parks.Classic(save: new() { { "1_Cars", 6 } });

        foreach (int seconds in absences) game.Away(seconds);
        Income.GetOfflineReward(3);

        // Six cars make 20 gold a second, and a twentieth of that is earned while away.
        Assert.Equal(3 * counted, game.Gold);
        Assert.False(Income.CanShow());
    }

    [Theory]
    [InlineData(false, 600)]
    [InlineData(true, 1800)]
    public void An_absence_is_paid_once_and_scaled_only_in_the_tuned_economy(bool tuned, long paid)
    {
        using var game = Parks.Classic($"new_balancing={tuned} offline_earnings_cash=3", new() { { "1_Cars", 6 } });
        game.Away(seconds: 1000);
        Income.GetOfflineReward(1);
        game.Gold = 0;

        // Had the first absence stayed on the books, this collection would be 1600 instead of 600.
        // The factor of 3 from offline_earnings_cash acts only when new_balancing is on.
        game.Away(seconds: 600);
        Income.GetOfflineReward(1);

        Assert.Equal(paid, game.Gold);
    }

    [Fact]
    public void Time_away_before_the_first_launch_earns_nothing()
    {
        using var game = Parks.Classic(save: new() { { "LastTimeKey", "1000" } });

        Assert.False(Income.CanShow());
    }

    [Fact]
    public void After_a_crash_only_the_time_since_the_crash_counts_as_time_away()
    {
        using var game = Parks.Classic();
        game.Restart();
        game.Play(seconds: 200);

        game.CrashAndRestart(secondsAway: 600);

        // Counting from the last orderly exit would give about 800. The 3 seconds of slack allow
        // for play since the last save before the crash.
        Assert.InRange(Income.OffLineTime, 600, 603);
    }

    [Fact]
    public void Falling_popcorn_comes_after_half_a_minute()
    {
        using var game = Parks.Classic("qorv_fly=false");
        var popcorn = game.Hear(SendType.ShowPopcornBtn);

        Assert.Equal(30, game.PlayUntil(() => popcorn.Count > 0), tolerance: 0.1);

        Income.GetPopcornReward(1);
        // The later wait is not fixed: anything from 30 to 89 seconds is accepted, with a tenth of
        // a second to spare at either end.
        Assert.InRange(game.PlayUntil(() => popcorn.Count > 1, within: 100), 29.9, 89.1);
    }
}
