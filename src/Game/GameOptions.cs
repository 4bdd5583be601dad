namespace Velmora.Game;

/// <summary>What whoever starts the game may choose.</summary>
public sealed record GameOptions
{
    /// <summary>The A/B group that the remote values name.</summary>
    public string? Group { get; init; }

    /// <summary>Tuning values by name, which win over the tuning file.</summary>
    public IReadOnlyDictionary<string, string> Tuning { get; init; } = new Dictionary<string, string>();
}
