/*
 * Exercises the layer between the game and its outside services: rating requests, remote settings,
 * event tracking and version comparison. TestGame.Start runs the startup with configurable service
 * replies, and Sent returns what a named service received. That record continues across Restart,
 * which lets a test show that something is sent once per installation. With finishLoading set to
 * false the services are not ready yet, so events queue until FinishLoading.
 */
using System.Globalization;
using Velmora.Sdk.Facade;
using Velmora.Sdk.Startup;
using Velmora.UI.System;

namespace Velmora.Sdk.Tests;

public sealed class FacadeTests
{
    const string Rating = "rating_enabled=true rating_display_1=4 rating_display_2=7 rating_display_3=10";

    /// <summary>
    /// The number of earlier requests picks the threshold: the first needs grade 4, the second 7,
    /// the third 10. Starting at grade 8 therefore asks at 8, again at 9 because 7 is passed, and
    /// at 12; 13 finds no threshold left.
    /// </summary>
    [Theory]
    [InlineData(Rating, new[] { 3, 4, 5, 7, 9, 10, 11 }, new[] { 4, 7, 10 })]
    [InlineData(Rating, new[] { 8, 9, 12, 13 }, new[] { 8, 9, 12 })]
    [InlineData("rating_enabled=false", new[] { 4, 20 }, new int[0])]
    public void A_rating_is_asked_for_at_most_three_times(string tune, int[] grades, int[] asked)
    {
        using var game = TestGame.Start(tune: tune);

        // Calling the filter changes the saved count, so the grades must run in order and once
        // each. ToArray stores the outcome before it is compared.
        Assert.Equal(asked, grades.Where(AsksForRating).ToArray());
    }

    [Fact]
    public void A_player_who_has_rated_is_never_asked_again()
    {
        using var game = TestGame.Start(tune: Rating);
        ZelSDKMgr.Instance.Rate();
        // The restart makes the answer come from the save.
        game.Restart();

        Assert.Equal(["ShowRate"], game.Sent("native"));
        Assert.False(AsksForRating(grade: 20));
    }

    [Fact]
    public void The_services_keep_their_values_under_the_keys_that_older_saves_have()
    {
        using var game = TestGame.Start(tune: Rating);
        AsksForRating(grade: 4);
        ZelSDKMgr.Instance.Rate();
        // One second over a minute, so that the minute counter reaches 1.
        game.Play(seconds: 61);

        var save = game.Preferences;
        string start = TimeMgr.GetTimeStamp(TestGame.FirstDay.UtcDateTime).ToString(CultureInfo.InvariantCulture);
        Assert.Equal((start, start, 1, 1), (save.ReadText("FirstTimeKey"), save.ReadText("OpenTimeKey"),
            save.ReadInt("RateCountKey"), save.ReadInt("HasRating")));
        // This key holds a date written in the American style, unlike the numeric timestamps
        // above, so its format has to stay as it is.
        Assert.Equal(("3/4/2026 12:00:00 AM", 1, 0), (save.ReadText("QORVSDK_FIRST_TIME_KEY"),
            save.ReadInt("QORVSDK_COUNT_MINUTE_KEY"), save.ReadInt("QORVSDK_COUNT_DAY_KEY")));
        // These two are checked for presence, not for their value.
        Assert.True(save.Has("LastRateTimeKey") && save.Has("AD_IS_FIRST_OPEN"));
    }

    [Fact]
    public void A_level_up_is_reported_to_both_services()
    {
        using var game = TestGame.Start();
        // Startup has already sent events, so the slice below starts at this count.
        int before = game.Sent("game_analytics").Count;

        Send.SendMsg(SendType.LevelUp);

        Assert.StartsWith("level_achieved:", Assert.Single(game.Sent("game_analytics")[before..]));
        Assert.Single(game.Sent("second_attribution", "level_Total_Count"));
    }

    [Fact]
    public void The_remote_group_is_joined_while_loading_and_reported_once()
    {
        using var game = TestGame.Start(group: "swipe", services: """{ "appVersion": "2.4.1" }""");
        Assert.True(JsonInfo.Current.swiping_navigation);

        game.Restart();
        // The record covers both runs, so a second report after the restart would fail here.
        Assert.Single(game.Sent("game_analytics", "JoinPanel:2.4.1:swipe"));
    }

