using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Ads;

/// <summary>The SDK's ad facade: it starts the mediation and keeps the pace at which interstitials would be allowed.</summary>
public sealed class AdManager : ComponentSingleton<AdManager>
{
    const int Yes = 1, No = -1;

    readonly StoredInt m_firstOpen = new("AD_IS_FIRST_OPEN", fallback: Yes);
    double interstitialAllowedAt = double.PositiveInfinity;

    /// <summary>No ad is ever on screen.</summary>
    public bool IsPlayingAD => false;

    /// <summary>The quiet time after opening the game has passed.</summary>
    public bool isReadyInterTime => Clock.Time >= interstitialAllowedAt;

    public void Init()
    {
        bool isFirstOpen = m_firstOpen.Value == Yes;
        bool pacedByOpening = SDKBundle.IsEnableOpenIntervalTime();
        m_firstOpen.Value = isFirstOpen && !pacedByOpening ? Yes : No;
        float afterOpening = isFirstOpen ? SDKBundle.GetFirstOpenInterIntervalTime() : SDKBundle.GetOpenInterIntervalTime();
        interstitialAllowedAt = Clock.Time + (pacedByOpening ? afterOpening : SDKBundle.GetInterIntervalTime());
        AdsHandler.Instance.Init();
    }

    /// <summary>A rewarded ad is loaded, or an interstitial that the settings let stand in for one.</summary>
    public bool IsRewardADReady() =>
        AdsHandler.Instance.IsRewardedLoad || (SDKBundle.IsEnableInterstitialAsReward() && AdsHandler.Instance.IsInterstitialLoad);

    /// <summary>The room that a banner would take, in canvas units.</summary>
    public float GetBannerHeigh() => AdsHandler.Instance.Banner.MeasureHeight();
}
