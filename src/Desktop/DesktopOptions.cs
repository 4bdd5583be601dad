namespace Velmora.Desktop;

/// <summary>How the game is to run on this PC.</summary>
public sealed record DesktopOptions
{
    /// <summary>Null for the user's own.</summary>
    public string? DataFolder { get; init; }

    public Screen Screen { get; init; } = new();
    public bool DevMode { get; init; }
}
