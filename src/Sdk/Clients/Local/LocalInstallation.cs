namespace Velmora.Sdk.Clients.Local;

/// <summary>This build on this machine, which is online except during the script's outage.</summary>
sealed class LocalInstallation(ServiceScript script) : IInstallation
{
    public string AppVersion { get; } = script.AppVersion ?? typeof(LocalInstallation).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public string PackageName => "com.ubq.velmorapark";
    public string DeviceId => script.DeviceId;
    public bool IsOnline => script.Outage is not { } outage || Clock.UnscaledTime < outage.From || Clock.UnscaledTime >= outage.Until;
}
