using Velmora.Sdk.Analytics.PlayTime;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Analytics;

/// <summary>The app-analytics service. Its events wait for its dependency check, whose answer also starts game analytics.</summary>
public sealed partial class AppAnalyticsMgr : Singleton<AppAnalyticsMgr>
{
    /// <summary>The forms of a held event, in the order in which they are sent.</summary>
    enum Form { Plain, WithFields, WithParameters }

    static readonly TaggedLog Say = new("[AppAnalytics]");

    readonly List<(Form Form, Action Send)> stored = [];
    bool? dependencyCheckAvailable;
    Action<bool>? onDependencyCheckCompleted;

    public bool isInit { get; private set; }

    static IAppAnalyticsClient Client => OutsideServices.Current.AppAnalytics;

    /// <summary>Tells once whether the service is available: now, when that is known.</summary>
    public static void SubscribeToDependencyCheck(Action<bool> callback)
    {
        if (Instance.dependencyCheckAvailable is { } available) callback(available);
        else Instance.onDependencyCheckCompleted += callback;
    }

    public void Init()
    {
        SdkCulture.Apply();
        MainThreadDispatcher.Instance.When(Client.CheckAvailable(), check => OnChecked(check.IsCompletedSuccessfully && check.Result));
    }

    public bool Log_Event(string eventName, string? param = null, object? obj = null) =>
        eventName != ""
        && OneParameter.TryRead(Say, nameof(Log_Event), eventName, param, obj, out var fields)
        && TrackEvent(eventName, fields);

    /// <summary>One event with all its parameters.</summary>
    public bool Log_Event(string eventName, KeyValuePair<string, object?>[]? eventProperties) => eventProperties is { Length: > 0 }
        ? eventName != "" && SendOrStore(Form.WithParameters, () => Client.Send(eventName, eventProperties))
        : Log_Event(eventName);

    /// <summary>One event for each entry, or one bare event when there is no dictionary.</summary>
    public bool TrackEvent(string eventName, EventFields? eventParam)
    {
        if (eventParam is null) return SendOrStore(Form.Plain, () => Client.Send(eventName, []));
        return SendOrStore(Form.WithFields, () =>
        {
            foreach (var (key, value) in eventParam) Client.Send(eventName, [new(key, SdkCulture.Text(value))]);
        });
    }

    /// <summary>A null value clears the property. Before the service is ready it is dropped.</summary>
    public void SetUserProperty(string name, string? value)
    {
        if (isInit && name != "") Say.Try($"SetUserProperty 失败: {name}, ", () => Client.DescribeUser(name, value));
    }

    bool SendOrStore(Form form, Action send)
    {
        if (isInit) return Say.Try("LogEvent failed: ", send);
        // An unavailable service stays so for the run: its events would only pile up.
        if (dependencyCheckAvailable != false) stored.Add((form, send));
        return true;
    }

    void TrackStoredEvent()
    {
        foreach (var (form, send) in stored.OrderBy(held => held.Form)) SendOrStore(form, send);
        stored.Clear();
    }

    void OnChecked(bool available)
    {
        dependencyCheckAvailable = available;
        onDependencyCheckCompleted?.Invoke(available);
        onDependencyCheckCompleted = null;
        if (!available)
        {
            Log.Error("The app-analytics service is unavailable: its dependencies could not be resolved.");
            stored.Clear();
            HandleAppAnalyticsInitFailure();
            return;
        }

        Client.Start();
        TaggedLog.Bundle.Info("Initializing app analytics");
        isInit = true;
        TrackStoredEvent();
        QorvMilestoneTracker.FlushPendingAppAnalytics();
        InitializeABAndGA();
    }
}
