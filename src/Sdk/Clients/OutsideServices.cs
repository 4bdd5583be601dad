using System.Text.Json.Nodes;
using Velmora.Sdk.Clients.Local;

namespace Velmora.Sdk.Clients;

/// <summary>The far ends that the SDK talks to in this run. Unless others are given, they are the local ones.</summary>
public sealed record OutsideServices
{
    static readonly PerRun<OutsideServices> Chosen = new(() => LocalServices.Create(group: null));

    public static OutsideServices Current { get => Chosen.Value; set => Chosen.Value = value; }

    public required IInstallation Installation { get; init; }
    public required INativeBridge Bridge { get; init; }
    public required IConsentClient Consent { get; init; }
    public required IAgeSignalsClient AgeSignals { get; init; }
    public required IMediationClient Mediation { get; init; }
    public required IGameAnalyticsClient GameAnalytics { get; init; }
    public required IAppAnalyticsClient AppAnalytics { get; init; }
    public required IRemoteConfigClient RemoteConfig { get; init; }
    public required ISocialClient Social { get; init; }
    public required IFirstAttributionClient FirstAttribution { get; init; }
    public required ISecondAttributionClient SecondAttribution { get; init; }
    public required IThirdAttributionClient ThirdAttribution { get; init; }

    /// <summary>Fields of the SDK settings that win over the ones that ship.</summary>
    public JsonObject SettingsOverrides { get; init; } = [];
}
