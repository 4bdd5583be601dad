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

    readonly List<Action> m_storedPurchaseEvents = [], m_storedEvents = [], m_storedComplexEvents = [];
    bool m_initializationRequested, m_isInitializing;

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

    public void TryInitialize()
    {
        if (IsReady) CompleteInitialization();
        else if (!m_isInitializing)
        {
            (m_isInitializing, IsInit) = (true, false);
            Client.Start(InitCallback, gameShown: shown => Clock.Scale = shown ? 1 : 0);
        }
    }

    public bool LogEvent(string eventName, string? param, object? obj) =>
        OneParameter.TryRead(Say, nameof(LogEvent), eventName, param, obj, out var fields) && LogEvent(eventName, fields);

    public bool LogEvent(string eventName, EventFields? dic = null) => eventName != "" && TrackEvent(eventName, dic);

    public bool TrackEvent(string eventName, EventFields? eventParam) =>
        SendOrStore(eventParam is null ? m_storedEvents : m_storedComplexEvents, () => Client.Send(eventName, eventParam));

    public bool LogPurchase(float amount, string currency, EventFields? parameters) =>
        SendOrStore(m_storedPurchaseEvents, () => Client.SendPurchase(amount, currency, parameters));

    bool SendOrStore(List<Action> store, Action send)
    {
        if (IsReady) return Say.Try("LogAppEvent failed: ", send);
        if (store.Count >= MAX_STORED_EVENT_COUNT) return false;
        store.Add(send);
        return true;
    }

    void InitCallback()
    {
        m_isInitializing = false;
        if (IsReady) CompleteInitialization();
        else Say.Error("The social-network client failed to start");
    }

    void CompleteInitialization()
    {
        IsInit = true;
        Client.AllowAutomaticEvents(false);
        Client.AllowAdvertiserTracking(true);
        TaggedLog.Bundle.Info("Initializing SocialAdvertiserTracking");
        Client.ReportActive();
        TrackStoredEvent();
        QorvMilestoneTracker.FlushPendingSocial();
        Say.Info("The social-network client has started");
    }

    void TrackStoredEvent()
    {
        foreach (var store in new[] { m_storedPurchaseEvents, m_storedEvents, m_storedComplexEvents })
        {
            foreach (var send in store.ToArray()) SendOrStore(store, send);
            store.Clear();
        }
    }
}
