namespace Velmora.Sdk.Clients.Local;

/// <summary>Puts together the services that never leave the machine.</summary>
public static class LocalServices
{
    /// <summary>The local clients, answering as the data folder's services.json says, with an A/B group that wins over it.</summary>
    public static OutsideServices Create(string? group)
    {
        var script = ServiceScript.Read(Host.Current.Files);
        return new()
        {
            Installation = new LocalInstallation(script),
            Bridge = new LocalBridge(),
            Consent = new LocalConsent(script.Consent),
            AgeSignals = new LocalAgeSignals(script.Age),
            Mediation = new LocalMediation(script.FailedAdLoads),
            GameAnalytics = new LocalGameAnalytics(script, group),
            AppAnalytics = new LocalAppAnalytics(script.AnalyticsAvailable),
            RemoteConfig = new LocalRemoteConfig(script),
            Social = new LocalSocial(),
            FirstAttribution = new LocalFirstAttribution(),
            SecondAttribution = new LocalSecondAttribution(),
            ThirdAttribution = new LocalThirdAttribution(),
            SettingsOverrides = script.Settings,
        };
    }
}
