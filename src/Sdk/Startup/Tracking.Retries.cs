/*
 * Paces a request that is driven from outside: BeginRequest opens it, and each failure or time-out
 * is reported to OnRequestFailed or OnRequestTimedOut. Both go through RetryOrEnd, which either
 * schedules another wait or ends the request. The delayed routines wait and log.
 */
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Startup;

// The pacing of a request, for a platform that has a prompt to drive it: three attempts, two seconds apart.
public static partial class Tracking
{
    const int MAX_RETRY_COUNT = 3;
    const float RETRY_DELAY = 2, FirstDelay = 0.5f;

    public static void BeginRequest()
    {
        if (IsATTProcessing) return;
        // Comes before the new routine is stored, because Enter stops and clears NextAttempt.
        Enter(ATTState.Requesting);
        Current.NextAttempt = QorvCoDelegator.Coroutine(FirstAttempt());
    }

    public static void OnRequestFailed()
    {
        // A report that arrives after the request has ended is dropped, so it cannot raise the
        // completion again.
        if (!IsATTProcessing) return;
        Log.Error($"{Tag}ATT请求失败");
        RetryOrEnd(ATTState.Failed, retrying: "准备重试ATT请求", givingUp: "ATT请求重试次数已达上限，标记为失败");
    }

    public static void OnRequestTimedOut()
    {
        if (!IsATTProcessing) return;
        Log.Warning($"{Tag}ATT请求超时");
        RetryOrEnd(ATTState.Timeout, retrying: "超时后准备重试ATT请求", givingUp: "ATT请求超时重试次数已达上限，标记为超时");
    }

    static IEnumerable<Wait> FirstAttempt()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(FirstDelay);
        Log.Info($"{Tag}开始执行ATT请求");
    }

    static void RetryOrEnd(ATTState outcome, string retrying, string givingUp)
    {
        // Failures and time-outs share this count: the first two reports each schedule a retry,
        // and the third ends the request with the outcome of that last report.
        Current.RetryCount++;
        if (Current.RetryCount >= MAX_RETRY_COUNT)
        {
            Log.Error(Tag + givingUp);
            End(outcome);
            return;
        }
        Log.Info($"{Tag}{retrying} ({Current.RetryCount}/{MAX_RETRY_COUNT})");
        // The state stays Requesting between attempts; the old routine is stopped so that one wait
        // is pending at a time.
        QorvCoDelegator.StopCoroutineEx(Current.NextAttempt);
        Current.NextAttempt = QorvCoDelegator.After(Wait.Seconds(RETRY_DELAY), () => Log.Info($"{Tag}开始重试ATT请求"));
    }
}
