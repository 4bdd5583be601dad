/*
 * Imitates ad mediation: calls are journalled, and Load reports success or failure in a later
 * frame, judged by how often that slot has been tried.
 */
namespace Velmora.Sdk.Clients.Local;

/// <summary>Ads load, after the given number of failures in each slot, and are never shown.</summary>
sealed class LocalMediation(int failedLoads) : LocalClient("mediation"), IMediationClient
{
    const float NarrowBanner = 50, WideBanner = 90, WideScreen = 728;

    readonly Dictionary<AdSlot, int> attempts = [];

    public float Density => 1;
    /// <summary>
    /// Stays 0 until a banner is first requested; a load that fails counts too.
    /// </summary>
    public float BannerHeight => attempts.ContainsKey(AdSlot.Banner) ? NarrowBanner : 0;

    /// <summary>
    /// The limit itself is wide: 727 points give 50, 728 give 90.
    /// </summary>
    public float BannerHeightFor(float widthInPoints) => widthInPoints < WideScreen ? NarrowBanner : WideBanner;
    public void SetPrivacy(bool hasUserConsent, bool doNotSell) => Record("privacy", new { hasUserConsent, doNotSell });
    public void TintBanner(Color background) => Record("tint_banner", new { background = background.ToString() });
    public void OpenDiagnostics() => Record("diagnostics");
    public void Send(string name, IReadOnlyDictionary<string, string>? parameters) => Record(name, parameters);

    public void Start(Action started)
    {
        Record("start");
        Later(started);
    }

    public void Load(AdSlot slot, string unitId, Action loaded, Action<AdFailure> failed)
    {
        attempts[slot] = attempts.GetValueOrDefault(slot) + 1;
        Record("load", new { slot });
        // With failedLoads at 2, a slot's first two loads fail and its third succeeds. The outcome
        // is fixed now, so a later Load cannot change it.
        Later(attempts[slot] > failedLoads ? loaded : () => failed(new("No ad is on offer.", "NothingToShow")));
    }
}
