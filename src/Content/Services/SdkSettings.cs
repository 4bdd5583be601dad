using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;

namespace Velmora.Content.Services;

/// <summary>The SDK's settings. No service is a real one, so the keys are plain words.</summary>
static class SdkSettings
{
    public static void Register(Assets assets) => assets.Add(
        SDKBundleSettings.ResourcePath,
        () => SDKBundleSettings.Parse(Embedded.Read("Services/Settings.json"), OutsideServices.Current.SettingsOverrides));
}
