namespace Velmora.Sdk.Clients;

/// <summary>Where a value came from: nowhere, the service, or the game's own defaults.</summary>
public enum RemoteSource { Static, Remote, Default }

/// <summary>A failure that the remote-config service itself reports.</summary>
public sealed class RemoteServiceException(int code, string message) : Exception(message)
{
    public int Code => code;
}

/// <summary>Texts by key that can change without a new build. Downloaded values count once they are applied.</summary>
public interface IRemoteConfigClient
{
    Task Configure(TimeSpan timeout, TimeSpan keepFor);
    Task UseDefaults(IReadOnlyDictionary<string, string> defaults);
    Task Download();
    Task Apply();
    (string Text, RemoteSource Source) Read(string key);
}