    /// <summary>
    /// The silent age service delays loading past the time limit. The settings then stay as they
    /// were, and the log notes the timeout once.
    /// </summary>
    [Fact]
    public void A_remote_group_that_comes_after_loading_changes_nothing()
    {
        using var game = TestGame.Start(group: "swipe", services: """{ "age": { "reply": "silent" } }""");
        game.Play(seconds: 6);

        Assert.False(JsonInfo.Current.swiping_navigation);
        Assert.Single(game.Log.Lines, "【Json】OutTimeRead");
    }

    [Fact]
    public void Early_events_wait_for_their_service_and_keep_their_order()
    {
        using var game = TestGame.Start(finishLoading: false);
        SDKBundle.TrackCustomEvent("x", [null, 3]);
        SDKBundle.TrackCustomEvent("y", new Dictionary<string, object?> { ["a"] = 1.5, ["b"] = "c" });
        SDKBundle.OnGameStarted(level: 3001);
        SDKBundle.GameFailed(level: 300);
        SDKBundle.UseProp();
        SDKBundle.TrackAppAnalyticsCustomEvent("second", "size", 2);
        SDKBundle.TrackAppAnalyticsCustomEvent("first", null, null);
        // One more than the queue holds; 200 are delivered in the end.
        for (int i = 0; i < 201; i++) SDKBundle.TrackSocialCustomEvent("many");

        game.FinishLoading();

        // A null argument is dropped, giving x:3, and a dictionary becomes one event per entry.
        // The start event comes ahead of those that waited.
        Assert.Equal(["start", "x:3", "y:a:1.5", "y:b:c", "progression:Fail:300", "minutes_thousand:0"], game.Sent("game_analytics")[..6]);
        // This service and the next receive their waiting events newest first: UseProp was called
        // after OnGameStarted but arrives before it.
        Assert.Equal(["use_prop", "level_start", "app_open"], game.Sent("mediation")[^3..]);
        Assert.Equal(["start", "first", "second"], game.Sent("app_analytics"));
        Assert.Equal(200, game.Sent("social", "many").Count);
    }

    [Fact]
    public void A_limited_event_is_sent_fifty_times_an_installation()
    {
        using var game = TestGame.Start();
        for (int i = 0; i < 50; i++) SDKBundle.TrackFirstAttributionCustomEvent("ad_Total_Reward_Showed");
        // The count has to be read back from the save, or the next call would be the fifty-first
        // event sent.
        game.Restart();

        SDKBundle.TrackFirstAttributionCustomEvent("ad_Total_Reward_Showed");

        Assert.Equal(50, game.Sent("first_attribution", "ad_Total_Reward_Showed").Count);
    }

    /// <summary>
    /// The upper grade belongs to its bucket, so 20 and 21 part ways, whereas an hour limit opens
    /// the next one: 3.5 falls into 3.5-4. Hour buckets are half an hour wide at first and a full
    /// hour by 5.
    /// </summary>
    [Theory]
    [InlineData(0, "-4-0", 2.3f, "2-2.5")]
    [InlineData(20, "16-20", 3.5f, "3.5-4")]
    [InlineData(21, "21-30", 5.7f, "5-6")]
    [InlineData(40, "31-40", 9f, "9+")]
    public void Grades_and_hours_fall_into_buckets(int grade, string grades, float hours, string times)
    {
        var facade = new ZelSDKMgr();

        Assert.Equal((grades, times), (facade.GetLevelRange(grade), facade.GetTimeRange(hours)));
    }

    /// <summary>
    /// Numbers compare as numbers, so beta2 precedes beta10 and 1.10 follows 1.9. A release ranks
    /// above its beta, and a missing part counts as zero.
    /// </summary>
    [Theory]
    [InlineData("14.0-beta2", "14.0-beta10", -1)]
    [InlineData("14.0", "14.0-beta1", 1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    public void Versions_are_ordered_by_number(string a, string b, int order) => Assert.Equal(order, Tracking.CompareVersions(a, b));

    static bool AsksForRating(int grade)
    {
        // A window left open by an earlier grade would otherwise be taken for a new request.
        WindowMgr.Instance.CloseWindow<RatingWindow>();
        ZelSDKMgr.Instance.ShowRate(grade);
        return WindowMgr.Instance.IsOpen<RatingWindow>();
    }
}
