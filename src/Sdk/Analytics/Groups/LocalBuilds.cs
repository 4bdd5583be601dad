using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics.Groups;

/// <summary>A/B groups without a server: each version of the game draws one of the settings' suffixes, and keeps it.</summary>
static class LocalBuilds
{
    static readonly TaggedLog Say = TaggedLog.Bundle;

    public static void SetupManualBuildVersion(IReadOnlyList<string?> manualBuilds)
    {
        if (!SDKBundle.IsLocalBuildConfigEnabled())
        {
            Say.Info("跳过手动设置");
            return;
        }
        string build = ChooseBuild(SDKBundle.AppVersion, manualBuilds);
        OutsideServices.Current.GameAnalytics.SetBuild(build);
        Say.Info($"已上报GA版本号: {build}");
    }

    static string ChooseBuild(string app, IReadOnlyList<string?> manualBuilds)
    {
        if (manualBuilds.Count == 0)
        {
            Say.Error("错误：manualBuilds 数组为空！使用默认版本号");
            return app;
        }
        SDKBundle.LoadLocalTestOverrides();
        if (SDKBundle.GetTestForcedGroupOrNull() is { } forced)
        {
            Say.Warning($"[AB][TEST] LocalAB 强制进组: {forced}, GA上报: {app}{forced}");
            return app + forced;
        }

        string suffix = SDKBundle.BuildSuffix.Trim();
        string last = SDKBundle.LocalABLastVersion is { Length: > 0 } stored ? stored : SDKBundle.FirstAppVersion;
        if (suffix == "")
        {
            suffix = Draw(manualBuilds);
            Say.Info($"首次启动，随机选择后缀: {suffix}");
        }
        else if (last != app)
        {
            Say.Info($"检测到版本更新 ({last} -> {app})，重新分配后缀");
            suffix = Draw(manualBuilds);
            Say.Info($"版本更新后的新后缀: {suffix}");
        }
        else Say.Info($"使用已保存的后缀: {suffix}");
        SDKBundle.LocalABLastVersion = app;
        Say.Info($"Local AB分组: {suffix}, GA上报版本: {app}{suffix}");
        return app + suffix;
    }

    // A blank entry stands for its own number.
    static string Draw(IReadOnlyList<string?> manualBuilds)
    {
        int i = Host.Current.Random.Next(manualBuilds.Count);
        return SDKBundle.BuildSuffix = manualBuilds[i]?.Trim() is { Length: > 0 } name ? name : $"{i + 1:00}";
    }
}
