using Velmora.Sdk.Ads;
using Velmora.Sdk.Clients;

namespace Velmora.Sdk.Facade;

/// <summary>The game's one way to the outside services. Offers are granted at once, and no ad is ever shown.</summary>
public sealed partial class ZelSDKMgr : ComponentSingleton<ZelSDKMgr>
{
    const float MaxCheckTime = 3, RetryBannerTime = 10;

    static readonly PerRun<bool> RemoteValuesHeard = new(() => false);

    readonly Interval curCheckTime = new(), bannerTime = new();
    bool isOpenTip;

    static JsonInfo Tuning => JsonInfo.Current;

    public static void MyOnRemoteConfigsUpdateFunction() => ReadyJson();

    /// <summary>Applies the player's A/B group, once a run, unless play has already begun on the values in force.</summary>
    public static void ReadyJson()
    {
        if (RemoteValuesHeard.Value) return;
        RemoteValuesHeard.Value = true;
        if (GameFront.Current is { HasLoadingEnded: true })
        {
            Log.Info("【Json】OutTimeRead");
            return;
        }
        JsonMgr.Instance.ReadyJson(checkAB: true);
        Send.SendMsg(SendType.RefreshJson);
    }

    public bool IsRewardAdReady() => true;

    /// <summary>Grants the offer at once, so it is never cancelled.</summary>
    public void ShowReward(ADType type, Action? done, Action? cancel = null) => done?.Invoke();

    /// <summary>Marks a pause in play at which an interstitial would fit. None is shown.</summary>
    public void ShowInterstitial(InterAdType type) { }

    /// <summary>Asks for the banner. None is shown.</summary>
    public void ShowBanner() { }

    /// <summary>Marks that an offer has come into view. Nothing is reported.</summary>
    public void LogADDisplay(ADType type) { }

    public void ShowUpgrade()
    {
        if (Tuning.interstitialsupgrade) ShowInterstitial(InterAdType.Upgrade);
    }

    public float GetBannerHeight() => 0;
    public bool IsBannerADReady() => AdsHandler.Instance.IsBannerLoad;
    public bool IsEnableBannerAd() => SDKBundle.IsEnableAndroidBannerAd();
    public void CheckADEvent(string name) => Log.Info($"[CheckAD]:{name}_{Tuning.loading_ads_check}");
    public void LogEvent(string name) => SDKBundle.TrackCustomEvent(name);
    public bool HasInternet() => OutsideServices.Current.Installation.IsOnline;

    /// <summary>Holds the game up while the network is away.</summary>
    public void CheckInternet()
    {
        bool offline = !HasInternet();
        if (offline == isOpenTip) return;
        isOpenTip = offline;
        if (offline) GameFront.Current?.OpenNoConnectionWindow();
        else GameFront.Current?.CloseNoConnectionWindow();
    }

    /// <summary>The bucket in which a grade is reported: fives up to 20, then tens.</summary>
    public string GetLevelRange(int grade)
    {
        int step = grade <= 20 ? 5 : 10;
        int below = grade - (grade % step == 0 ? step : grade % step);
        return $"{below + 1}-{below + step}";
    }

    /// <summary>The bucket in which a time is reported: half hours up to 4, then hours up to 9.</summary>
    public string GetTimeRange(float hours)
    {
        if (hours >= 9) return "9+";
        float whole = (int)hours, step = whole < 4 ? 0.5f : 1;
        float lower = hours - whole < step ? whole : whole + step;
        return FormattableString.Invariant($"{lower}-{lower + step}");
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (IsDestroyed) return;
        RecordLaunch();
        AdsHandler.Instance.OnBannerLoadEvent += ShowBanner;
    }

    protected override void OnStart() => OutsideServices.Current.GameAnalytics.RemoteValuesArrived += MyOnRemoteConfigsUpdateFunction;

    protected override void OnFrame()
    {
        if (bannerTime.Tick(RetryBannerTime)) ShowBanner();
        if (curCheckTime.Tick(MaxCheckTime)) CheckInternet();
    }
}
