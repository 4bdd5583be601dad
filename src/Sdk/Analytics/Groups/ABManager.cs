using System.Text.Json;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Groups;

/// <summary>Puts the player in a remote A/B group, names the analytics build after it, and reports the exposure.</summary>
public sealed partial class ABManager : Singleton<ABManager>
{
    public const string DefaultGroup = "default";
    const string GroupKey = "AB_GROUP", ParamsKey = "AB_PARAMS_JSON", GroupProperty = "ab_group";

    internal static readonly TaggedLog Say = new("[QorvAB]");

    string currentGroup = DefaultGroup, currentConfigKey = "ab_config_android_v2";
    Dictionary<string, JsonElement> parameters = [];
    IRemoteConfigProvider? configProvider;

    public bool IsInitialized { get; private set; }

    static Preferences Store => Preferences.Current;
    static bool HasLocalCache => Store.Has(GroupKey) && Store.Has(ParamsKey);
    static string CachedGroup => HasLocalCache ? Store.ReadText(GroupKey) : "";

    public string GetCurrentGroup() => currentGroup;
    public string GetCurrentConfigKey() => currentConfigKey;
    public void SetConfigProvider(IRemoteConfigProvider provider) => configProvider = provider;

    /// <summary>The game's version followed by the group, unless the group's name is a version itself.</summary>
    public string GetResolvedBuildVersion() =>
        currentGroup is "" or DefaultGroup ? SDKBundle.AppVersion
        : currentGroup.Contains('.') ? currentGroup
        : SDKBundle.AppVersion + currentGroup;

    public void SetConfigKey(string key)
    {
        if (key == "") return;
        currentConfigKey = key;
        Say.Info($"[AB] 已设置配置Key: {key}");
    }

    public void Initialize(Action<bool>? onComplete) => Initialize(currentConfigKey, onComplete);

    /// <summary>Always ends in a group: the document's, else the stored one, else the default.</summary>
    public void Initialize(string configKey, Action<bool>? onComplete)
    {
        currentConfigKey = configKey;
        if (configProvider is null) Say.Info("[AB] The default remote-config provider is used");
        configProvider ??= new RemoteConfigProvider();
        LoadTestOverridesForLocalMode();
        string? forced = GetTestOverrideGroupOrNull();
        if (forced is null) Say.Info($"[AB] 开始获取RemoteConfig: {configKey}, 有本地缓存: {HasLocalCache}, 缓存分组: {CachedGroup}");
        else Say.Warning($"[AB][TEST] 强制进组 override 生效: {forced}，跳过常规分组决策");

        configProvider.FetchConfig(configKey, text =>
        {
            if (forced is null) Decide(text);
            else Force(forced, text);
            CompleteInitialization();
            onComplete?.Invoke(true);
        });
    }

    /// <summary>Forgets the group, so that the next run draws again.</summary>
    public void ClearLocalData(bool clearDeviceId)
    {
        Store.Remove(GroupKey);
        Store.Remove(ParamsKey);
        if (clearDeviceId) Store.Remove(GroupDraw.DeviceIdKey);
        Say.Info(clearDeviceId ? "[AB] 本地数据已清除（包括自定义设备ID）" : "[AB] 本地数据已清除（保留自定义设备ID）");
    }

    void Decide(string? text)
    {
        if (string.IsNullOrEmpty(text)) FallBack(withCache: "远程获取失败", withoutCache: "获取配置失败");
        else if (!Say.Try("[AB] 解析RemoteConfig失败: ", () => Allocate(text))) FallBack(withCache: "解析失败", withoutCache: "解析失败");
    }

    void Allocate(string text)
    {
        Say.Info($"[AB] 获取到RemoteConfig: {text}");
        var document = ABDocument.Parse(text);
        string? group = new GroupDraw(document, EffectiveFirstVersion).AllocateGroup(CachedGroup);
        Save(group ?? DefaultGroup, document.ParametersOf(group is null ? null : document.Group(group)));
    }

    void FallBack(string withCache, string withoutCache)
    {
        if (!HasLocalCache)
        {
            Say.Warning($"[AB] Fallback到Default: {withoutCache}");
            Save(DefaultGroup, []);
            return;
        }
        Say.Info($"[AB] {withCache}，使用本地缓存");
        currentGroup = Store.ReadText(GroupKey, DefaultGroup);
        parameters = ReadStoredObject<JsonElement>(ParamsKey, failure: "[AB] 解析本地参数失败: ");
        Say.Info($"[AB] 加载本地配置: Group={currentGroup}, Params={Store.ReadText(ParamsKey)}");
    }

    void Save(string group, Dictionary<string, JsonElement> values)
    {
        (currentGroup, parameters) = (group, values);
        string json = JsonSerializer.Serialize(values, SdkJson.Lenient);
        Store.Write(GroupKey, group);
        Store.Write(ParamsKey, json);
        Say.Info($"[AB] 分配完成: Group={group}, Params={json}");
    }

    void CompleteInitialization()
    {
        IsInitialized = true;
        string build = GetResolvedBuildVersion(), plain = SDKBundle.AppVersion;
        Say.Info($"[AB] 设置GA版本号: {build}, AB分组: {currentGroup}");
        if (!TrySetBuild(build, "[AB] The build could not be set: ") && TrySetBuild(plain, "[AB] 保底版本号设置也失败: "))
            Say.Info($"[AB] 使用保底版本号: {plain}");
        Say.Try("[AB] 曝光上报异常: ", ReportExposure);
        if (Say.Try("[AB] AB配置更新事件触发异常: ", SDKBundle.RemoteConfigUpdated)) Say.Info("[AB] AB配置更新事件已触发");
    }

    void ReportExposure()
    {
        string? group = currentGroup is "" or DefaultGroup ? null : currentGroup;
        if (group is not null) SDKBundle.TrackAppAnalyticsCustomEvent("ab_exposure", GroupProperty, group);
        AppAnalyticsMgr.Instance.SetUserProperty(GroupProperty, group);
        Say.Info(group is null ? "[AB] 回落 default，已复位 ab_group User Property" : $"[AB] 曝光上报: ab_group={group}");
    }

    static bool TrySetBuild(string build, string failure) => Say.Try(failure, () => OutsideServices.Current.GameAnalytics.SetBuild(build));

    static Dictionary<string, T> ReadStoredObject<T>(string key, string failure) => Store.ReadText(key) is { Length: > 0 } json
        ? Attempt(() => JsonSerializer.Deserialize<Dictionary<string, T>>(json), null, failure) ?? []
        : [];

    static T Attempt<T>(Func<T> read, T fallback, string failure)
    {
        var value = fallback;
        Say.Try(failure, () => value = read());
        return value;
    }
}
