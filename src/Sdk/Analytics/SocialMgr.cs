/*
 * Sends events and purchases to the social client, or holds them in memory until it has started.
 * Init and each later resume lead to TryInitialize, which starts the client or, if it already
 * runs, goes straight to CompleteInitialization. That step replays the held reports and then
 * flushes the milestones waiting in the save. Held reports are closures over the public methods,
 * so each checks readiness again when replayed.
 */
using Velmora.Sdk.Analytics.PlayTime;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics;

/// <summary>The social network's analytics. A limited number of events wait in memory until it is ready.</summary>
public sealed class SocialMgr : Singleton<SocialMgr>
{
    const int MAX_STORED_EVENT_COUNT = 200;

    static readonly TaggedLog Say = new("[Social]");

    /// <summary>
    /// The limit applies to each list separately, so a flood of plain events cannot crowd out
    /// purchases.
    /// </summary>
    readonly List<Action> m_storedPurchaseEvents = [], m_storedEvents = [], m_storedComplexEvents = [];
    bool m_initializationRequested, m_isInitializing;

    /// <summary>
    /// Tells that CompleteInitialization has run; sending depends on IsReady, which asks the client
    /// itself.
    /// </summary>
    public bool IsInit { get; private set; }
    public bool IsReady => Client.IsStarted;
    public bool IsConfigured => !string.IsNullOrWhiteSpace(SDKBundle.GetSocialID());

    static ISocialClient Client => OutsideServices.Current.Social;

    public void Init()
    {
        m_initializationRequested = true;
        TryInitialize();
    }

    /// <summary>Reports the game as active again, or retries a start that failed.</summary>
    public void OnApplicationResume()
    {
        if (m_initializationRequested) TryInitialize();
    }

    /// <summary>
    /// Does nothing while a start is pending, so a resume in the meantime cannot start the client
    /// twice.
    /// </summary>
    public void TryInitialize()
    {
        if (IsReady) CompleteInitialization();
        else if (!m_isInitializing)
        {
            m_isInitializing = true;
            IsInit = false;
            Client.Start(InitCallback, OnHideGame);
        }
    }

    /// <summary>
    /// A value without a name is logged and gives false; it is neither sent nor held.
    /// </summary>
    public bool LogEvent(string eventName, string? param, object? obj) =>
        OneParameter.TryRead(Say, nameof(LogEvent), eventName, param, obj, out var fields) && LogEvent(eventName, fields);

    public bool LogEvent(string eventName, EventFields? dic = null) => eventName != "" && TrackEvent(eventName, dic);

    /// <summary>
    /// True means handed over or held in memory, not delivered. MilestoneChannel therefore checks
    /// IsReady before it sends, or it would mark a merely held milestone as sent.
    /// </summary>
    public bool TrackEvent(string eventName, EventFields? eventParam) =>
        IsReady ? Deliver(() => Client.Send(eventName, eventParam)) : StoreEvent(eventName, eventParam);

    public bool LogPurchase(float amount, string currency, EventFields? parameters) => IsReady
        ? Deliver(() => Client.SendPurchase(amount, currency, parameters))
        : Hold(m_storedPurchaseEvents, () => LogPurchase(amount, currency, parameters));

    /// <summary>Holds an event for the client's start. False when too many of its kind wait already.</summary>
    public bool StoreEvent(string eventName, EventFields? eventParam) =>
        Hold(eventParam is null ? m_storedEvents : m_storedComplexEvents, () => TrackEvent(eventName, eventParam));

    public void TrackStoredEvent()
    {
        Replay(m_storedPurchaseEvents);
        Replay(m_storedEvents);
        Replay(m_storedComplexEvents);
    }

    static void OnHideGame(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;
    static bool Deliver(Action send) => Say.Try("LogAppEvent failed: ", send);

    static bool Hold(List<Action> store, Action report)
    {
        // A full list refuses the newcomer and keeps the oldest 200.
        if (store.Count >= MAX_STORED_EVENT_COUNT) return false;
        store.Add(report);
        return true;
    }

    // Emptied first: while the client is not ready, each report returns to its store.
    static void Replay(List<Action> store)
    {
        Action[] reports = [.. store];
        store.Clear();
        foreach (var report in reports) report();
    }

    void InitCallback()
    {
        // Cleared on failure too, so that the next resume can try again.
        m_isInitializing = false;
        if (IsReady) CompleteInitialization();
        else Say.Error("The social-network client failed to start");
    }

    /// <summary>
    /// Runs again on every resume with a started client, so each step here must bear repetition.
    /// </summary>
    void CompleteInitialization()
    {
        IsInit = true;
        Client.AllowAutomaticEvents(allowed: false);
        AnalyticsManager.InitSocialAdvertiserTracking(enabled: true);
        Client.ReportActive();
        TrackStoredEvent();
        QorvMilestoneTracker.FlushPendingSocial();
        Say.Info("The social-network client has started");
    }
}
