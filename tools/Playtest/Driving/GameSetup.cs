using Velmora.Engine.Headless;
using Velmora.Game;

namespace Velmora.Playtest.Driving;

/// <summary>What stays the same from one run of a driven game to the next.</summary>
public sealed record GameSetup
{
    public GameOptions Options { get; init; } = new();
    public int Seed { get; init; }
    public DateTimeOffset StartTime { get; init; } = DateTimeOffset.UtcNow;
    public string Language { get; init; } = "en";
    public (int Width, int Height) Screen { get; init; } = (750, 1334);
    public bool DevMode { get; init; }

    /// <summary>The machine is a phone, which can vibrate.</summary>
    public bool CanVibrate { get; init; }
    public ISave Save { get; init; } = new MemorySave();
    public IDataFolder Files { get; init; } = new MemoryFolder();
    public ITypeface Typeface { get; init; } = new RoughTypeface();
    public ErrorWatch Log { get; init; } = new(new MemoryLog());
}
