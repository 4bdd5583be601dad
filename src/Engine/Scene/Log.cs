namespace Velmora.Engine.Scene;

public static class Log
{
    public static void Info(string text) => Host.Current.Log.Write(LogLevel.Info, text);
    public static void Warning(string text) => Host.Current.Log.Write(LogLevel.Warning, text);
    public static void Error(string text) => Host.Current.Log.Write(LogLevel.Error, text);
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
}
