/*
 * Passes the game's events on to the analytics services. Custom events go to AnalyticsManager,
 * either for general tracking or for one named service, and a few moments of play go to
 * MediationEventTracker. The calls for a started, passed or failed level combine these, with a cap
 * on the level up to which AnalyticsManager is told.
 */
using Velmora.Sdk.Ads;
using Velmora.Sdk.Analytics;
using Velmora.Sdk.Analytics.PlayTime;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Facade;

/// <summary>The SDK's static entry point: events here; settings, A/B groups and test hooks in the files beside this one.</summary>
public static partial class SDKBundle
{
    /// <summary>
    /// The caps include their own value: a start or a success is reported at level 3000 but not at
    /// 3001, and a failure at 300 but not at 301.
    /// </summary>
    const int MaxEventCount = 4, LastReportedLevel = 3000, LastReportedFailure = 300;

    public static string GetExportName() => "QorvSDKBundle_1.8.4.1.1_Mediation_GameAnalytics_AppAnalytics_Social_Attribution";

    /// <summary>Reports one level-up.</summary>
    public static void LevelTotalEvent() => TrackSecondAttributionCustomEvent("level_Total_Count");

    public static void TrackCustomEvent(string name, EventFields? properties = null) => AnalyticsManager.TrackCustomEvent(name, properties);

    public static void TrackCustomEvent(string name, object?[] segments)
    {
        // Too many segments only put an error in the log. The event is still passed on with all of
        // them.
        if (segments.Length > MaxEventCount)
            QorvLog.LogE("Event Error", $"More than  {MaxEventCount} events count, please use other methods!");
        AnalyticsManager.TrackCustomEvent(name, segments);
    }

    public static void TrackAppAnalyticsCustomEvent(string name, string? parameter, object? value) =>
        AnalyticsManager.TrackAppAnalyticsCustomEvent(name, parameter, value);

    public static void TrackFirstAttributionCustomEvent(string name, EventFields? properties = null) =>
        AnalyticsManager.TrackFirstAttributionCustomEvent(name, properties);

    public static void TrackSecondAttributionCustomEvent(string name, EventFields? properties = null) =>
        AnalyticsManager.TrackSecondAttributionCustomEvent(name, properties);

    public static void TrackSocialCustomEvent(string name, EventFields? properties = null) =>
        AnalyticsManager.TrackSocialCustomEvent(name, properties);

    public static void TrackSocialCustomEvent(string name, string? parameter, object? value) =>
        AnalyticsManager.TrackSocialCustomEvent(name, parameter, value);

    /// <summary>
    /// Goes to the social service as a purchase of the given amount, so it is for events that
    /// should be counted there with a value.
    /// </summary>
    public static void TrackSocialFakePurchaseEvent(float amount, string currency, EventFields? properties = null) =>
        AnalyticsManager.TrackSocialPurchaseEvent(amount, currency, properties);

    /// <summary>
    /// World 2 and level 15 give the event name "level:2:15", sent without properties. The parts
    /// are in the name itself, so a change of format starts a new series of events.
    /// </summary>
    public static void GameLevelEvent(int worldID, int level) => TrackCustomEvent($"level:{worldID}:{level}");
    public static void GameProductionEvent(int worldID, int index) => TrackCustomEvent($"production:{worldID}:{index}");
    public static void TutorialComplete() => MediationEventTracker.TrackTutorialComplete();
    public static void EnergyDepleted() => MediationEventTracker.TrackEnergyDepleted();
    public static void UseProp() => MediationEventTracker.TrackUseProp();

    public static void OnGameStarted(int level, string? stage = null, string? step = null, EventFields? fields = null, bool merge = false)
    {
        // The mediation tracker hears of each start, as the cap applies to AnalyticsManager alone.
        MediationEventTracker.TrackLevelStart(level);
        if (level <= LastReportedLevel) AnalyticsManager.TrackGameStarted(level, stage, step, fields, merge);
    }

    public static void GameSuccess(int level, string? stage = null, string? step = null, EventFields? fields = null, bool merge = false)
    {
        MediationEventTracker.TrackLevelComplete(level);
        // Milestones stand outside the cap, so a pass at level 3001 still counts towards them.
        QorvMilestoneTracker.OnLevelPass(level);
        if (level <= LastReportedLevel) AnalyticsManager.TrackGameFinished(completed: true, level, stage, step, fields, merge);
    }

    public static void GameFailed(int level, string? stage = null, string? step = null, EventFields? fields = null, bool merge = false)
    {
        // A failure goes to AnalyticsManager only. Neither the mediation tracker nor the
        // milestones hear of it.
        if (level <= LastReportedFailure) AnalyticsManager.TrackGameFinished(completed: false, level, stage, step, fields, merge);
    }
}
