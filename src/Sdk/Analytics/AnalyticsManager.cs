/*
 * Starts the analytics and attribution services and offers one entry point for each kind of event.
 * Initialize starts everything but game analytics, which InstantiateGameAnalytics starts later,
 * when AppAnalyticsMgr has settled the build. Until then design and progression events wait in
 * Cached, and the start sends them in order. Events for the social, app analytics and attribution
 * services skip that list and go straight to their managers.
 */
using Velmora.Sdk.Analytics.Attribution;
using Velmora.Sdk.Analytics.PlayTime;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics;

/// <summary>Starts the analytics services and fans events out to them. Game-analytics events wait until that service starts.</summary>
public static class AnalyticsManager
{
    /// <summary>An event, with the log's words for it when it is sent and when it is held.</summary>
    sealed record CachedGAEvent(Action Send, string SentAs, string HeldAs);

    static readonly TaggedLog Say = new("QorvGamesAnalytics");
    static readonly PerRun<SDKBundleSettings?> StartedWith = new(() => null);
    static readonly PerRun<bool> Started = new(() => false);
    static readonly PerRun<List<CachedGAEvent>> Cached = new(() => []);

    /// <summary>The record that the services were started with; null until then.</summary>
    public static SDKBundleSettings? Settings => StartedWith.Value;

    public static bool IsGAReadyForUserValueEvent => Started.Value;

    static IGameAnalyticsClient Client => OutsideServices.Current.GameAnalytics;

    /// <summary>Starts all but game analytics, whose turn <see cref="AppAnalyticsMgr"/> decides.</summary>
    /// <param name="consent">Not read: each service asks the consent service itself.</param>
    public static void Initialize(SDKBundleSettings settings, bool consent)
    {
        // Stored before the services start, so that a game analytics start set off by
        // AppAnalyticsMgr takes its keys from this record.
        StartedWith.Value = settings;
        AppAnalyticsMgr.Instance.Init();
        TaggedLog.Bundle.Info("Initializing AppAnalyticsMgr");
        SocialMgr.Instance.Init();
        TaggedLog.Bundle.Info("Initializing SocialMgr");
        SecondAttributionMgr.Instance.Init();
        TaggedLog.Bundle.Info("Initializing SecondAttributionMgr");
        FirstAttributionMgr.Instance.Init();
        TaggedLog.Bundle.Info("Initializing attribution SDKs");
    }

    public static void OnApplicationResume() => SocialMgr.Instance.OnApplicationResume();

    public static void InstantiateGameAnalytics()
    {
        SDKBundle.BeforeGameAnalyticsInitialize();
        // Falls back to the bundle's own settings when Initialize has not run.
        var keys = Settings ?? SDKBundle.Settings;
        Client.Start(keys.gameAnalyticsAndroidGameKey, keys.gameAnalyticsAndroidSecretKey);
        TaggedLog.Bundle.Info("Initializing game analytics");
        // Set only after Start has returned, so if Start throws, events go on being held. It is
        // set before the flush so that an event tracked meanwhile goes straight out; adding it to
        // the list during the loop would break the enumeration.
        Started.Value = true;
        FlushCachedGAEvents();
        // Runs last, when IsGAReadyForUserValueEvent is already true and the older held events
        // have gone out.
        QorvMilestoneTracker.FlushPendingGA();
    }

    /// <summary>Before the social network's client is ready this does nothing: its start switches the tracking on.</summary>
    public static void InitSocialAdvertiserTracking(bool enabled)
    {
        if (!SocialMgr.Instance.IsReady) return;
        OutsideServices.Current.Social.AllowAdvertiserTracking(enabled);
        TaggedLog.Bundle.Info("Initializing SocialAdvertiserTracking");
    }

    /// <summary>
    /// The default version path in AppAnalyticsMgr sets the build on the client before it starts
    /// game analytics; keep that order, since events are filed under the build.
    /// </summary>
    public static void SetGABuildNumber(string buildNumner)
    {
        TaggedLog.Bundle.Info($"SetGABuildNumber: {buildNumner}");
        Client.SetBuild(buildNumner);
    }

    /// <summary>One design event: the name, and each value that is there after a colon.</summary>
    public static void TrackCustomEvent(string eventName, object?[] eventValue) =>
        TrackDesign(string.Join(':', eventValue.OfType<object>().Select(SdkCulture.Text).Prepend(eventName)));

