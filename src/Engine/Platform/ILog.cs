namespace Velmora.Engine.Platform;

/// <summary>How much a line of the log matters. An error is a fault in the game, and fails any test that does not expect it.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>Takes lines from any thread.</summary>
public interface ILog
{
    void Write(LogLevel level, string text);
}
