using Velmora.Sdk.Clients;

namespace Velmora.Sdk.Facade;

/// <summary>Tells the tuning loader which A/B group the game-analytics service names, and reports the answer.</summary>
public sealed class RemoteGroupSource : IGroupSource
{
    public const string Key = "JoinPanel";

    public string? RemoteGroup => OutsideServices.Current.GameAnalytics.RemoteValue(Key);
    public string AppVersion => SDKBundle.AppVersion;
    public void ReportGroup(string designEvent) => ZelSDKMgr.Instance.LogEvent(designEvent);
}
