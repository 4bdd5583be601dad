/*
 * Lets a developer force the group, the first version or single parameters, and prints the state
 * behind a decision. The forced values are kept in storage; a forced group or version is read
 * while Initialize runs, so setting one leaves the current group as it is. Forced parameters are
 * copied into testOverrideParams, which Get and GetObject consult before the group's own
 * parameters, so a newly set one shows at the next read.
 */
using System.Text.Json;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Groups;

// What a developer may force. It is stored, and counts in developer mode only.
public sealed partial class ABManager
{
    const string NextRun = "（下次启动/Initialize 生效）";

    Dictionary<string, string> testOverrideParams = [];

    /// <summary>
    /// The version against which GroupDraw checks the groups' version ranges. Forcing it leaves
    /// SDKBundle.FirstAppVersion unchanged, which is why the snapshot shows both.
    /// </summary>
    string EffectiveFirstVersion => Forced(forcedVersion) ?? SDKBundle.FirstAppVersion;

    public string? GetTestOverrideGroupOrNull() => Forced(forcedGroup);
    public void ClearTestOverrideGroup() => Unforce(forcedGroup, "已清除强制进组 override");
    public void ClearTestOverrideFirstVersion() => Unforce(forcedVersion, "已清除首装版本覆盖");

    public void SetTestOverrideGroup(string group)
    {
        if (group == "") ClearTestOverrideGroup();
        else StoreForced(forcedGroup, group, $"已设置强制进组: {group}{NextRun}");
    }

    public void SetTestOverrideFirstVersion(string version)
    {
        if (version == "") ClearTestOverrideFirstVersion();
        else StoreForced(forcedVersion, version, $"已设置首装版本覆盖: {version}{NextRun}");
    }

    public void SetTestOverrideParam(string key, string value)
    {
        // Starts from the stored map, not the one in memory, so that overrides saved earlier but
        // not yet loaded survive the write below. An existing key is replaced.
        testOverrideParams = StoredOverrides();
        testOverrideParams[key] = value;
        StoreForced(forcedParams, JsonSerializer.Serialize(testOverrideParams), $"已设置参数覆盖: {key}={value}");
    }

    public void ClearTestOverrideParams()
    {
        testOverrideParams = [];
        Unforce(forcedParams, "已清除所有参数覆盖");
    }

    public void LoadTestOverridesForLocalMode() => LoadTestOverrideParams();

    /// <summary>
    /// The bucket is worked out from the device id, whereas a draw in developer mode is random, so
    /// the two can differ there. Asking for the device id may also create and store one when the
    /// machine has none.
    /// </summary>
    public string GetDecisionSnapshot() => $"""
        ===== AB Decision Snapshot =====
        initialized      : {IsInitialized}
        currentGroup     : {currentGroup}
        configKey        : {currentConfigKey}
        firstAppVersion  : {EffectiveFirstVersion} (real: {SDKBundle.FirstAppVersion})
        buildVersion     : {GetResolvedBuildVersion()}
        deviceBucket(100): {GroupDraw.GetStableBucket(GroupDraw.DeviceId(deviceId), GroupDraw.Percent)}
        overrideGroup    : {GetTestOverrideGroupOrNull() ?? "(none)"}
        overrideParams   : {forcedParams.Value}
        params:{string.Concat(parameters.Select(parameter => $"\n  {parameter.Key} = {parameter.Value}"))}
        ================================

        """;

    void LoadTestOverrideParams()
    {
        testOverrideParams = SDKBundle.IsEnableDevMode() ? StoredOverrides() : [];
        if (testOverrideParams.Count > 0) Say.Warning($"[AB][TEST] 参数级覆盖生效: {forcedParams.Value}");
    }

    /// <summary>
    /// The group stays forced whatever happens here; only its parameters vary. Missing or
    /// unreadable text gives none, a document without the group gives the shared defaults, and
    /// otherwise the group's own values overlay those defaults.
    /// </summary>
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

    /// <summary>
    /// An empty stored value counts as nothing forced, the same as being outside developer mode.
    /// </summary>
    static string? Forced(StoredString stored) => SDKBundle.IsEnableDevMode() && stored.Value is { Length: > 0 } value ? value : null;
    Dictionary<string, string> StoredOverrides() => ReadStoredObject<string>(forcedParams, "[AB][TEST] 参数覆盖解析失败: ");

    static void StoreForced(StoredString stored, string value, string notice)
    {
        stored.Value = value;
        Say.Warning($"[AB][TEST] {notice}");
    }

    static void Unforce(StoredString stored, string notice)
    {
        stored.Remove();
        Say.Warning($"[AB][TEST] {notice}");
    }
}
