using PlatformLog = Velmora.Engine.Scene.Log;

namespace Velmora.Sdk.Core;

/// <summary>How much the SDK logs. Each level includes those before it.</summary>
public enum QorvLogLevel { ERROR, WARNING, DEBUG }

/// <summary>The SDK's log: tagged lines, filtered by level.</summary>
public static class QorvLog
{
    public const string TAG = "QorvSDKBundle";

    static readonly PerRun<QorvLogLevel> Level = new(() => QorvLogLevel.DEBUG);

    public static void Initialize(QorvLogLevel level)
    {
        Level.Value = level;
        EnableLogs();
    }

    public static void EnableLogs() => PlatformLog.Enabled = true;

    /// <summary>Silences the whole game's log, not only the SDK's lines.</summary>
    public static void DisableLogs() => PlatformLog.Enabled = false;

    public static bool IsLogsEnabled() => PlatformLog.Enabled;
    public static string Format(string tag, string message) => $" {TAG}/{tag}: {message}";

    public static void Log(string tag, string message)
    {
        if (Level.Value >= QorvLogLevel.DEBUG) PlatformLog.Info(Format(tag, message));
    }

    public static void LogW(string tag, string message)
    {
        if (Level.Value >= QorvLogLevel.WARNING) PlatformLog.Warning(Format(tag, message));
    }

    public static void LogE(string tag, string message) => PlatformLog.Error(Format(tag, message));
}
