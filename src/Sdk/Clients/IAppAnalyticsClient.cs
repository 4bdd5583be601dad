namespace Velmora.Sdk.Clients;

/// <summary>Takes the events that describe the app's use. Its tasks may complete on any thread.</summary>
public interface IAppAnalyticsClient
{
    event Action<string>? MessagingTokenChanged;

    /// <summary>Whether all that the service depends on is there.</summary>
    Task<bool> CheckAvailable();

    void Start();
    void Send(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters);

    /// <summary>A null value clears the property.</summary>
    void DescribeUser(string property, string? value);

    Task<string> MessagingToken();
}
