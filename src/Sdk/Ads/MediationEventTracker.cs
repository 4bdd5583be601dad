/*
 * Passes named events to the mediation client, or keeps them in a list while Started is false.
 * AdsHandler calls OnMediationSdkInitialized once the client reports that it is up; that sets
 * Started, empties the list and tracks the app opening. The named Track methods all end in
 * TrackEvent, so they share this waiting rule.
 */
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Ads;

/// <summary>Sends named events through the mediation, and holds them back until it has started.</summary>
public static class MediationEventTracker
{
    static readonly TaggedLog Say = new("[MediationEventTracker]");
    static readonly PerRun<bool> Started = new(() => false);
    static readonly PerRun<List<(string Name, IReadOnlyDictionary<string, string>? Parameters)>> Held = new(() => []);

    public static bool IsEnabled => true;

    public static void TrackAppOpen() => TrackEvent("app_open");
    public static void TrackAdView() => TrackEvent("ad_view");
    public static void TrackAdClicked() => TrackEvent("ad_clicked");
    public static void TrackTutorialComplete() => TrackEvent("tutorial_complete");
    public static void TrackEnergyDepleted() => TrackEvent("energy_depleted");
    public static void TrackUseProp() => TrackEvent("use_prop");
    public static void TrackLevelStart(int level) => TrackLevel("level_start", level);
    public static void TrackLevelComplete(int level) => TrackLevel("level_complete", level);

    public static void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (Started.Value) OutsideServices.Current.Mediation.Send(name, parameters);
        else Held.Value.Add((name, parameters));
        Say.Info(Started.Value ? $"发送事件: {name}" : $"Mediation 未初始化，缓存事件: {name}");
    }

    /// <summary>Sends what was held, the events without parameters first, and then reports the opening.</summary>
    public static void OnMediationSdkInitialized()
    {
        // Set before anything is sent, because TrackAppOpen below goes through TrackEvent and
        // would otherwise end up in the list again.
        Started.Value = true;
        Say.Info("Mediation SDK 已初始化，开始发送缓存事件");
        // False sorts before true and OrderBy is stable, so the order of tracking survives within
        // each half: A with parameters, B without, C with and D without go out as B, D, A, C.
        foreach (var (name, parameters) in Held.Value.OrderBy(held => held.Parameters is not null))
        {
            OutsideServices.Current.Mediation.Send(name, parameters);
            Say.Info($"发送缓存事件: {name}");
        }
        Held.Value.Clear();
        TrackAppOpen();
    }

    static void TrackLevel(string name, int level) =>
        TrackEvent(name, new Dictionary<string, string> { ["value"] = SdkCulture.Text(level) });
}
