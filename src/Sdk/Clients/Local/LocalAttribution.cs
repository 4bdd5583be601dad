namespace Velmora.Sdk.Clients.Local;

sealed class LocalFirstAttribution() : LocalClient("first_attribution"), IFirstAttributionClient
{
    public void Start(string developerKey, TimeSpan deepLinkTimeout, bool debug) => Record("start", new { deepLinkTimeout, debug });
    public void Send(string name, IReadOnlyDictionary<string, string> parameters) => Record(name, parameters);
    public void WatchForUninstall(string messagingToken) => Record("watch_for_uninstall");
}

sealed class LocalSecondAttribution() : LocalClient("second_attribution"), ISecondAttributionClient
{
    public void Stamp(string property, string value) => Record("stamp", new { property, value });
    public void Start(string apiKey, string secret, string socialAppId) => Record("start");
    public void Send(string name, IReadOnlyDictionary<string, object?>? attributes) => Record(name, attributes);
}

sealed class LocalThirdAttribution() : LocalClient("third_attribution"), IThirdAttributionClient
{
    public void Start(ThirdAttributionSetup setup, Action started, Action<int, string> failed)
    {
        Record("start", new { setup.Debug, setup.TrackPurchases });
        Later(started);
    }
}
