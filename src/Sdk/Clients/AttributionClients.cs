namespace Velmora.Sdk.Clients;

/// <summary>Ties installs, uninstalls and milestones to the campaign that brought the player.</summary>
public interface IFirstAttributionClient
{
    void Start(string developerKey, TimeSpan deepLinkTimeout, bool debug);
    void Send(string name, IReadOnlyDictionary<string, string> parameters);
    void WatchForUninstall(string messagingToken);
}

/// <summary>Ties level-ups and play time to the campaign that brought the player.</summary>
public interface ISecondAttributionClient
{
    /// <summary>Adds a property to every event from now on.</summary>
    void Stamp(string property, string value);

    void Start(string apiKey, string secret, string socialAppId);
    void Send(string name, IReadOnlyDictionary<string, object?>? attributes);
}

/// <summary>What the third attribution service is started with.</summary>
public sealed record ThirdAttributionSetup(string Secret, string AppId, string SecondAppId, bool Debug, bool TrackPurchases);

/// <summary>An optional further attribution service, which only needs starting.</summary>
public interface IThirdAttributionClient
{
    void Start(ThirdAttributionSetup setup, Action started, Action<int, string> failed);
}
