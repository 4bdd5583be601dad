namespace Velmora.Sdk.Analytics.Groups;

/// <summary>Where <see cref="ABManager"/> gets its remote values.</summary>
public interface IRemoteConfigProvider
{
    bool IsInitialized { get; }

    /// <summary>Answers once, with the key's value, or null when the fetch failed.</summary>
    void FetchConfig(string key, Action<string?> onComplete);

    string? GetCachedConfig(string key);
    bool HasCachedConfig(string key);
    void ClearAllCache();
}
