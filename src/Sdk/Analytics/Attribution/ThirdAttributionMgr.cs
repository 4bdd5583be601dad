/*
 * Asks the third attribution service to start and records how that ended. While initRequested is
 * set, a further Init does nothing; it stays set after a success, and OnFailed lowers it so that a
 * later Init can try again. Empty settings end Init before the flag is raised, so they do not
 * block a retry either.
 */
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Attribution;

/// <summary>Starts the third attribution service, when the settings switch it on.</summary>
public sealed class ThirdAttributionMgr : Singleton<ThirdAttributionMgr>
{
    static readonly TaggedLog Say = new("[ThirdAttribution]");

    bool initRequested;

    public bool isInitialized { get; private set; }

    public void Init()
    {
        if (initRequested || !SDKBundle.EnableAndroidThirdAttribution()) return;
        var setup = new ThirdAttributionSetup(
            SDKBundle.GetAndroidThirdAttributionAppSecret(),
            SDKBundle.GetAndroidThirdAttributionAppId(),
            SDKBundle.GetAndroidThirdAttributionSecondAppId(),
            SDKBundle.EnableAndroidThirdAttributionDebugMode(),
            SDKBundle.EnableAndroidThirdAttributionAutoIapTrack());
        if (setup is { Secret: "" } or { AppId: "" } or { SecondAppId: "" })
        {
            Say.Error("An id or the secret is empty, so the service is not started");
            return;
        }
        // Raised before Start, since a failure reported from within that call would otherwise have
        // its reset overwritten.
        initRequested = true;
        OutsideServices.Current.ThirdAttribution.Start(setup, OnStarted, OnFailed);
        Say.Info("Init requested.");
    }

    void OnStarted()
    {
        isInitialized = true;
        Say.Info("Init success.");
    }

    void OnFailed(int code, string message)
    {
        initRequested = false;
        isInitialized = false;
        Say.Error($"Init failed: {code}_{message}");
    }
}
