using Velmora.Desktop.Storage;
using Velmora.Desktop.Window;

namespace Velmora.Playtest;

/// <summary>The game went wrong, or could not be played as asked. The message says it all.</summary>
public sealed class PlaytestException(string message) : Exception(message)
{
    /// <summary>Whether a failure is one of ours or of the machine, whose message says it all too.</summary>
    public static bool NeedsNoTrace(Exception failure) =>
        failure is PlaytestException or DisplayException or FolderInUseException or IOException or UnauthorizedAccessException;
}
