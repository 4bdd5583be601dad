/*
 * Defines the SDK's settings record and the two ways to get one. Load fetches it by path from the
 * run's assets, while Parse builds it from JSON text after laying overrides on top. Both the text
 * and the overrides must use the property names below, since SdkJson.Strict refuses unknown ones.
 * ServiceScript.Read tries its own overrides against this same type beforehand, so a new or
 * renamed property changes what both accept.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Sdk.Core;

/// <summary>Where the A/B group that names the build is decided: on this machine, or by the remote document.</summary>
public enum BuildNumberConfigSource { Local, Remote }

/// <summary>The ids, keys and switches that come with the build. No key has a default here: they are all in the resource.</summary>
public sealed partial class SDKBundleSettings
{
    public const string ResourcePath = "SDKBundle/Settings";

    /// <summary>
    /// Property names double as the JSON names, matched without regard to case, so renaming one
    /// breaks records that use it. A field that the JSON omits keeps the initial value given here.
    /// </summary>
    public bool enableFPS { get; init; }
    public bool enableDevMode { get; init; }

    /// <summary>
    /// A key that the record lacks loads as an empty string and raises no fault.
    /// </summary>
    public string gameAnalyticsAndroidGameKey { get; init; } = "";
    public string gameAnalyticsAndroidSecretKey { get; init; } = "";
    public bool enableAutoBuildNumber { get; init; } = true;
    /// <summary>
    /// Local unless the record says otherwise, as it is the enum's first member. JSON may give the
    /// member's name.
    /// </summary>
    public BuildNumberConfigSource buildNumberConfigSource { get; init; }
    /// <summary>
    /// Single entries may be null, but a null in place of the whole list is refused by
    /// SdkJson.Strict.
    /// </summary>
    public IReadOnlyList<string?> manualBuilds { get; init; } = [];
    public string socialAppId { get; init; } = "";

    public bool enableOpenIntervalTime { get; init; } = true;
    public float firstOpenInterstitialIntervalTime { get; init; } = 60;
    public float OpenInterstitialIntervalTime { get; init; } = 60;
    public float interstitialIntervalTime { get; init; } = 60;
    public string mediationSDKKey { get; init; } = "";
    public string androidRewardAdUnitID { get; init; } = "";
    public string androidInterstitialAdUnitID { get; init; } = "";
    public string androidBannerAdUnitID { get; init; } = "";
    public bool enableAndroidInterstitialAsReward { get; init; } = true;
    public bool enableAdQuality { get; init; }
    public string AdQualityKey { get; init; } = "";

    public bool enableBanner { get; init; }
    public bool enableIOSBanner { get; init; }
    public Color bannerBGColor { get; init; } = Color.White;
    public float canvasDesignWidth { get; init; } = 750;
    public float canvasDesignHeight { get; init; } = 1334;
    public float canvasMatchWidthOrHeight { get; init; }

    public string defaultFirstAttributionDevKey { get; init; } = "";
    public bool enableFirstAttributionDevKeyOverride { get; init; }
    public string firstAttributionDevKey { get; init; } = "";
    public string firstAttributionIosAppId { get; init; } = "";
    public bool enableFirstAttributionDebug { get; init; }
    public string SecondAttributionAPIkey { get; init; } = "";
    public string SecondAttributionSecretkey { get; init; } = "";
    public bool enableAndroidThirdAttribution { get; init; }
    public string androidThirdAttributionAppSecret { get; init; } = "";
    public string androidThirdAttributionAppId { get; init; } = "";
    public string androidThirdAttributionSecondAppId { get; init; } = "";
    public bool enableAndroidThirdAttributionDebugMode { get; init; }
    public bool enableAndroidThirdAttributionAutoIapTrack { get; init; }

    // Not read on this platform. They are known, so that a record written for both platforms loads.
    public string gameAnalyticsIosGameKey { get; init; } = "";
    public string gameAnalyticsIosSecretKey { get; init; } = "";
    public string clientToken { get; init; } = "";
    public string androidAdsAppID { get; init; } = "";
    public string iOSAdsAppID { get; init; } = "";
    public string iOSRewardAdUnitID { get; init; } = "";
    public string iOSInterstitialAdUnitID { get; init; } = "";
    public string iOSBannerAdUnitID { get; init; } = "";
    /// <summary>
    /// Declared nullable, so an explicit null loads here, whereas the plain string fields refuse
    /// one.
    /// </summary>
    public string? EditorIdfa { get; init; }
    public bool enableMediationAdReview { get; init; }
    public bool enableMediationEventTracking { get; init; } = true;
    public bool enableIOSAttConsentGate { get; init; }
    public bool enableIOSInterstitialAsReward { get; init; } = true;
    public bool enableIOSAdBehaviorScoreTiering { get; init; }

    /// <summary>The run's one record, or null when the resource is missing.</summary>
    public static SDKBundleSettings? Load() => Assets.Current.Load<SDKBundleSettings>(ResourcePath);

    /// <summary>Reads the record that ships, with some of its fields replaced.</summary>
    public static SDKBundleSettings Parse(string json, JsonObject overrides)
    {
        // Ignoring case lets an override named enablefps replace enableFPS. Otherwise both would
        // stay in the object, and Strict would reject them as a repeated name. The root must be an
        // object, and comments or trailing commas fail here, because this parser does not use the
        // SdkJson options.
        var fields = JsonNode.Parse(json, new() { PropertyNameCaseInsensitive = true })!.AsObject();
        // A node can have only one parent, so assigning it without a clone would throw, as it
        // still belongs to overrides. A field is replaced whole: an override of manualBuilds with
        // one entry leaves one entry, however many shipped.
        foreach (var (name, value) in overrides) fields[name] = value?.DeepClone();
        // Strict checks the merged result, so a misspelt override throws a JsonException just as a
        // misspelt shipped field does.
        return fields.Deserialize<SDKBundleSettings>(SdkJson.Strict)!;
    }
}
