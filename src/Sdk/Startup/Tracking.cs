/*
 * Keeps the state of the tracking request and tells listeners when it ends. State, retry count,
 * pending routine and listeners live together in one Step for the current run. Changes of state go
 * through Enter, and those that finish a request go through End, which also raises the callback.
 * TryRequestTracking ends the request within the call, so listeners have to subscribe beforehand.
 */
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Startup;

/// <summary>How far the request for permission to track has come.</summary>
public enum ATTState { NotInitialized, Requesting, Completed, Failed, Timeout }

/// <summary>The permission to track the player. This platform has no prompt for it, so a request completes at once, without it.</summary>
public static partial class Tracking
{
    sealed class Step
    {
        public ATTState State { get; set; }
        public int RetryCount { get; set; }
        public Routine? NextAttempt { get; set; }
        public Action? Ended { get; set; }
    }

    const string Tag = "[ATT_Tracking] ", Beta = "-beta";

    static readonly PerRun<Step> OfThisRun = new(() => new());

    /// <summary>
    /// Handlers are kept in the Step and not in a static field, so they belong to the current run
    /// like the rest of the state.
    /// </summary>
    public static event Action? callBackEvent { add => Current.Ended += value; remove => Current.Ended -= value; }

    public static ATTState CurrentATTState => Current.State;

    static Step Current => OfThisRun.Value;
    static bool IsATTProcessing => Current.State == ATTState.Requesting;

    public static bool isTrackingAllow() => false;
    public static bool IsAdvertisingTrackingAuthorized() => false;
    public static bool TryIsAdvertisingTracking() => false;
    public static void TryRequestTracking() => TryRequestTrackingSafe();

    public static void TryRequestTrackingSafe()
    {
        // Refuses just while a request is running. After one has completed, a further call
        // completes again and raises the callback once more.
        if (IsATTProcessing)
        {
            Log.Warning($"{Tag}ATT请求正在进行中，忽略重复请求");
            return;
        }
        Log.Info($"{Tag}非iOS平台，跳过ATT请求");
        End(ATTState.Completed);
    }

    /// <summary>Ends a running request without its answer.</summary>
    public static void ForceCompleteATT()
    {
        // Without a running request this raises nothing, so a caller cannot count on a callback.
        if (!IsATTProcessing) return;
        Log.Warning($"{Tag}强制完成ATT流程");
        End(ATTState.Completed);
    }

    public static void ResetATTState()
    {
        Log.Info($"{Tag}重置ATT状态");
        // Uses Enter and not End: a pending routine is stopped, but listeners are not told and
        // stay subscribed.
        Enter(ATTState.NotInitialized);
    }

    /// <summary>Orders system versions such as 14.5 and 15.0-beta2: -1, 0 or 1. A beta comes before its release.</summary>
    public static int CompareVersions(string versionA, string versionB)
    {
        string[] a = versionA.Split(Beta), b = versionB.Split(Beta);
        // The beta numbers matter when the parts before them are the same text: 15.0-beta2 against
        // 15.0 compares 2 with the largest long and gives -1. Otherwise the dotted parts decide,
        // so 14.5 comes before 15.0-beta2.
        return a[0] == b[0] ? BetaRank(a).CompareTo(BetaRank(b)) : DottedVersion.Compare(a[0], b[0]);

        static long BetaRank(string[] parts) => parts.Length > 1 ? DottedVersion.Number(parts[1]) : long.MaxValue;
    }

    static void Enter(ATTState state)
    {
        // The pending routine is stopped before its reference is cleared, so it cannot run on into
        // the new state. Each entry also starts the retry count afresh.
        QorvCoDelegator.StopCoroutineEx(Current.NextAttempt);
        Current.NextAttempt = null;
        Current.RetryCount = 0;
        Current.State = state;
    }

    static void End(ATTState outcome)
    {
        // The state is set before the callback, so that a handler reading CurrentATTState sees the
        // outcome and may begin a new request.
        Enter(outcome);
        InvokeCallback();
    }

    static void InvokeCallback()
    {
        Log.Info($"{Tag}调用ATT完成回调");
        // An exception from a handler is logged and goes no further, so it cannot break the caller
        // that ended the request. Handlers subscribed after the one that threw are not called.
        try
        {
            Current.Ended?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"{Tag}ATT回调执行异常: {exception.Message}");
        }
    }
}
