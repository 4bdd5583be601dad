/*
 * Journals game events and withholds remote values: RemoteValue gives null until the callback
 * queued by Start lets them through and raises RemoteValuesArrived. SetBuild must come before
 * Start, which journals the build.
 */
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Clients.Local;

/// <summary>Writes down every event. Its remote values, the script's and the chosen group, arrive a frame after it starts.</summary>
sealed class LocalGameAnalytics(ServiceScript script, string? group) : LocalClient("game_analytics"), IGameAnalyticsClient
{
    string? build;
    bool valuesArrived;

    public event Action? RemoteValuesArrived;

    public void SetBuild(string build) => this.build = build;
    public void Send(string designEvent) => Record(designEvent);
    public void Send(Progression progression) => Record($"progression:{progression.Status}:{progression.Level}", progression);

    public string? RemoteValue(string key)
    {
        if (!valuesArrived) return null;
        return key == RemoteGroupSource.Key && group is not null ? group : script.RemoteText(key);
    }

    public void Start(string gameKey, string secretKey)
    {
        Record("start", new { build });
        Later(() =>
        {
            // Set before the event is raised, because a handler that calls RemoteValue would
            // otherwise still get null.
            valuesArrived = true;
            RemoteValuesArrived?.Invoke();
        });
    }
}
