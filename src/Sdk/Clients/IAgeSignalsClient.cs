namespace Velmora.Sdk.Clients;

/// <summary>What the store knows of the player's age, as it sends it.</summary>
public sealed record AgeAnswer(int? Status, int? Lower, int? Upper, string? InstallId = null, long? ApprovedAtUnixMs = null);

/// <summary>A failure that the age service itself reports.</summary>
public sealed class AgeServiceException(int code, string message) : Exception(message)
{
    public int Code => code;
}

/// <summary>Asks the store about the player's age. It answers on a thread of its own.</summary>
public interface IAgeSignalsClient
{
    void Start();
    void Stop();
    void Ask(Action<AgeAnswer> answered, Action<Exception> failed);
}
