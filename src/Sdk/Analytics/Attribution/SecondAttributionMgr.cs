using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Attribution;

/// <summary>The second attribution service: it hears of level-ups and play time.</summary>
public sealed class SecondAttributionMgr : Singleton<SecondAttributionMgr>
{
    static readonly TaggedLog Say = new("[SecondAttribution]");

    // Nothing may reach the service before the privacy flow has ended and started it.
    readonly Queue<Action> held = [];
    bool started;

    static ISecondAttributionClient Client => OutsideServices.Current.SecondAttribution;

    public void Init()
    {
        Client.Stamp("app version", SDKBundle.AppVersion);
        Client.Start(SDKBundle.GetSecondAttributionAPIKey(), SDKBundle.GetSecondAttributionSecretkey(), SDKBundle.GetSocialID());
        Say.Info("The service has started");
        started = true;
        while (held.TryDequeue(out var send)) send();
    }

    public void LogEvent(string eventStr, EventFields? args = null)
    {
        if (started) Say.Try($"LogEvent failed: {eventStr}, ", () => Client.Send(eventStr, args));
        else held.Enqueue(() => LogEvent(eventStr, args));
    }
}
