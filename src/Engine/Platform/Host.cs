using Velmora.Engine.Headless;

namespace Velmora.Engine.Platform;

/// <summary>Everything that a game gets from the machine. Whatever is not given works without a display, a disk or a speaker.</summary>
public sealed record Host
{
    public static Host Current => Stage.Current.Host;

    public Screen Screen { get; init; } = new();
    public Preferences Preferences { get; init; } = new();
    public ILog Log { get; init; } = new MemoryLog();
    public IDataFolder Files { get; init; } = new MemoryFolder();
    public IAudio Audio { get; init; } = new SilentAudio();
    public ITypeface Typeface { get; init; } = new RoughTypeface();
    public IDevice Device { get; init; } = new HeadlessDevice();
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The chance that the rules draw on. Mere decoration uses its own, so that art never changes a seeded game.</summary>
    public Random Random { get; init; } = new();

    /// <summary>The debug keys are live.</summary>
    public bool DevMode { get; init; }
}
