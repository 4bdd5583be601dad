namespace Velmora.Sdk.Core;

/// <summary>One class's voice in the <see cref="QorvLog"/>.</summary>
sealed class TaggedLog(string tag)
{
    public static readonly TaggedLog Bundle = new(QorvLog.TAG);

    public void Info(string message) => QorvLog.Log(tag, message);
    public void Warning(string message) => QorvLog.LogW(tag, message);
    public void Error(string message) => QorvLog.LogE(tag, message);

    /// <summary>Makes a call whose failure must not reach the game. A failure is logged after the given words, and gives false.</summary>
    public bool Try(string failure, Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Error(failure + exception.Message);
            return false;
        }
    }
}
