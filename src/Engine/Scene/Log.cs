namespace Velmora.Engine.Scene;

/// <summary>Writes to the log of the current run.</summary>
public static class Log
{
    static readonly PerRun<bool> Muted = new(() => false);

    /// <summary>While it is off, no line is written.</summary>
    public static bool Enabled { get => !Muted.Value; set => Muted.Value = !value; }

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);
    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback. Its exception is logged, and the frame goes on.</summary>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    static void Write(LogLevel level, string text)
    {
        if (Enabled) Host.Current.Log.Write(level, text);
    }
}
