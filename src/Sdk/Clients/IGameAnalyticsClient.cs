namespace Velmora.Sdk.Clients;

/// <summary>What became of a level.</summary>
public enum ProgressionStatus { Start = 1, Complete, Fail }

/// <summary>A level begun, won or lost.</summary>
public sealed record Progression(
    ProgressionStatus Status, string Level, string? Stage, string? Step, IReadOnlyDictionary<string, object?>? Fields, bool MergeFields);

/// <summary>Takes the events that describe play, and hands out remote values.</summary>
public interface IGameAnalyticsClient
{
    /// <summary>Raised on the main thread.</summary>
    event Action? RemoteValuesArrived;

    /// <summary>The version under which events are filed.</summary>
    void SetBuild(string build);

    void Start(string gameKey, string secretKey);
    void Send(string designEvent);
    void Send(Progression progression);
    string? RemoteValue(string key);
}
