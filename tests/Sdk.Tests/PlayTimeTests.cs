/*
 * Checks how minutes of play are counted, kept in the save and reported to the analytics services.
 * The tests seed a save through Played and play on, for just over a minute where one more minute
 * has to complete. They then read from the event journal what each service got. The journal spans
 * the restarts of one game, so an event sent twice would show up twice.
 */
using Velmora.Engine.Headless;
using Velmora.Sdk.Analytics.PlayTime;

namespace Velmora.Sdk.Tests;

public sealed class PlayTimeTests
{
    /// <summary>
    /// The test clock starts on 4 March 2026, so Today puts the player on the first day and
    /// Yesterday one day further.
    /// </summary>
    const string Today = "3/4/2026 12:00:00 AM", Yesterday = "3/3/2026 12:00:00 AM";

    [Fact]
    public void A_milestone_reaches_each_service_once_across_restarts()
    {
        // Four saved minutes and 61 seconds complete minute 5; the same again after the restart
        // completes minute 6.
        using var game = TestGame.Start(save: Played(minutes: 4, since: Today));
        game.Play(seconds: 61);
        game.Restart();
        game.Play(seconds: 61);

        string[] reached = ["qorv_time5_d0", "qorv_time5_d2", "qorv_time6_d3", "qorv_time6_d7"];
        Assert.All(["first_attribution", "social", "app_analytics"], service => Assert.Equal(reached, Milestones(game, service)));
        Assert.Equal(reached.Select(name => $"user_value_achieved:{name}"), Milestones(game, "game_analytics"));
    }

    [Fact]
    public void A_milestone_that_a_service_missed_reaches_it_in_a_later_run()
    {
        using var first = TestGame.Start(
            save: Played(minutes: 4, since: Yesterday), services: """{ "analyticsAvailable": false }""", expectedError: "unavailable");
        first.Play(seconds: 62);

        // Only the save carries over, not the journal. Social got its milestone in the first run,
        // so app_analytics alone still has one to come.
        using var second = TestGame.Start(save: new(first.Saved));

        Assert.Equal(["qorv_time5_d2"], Milestones(second, "app_analytics"));
        Assert.Empty(Milestones(second, "social"));
    }

    [Theory]
    [InlineData(48, Today, "minutes_thousand:49 minutes:49", 0)]
    [InlineData(49, Today, "minutes_thousand:50", 1)]
    [InlineData(8, Yesterday, "minutes_thousand:9", 0)]
    [InlineData(8, "no date at all", "minutes_thousand:9 minutes:9", 0)]
    [InlineData(299, Today, "", 1)]
    public void Minutes_are_reported_for_the_first_day_and_the_first_hours(int minutes, string since, string events, int tens)
    {
        using var game = TestGame.Start(save: Played(minutes, since));
        game.Play(seconds: 61);

        Assert.Equal(events, string.Join(' ', game.Sent("game_analytics").Where(name => name.StartsWith("minutes"))));
        // Totals of 50 and 300 are multiples of ten and give one event; 49 and 9 give none.
        Assert.Equal(tens, game.Sent("second_attribution", "minutes_10").Count);
    }

    [Fact]
    public void Active_time_goes_on_from_an_older_save_and_leaves_out_the_time_away()
    {
        using var game = TestGame.Start(save: Played(minutes: 2, since: "1/1/2026 12:00:00 AM"), finishLoading: false);
        game.Play(seconds: 10);
        game.Away(seconds: 600);
        game.Play(seconds: 10);
        game.Restart();

        // 120 saved seconds and two spells of 10 make 140; counting the 600 away would give 740.
        Assert.InRange(QorvSDKTime.Instance.ActivePlaySeconds, 140, 143);
        Assert.Equal(new DateTime(2026, 1, 2), QorvSDKTime.Instance.PreciseFirstOpenUtc);
    }

    static MemorySave Played(int minutes, string since) =>
        new() { { "QORVSDK_COUNT_MINUTE_KEY", minutes }, { "QORVSDK_FIRST_TIME_KEY", since } };

    static IEnumerable<string> Milestones(TestGame game, string service) => game.Sent(service).Where(name => name.Contains("qorv_"));
}
