/*
 * Starts the attribution client when a developer key is configured, sends it events, and hands it
 * the messaging token with which it watches for an uninstall. Init leads to StartClient, which
 * starts the client, subscribes to the app-analytics dependency check, sets IsInitialized and then
 * has the pending milestones flushed. Token registration runs whenever that check answers, at once
 * or later. LogEvent keeps no queue: before the start it returns false and the event is not sent.
 */
using Velmora.Sdk.Analytics.PlayTime;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Attribution;

/// <summary>The first attribution service: it hears of milestones, and watches for an uninstall.</summary>
public sealed class FirstAttributionMgr : Singleton<FirstAttributionMgr>
{
    const int DEEP_LINK_TIMEOUT_MS = 60000, LimitedAdShowEventMaxCount = 50;
    const string LimitedRewardShowEvent = "ad_Total_Reward_Showed", LimitedInterstitialShowEvent = "ad_Total_Interstitial_Showed";

    static readonly TaggedLog Say = new("[FirstAttribution]");
    static readonly StoredFamily<string, StoredInt> LimitedEventCounts = new(name => new($"QORV_ATTR_EVENT_COUNT_{name}"));

    bool isRegisteredForUninstallToken;

    public bool IsInitialized { get; private set; }
    public bool IsConfigured => SDKBundle.GetFirstAttributionDevKey() != "";

    static IFirstAttributionClient Client => OutsideServices.Current.FirstAttribution;
    static IAppAnalyticsClient Messaging => OutsideServices.Current.AppAnalytics;

    /// <summary>
    /// Entries with an empty key or a null value are dropped, and null properties give an empty
    /// dictionary, so the client gets neither.
    /// </summary>
    public static Dictionary<string, string> ConvertEventProperties(EventFields? properties) => properties?
        .Where(entry => entry is { Key: not "", Value: not null })
        .ToDictionary(entry => entry.Key, entry => SdkCulture.Text(entry.Value)) ?? [];

    /// <summary>Counts one sending of an event that an installation may send only so often.</summary>
    public static bool CanSendLimitedEvent(string eventName)
    {
        if (eventName is not (LimitedRewardShowEvent or LimitedInterstitialShowEvent)) return true;
        var sent = LimitedEventCounts[eventName];
        // The count rises before the send is tried, so a send that throws still uses up a turn.
        // With 49 stored, the call stores 50 and returns true; the next one returns false.
        if (sent.Value >= LimitedAdShowEventMaxCount) return false;
        sent.Value++;
        return true;
    }

    public void Init()
    {
        if (IsInitialized) return;
        if (IsConfigured) Say.Try("Init failed: ", StartClient);
        else Say.Warning("The developer key is empty, so the service is not started");
    }

    public void Clear()
    {
        // The handler is static, so the event would go on calling it after a clear; removing it
        // here also lets a later Init register without doubling it.
        Messaging.MessagingTokenChanged -= UpdateUninstallToken;
        IsInitialized = false;
        isRegisteredForUninstallToken = false;
    }

    /// <summary>
    /// The order of the tests matters: CanSendLimitedEvent counts as it answers, so it comes after
    /// the tests that can refuse an event without using up a turn.
    /// </summary>
    public bool LogEvent(string eventName, EventFields? eventProperties = null) =>
        eventName != "" && IsInitialized && CanSendLimitedEvent(eventName)
        && Say.Try("sendEvent failed: ", () => Client.Send(eventName, ConvertEventProperties(eventProperties)));

    void StartClient()
    {
        var deepLinkTimeout = TimeSpan.FromMilliseconds(DEEP_LINK_TIMEOUT_MS);
        Client.Start(SDKBundle.GetFirstAttributionDevKey(), deepLinkTimeout, SDKBundle.EnableFirstAttributionDebug());
        AppAnalyticsMgr.SubscribeToDependencyCheck(available =>
        {
            if (available) Say.Try("Uninstall token registration failed: ", RegisterForUninstallToken);
            else Say.Warning("App analytics is unavailable, so no uninstall token is registered");
        });
        // Set before the flush, because LogEvent refuses events until it is true. If an earlier
        // step throws, it stays false and Init can be called again.
        IsInitialized = true;
        Say.Info("The service has started");
        QorvMilestoneTracker.FlushPending();
    }

    void RegisterForUninstallToken()
    {
        // A handler added twice would run twice for each change of token. Subscribing before the
        // request below means that a change during the request is heard too.
        if (!isRegisteredForUninstallToken) Messaging.MessagingTokenChanged += UpdateUninstallToken;
        isRegisteredForUninstallToken = true;
        MainThreadDispatcher.Instance.When(Messaging.MessagingToken(), request =>
        {
            if (request.IsCompletedSuccessfully) UpdateUninstallToken(request.Result);
            else Say.Warning("The request for the messaging token failed");
        });
    }

    static void UpdateUninstallToken(string token)
    {
        if (token == "") Say.Warning("The messaging token is empty");
        else if (Say.Try("Update uninstall token failed: ", () => Client.WatchForUninstall(token))) Say.Info("Uninstall token updated");
    }
}
