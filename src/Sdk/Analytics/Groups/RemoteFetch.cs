using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Analytics.Groups;

/// <summary>One fetch of the remote configuration: settings, defaults, download and activation, each polled under a time limit.</summary>
sealed class RemoteFetch(IRemoteConfigClient client, float timeout, Action<bool> done)
{
    /// <summary>The log's words for a step that cannot begin, takes too long (after {0} seconds), or fails.</summary>
    sealed record Troubles(string Unstarted, string Late, string Failed)
    {
        /// <summary>The words for a fetch that is ended from outside while the step is polled, or in the frame after that.</summary>
        public (string WhilePolled, string Afterwards)? Stopped { get; init; }
    }

    const float SETTINGS_DEFAULTS_WAIT_TIME = 10, TIMEOUT_BUFFER = 5, POLL_INTERVAL = 0.1f;
    const int DEFAULT_CACHE_EXPIRATION_HOURS = 12;
    const string NoTest = """
        {
          "default_config": {
            "ab_user_ratio": 0
          }
        }
        """;

    public static readonly TaggedLog Say = new("[QorvRC]");

    static readonly IReadOnlyDictionary<string, string> Defaults =
        new Dictionary<string, string> { ["ab_config_android"] = NoTest, ["ab_config_iOS"] = NoTest };

    static readonly Troubles
        Configuring = new("配置 SDK 设置异常", "等待 SDK 设置超时 ({0}s)，继续 Fetch", "SDK 设置配置失败"),
        Defaulting = new("设置默认配置异常", "等待默认配置超时 ({0}s)，继续 Fetch", "默认配置设置失败"),
        Downloading = new("FetchAsync 启动异常", "FetchAsync 轮询超时 ({0}s)", "FetchAsync 失败")
        {
            Stopped = ("Fetch 被外部取消或超时", "全局 Fetch 已超时或取消"),
        },
        Applying = new("ActivateAsync 启动异常", "ActivateAsync 轮询超时 ({0}s)", "ActivateAsync 失败")
        {
            Stopped = ("Activate 被外部取消", "全局 Activate 已超时"),
        };

    Routine? steps, guard;
    bool stepSucceeded;

    /// <summary>What the log is told, should the fetch be stopped now.</summary>
    string? ifStopped;

    public void Start() => steps = QorvCoDelegator.Coroutine(Steps());

    public void Stop()
    {
        if (ifStopped is not null) Say.Warning($"[RC] {ifStopped}");
        ifStopped = null;
        QorvCoDelegator.StopCoroutineEx(steps);
        QorvCoDelegator.StopCoroutineEx(guard);
    }

    IEnumerable<Wait> Steps()
    {
        // The download is worth trying even when these two fail.
        var configure = () => client.Configure(TimeSpan.FromSeconds(timeout), TimeSpan.FromHours(DEFAULT_CACHE_EXPIRATION_HOURS));
        foreach (var wait in Step(Configuring, configure, SETTINGS_DEFAULTS_WAIT_TIME)) yield return wait;
        if (stepSucceeded) Say.Info($"[RC] SDK 设置配置成功 (超时: {timeout}s, 缓存: {DEFAULT_CACHE_EXPIRATION_HOURS}h)");
        foreach (var wait in Step(Defaulting, () => client.UseDefaults(Defaults), SETTINGS_DEFAULTS_WAIT_TIME)) yield return wait;
        if (stepSucceeded) Say.Info("[RC] 默认配置设置成功");

        StartGuard(timeout + TIMEOUT_BUFFER);
        Say.Info("[RC] 开始 FetchAsync（轮询模式）...");
        foreach (var wait in Step(Downloading, client.Download, timeout)) yield return wait;
        if (stepSucceeded)
        {
            Say.Info("[RC] FetchAsync 成功，开始 Activate...");
            foreach (var wait in Step(Applying, client.Apply, SETTINGS_DEFAULTS_WAIT_TIME)) yield return wait;
        }
        if (stepSucceeded) Say.Info("[RC] 全局 Remote Config 获取并激活成功（轮询模式）");
        done(stepSucceeded);
    }

    IEnumerable<Wait> Step(Troubles words, Func<Task> begin, float limit)
    {
        stepSucceeded = false;
        var task = Task.CompletedTask;
        if (!Say.Try($"[RC] {words.Unstarted}: ", () => task = begin())) yield break;

        ifStopped = words.Stopped?.WhilePolled;
        for (float elapsed = 0; !task.IsCompleted && elapsed < limit; elapsed += POLL_INTERVAL) yield return Wait.Seconds(POLL_INTERVAL);
        if (!task.IsCompleted && words.Stopped is null) Say.Warning($"[RC] Task 轮询超时 ({limit}s)");
        ifStopped = words.Stopped?.Afterwards;
        yield return Wait.Frame;
        ifStopped = null;

        stepSucceeded = task.IsCompletedSuccessfully;
        if (!task.IsCompleted) Say.Warning($"[RC] {string.Format(words.Late, limit)}");
        else if (!stepSucceeded) Say.Warning($"[RC] {words.Failed}: {Describe(task.Exception)}");
    }

    // A poll takes at least a frame, so on a slow machine the polls alone would wait far too long.
    void StartGuard(float seconds)
    {
        Say.Info($"[RC] 启动全局超时保护: {seconds}s");
        guard = QorvCoDelegator.After(Wait.Seconds(seconds), () =>
        {
            Say.Warning($"[RC] 全局保护超时触发 ({seconds}s)");
            done(false);
        });
    }

    static string Describe(Exception? failure) => failure switch
    {
        null => "Unknown error",
        AggregateException several => string.Join("; ", several.InnerExceptions.Select(Describe)),
        RemoteServiceException refusal => $"{nameof(RemoteServiceException)} (ErrorCode: {refusal.Code}): {refusal.Message}",
        { InnerException: { } inner } => $"{failure.Message} [Inner: {Describe(inner)}]",
        _ => failure.Message,
    };
}