    /// <summary>One design event for each entry, or the bare name when there is no dictionary.</summary>
    public static void TrackCustomEvent(string eventName, EventFields? eventValue = null)
    {
        // Null and empty differ: null sends the bare name, an empty dictionary sends nothing.
        // "shop" with item 3 and gold 50 becomes two events, "shop:item:3" and "shop:gold:50".
        if (eventValue is null) TrackDesign(eventName);
        else foreach (var (key, value) in eventValue) TrackDesign($"{eventName}:{key}:{SdkCulture.Text(value)}");
    }

    public static void TrackGameStarted(int level, string? stage, string? step, EventFields? fields, bool merge) =>
        TrackProgression(new(ProgressionStatus.Start, SdkCulture.Text(level), stage, step, fields, merge));

    public static void TrackGameFinished(bool completed, int level, string? stage, string? step, EventFields? fields, bool merge)
    {
        var status = completed ? ProgressionStatus.Complete : ProgressionStatus.Fail;
        TrackProgression(new(status, SdkCulture.Text(level), stage, step, fields, merge));
    }

    public static bool DispatchUserValueEventToGA(string eventName)
    {
        // Becomes a single design event, "user_value_achieved:" followed by the name.
        TrackCustomEvent("user_value_achieved", [eventName]);
        Say.Info($"Sending the user-value event {eventName}");
        // True also when the event was only held for later, so it means accepted and not
        // delivered.
        return true;
    }

    /// <summary>
    /// Empty properties are passed on as null, so LogEvent gets either null or at least one entry.
    /// </summary>
    public static void TrackSocialCustomEvent(string eventName, EventFields? eventProperties) =>
        SocialMgr.Instance.LogEvent(eventName, eventProperties is { Count: > 0 } ? eventProperties : null);

    public static void TrackSocialCustomEvent(string eventName, string? param, object? obj) =>
        SocialMgr.Instance.LogEvent(eventName, param, obj);

    public static void TrackSocialPurchaseEvent(float amount, string currency, EventFields? eventProperties) =>
        SocialMgr.Instance.LogPurchase(amount, currency, eventProperties);

    public static void TrackAppAnalyticsCustomEvent(string eventName, string? param, object? obj) =>
        AppAnalyticsMgr.Instance.Log_Event(eventName, param, obj);

    public static void TrackFirstAttributionCustomEvent(string eventName, EventFields? eventProperties) =>
        FirstAttributionMgr.Instance.LogEvent(eventName, eventProperties);

    public static void TrackSecondAttributionCustomEvent(string eventName, EventFields? eventProperties) =>
        SecondAttributionMgr.Instance.LogEvent(eventName, eventProperties);

    /// <summary>
    /// The name is fixed now, but Client is read only when the delegate runs, so a held event goes
    /// to the client that is current at the flush.
    /// </summary>
    static void TrackDesign(string name) => Track(new(() => Client.Send(name), SentAs: $"Design 事件: {name}", HeldAs: $"Design 事件: {name}"));

    static void TrackProgression(Progression progression) => Track(new(
        () => Client.Send(progression),
        SentAs: $"Progression 事件: {progression.Status} {progression.Level}",
        HeldAs: $"{progression.Status} 事件: {progression.Level}"));

    /// <summary>
    /// The one gate for design and progression events. A new kind of game analytics event has to
    /// pass through here too, or it could reach the client before its start.
    /// </summary>
    static void Track(CachedGAEvent report)
    {
        if (Started.Value)
        {
            Deliver(report, verb: "发送");
            return;
        }
        Cached.Value.Add(report);
        Say.Info($"GA未初始化，缓存 {report.HeldAs}");
    }

    static void Deliver(CachedGAEvent report, string verb)
    {
        // The success line is written only if Try reports that the send went through; the verb
        // tells a direct send from a flushed one in the log.
        if (Say.Try("LogEvent failed: ", report.Send)) Say.Info($"{verb} {report.SentAs}");
    }

    static void FlushCachedGAEvents()
    {
        var cached = Cached.Value;
        if (cached.Count == 0) return;
        Say.Info($"开始上传 {cached.Count} 个缓存的 GA 事件");
        // Delivers in the order of tracking. The list is cleared after the loop, so a second start
        // does not send the same events again.
        foreach (var report in cached) Deliver(report, verb: "上传缓存的");
        cached.Clear();
        Say.Info("所有缓存的 GA 事件已上传完成");
    }
}
