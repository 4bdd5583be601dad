/*
 * Serves remote texts from the script, with the game's defaults behind them. Each request is
 * journalled and returns a task that ends in a later frame, while Read answers at once from the
 * current state.
 */
namespace Velmora.Sdk.Clients.Local;

/// <summary>Hands out the script's remote values once they have been applied.</summary>
sealed class LocalRemoteConfig(ServiceScript script) : LocalClient("remote_config"), IRemoteConfigClient
{
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    bool applied;

    public Task Configure(TimeSpan timeout, TimeSpan keepFor) => Request("configure", new { timeout, keepFor });
    public Task Download() => Request("download", reply: script.RemoteFetch);

    public Task UseDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = defaults;
        return Request("defaults", defaults);
    }

    public Task Apply()
    {
        // Remote values count from this call on, not from the end of its task.
        applied = true;
        return Request("apply");
    }

    public (string Text, RemoteSource Source) Read(string key)
    {
        if (applied && script.RemoteText(key) is { } remote) return (remote, RemoteSource.Remote);
        // A key found nowhere gives an empty text marked Static, not an exception.
        return defaults.TryGetValue(key, out string? text) ? (text, RemoteSource.Default) : ("", RemoteSource.Static);
    }

    Task Request(string name, object? data = null, Reply reply = Reply.Answers)
    {
        Record(name, data);
        return Promise(result: true, reply);
    }
}
