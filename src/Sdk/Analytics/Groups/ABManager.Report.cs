/*
 * Passes the settled group on: to game analytics as the build, to app analytics as an event and a
 * user property, and to the game as a config update. CompleteInitialization runs these in turn,
 * each under its own Say.Try, so that a failure in one does not keep the next from running.
 */
using Velmora.Sdk.Clients;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Groups;

// Telling the services which group has been settled on.
public sealed partial class ABManager
{
    const string GroupProperty = "ab_group";

    bool IsInAGroup => currentGroup is not ("" or DefaultGroup);

    /// <summary>
    /// With app version 1.4.0, group B gives 1.4.0B, group 1.5.1 gives 1.5.1, and the default group
    /// gives 1.4.0.
    /// </summary>
    public string GetResolvedBuildVersion() => ResolveGABuildVersion() is { Length: > 0 } build ? build : SDKBundle.AppVersion;

    /// <summary>The game's version followed by the group, unless the group's name is a version itself.</summary>
    string ResolveGABuildVersion() =>
        !IsInAGroup ? SDKBundle.AppVersion
        : currentGroup.Contains('.') ? currentGroup
        : SDKBundle.AppVersion + currentGroup;

    void CompleteInitialization()
    {
        string build = GetResolvedBuildVersion();
        if (ResolveGABuildVersion() == "") Say.Warning($"[AB] 版本号为空，使用保底版本: {build}");
        Say.Info($"[AB] 设置GA版本号: {build}, AB分组: {currentGroup}");
        SetGAVersion(build);
        Say.Try("[AB] 曝光上报异常: ", ReportExposure);
        if (Say.Try("[AB] AB配置更新事件触发异常: ", SDKBundle.RemoteConfigUpdated)) Say.Info("[AB] AB配置更新事件已触发");
    }

    static void SetGAVersion(string build)
    {
        // If the build with the group is refused, the plain app version is tried once.
        if (TrySetBuild(build, "[AB] The build could not be set: ")) Say.Info($"[AB] The build is {build}");
        else if (TrySetBuild(SDKBundle.AppVersion, "[AB] 保底版本号设置也失败: ")) Say.Info($"[AB] 使用保底版本号: {SDKBundle.AppVersion}");
    }

    static bool TrySetBuild(string build, string failure) => Say.Try(failure, () => OutsideServices.Current.GameAnalytics.SetBuild(build));

    void ReportExposure()
    {
        if (IsInAGroup) SDKBundle.TrackAppAnalyticsCustomEvent("ab_exposure", GroupProperty, currentGroup);
        // Set in both cases: null clears a group that an earlier run may have left on the user,
        // while the event above goes out only for a real group.
        AppAnalyticsMgr.Instance.SetUserProperty(GroupProperty, IsInAGroup ? currentGroup : null);
        Say.Info(IsInAGroup ? $"[AB] 曝光上报: ab_group={currentGroup}" : "[AB] 回落 default，已复位 ab_group User Property");
    }
}
