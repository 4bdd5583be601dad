using Velmora.Sdk.Core;

namespace Velmora.Sdk.Startup;

public enum ATTState { NotInitialized, Requesting, Completed, Failed, Timeout }

/// <summary>The permission to track the player. This platform has no prompt for it, so a request completes at once, without it.</summary>
public static class Tracking
{
    const string Tag = "[ATT_Tracking] ", Beta = "-beta";

    static readonly PerRun<ATTState> State = new(() => ATTState.NotInitialized);
    static readonly PerRun<Action?> Completed = new(() => null);

    public static event Action? callBackEvent { add => Completed.Value += value; remove => Completed.Value -= value; }

    public static ATTState CurrentATTState => State.Value;

    public static bool isTrackingAllow() => false;
    public static bool IsAdvertisingTrackingAuthorized() => false;
    public static bool TryIsAdvertisingTracking() => false;
    public static void TryRequestTracking() => TryRequestTrackingSafe();

    public static void TryRequestTrackingSafe()
    {
        Log.Info($"{Tag}非iOS平台，跳过ATT请求");
        State.Value = ATTState.Completed;
        Log.Info($"{Tag}调用ATT完成回调");
        try
        {
            Completed.Value?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"{Tag}ATT回调执行异常: {exception.Message}");
        }
    }

    public static void ResetATTState()
    {
        Log.Info($"{Tag}重置ATT状态");
        State.Value = ATTState.NotInitialized;
    }

    /// <summary>Orders system versions such as 14.5 and 15.0-beta2: -1, 0 or 1. A beta comes before its release.</summary>
    public static int CompareVersions(string versionA, string versionB)
    {
        string[] a = versionA.Split(Beta), b = versionB.Split(Beta);
        return a[0] == b[0] ? BetaRank(a).CompareTo(BetaRank(b)) : DottedVersion.Compare(a[0], b[0]);

        static long BetaRank(string[] parts) => parts.Length > 1 ? DottedVersion.Number(parts[1]) : long.MaxValue;
    }
}
