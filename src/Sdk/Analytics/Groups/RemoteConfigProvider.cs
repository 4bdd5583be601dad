/*
 * Hands out remote configuration values by key, backed by one fetch that all callers share. The
 * state field rules everything: values are read from the client only once it is Fetched, requests
 * made earlier wait in two lists, and a failure is kept like a success. RemoteFetch does the
 * polling and reports to CompleteGlobalFetch, which settles the state and then answers both lists.
 * Only ClearAllCache makes a new fetch possible after either outcome.
 */
using Velmora.Sdk.Clients;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Analytics.Groups;

/// <summary>Fetches the remote configuration once a run, and answers all who ask from that one fetch.</summary>
public sealed class RemoteConfigProvider : IRemoteConfigProvider
{
    enum GlobalFetchState { NotFetched, Fetching, Fetched, Failed }

    const float DEFAULT_FETCH_TIMEOUT = 40;

    static readonly TaggedLog Say = RemoteFetch.Say;

    readonly List<Action<bool>> globalFetchCallbacks = [];
    readonly List<(string Key, Action<string?> Answer)> pendingKeyRequests = [];
    GlobalFetchState state;
    RemoteFetch? fetch;
    float fetchTimeout = DEFAULT_FETCH_TIMEOUT;

    public bool IsInitialized => true;

    static IRemoteConfigClient Client => OutsideServices.Current.RemoteConfig;

    /// <summary>
    /// Read when a fetch begins; one already running keeps the limit it was given.
    /// </summary>
    public void SetFetchTimeout(float seconds) => fetchTimeout = seconds;
    public string? GetCachedConfig(string key) => GetConfig(key);
    public bool HasCachedConfig(string key) => HasConfig(key);
    /// <summary>
    /// Read gives null before a successful fetch, and null fails this pattern too, so an unfetched
    /// key and a Static value both count as absent.
    /// </summary>
    public bool HasConfig(string key) => Read(key) is { Source: not RemoteSource.Static };
    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key.
    /// </summary>
    public Dictionary<string, string?> GetConfigs(IEnumerable<string> keys) => keys.Distinct().ToDictionary(key => key, GetConfig);
    /// <summary>
    /// "NotFetched" also covers a running or failed fetch; "Error" means that the read gave nothing
    /// after a successful one.
    /// </summary>
    public string GetConfigSource(string key) => state == GlobalFetchState.Fetched ? Read(key)?.Source.ToString() ?? "Error" : "NotFetched";

    public string? GetConfig(string key)
    {
        if (state != GlobalFetchState.Fetched) Say.Warning($"[RC] 配置尚未 Fetch，无法获取 {key}");
        return Read(key)?.Text;
    }

    public void FetchConfig(string key, Action<string?> onComplete)
    {
        if (key == "")
        {
            Say.Error("[RC] 配置key不能为空");
            onComplete(null);
        }
        else if (state is GlobalFetchState.Fetched or GlobalFetchState.Failed) onComplete(GetConfig(key));
        else
        {
            // Queued before the fetch is requested, so that its completion finds the key. If a
            // fetch already runs, the call below starts no second one.
            pendingKeyRequests.Add((key, onComplete));
            FetchAllConfigs(onComplete: null);
        }
    }

    public void FetchAllConfigs(Action<bool>? onComplete)
    {
        if (state is GlobalFetchState.Fetched or GlobalFetchState.Failed)
        {
            if (state == GlobalFetchState.Fetched) Say.Info("[RC] 配置已获取，直接返回");
            else Say.Warning("[RC] 配置获取已失败");
            onComplete?.Invoke(state == GlobalFetchState.Fetched);
            return;
        }

        if (onComplete is not null) globalFetchCallbacks.Add(onComplete);
        if (state == GlobalFetchState.Fetching)
        {
            Say.Info("[RC] 配置正在获取中，加入等待队列");
            return;
        }
        Say.Info("[RC] 开始全局 Fetch Remote Config（轮询模式）");
        // Set before Start, so that a request arriving from then on joins the lists.
        state = GlobalFetchState.Fetching;
        fetch = new(Client, fetchTimeout, CompleteGlobalFetch);
        fetch.Start();
    }

    /// <summary>Drops the requests for one key, unanswered.</summary>
    public void CancelFetch(string key) => pendingKeyRequests.RemoveAll(request => request.Key == key);

    public void CancelAllFetches() => pendingKeyRequests.Clear();

    /// <summary>Ends a running fetch as failed.</summary>
    public void CancelGlobalFetch()
    {
        // Waiting callers get false or null now, and later ones too until ClearAllCache.
        if (state == GlobalFetchState.Fetching) CompleteGlobalFetch(success: false);
    }

    public void ClearAllCache()
    {
        fetch?.Stop();
        state = GlobalFetchState.NotFetched;
        globalFetchCallbacks.Clear();
        pendingKeyRequests.Clear();
        Say.Info("[RC] 已清除所有状态");
    }

    void CompleteGlobalFetch(bool success)
    {
        // Stops both the steps and their time guard, so that neither can complete this fetch a
        // second time.
        fetch?.Stop();
        state = success ? GlobalFetchState.Fetched : GlobalFetchState.Failed;
        Say.Info($"[RC] 全局 Fetch 完成: {(success ? "成功" : "失败")}, 待回调数量: {globalFetchCallbacks.Count}");
        // The state is already settled, so a callback that asks again is answered at once. The
        // copy lets callbacks change the list during the loop.
        foreach (var callback in globalFetchCallbacks.ToArray()) Say.Try("[RC] 全局回调执行异常: ", () => callback(success));
        globalFetchCallbacks.Clear();
        foreach (var (key, answer) in pendingKeyRequests.ToArray()) Say.Try("[RC] Key 回调执行异常: ", () => answer(GetConfig(key)));
        pendingKeyRequests.Clear();
    }

    (string Text, RemoteSource Source)? Read(string key)
    {
        (string, RemoteSource)? value = null;
        if (state == GlobalFetchState.Fetched) Say.Try($"[RC] 获取配置异常: {key}, ", () => value = Client.Read(key));
        return value;
    }
}
