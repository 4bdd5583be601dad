/*
 * Loads the SDK's settings record and answers for its values one by one. SDKSettings loads the
 * record on first use, fills in its ad score defaults and keeps it for the run, while Settings
 * puts the built-in record in its place when none is found. The getters read through Settings at
 * each call and so need no null check. Some of them do more than pass a value on: they trim it,
 * choose between two, or give a fixed answer.
 */
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Facade;

// The settings record, and a getter for each of its values.
public static partial class SDKBundle
{
    /// <summary>
    /// Null stands both for "not loaded yet" and for "not found".
    /// </summary>
    static readonly PerRun<SDKBundleSettings?> Loaded = new(() => null);
    /// <summary>
    /// Made once and shared by all runs, unlike the loaded record, so treat it as read-only: a
    /// value changed here would last into the next run.
    /// </summary>
    static readonly SDKBundleSettings BuiltIn = new();

    /// <summary>Null while the resource is missing. The getters then answer with the built-in defaults.</summary>
    public static SDKBundleSettings? SDKSettings
    {
        get
        {
            // Only a record that was found ends the search. While it is missing, each read calls
            // Load again, so a getter called every frame would repeat the load every frame.
            if (Loaded.Value is { } known) return known;

            Loaded.Value = SDKBundleSettings.Load();
            // Runs once for each loaded record, before the first caller gets it, so that the
            // getters for the score tiers see the defaults filled in.
            Loaded.Value?.EnsureAdBehaviorScoreDefaults();
            return Loaded.Value;
        }
    }

    internal static SDKBundleSettings Settings => SDKSettings ?? BuiltIn;

    public static bool IsEnableDevMode() => Settings.enableDevMode;
    /// <summary>
    /// This and the next answer are fixed, with no setting behind them, so editing the record does
    /// not change them.
    /// </summary>
    public static bool IsIOSATTConsentGateEnabled() => false;
    public static bool IsEnableAdReview() => false;
    public static bool EnableAdQuality() => Settings.enableAdQuality;
    public static string GetAdQualityKey() => Settings.AdQualityKey;

    public static string GetSDKKey() => Settings.mediationSDKKey;
    /// <summary>
    /// The unit ids, here and below, are the Android ones, with no check of the platform.
    /// </summary>
    public static string GetRewardUnitID() => Settings.androidRewardAdUnitID;
    public static string GetInterUnitID() => Settings.androidInterstitialAdUnitID;
    public static string GetBannerUnitID() => Settings.androidBannerAdUnitID;
    public static float GetInterIntervalTime() => Settings.interstitialIntervalTime;
    public static bool IsEnableOpenIntervalTime() => Settings.enableOpenIntervalTime;
    public static float GetFirstOpenInterIntervalTime() => Settings.firstOpenInterstitialIntervalTime;
    public static float GetOpenInterIntervalTime() => Settings.OpenInterstitialIntervalTime;
    public static bool IsEnableInterstitialAsReward() => Settings.enableAndroidInterstitialAsReward;

    public static bool IsEnableAndroidBannerAd() => Settings.enableBanner;
    public static bool IsEnableIOSBannerAd() => Settings.enableIOSBanner;
    public static Color GetBannerBGColor() => Settings.bannerBGColor;
    public static float GetCanvasDesignWidth() => Settings.canvasDesignWidth;
    public static float GetCanvasDesignHeight() => Settings.canvasDesignHeight;
    public static float GetCanvasMatchWidthOrHeight() => Settings.canvasMatchWidthOrHeight;

