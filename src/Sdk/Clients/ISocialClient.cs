namespace Velmora.Sdk.Clients;

/// <summary>The social network's analytics. It answers on the main thread.</summary>
public interface ISocialClient
{
    bool IsStarted { get; }

    /// <summary>The second action is told when the service's own pages cover the game (false) and uncover it (true).</summary>
    void Start(Action done, Action<bool> gameShown);

    void AllowAutomaticEvents(bool allowed);
    void AllowAdvertiserTracking(bool allowed);
    void ReportActive();
    void Send(string name, IReadOnlyDictionary<string, object?>? parameters);
    void SendPurchase(float amount, string currency, IReadOnlyDictionary<string, object?>? parameters);
}
