/*
 * Lets a tester force a group, fake remote values or the first version, wipe the A/B state and
 * print a snapshot of it. The methods that change something go through InDevMode, which runs the
 * hook in developer mode and otherwise only logs a warning. Reading the forced group and loading
 * the overrides go straight to ABManager.
 */
using System.Runtime.CompilerServices;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Facade;

// Ways to steer the A/B assignment, which act in developer mode only.
public static partial class SDKBundle
{
    public static string? GetTestForcedGroupOrNull() => Groups.GetTestOverrideGroupOrNull();
    public static void LoadLocalTestOverrides() => Groups.LoadTestOverridesForLocalMode();
    public static void TestForceABGroup(string group) => InDevMode(() => Groups.SetTestOverrideGroup(group));
    public static void TestClearForceABGroup() => InDevMode(Groups.ClearTestOverrideGroup);
    public static void TestOverrideRemoteParam(string key, string value) => InDevMode(() => Groups.SetTestOverrideParam(key, value));
    public static void TestClearOverrideParams() => InDevMode(Groups.ClearTestOverrideParams);

    public static void TestSetFirstAppVersion(string version) => InDevMode(() =>
    {
        Groups.SetTestOverrideFirstVersion(version);
        TaggedLog.Bundle.Warning($"[AB][TEST] 已伪造首装版本: {version}（下次启动生效）");
    });

    public static void TestResetAB() => InDevMode(() =>
    {
        // The device id is kept, so the machine still counts as the same one after the reset.
        Groups.ClearLocalData(clearDeviceId: false);
        Groups.ClearTestOverrideGroup();
        Groups.ClearTestOverrideParams();
        Groups.ClearTestOverrideFirstVersion();
        // With manual builds in local mode, an empty suffix makes IsABInitialized false again
        // until a new one is drawn.
        BuildSuffix = "";
        LocalABLastVersion = "";
        TaggedLog.Bundle.Warning("[AB][TEST] 已重置 AB 本地状态与所有 override");
    });

    public static string TestGetABSnapshot()
    {
        if (!IsEnableDevMode()) return "[AB][TEST] 非 DevMode，快照不可用";
        // Remote mode and the mode with neither source both get ABManager's own snapshot.
        if (!IsLocalBuildConfigEnabled()) return Groups.GetDecisionSnapshot();
        // The suffix is the saved one, while the effective group and the full version follow a
        // forced group, so they differ while a test is on.
        return $"""
            ===== AB Decision Snapshot (LocalAB) =====
            mode             : LocalAB
            buildSuffix(real): {BuildSuffix}
            forcedGroup      : {GetTestForcedGroupOrNull() ?? "(none)"}
            effectiveGroup   : {GetCurrentABGroup()}
            localABLastVer   : {LocalABLastVersion}
            fullBuildVersion : {GetFullBuildVersion()}
            ==========================================

            """;
    }

    /// <summary>
    /// The compiler fills in the name of the calling method, so callers leave it out and the
    /// warning names the hook that was ignored.
    /// </summary>
    static void InDevMode(Action hook, [CallerMemberName] string name = "")
    {
        if (IsEnableDevMode()) hook();
        else TaggedLog.Bundle.Warning($"[AB][TEST] 非 DevMode，测试接口 {name} 已忽略");
    }
}
