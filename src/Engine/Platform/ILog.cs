namespace Velmora.Engine.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>Takes lines from any thread.</summary>
public interface ILog
{
    void Write(LogLevel level, string text);
}
