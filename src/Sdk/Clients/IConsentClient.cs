namespace Velmora.Sdk.Clients;

/// <summary>Whether the player has to be asked for consent, and has been.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>What a consent refresh is asked with. A test region applies to the test devices only.</summary>
public sealed record ConsentQuery(bool UnderAge, string? TestRegion = null, IReadOnlyList<string>? TestDevices = null);

/// <summary>Keeps the player's privacy consent. It answers on the main thread, with an error message or null.</summary>
public interface IConsentClient
{
    ConsentStatus Status { get; }

    /// <summary>Starts the ads client that comes with the service.</summary>
    void Start();

    void Forget();
    void Refresh(ConsentQuery query, Action<string?> done);
    void AskPlayer(Action<string?> done);
}
