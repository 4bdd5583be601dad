namespace Velmora.Desktop;

/// <summary>Standard error, for whoever started the game from a terminal. Nobody may be reading it.</summary>
public static class Terminal
{
    /// <summary>Writes a line, unless standard error is closed, on a full disk or otherwise unwritable, which costs nothing.</summary>
    public static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        // A closed one is refused as access denied.
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // What the player must know is in the log, or in a message box.
        }
    }
}
