namespace Velmora.Sdk.Clients.Local;

/// <summary>Writes down every event. The script says whether it is available.</summary>
sealed class LocalAppAnalytics(bool available) : LocalClient("app_analytics"), IAppAnalyticsClient
{
    // The local token never changes.
    public event Action<string>? MessagingTokenChanged { add { } remove { } }

    public Task<bool> CheckAvailable() => Promise(available);
    public void Start() => Record("start");
    public void Send(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters) => Record(name, parameters.ToDictionary());
    public void DescribeUser(string property, string? value) => Record("user_property", new { property, value });
    public Task<string> MessagingToken() => Promise("local-messaging-token");
}
