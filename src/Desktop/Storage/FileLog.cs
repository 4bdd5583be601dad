namespace Velmora.Desktop.Storage;

/// <summary>The log, in the data folder. Lines from a level up are echoed to standard error.</summary>
public sealed class FileLog(IDataFolder folder, LogLevel echoFrom = LogLevel.Error) : ILog
{
    const string FileName = "game.log";

    string? lastError;

    public void Write(LogLevel level, string text)
    {
        // A fault that comes back every frame would push all that led up to it out of the file.
        if (level == LogLevel.Error && Interlocked.Exchange(ref lastError, text) == text) return;

        folder.AppendLine(FileName, $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}");
        if (level >= echoFrom) Terminal.Say($"{level}: {text}");
    }
}
