namespace Velmora.Sdk.Clients.Local;

/// <summary>Writes down what the first attribution service is sent.</summary>
sealed class LocalFirstAttribution() : LocalClient("first_attribution"), IFirstAttributionClient
{
    public void Start(string developerKey, TimeSpan deepLinkTimeout, bool debug) => Record("start", new { deepLinkTimeout, debug });
    public void Send(string name, IReadOnlyDictionary<string, string> parameters) => Record(name, parameters);
    public void WatchForUninstall(string messagingToken) => Record("watch_for_uninstall");
}

/// <summary>Writes down what the second attribution service is sent.</summary>
sealed class LocalSecondAttribution() : LocalClient("second_attribution"), ISecondAttributionClient
{
    public void Stamp(string property, string value) => Record("stamp", new { property, value });
    public void Start(string apiKey, string secret, string socialAppId) => Record("start");
    public void Send(string name, IReadOnlyDictionary<string, object?>? attributes) => Record(name, attributes);
}

/// <summary>Starts in the next frame, and never fails.</summary>
sealed class LocalThirdAttribution() : LocalClient("third_attribution"), IThirdAttributionClient
{
    public void Start(ThirdAttributionSetup setup, Action started, Action<int, string> failed)
    {
        Record("start", new { setup.Debug, setup.TrackPurchases });
        Later(started);
    }
}
