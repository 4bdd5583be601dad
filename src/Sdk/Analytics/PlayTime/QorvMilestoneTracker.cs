/*
 * Turns minutes played and levels passed into named milestones and offers each to four services.
 * Report picks the windows still open for the player's age in days, lists every mark reached in
 * them, and passes each name to each MilestoneChannel. The channels keep the sent and pending
 * marks in the save, so repeated offers are harmless and a milestone that found its service
 * unready waits there for a Flush method.
 */
using Velmora.Sdk.Analytics.Attribution;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Analytics.PlayTime;

/// <summary>Tells four services, once each, when a new player has played so long or come so far within their first days.</summary>
public static class QorvMilestoneTracker
{
    /// <summary>
    /// MaxLivingDays is inclusive and counts from 0, so d2 with its 1 covers the first two dates.
    /// </summary>
    sealed record WindowConfig(string Suffix, int MaxLivingDays, int[] TimeThresholdMinutes, int[] LevelThresholds)
    {
        public IEnumerable<string> TimesUpTo(int minutes) => Reached("time", TimeThresholdMinutes, minutes);
        public IEnumerable<string> LevelsUpTo(int level) => Reached("level", LevelThresholds, level);

        /// <summary>
        /// Yields all marks up to the value, not just the newest, so one that was missed is offered
        /// again. Level 6 on day 0 gives qorv_level2_d90, qorv_level6_d90 and qorv_level6_d0. The
        /// names are part of the save keys: a changed mark or suffix makes a new, unsent milestone.
        /// </summary>
        IEnumerable<string> Reached(string kind, int[] marks, int value) =>
            marks.Where(mark => mark <= value).Select(mark => $"qorv_{kind}{mark}_{Suffix}");
    }

    static readonly WindowConfig[] WINDOWS =
    [
        new("d90", MaxLivingDays: 89, [], [2, 6, 10, 15, 20, 25, 30, 50, 80, 120, 200, 300, 500, 600, 700, 800]),
        new("d0", MaxLivingDays: 0, [5, 7, 10, 16], [6, 7, 9, 12]),
        new("d2", MaxLivingDays: 1, [5, 10, 15, 22], [7, 9, 11, 14]),
        new("d3", MaxLivingDays: 2, [6, 10, 16, 25], [7, 9, 12, 15]),
        new("d7", MaxLivingDays: 6, [6, 12, 20, 32], [8, 10, 14, 19]),
    ];

    /// <summary>
    /// Static fields are set in textual order, so this must stay below WINDOWS, as CHANNELS must
    /// stay below the four channels.
    /// </summary>
    static readonly string[] ALL_EVENT_NAMES =
        [.. WINDOWS.SelectMany(window => window.LevelsUpTo(int.MaxValue).Concat(window.TimesUpTo(int.MaxValue)))];

    static readonly MilestoneChannel
        Attribution = new("ATTR", () => FirstAttributionMgr.Instance.IsInitialized, name => FirstAttributionMgr.Instance.LogEvent(name))
        {
            OnceStoredWithoutKey = true,
        },
        Social = new("SOCIAL", () => SocialMgr.Instance.IsReady, name => SocialMgr.Instance.LogEvent(name)),
        App = new("APP", () => AppAnalyticsMgr.Instance.isInit, name => AppAnalyticsMgr.Instance.Log_Event(name)),
        Game = new("GA", () => AnalyticsManager.IsGAReadyForUserValueEvent, AnalyticsManager.DispatchUserValueEventToGA);

    static readonly MilestoneChannel[] CHANNELS = [Attribution, Social, App, Game];
    static readonly TaggedLog Say = new("[QorvMilestone]");

    public static void OnActiveMinutes(int minutes) =>
        Say.Try("OnActiveMinutes failed: ", () => Report(window => window.TimesUpTo(minutes)));

    public static void OnLevelPass(int level) => Say.Try("OnLevelPass failed: ", () => Report(window => window.LevelsUpTo(level)));

    /// <summary>
    /// Flushing checks no window: a milestone reached in time is still sent after its window has
    /// closed.
    /// </summary>
    public static void FlushPending() => Attribution.Flush(ALL_EVENT_NAMES);
    public static void FlushPendingSocial() => Social.Flush(ALL_EVENT_NAMES);
    public static void FlushPendingAppAnalytics() => App.Flush(ALL_EVENT_NAMES);
    public static void FlushPendingGA() => Game.Flush(ALL_EVENT_NAMES);

    static void Report(Func<WindowConfig, IEnumerable<string>> reached)
    {
        int days = QorvSDKTime.Instance.LivingDays;
        // Negative when the clock stands before the saved first date; such an age would otherwise
        // pass every window.
        if (days < 0) return;
        foreach (string name in WINDOWS.Where(window => days <= window.MaxLivingDays).SelectMany(reached))
            foreach (var channel in CHANNELS) channel.TrySend(name);
    }
}
