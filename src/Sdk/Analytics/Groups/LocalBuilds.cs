/*
 * Names the game-analytics build after the app version plus a suffix from the manual list.
 * SetupManualBuildVersion does nothing when the local setting is off, and sends the plain version
 * when the list is empty. A forced group replaces the suffix for that call; otherwise SettleSuffix
 * reuses the stored suffix or draws one, and remembers the version it belongs to.
 */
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
        string app = SDKBundle.AppVersion;
        if (!SDKBundle.IsLocalBuildConfigEnabled())
        {
            Say.Info("跳过手动设置");
            return;
        }
        // Must come before the draw, which needs at least one entry to index.
        if (manualBuilds.Count == 0)
        {
            Say.Error("错误：manualBuilds 数组为空！使用默认版本号");
            SetBuild(app);
            return;
        }
        SDKBundle.LoadLocalTestOverrides();
        // Returns before SettleSuffix, so the stored suffix and version stay as they were and
        // apply again once the force is lifted.
        if (SDKBundle.GetTestForcedGroupOrNull() is { } forced)
        {
            Say.Warning($"[AB][TEST] LocalAB 强制进组: {forced}, GA上报: {app}{forced}");
            SetBuild(app + forced);
            return;
        }

        string suffix = SettleSuffix(app, manualBuilds);
        Say.Info($"Local AB分组: {suffix}, GA上报版本: {app}{suffix}");
        SetBuild(app + suffix);
        Say.Info($"已上报GA版本号: {app}{suffix}");
    }

    static void SetBuild(string build) => OutsideServices.Current.GameAnalytics.SetBuild(build);

    static string SettleSuffix(string app, IReadOnlyList<string?> manualBuilds)
    {
        string suffix = SDKBundle.BuildSuffix.Trim();
        // With no stored version, the first installed one is compared instead. A suffix kept since
        // 1.0 is drawn anew when the app is 1.1, and the draw may land on the same entry.
        string last = SDKBundle.LocalABLastVersion is { Length: > 0 } stored ? stored : SDKBundle.FirstAppVersion;
        if (suffix == "")
        {
            suffix = DrawAndKeep(manualBuilds);
            Say.Info($"首次启动，随机选择后缀: {suffix}");
        }
        else if (last != app)
        {
            Say.Info($"检测到版本更新 ({last} -> {app})，重新分配后缀");
            suffix = DrawAndKeep(manualBuilds);
            Say.Info($"版本更新后的新后缀: {suffix}");
        }
        else Say.Info($"使用已保存的后缀: {suffix}");
        // Written on each path, but after the comparison above, which needs the old value.
        SDKBundle.LocalABLastVersion = app;
        return suffix;
    }

    static string DrawAndKeep(IReadOnlyList<string?> manualBuilds)
    {
        // Each entry has the same chance. From a list of A and a blank, index 0 gives A and index
        // 1 gives 02, so app version 1.4.0 is sent as 1.4.0A or 1.4.002.
        string suffix = ResolveManualBuildSuffix(manualBuilds, Host.Current.Random.Next(manualBuilds.Count));
        SDKBundle.BuildSuffix = suffix;
        return suffix;
    }

    // A blank entry stands for its own number.
    static string ResolveManualBuildSuffix(IReadOnlyList<string?> manualBuilds, int i) =>
        manualBuilds[i]?.Trim() is { Length: > 0 } name ? name : $"{i + 1:00}";
}