    public static bool IsEnableAdBehaviorScoreTiering() => Settings.enableAndroidAdBehaviorScoreTiering;
    /// <summary>
    /// Reads the same setting as GetInterIntervalTime, so a change to it moves both the plain
    /// interval and the base for score tiering.
    /// </summary>
    public static float GetAdBehaviorBaseInterstitialIntervalTime() => Settings.interstitialIntervalTime;
    public static int GetLivingDaysAdScoreCalculateDays() => Settings.livingDaysAdScoreCalculateDays;
    public static int GetLivingDaysAdActionRecordMaxCount() => Settings.livingDaysAdActionRecordMaxCount;
    public static int GetLivingDaysAdActionRecordMinCount() => Settings.livingDaysAdActionRecordMinCount;
    public static int GetAdCompletedRecordCount() => Settings.adCompletedRecordCount;
    public static float GetHighToleranceAdCompletedRate() => Settings.highToleranceAdCompletedRate;
    public static float GetLowToleranceCdMultiplier() => Settings.lowToleranceCdMultiplier;
    public static float GetAdBehaviorMaxCdMultiplier() => Settings.adBehaviorMaxCdMultiplier;
    public static float GetAdBehaviorFinalMaxCdMultiplier() => Settings.adBehaviorFinalMaxCdMultiplier;

    /// <summary>
    /// Gives the Android tiers on whatever platform it runs. The iOS tiers are reached through
    /// their own getter.
    /// </summary>
    public static IReadOnlyList<AdBehaviorScoreTierConfig> GetPlatformAdBehaviorScoreTierConfigs() =>
        GetAndroidAdBehaviorScoreTierConfigs();

    public static IReadOnlyList<AdBehaviorScoreTierConfig> GetAndroidAdBehaviorScoreTierConfigs() =>
        Settings.androidAdBehaviorScoreTierConfigs;

    public static IReadOnlyList<AdBehaviorScoreTierConfig> GetIOSAdBehaviorScoreTierConfigs() => Settings.iosAdBehaviorScoreTierConfigs;

    public static string GetSocialID() => Settings.socialAppId;
    public static bool EnableFirstAttributionDebug() => Settings.enableFirstAttributionDebug;
    public static string GetSecondAttributionAPIKey() => Settings.SecondAttributionAPIkey;
    public static string GetSecondAttributionSecretkey() => Settings.SecondAttributionSecretkey;
    public static bool EnableAndroidThirdAttribution() => Settings.enableAndroidThirdAttribution;
    public static bool EnableAndroidThirdAttributionDebugMode() => Settings.enableAndroidThirdAttributionDebugMode;
    public static bool EnableAndroidThirdAttributionAutoIapTrack() => Settings.enableAndroidThirdAttributionAutoIapTrack;
    /// <summary>
    /// Trimming drops spaces and line breaks pasted in with the value, which would otherwise be
    /// sent as part of it. The setting must not be null, here and in the two getters below.
    /// </summary>
    public static string GetAndroidThirdAttributionAppSecret() => Settings.androidThirdAttributionAppSecret.Trim();
    public static string GetAndroidThirdAttributionAppId() => Settings.androidThirdAttributionAppId.Trim();
    public static string GetAndroidThirdAttributionSecondAppId() => Settings.androidThirdAttributionSecondAppId.Trim();

    /// <summary>
    /// The override needs both its switch and a key that is more than white space. A key of "  "
    /// trims to nothing, so the default key is used. The override is returned trimmed, the default
    /// just as it is stored.
    /// </summary>
    public static string GetFirstAttributionDevKey() =>
        Settings.enableFirstAttributionDevKeyOverride && Settings.firstAttributionDevKey.Trim() is { Length: > 0 } key
            ? key
            : Settings.defaultFirstAttributionDevKey;

    /// <summary>The store's number, without the "id" that is often pasted with it.</summary>
    public static string GetFirstAttributionIosAppId()
    {
        // The first trim brings the prefix to the front, and the second removes a gap after it: "
        // ID 12345 " becomes "ID 12345" and then "12345". A bare number comes back unchanged.
        string id = Settings.firstAttributionIosAppId.Trim();
        return id.StartsWith("id", StringComparison.OrdinalIgnoreCase) ? id["id".Length..].Trim() : id;
    }
}
