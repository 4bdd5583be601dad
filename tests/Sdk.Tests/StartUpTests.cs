/*
 * Checks the order and timing in which the outside services come up: consent first, then the age
 * signals, then mediation and analytics. Each test describes the services' behaviour in a
 * services.json text, lets simulated time pass, and reads the event journal, the log or the live
 * managers. An error that is logged without being named in expectedError fails the test when the
 * game is disposed. Tests that measure time from the first frame pass finishLoading: false, since
 * loading would otherwise use up some of it.
 */
using Velmora.Sdk.Facade;
using Velmora.Sdk.Startup;

namespace Velmora.Sdk.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Every_run_starts_every_service_once_and_gives_no_key_away()
    {
        using var game = TestGame.Start();
        // The whole list is compared, so an extra event or another order fails too.
        Assert.Equal(["start", "minutes_thousand:0", "minutes:0"], game.Sent("game_analytics"));

        game.Restart();

        string[] services = ["consent", "age_signals", "mediation", "game_analytics", "app_analytics", "social", "first_attribution"];
        Assert.All([.. services, "second_attribution"], service => Assert.Equal(2, game.Sent(service, "start").Count));
        Assert.Equal(2, game.Sent("mediation", "app_open").Count);
        // Minute 0 is reported in the first run only, although the services start in both.
        Assert.Single(game.Sent("game_analytics", "minutes_thousand:0"));
        Assert.DoesNotContain("local-", game.Files.Read("events.jsonl") + string.Concat(game.Log.Lines));
    }

    [Fact]
    public void Nothing_is_reported_until_the_consent_form_is_answered_and_it_is_asked_only_once()
    {
        using var game = TestGame.Start(services: """{ "consent": { "required": true, "formSeconds": 10 } }""");
        // Sent while the form is still open, this event has to be held back and delivered once the
        // answer lets the services start.
        SDKBundle.LevelTotalEvent();
        game.Play(seconds: 5);
        Assert.All(["mediation", "game_analytics", "second_attribution"], service => Assert.Empty(game.Sent(service)));

        game.Play(seconds: 5);
        Assert.Contains("level_Total_Count", game.Sent("second_attribution"));

        game.Restart();
        // The journal covers both runs, so a single form means that the restart went by the stored
        // answer.
        Assert.Single(game.Sent("consent", "form"));
        Assert.Equal(2, game.Sent("mediation", "start").Count);
    }

    /// <summary>
    /// The delays show two time limits: 60 seconds for consent and 5 for the age signals. They run
    /// one after the other, so a form answered at 58 seconds and a silent age service give 58 + 5 =
    /// 63. A service that fails outright, rather than staying silent, costs no time.
    /// </summary>
    [Theory]
    [InlineData("""{ "consent": { "required": true, "reply": "silent" } }""", 60, null)]
    [InlineData("""{ "consent": { "required": true, "reply": "fails" } }""", 0, "The consent service failed")]
    [InlineData("""{ "consent": { "required": true, "formSeconds": 58 }, "age": { "reply": "silent" } }""", 63, null)]
    [InlineData("""{ "age": { "reply": "silent" } }""", 5, null)]
    [InlineData("""{ "age": { "reply": "fails" } }""", 0, "Age signals error")]
    [InlineData("""{ "analyticsAvailable": false }""", 0, "unavailable")]
    public void A_service_in_trouble_only_delays_the_others(string services, double delay, string? error)
    {
        using var game = TestGame.Start(services: services, expectedError: error, finishLoading: false);

        // The limit of 70 seconds leaves room for the longest case, 63.
        double waited = game.PlayUntil(() => Analytics.AnalyticsManager.IsGAReadyForUserValueEvent, within: 70);
        game.Play(seconds: 3);

        Assert.InRange(waited, delay, delay + 0.5);
        Assert.True(TestGame.PlayHasBegun);
        Assert.Single(game.Sent("mediation", "app_open"));
    }

    /// <summary>
    /// A declared age is restricted up to a lower bound of 12 and free from 13. Without a status,
    /// with an unknown one or without a bound, the player counts as unrestricted.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "status": "Verified" }""", false)]
    [InlineData("""{ "status": "Supervised" }""", true)]
    [InlineData("""{ "status": "SupervisedApprovalDenied" }""", true)]
    [InlineData("""{ "status": "Declared", "lower": 12 }""", true)]
    [InlineData("""{ "status": "Declared", "lower": 13 }""", false)]
    [InlineData("""{ "status": "Declared" }""", false)]
    [InlineData("""{ "status": 9 }""", false)]
    public void A_child_is_not_tracked_by_the_mediation(string age, bool restricted)
    {
        // With two dollar signs only the doubled braces insert a value, so the single ones stay
        // part of the JSON.
        using var game = TestGame.Start(services: $$"""{ "age": {{age}} }""");

        // The privacy flags must reach the mediation before it starts, or it would start without
        // knowing of the restriction.
        Assert.Equal(["privacy", "start"], game.Sent("mediation").Take(2));
        Assert.Equal(
            restricted ? """{"hasUserConsent":false,"doNotSell":true}""" : """{"hasUserConsent":true,"doNotSell":false}""",
            game.Sent("mediation", "privacy").Single());
    }

    [Fact]
    public void An_age_that_comes_after_the_time_out_is_dropped()
    {
        // The answer comes at 6 seconds, one after the age signals have timed out.
        using var game = TestGame.Start(services: """{ "age": { "status": "Supervised", "seconds": 6 } }""");
        game.Play(seconds: 7);

        Assert.Null(AgeSignalsMgr.Instance.CurrentResult);
        Assert.Contains(game.Log.Warnings, line => line.Contains("Ignoring outdated success callback"));
    }

    [Fact]
    public void A_second_root_removes_itself_and_starts_nothing()
    {
        using var game = TestGame.Start();
        var second = new Node("Second").Add<QorvSDKBundleBehaviour>();

        // The new root becomes a sibling of the running one, so both are in the stage at once
        // until the second destroys itself.
        second.Node.MoveUnder(Stage.Current.Root.GetBelow<QorvSDKBundleBehaviour>()!.Node.Parent!);
        game.Play(seconds: 1);

        Assert.True(second.IsDestroyed);
        Assert.Single(game.Sent("consent", "start"));
    }

    [Fact]
    public void An_abandoned_consent_form_starts_nothing_when_it_is_answered()
    {
        using var game = TestGame.Start(services: """{ "consent": { "required": true, "formSeconds": 5 } }""");

        // The form is still open here; its answer falls due within the 6 seconds that follow.
        ConsentMgr.Instance.AbandonPendingConsentFlow("left");
        game.Play(seconds: 6);

        Assert.Contains(game.Log.Warnings, line => line.EndsWith("late_consent_form_callback ignored=true"));
        Assert.Empty(game.Sent("mediation"));
    }

    [Theory]
    [InlineData(2, ATTState.Completed)]
    [InlineData(3, ATTState.Failed)]
    public void A_tracking_request_ends_once_at_its_third_failure_or_when_start_up_times_out(int failures, ATTState outcome)
    {
        // A silent consent service keeps start-up waiting until its 60-second limit, which the 61
        // seconds below are sure to pass.
        using var game = TestGame.Start(services: """{ "consent": { "required": true, "reply": "silent" } }""", expectedError: "ATT请求");
        List<ATTState> endings = [];
        Tracking.callBackEvent += () => endings.Add(Tracking.CurrentATTState);

        Tracking.BeginRequest();
        for (int i = 0; i < failures; i++) Tracking.OnRequestFailed();
        game.Play(seconds: 61);

        // Two failures leave the request open until the time-out completes it. Three end it as
        // failed, and the time-out must not add a second ending.
        Assert.Equal([outcome], endings);
    }

    [Fact]
    public void Failed_ad_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = TestGame.Start(services: """{ "failedAdLoads": 7 }""", finishLoading: false);
        List<double> times = [];
        Ads.AdsHandler.Instance.OnInterLoadEvent += () => times.Add(Clock.Time);

        // Eight attempts with these waits between them take 190 seconds. Another wait of 64 would
        // end at 254, so 260 seconds also prove that the retries stop after a success.
        game.Play(seconds: 260);

        // The wait doubles from 2 seconds and stays at 64. The cast drops the fraction of a frame
        // by which a retry comes late.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (earlier, later) => (int)(later - earlier)));
        Assert.Equal(8, game.Sent("mediation", "load").Count(load => load.Contains("Rewarded")));
    }

    /// <summary>
    /// One bad entry discards the whole file, even its valid parts. Several cases therefore switch
    /// analytics off as well: if that were applied, app_analytics would not start. 1e39 is valid
    /// JSON but too large for a float.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{ "age": null }""")]
    [InlineData("""{ "analyticsAvailable": false, "outtage": {} }""")]
    [InlineData("""{ "analyticsAvailable": false, "settings": { "enableBanner": "perhaps" } }""")]
    [InlineData("""{ "settings": { "socialAppId": null } }""")]
    [InlineData("""{ "analyticsAvailable": false, "outage": { "from": "NaN" } }""")]
    [InlineData("""{ "analyticsAvailable": false, "consent": { "formSeconds": 1e39 } }""")]
    [InlineData("""{ "analyticsAvailable": false, "age": { "seconds": "-Infinity" } }""")]
    public void A_malformed_services_file_is_reported_and_ignored(string services)
    {
        using var game = TestGame.Start(services: services);

        Assert.Single(game.Log.Warnings, line => line.StartsWith("services.json"));
        Assert.Contains("start", game.Sent("app_analytics"));
    }

    [Fact]
    public void Settings_switch_on_the_banner_the_third_attribution_service_and_the_overlay()
    {
        using var game = TestGame.Start(services: """
            { "age": { "status": "Declared", "lower": 16 },
              "settings": { "enableDevMode": true, "enableFPS": true, "enableBanner": true, "bannerBGColor": { "r": 1, "g": 0, "b": 0 },
                "enableAndroidThirdAttribution": true, "androidThirdAttributionAppSecret": "s",
                "androidThirdAttributionAppId": "a", "androidThirdAttributionSecondAppId": "b" } }
            """);

        Assert.Equal("""{"background":"#FF0000"}""", game.Sent("mediation", "tint_banner").Single());
        Assert.Equal(60, Ads.AdManager.Instance.GetBannerHeigh(), precision: 1);
        Assert.Equal(["start"], game.Sent("third_attribution"));
        var overlay = Stage.Current.Root.GetBelow<DeveloperOverlay>()!.Node.Child("DeveloperOverlay");
        // At a steady 60 frames a second, a frame takes 1000 / 60 = 16.67 ms. The age line shows
        // the declared lower bound.
        Assert.Equal(["FPS: 60.00 (16.67 ms)", "Dev Test", "Age: 16+"], overlay.Children.Select(line => line.Require<Label>().Text));
    }
}
