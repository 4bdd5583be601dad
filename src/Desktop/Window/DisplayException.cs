namespace Velmora.Desktop.Window;

/// <summary>This machine cannot show the game. The message is one sentence, fit for the player.</summary>
/// <param name="detail">What the system said, for the log: rarely of use to a player.</param>
public sealed class DisplayException(string message, string? detail = null) : Exception(message)
{
    public string? Detail => detail;
}
