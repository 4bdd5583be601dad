/*
 * Joins the SDK to the scene: it sets up the shared helpers on waking, starts the PrivacyFlow and
 * then feeds it time on each frame. The same frame call drives the FrameCounter and passes its
 * figures to the DeveloperOverlay. Live holds the one instance that does this work; a second one
 * destroys its node before it creates a flow. The public methods forward to that flow or read
 * AgeSignalsMgr.
 */
using Velmora.Sdk.Analytics;
using Velmora.Sdk.Analytics.Groups;
using Velmora.Sdk.Analytics.PlayTime;
using Velmora.Sdk.Core;
using Velmora.Sdk.Facade;

namespace Velmora.Sdk.Startup;

/// <summary>The SDK's root. Placed at the top of the first scene, it starts the SDK by itself; the game never waits for it.</summary>
public sealed class QorvSDKBundleBehaviour : Component
{
    static readonly PerRun<QorvSDKBundleBehaviour?> Live = new(() => null);
    static readonly TaggedLog Say = TaggedLog.Bundle;

    PrivacyFlow? flow;
    /// <summary>
    /// Stays null unless the settings turn the frame rate on; the getters then return 0.
    /// </summary>
    FrameCounter? frames;

    public QorvLogLevel QorvLogLevel { get; init; } = QorvLogLevel.DEBUG;

    /// <summary>Seconds after which the SDK starts although a privacy step has not answered.</summary>
    public float waitCallBackTime { get; init; } = 60;

    public bool enableAgeSignals { get; init; } = true;
    public float ageSignalsTimeout { get; init; } = 5;

    /// <summary>The seconds over which the frame rate is averaged.</summary>
    public float updateInterval { get; init; } = 0.5f;

    public static AgeSignalsResult? GetAgeSignalsResult() => AgeSignalsMgr.Instance.CurrentResult;
    /// <summary>
    /// Lenient while nothing is known: no answer, or an answer without a status, counts as adult.
    /// Any other status than Verified gives false, so a Declared player does not count as adult,
    /// whatever the age bounds.
    /// </summary>
    public static bool IsUserAdult() => GetAgeSignalsResult() is null or { IsVerifiedAdult: true } or { HasSharedStatus: false };
    public static bool ShouldRestrictAds() => AgeSignalsMgr.Instance.ShouldRestrictAds();

    /// <summary>
    /// Remains 0 until the first interval ends. With the default of 0.5 seconds, 30 frames in that
    /// time give 60 here and 16.67 ms below.
    /// </summary>
    public float GetIntervalFPS() => frames?.Fps ?? 0;
    public float GetIntervalFrameMS() => frames?.FrameMS ?? 0;
    public string GetFPSText() => $"FPS: {GetIntervalFPS():F2} ({GetIntervalFrameMS():F2} ms)";
    public void StartATTFlow() => flow?.StartATTFlow();
    public void ContinueWithoutATT(string reason) => flow?.ContinueWithoutATT(reason);
    public void RequestFallbackATT(string reason) => ContinueWithoutATT(reason);

    protected override void OnWake()
    {
        // The node must sit two levels below the stage's root, with one parent in between.
        if (Node.Parent?.Parent != Stage.Current.Root)
            throw new InvalidOperationException("QorvSDKBundle prefab HAS to be at the ROOT level!");
        // Loaded before the check for a duplicate, so a second instance without settings throws as
        // well.
        var settings = SDKBundleSettings.Load() ?? throw new InvalidOperationException("Can't find QorvSDKBundle Settings file.");
        if (Live.Value is not null)
        {
            Say.Warning("检测到重复的QorvSDKBundle实例，销毁当前对象");
            Node.Destroy();
            return;
        }

        Live.Value = this;
        if (SDKBundle.FirstAppVersion == "") SDKBundle.FirstAppVersion = SDKBundle.AppVersion;
        LocalBuilds.SetupManualBuildVersion(settings.manualBuilds);
        try
        {
            InitializeBaseComponents(settings);
        }
        catch (Exception exception)
        {
            Say.Error($"基础组件初始化失败: {exception.Message}");
            throw;
        }
        Say.Info("QorvSDKBundle初始化开始");
    }

    protected override void OnFrame()
    {
        flow?.HandleCallbackTimeout(Clock.Delta);
        // The overlay is sure to be there, because frames is created under enableFPS, which also
        // adds the overlay. Unscaled time is used here, while the timeout above counts
        // Clock.Delta.
        if (frames?.Count(Clock.UnscaledDelta) == true) Node.Require<DeveloperOverlay>().ShowFrameRate(GetFPSText());
    }

    protected override void OnPause(bool paused)
    {
        // The call comes for both directions; what follows is for the return to the foreground.
        if (paused) return;
        Say.Info("应用恢复前台，触发Analytics恢复事件");
        AnalyticsManager.OnApplicationResume();
    }

    void InitializeBaseComponents(SDKBundleSettings settings)
    {
        QorvCoDelegator.Instance.Node.Name = "CoDelegator";
        // The value is dropped: reading Instance is the point.
        _ = QorvSDKTime.Instance;
        // Developer mode alone also brings the overlay, for its age line, but then no frame rate
        // is counted.
        if (settings.enableFPS || settings.enableDevMode) Node.Add<DeveloperOverlay>();
        if (settings.enableFPS) frames = new(updateInterval);
        QorvLog.Initialize(QorvLogLevel);
        Say.Info("基础组件初始化完成");
        flow = new(settings, waitCallBackTime, enableAgeSignals ? ageSignalsTimeout : null);
        // Comes last, because a stored consent can carry the flow on within this call, so the log
        // level and helpers have to be ready.
        flow.StartGDPRFlow();
    }
}
