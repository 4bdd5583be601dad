namespace Velmora.Desktop.Storage;

/// <summary>The log, in the data folder. Lines from a level up are echoed to standard error.</summary>
public sealed class FileLog : ILog
{
    const string FileName = "game.log";

    readonly DataFolder folder;
    readonly LogLevel echoFrom;
    string? lastError;

    public FileLog(DataFolder folder, LogLevel echoFrom = LogLevel.Error)
    {
        this.folder = folder;
        this.echoFrom = echoFrom;
        folder.Refused += Note;
    }

    public void Write(LogLevel level, string text)
    {
        // A fault that comes back every frame would push all that led up to it out of the file.
        if (level == LogLevel.Error && Interlocked.Exchange(ref lastError, text) == text) return;

        folder.AppendLine(FileName, $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}");
        if (level >= echoFrom) Terminal.Say($"{level}: {text}");
    }

    /// <summary>A file that the folder leaves alone, which may be this log itself: standard error hears of it in any case.</summary>
    void Note(string text)
    {
        Write(LogLevel.Warning, text);
        if (echoFrom > LogLevel.Warning) Terminal.Say($"{LogLevel.Warning}: {text}");
    }
}
