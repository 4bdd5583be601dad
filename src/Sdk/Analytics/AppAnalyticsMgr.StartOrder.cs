using Velmora.Sdk.Analytics.Groups;
using Velmora.Sdk.Clients;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Analytics;

// Game analytics files events under a build that may name an A/B group, so it starts only once the group is settled.
public sealed partial class AppAnalyticsMgr
{
    static void InitializeABAndGA()
    {
        if (SDKBundle.IsLocalBuildConfigEnabled())
        {
            Say.Info("LocalAB模式，版本号已设置，直接初始化GA");
            InitializeGameAnalytics();
        }
        else if (SDKBundle.IsRemoteBuildConfigEnabled())
        {
            Say.Info("RemoteConfig已启用，开始初始化AB系统");
            InitializeABSystem();
        }
        else
        {
            Say.Info("远程未启用，使用默认版本号初始化GA");
            InitializeGAWithDefaultVersion();
        }
    }

    /// <summary>Without app analytics there is no remote config, and so no remote group in this run.</summary>
    static void HandleAppAnalyticsInitFailure()
    {
        Say.Warning("App analytics failed to start; game analytics starts without it");
        if (!SDKBundle.IsLocalBuildConfigEnabled())
        {
            InitializeGAWithDefaultVersion();
            return;
        }
        Say.Info("LocalAB模式降级处理：保留已设置的分组版本号，直接初始化GA");
        InitializeGameAnalytics();
    }

    static void InitializeABSystem() => ABManager.Instance.Initialize(success =>
    {
        if (success) Say.Info($"AB系统初始化成功 - 分组: {ABManager.Instance.GetCurrentGroup()}");
        else Say.Warning("AB系统初始化失败");
        InitializeGameAnalytics();
    });

    static void InitializeGAWithDefaultVersion()
    {
        string version = SDKBundle.AppVersion;
        if (Say.Try("默认版本号设置失败: ", () => OutsideServices.Current.GameAnalytics.SetBuild(version))) Say.Info($"使用默认版本号: {version}");
        InitializeGameAnalytics();
    }

    static void InitializeGameAnalytics()
    {
        if (Say.Try("Game analytics failed to start: ", AnalyticsManager.InstantiateGameAnalytics)) Say.Info("Game analytics has started");
    }
}
