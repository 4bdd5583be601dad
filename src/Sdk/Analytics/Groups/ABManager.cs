/*
 * Fetches the A/B document, settles the player's group and parameters, and stores both for runs in
 * which the fetch fails. Initialize hands the provider a callback that takes the forced group or
 * calls Decide, then runs CompleteInitialization, and calls onComplete last. Decide draws through
 * GroupDraw; without a usable document it takes the stored pair, and without that the default
 * group with no parameters. Until the callback runs in a fresh instance, readers see the default
 * group and an empty parameter set.
 */
using System.Text.Json;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Analytics.Groups;

/// <summary>Puts the player in a remote A/B group, names the analytics build after it, and reports the exposure.</summary>
public sealed partial class ABManager : Singleton<ABManager>
{
    public const string DefaultGroup = "default";

    internal static readonly TaggedLog Say = new("[QorvAB]");

    readonly StoredString savedGroup = new("AB_GROUP", fallback: DefaultGroup), savedParams = new("AB_PARAMS_JSON");
    readonly StoredString deviceId = new("AB_CUSTOM_DEVICE_ID");
    readonly StoredString forcedGroup = new("AB_TEST_OVERRIDE_GROUP"), forcedParams = new("AB_TEST_OVERRIDE_PARAMS");
    readonly StoredString forcedVersion = new("AB_TEST_OVERRIDE_FIRST_VERSION");

    string currentGroup = DefaultGroup, currentConfigKey = "ab_config_android_v2";
    Dictionary<string, JsonElement> parameters = [];
    IRemoteConfigProvider? configProvider;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Both halves must be stored. The group alone proves nothing, because savedGroup reads as the
    /// default group when nothing was saved; CachedGroup therefore gives an empty text, which
    /// GroupDraw treats as a new player.
    /// </summary>
    bool HasLocalCache => savedGroup.IsSaved && savedParams.IsSaved;
    string CachedGroup => HasLocalCache ? savedGroup.Value : "";

    public string GetCurrentGroup() => currentGroup;
    public string GetCurrentConfigKey() => currentConfigKey;
    public void SetConfigProvider(IRemoteConfigProvider provider) => configProvider = provider;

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
        var provider = EnsureConfigProvider();
        // Loaded before the fetch, so that parameter overrides already count while the answer is
        // awaited.
        LoadTestOverrideParams();
        // Read once and captured by the callback, so a change made during the fetch waits for the
        // next Initialize.
        string? forced = GetTestOverrideGroupOrNull();
        if (forced is null) Say.Info($"[AB] 开始获取RemoteConfig: {configKey}, 有本地缓存: {HasLocalCache}, 缓存分组: {CachedGroup}");
        else Say.Warning($"[AB][TEST] 强制进组 override 生效: {forced}，跳过常规分组决策");

        provider.FetchConfig(configKey, text =>
        {
            if (forced is null) Decide(text);
            else SaveAndFinish(forced, ForcedParameters(forced, text));
            CompleteInitialization();
            // The argument is true even after a fallback, since each path above ends in a group;
            // it does not tell whether the fetch succeeded.
            onComplete?.Invoke(true);
        });
    }

    /// <summary>Forgets the group, so that the next run draws again.</summary>
    public void ClearLocalData(bool clearDeviceId)
    {
        // The group and parameters in memory stay in use until the next Initialize. With the
        // device id kept, an unchanged document gives the same lot again outside developer mode;
        // removing it changes the lot only where the machine has no id of its own.
        savedGroup.Remove();
        savedParams.Remove();
        if (clearDeviceId) deviceId.Remove();
        Say.Info(clearDeviceId ? "[AB] 本地数据已清除（包括自定义设备ID）" : "[AB] 本地数据已清除（保留自定义设备ID）");
    }

    IRemoteConfigProvider EnsureConfigProvider()
    {
        if (configProvider is null) Say.Info("[AB] The default remote-config provider is used");
        return configProvider ??= new RemoteConfigProvider();
    }

    void Decide(string? text)
    {
        // Empty text is handled like a failed fetch. Say.Try catches what Allocate throws, be it
        // malformed JSON, a missing default_config or group weights whose sum overflows.
        if (string.IsNullOrEmpty(text)) DoWithoutDocument(trouble: "远程获取失败", reason: "获取配置失败");
        else if (!Say.Try("[AB] 解析RemoteConfig失败: ", () => Allocate(text))) DoWithoutDocument(trouble: "解析失败", reason: "解析失败");
    }

    void Allocate(string text)
    {
        Say.Info($"[AB] 获取到RemoteConfig: {text}");
        var document = ABDocument.Parse(text);
        // Parsing and drawing may throw, and both come before SaveAndFinish changes anything, so
        // Decide can still fall back to the stored pair. A null group becomes the default one,
        // with the shared parameters only.
        string? group = new GroupDraw(document, EffectiveFirstVersion, deviceId).AllocateGroup(CachedGroup);
        SaveAndFinish(group ?? DefaultGroup, document.ParametersOf(group is null ? null : document.Group(group)));
    }

    void DoWithoutDocument(string trouble, string reason)
    {
        if (!HasLocalCache)
        {
            FallbackToDefault(reason);
            return;
        }
        Say.Info($"[AB] {trouble}，使用本地缓存");
        LoadLocalConfig();
    }

    void FallbackToDefault(string reason)
    {
        Say.Warning($"[AB] Fallback到Default: {reason}");
        SaveAndFinish(DefaultGroup, []);
    }

    void LoadLocalConfig()
    {
        currentGroup = savedGroup.Value;
        // Unreadable parameters give an empty set, but the stored group is kept.
        parameters = ReadStoredObject<JsonElement>(savedParams, failure: "[AB] 解析本地参数失败: ");
        Say.Info($"[AB] 加载本地配置: Group={currentGroup}, Params={savedParams.Value}");
        IsInitialized = true;
    }

    /// <summary>
    /// Forced and fallback groups are stored here as well, so they become the cached group that the
    /// next run starts from.
    /// </summary>
    void SaveAndFinish(string group, Dictionary<string, JsonElement> values)
    {
        currentGroup = group;
        parameters = values;
        string json = JsonSerializer.Serialize(values, SdkJson.Lenient);
        savedGroup.Value = group;
        savedParams.Value = json;
        IsInitialized = true;
        Say.Info($"[AB] 分配完成: Group={group}, Params={json}");
    }

    /// <summary>
    /// The JSON text null deserializes to a null dictionary without an exception, so the empty one
    /// covers that case as well as a failed parse.
    /// </summary>
    static Dictionary<string, T> ReadStoredObject<T>(StoredString stored, string failure) => stored.Value is { Length: > 0 } json
        ? Attempt(() => JsonSerializer.Deserialize<Dictionary<string, T>>(json), null, failure) ?? []
        : [];

    /// <summary>
    /// The fallback stands unless read finishes: an exception skips the assignment, and Say.Try
    /// reports it with the failure text.
    /// </summary>
    static T Attempt<T>(Func<T> read, T fallback, string failure)
    {
        var value = fallback;
        Say.Try(failure, () => value = read());
        return value;
    }
}
