using Velmora.Sdk.Analytics.Attribution;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;
using Velmora.Sdk.Startup;

namespace Velmora.Sdk.Ads;

/// <summary>Starts the mediation with the privacy that the player's age asks for, and keeps one ad of each kind loaded.</summary>
public sealed class AdsHandler : ComponentSingleton<AdsHandler>
{
    const int MostDoublings = 6;

    static readonly TaggedLog Say = new("[AdsHandler]");

    bool isAgeRestricted;

    public event Action? OnInterLoadEvent, OnInterLoadFailEvent, OnInterLoadSucceedEvent;
    public event Action? OnRVLoadSucceedEvent, OnRVLoadFailedEvent, OnBannerLoadEvent;

    public bool IsInitSuccess { get; private set; }
    public bool IsBannerLoad { get; private set; }

    internal BannerRuler Banner { get; } = new();

    static IMediationClient Client => OutsideServices.Current.Mediation;

    public void Init()
    {
        ApplyAgeSignalsSettings();
        Client.SetPrivacy(hasUserConsent: !isAgeRestricted, doNotSell: isAgeRestricted);
        ThirdAttributionMgr.Instance.Init();
        Client.Start(OnSdkInitializedEvent);
        IsInitSuccess = true;
        Say.Info("Ads Initialized");
    }

    public void ApplyAgeSignalsSettings()
    {
        isAgeRestricted = AgeSignalsMgr.Instance.ShouldRestrictAds();
        Say.Info(AgeSignalsMgr.Instance.CurrentResult is { HasSharedStatus: true } age
            ? $"Age Signals applied: status={age.GetVerificationStatus()}, restricted={isAgeRestricted}, age={age.GetAgeRangeDescription()}"
            : "No Age Signals data, using default ad settings");
    }

    void OnSdkInitializedEvent()
    {
        Say.Info("InitializeInterstitialAds");
        LoadInterstitial(failures: 0);
        Say.Info("InitializeRewardedAds");
        LoadRewardedAd(failures: 0);
        if (SDKBundle.IsEnableAndroidBannerAd())
        {
            Say.Info("InitializeBannerAds");
            Client.Load(AdSlot.Banner, SDKBundle.GetBannerUnitID(), OnBannerAnswered);
        }
        if (SDKBundle.IsEnableDevMode()) Client.OpenDiagnostics();
        MediationEventTracker.OnMediationSdkInitialized();
    }

    void LoadInterstitial(int failures)
    {
        OnInterLoadEvent?.Invoke();
        Say.Info("OnInterLoadEvent");
        Client.Load(AdSlot.Interstitial, SDKBundle.GetInterUnitID(), failure =>
        {
            (failure is null ? OnInterLoadSucceedEvent : OnInterLoadFailEvent)?.Invoke();
            if (failure is null) Say.Info("OnInterLoadSucceedEvent");
            else Retry(LoadInterstitial, failures + 1, "OnInterstitiaLoadlFailedEvent", failure);
        });
    }

    void LoadRewardedAd(int failures)
    {
        Client.Load(AdSlot.Rewarded, SDKBundle.GetRewardUnitID(), failure =>
        {
            (failure is null ? OnRVLoadSucceedEvent : OnRVLoadFailedEvent)?.Invoke();
            if (failure is null) Say.Info("OnRewardedAdLoadedEvent");
            else Retry(LoadRewardedAd, failures + 1, "OnRewardedAdFailedEvent", failure);
        });
        Say.Info("LoadRewardedAd");
    }

    void OnBannerAnswered(AdFailure? failure)
    {
        IsBannerLoad = failure is null;
        if (failure is not null)
        {
            Report("OnBannerAdLoadFailedEvent", failure);
            return;
        }
        OnBannerLoadEvent?.Invoke();
        Say.Info("OnBannerAdLoadedEvent");
        Client.TintBanner(SDKBundle.GetBannerBGColor());
    }

    // After 2, 4, 8 … 64 seconds, and never giving up.
    static void Retry(Action<int> load, int failures, string what, AdFailure failure)
    {
        Report(what, failure);
        QorvCoDelegator.After(Wait.Seconds(1 << Math.Min(MostDoublings, failures)), () => load(failures));
    }

    static void Report(string what, AdFailure failure) => Say.Info($"{what}:{failure.Message}_{failure.Code}");
}
