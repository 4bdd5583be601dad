/*
 * Starts the ad mediation and requests interstitial, rewarded and, if enabled, banner ads. Init
 * settles the privacy flags first and then starts the client, whose callback requests the first
 * ads and releases the events that MediationEventTracker has held. Each load reports back to a
 * loaded or a failed handler, which updates the public flags and raises the events. Interstitial
 * and rewarded failures go through Retry, each with a counter of its own, so trouble with one kind
 * does not slow the other.
 */
using Velmora.Sdk.Analytics.Attribution;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;
using Velmora.Sdk.Startup;

namespace Velmora.Sdk.Ads;

/// <summary>Starts the mediation with the privacy that the player's age asks for, and keeps one ad of each kind loaded.</summary>
public sealed class AdsHandler : ComponentSingleton<AdsHandler>
{
    /// <summary>
    /// Caps the exponent in Retry, so the seventh failure and later ones still wait 1 &lt;&lt; 6 =
    /// 64 seconds. Uncapped, the wait would go on doubling until the int shift turned negative at
    /// 31 failures.
    /// </summary>
    const int MostDoublings = 6;

    static readonly TaggedLog Say = new("[AdsHandler]");

    bool isAgeRestricted;
    int retryAttempt, retryRVAttempt;

    public event Action? OnInterLoadEvent, OnInterLoadFailEvent, OnInterLoadSucceedEvent;
    public event Action? OnRVLoadSucceedEvent, OnRVLoadFailedEvent, OnBannerLoadEvent;

    public bool IsInitSuccess { get; private set; }
    public bool IsInterstitialLoad { get; private set; }
    public bool IsRewardedLoad { get; private set; }
    public bool BannerInitialize { get; private set; }
    public bool IsBannerLoad { get; private set; }
    public bool IsSetBannerBG { get; private set; }

    internal BannerRuler Banner { get; } = new();

    static IMediationClient Client => OutsideServices.Current.Mediation;

    public void Init()
    {
        // Must come before SetPrivacy, which reads isAgeRestricted; the field is false until this
        // call sets it.
        ApplyAgeSignalsSettings();
        // Both flags follow from the one age result: a restricted player is passed on as no
        // consent and do not sell. They are set before Start so that the first ad requests already
        // fall under them.
        Client.SetPrivacy(hasUserConsent: !isAgeRestricted, doNotSell: isAgeRestricted);
        ThirdAttributionMgr.Instance.Init();
        Client.Start(OnSdkInitializedEvent);
        IsInitSuccess = true;
        Say.Info("Ads Initialized");
    }

    public void ApplyAgeSignalsSettings()
    {
        isAgeRestricted = AgeSignalsMgr.Instance.ShouldRestrictAds();
        // Only the log text depends on a shared status; the restriction itself was taken from
        // ShouldRestrictAds either way.
        Say.Info(AgeSignalsMgr.Instance.CurrentResult is { HasSharedStatus: true } age
            ? $"Age Signals applied: status={age.GetVerificationStatus()}, restricted={isAgeRestricted}, age={age.GetAgeRangeDescription()}"
            : "No Age Signals data, using default ad settings");
    }

    void OnSdkInitializedEvent()
    {
        InitializeInterstitialAds();
        InitializeRewardedAds();
        if (SDKBundle.IsEnableAndroidBannerAd()) InitializeBannerAds();
        if (SDKBundle.IsEnableDevMode()) Client.OpenDiagnostics();
        // Comes after the load requests and makes the tracker send directly from here on.
        MediationEventTracker.OnMediationSdkInitialized();
    }

    void InitializeInterstitialAds()
    {
        Say.Info("InitializeInterstitialAds");
        LoadInterstitial();
    }

    void InitializeRewardedAds()
    {
        Say.Info("InitializeRewardedAds");
        LoadRewardedAd();
    }

    void InitializeBannerAds()
    {
        Say.Info("InitializeBannerAds");
        Client.Load(AdSlot.Banner, SDKBundle.GetBannerUnitID(), OnBannerLoaded, OnBannerFailed);
        BannerInitialize = true;
    }

    void LoadInterstitial()
    {
        // Raised before each request, retries included, so it marks attempts and not loaded ads.
        OnInterLoadEvent?.Invoke();
        Say.Info("OnInterLoadEvent");
        Client.Load(AdSlot.Interstitial, SDKBundle.GetInterUnitID(), OnInterstitialLoaded, OnInterstitialFailed);
    }

    void OnInterstitialLoaded()
    {
        IsInterstitialLoad = true;
        OnInterLoadSucceedEvent?.Invoke();
        Say.Info("OnInterLoadSucceedEvent");
        retryAttempt = 0;
    }

    void OnInterstitialFailed(AdFailure failure)
    {
        OnInterLoadFailEvent?.Invoke();
        Report("OnInterstitiaLoadlFailedEvent", failure);
        // Raised before Retry reads it, so the first failure waits 1 << 1 = 2 seconds. A
        // successful load sets it back to zero.
        retryAttempt++;
        Retry(LoadInterstitial, retryAttempt);
    }

    void LoadRewardedAd()
    {
        Client.Load(AdSlot.Rewarded, SDKBundle.GetRewardUnitID(), OnRewardedLoaded, OnRewardedFailed);
        Say.Info("LoadRewardedAd");
    }

    void OnRewardedLoaded()
    {
        IsRewardedLoad = true;
        OnRVLoadSucceedEvent?.Invoke();
        Say.Info("OnRewardedAdLoadedEvent");
        retryRVAttempt = 0;
    }

    void OnRewardedFailed(AdFailure failure)
    {
        OnRVLoadFailedEvent?.Invoke();
        Report("OnRewardedAdFailedEvent", failure);
        retryRVAttempt++;
        Retry(LoadRewardedAd, retryRVAttempt);
    }

    void OnBannerLoaded()
    {
        IsBannerLoad = true;
        OnBannerLoadEvent?.Invoke();
        Say.Info("OnBannerAdLoadedEvent");
        // The colour is applied at the first successful load only; IsSetBannerBG keeps later loads
        // from doing it again.
        if (!IsSetBannerBG) Client.TintBanner(SDKBundle.GetBannerBGColor());
        IsSetBannerBG = true;
    }

    void OnBannerFailed(AdFailure failure)
    {
        IsBannerLoad = false;
        Report("OnBannerAdLoadFailedEvent", failure);
    }

    // After 2, 4, 8 … 64 seconds, and never giving up.
    static void Retry(Action load, int failures) => QorvCoDelegator.After(Wait.Seconds(1 << Math.Min(MostDoublings, failures)), load);

    static void Report(string what, AdFailure failure) => Say.Info($"{what}:{failure.Message}_{failure.Code}");
}
