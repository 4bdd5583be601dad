using System.Text.Json;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Groups;

// What a developer may force. It is stored, and counts in developer mode only.
public sealed partial class ABManager
{
    const string ForcedGroupKey = "AB_TEST_OVERRIDE_GROUP", ForcedParamsKey = "AB_TEST_OVERRIDE_PARAMS";
    const string ForcedVersionKey = "AB_TEST_OVERRIDE_FIRST_VERSION", NextRun = "（下次启动/Initialize 生效）";

    Dictionary<string, string> testOverrideParams = [];

    static string EffectiveFirstVersion => Forced(ForcedVersionKey) ?? SDKBundle.FirstAppVersion;

    public string? GetTestOverrideGroupOrNull() => Forced(ForcedGroupKey);
    public void ClearTestOverrideGroup() => Unforce(ForcedGroupKey, "已清除强制进组 override");
    public void ClearTestOverrideFirstVersion() => Unforce(ForcedVersionKey, "已清除首装版本覆盖");

    public void SetTestOverrideGroup(string group)
    {
        if (group == "") ClearTestOverrideGroup();
        else StoreForced(ForcedGroupKey, group, $"已设置强制进组: {group}{NextRun}");
    }

    public void SetTestOverrideFirstVersion(string version)
    {
        if (version == "") ClearTestOverrideFirstVersion();
        else StoreForced(ForcedVersionKey, version, $"已设置首装版本覆盖: {version}{NextRun}");
    }

    public void SetTestOverrideParam(string key, string value)
    {
        testOverrideParams = StoredOverrides();
        testOverrideParams[key] = value;
        StoreForced(ForcedParamsKey, JsonSerializer.Serialize(testOverrideParams), $"已设置参数覆盖: {key}={value}");
    }

    public void ClearTestOverrideParams()
    {
        testOverrideParams = [];
        Unforce(ForcedParamsKey, "已清除所有参数覆盖");
    }

    public void LoadTestOverridesForLocalMode() => LoadTestOverrideParams();

    public string GetDecisionSnapshot() => $"""
        ===== AB Decision Snapshot =====
        initialized      : {IsInitialized}
        currentGroup     : {currentGroup}
        configKey        : {currentConfigKey}
        firstAppVersion  : {EffectiveFirstVersion} (real: {SDKBundle.FirstAppVersion})
        buildVersion     : {GetResolvedBuildVersion()}
        deviceBucket(100): {GroupDraw.GetStableBucket(GroupDraw.DeviceId(), GroupDraw.Percent)}
        overrideGroup    : {GetTestOverrideGroupOrNull() ?? "(none)"}
        overrideParams   : {LocalSave.GetString(ForcedParamsKey)}
        params:{string.Concat(parameters.Select(parameter => $"\n  {parameter.Key} = {parameter.Value}"))}
        ================================

        """;

    void LoadTestOverrideParams()
    {
        testOverrideParams = SDKBundle.IsEnableDevMode() ? StoredOverrides() : [];
        if (testOverrideParams.Count > 0) Say.Warning($"[AB][TEST] 参数级覆盖生效: {LocalSave.GetString(ForcedParamsKey)}");
    }

    static Dictionary<string, JsonElement> ForcedParameters(string group, string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Say.Warning("[AB][TEST] 强制进组拉取配置失败，用空 params");
            return [];
        }
        if (Attempt(() => ABDocument.Parse(text), null, "[AB][TEST] 强制进组解析配置失败: ") is not { } document) return [];
        if (document.Group(group) is null) Say.Warning($"[AB][TEST] 强制组 {group} 在远程配置中不存在，仅用 default params");
        return document.ParametersOf(document.Group(group));
    }

    static string? Forced(string key) => SDKBundle.IsEnableDevMode() && LocalSave.GetString(key) is { Length: > 0 } value ? value : null;
    static Dictionary<string, string> StoredOverrides() => ReadStoredObject<string>(ForcedParamsKey, "[AB][TEST] 参数覆盖解析失败: ");

    static void StoreForced(string key, string value, string notice)
    {
        LocalSave.SetString(key, value);
        Say.Warning($"[AB][TEST] {notice}");
    }

    static void Unforce(string key, string notice)
    {
        LocalSave.Remove(key);
        Say.Warning($"[AB][TEST] {notice}");
    }
}
