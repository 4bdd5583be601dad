/*
 * Gives a test a fresh stage with a seeded random source and a log to inspect. The constructor
 * starts the first run, and NewRun or Restart puts a new stage in place of the current one.
 * Restart carries over the saved preferences and the rest of the host. Tables are added to the
 * current stage's assets, so load them after starting the run that needs them.
 */
using Velmora.Engine.Headless;

namespace Velmora.Framework.Tests;

/// <summary>Tests that need an empty stage rather than the whole game.</summary>
public abstract class OnBareStage
{
    protected OnBareStage() => NewRun(new());

    protected MemoryLog Logged { get; } = new();
    protected static Stage Stage => Stage.Current;

    /// <summary>Forgets everything but the log.</summary>
    protected void NewRun(Host host) => _ = new Stage(host with { Log = Logged, Random = new(1) });

    protected void Restart() => NewRun(Host.Current with { Preferences = new(Preferences.Current.All) });

    protected static void Play(float seconds)
    {
        const int FramesPerSecond = 60;
        // Rounding keeps a product slightly above a whole number from adding a frame. For example,
        // 0.1 seconds gives 6 frames.
        for (int frame = 0; frame < MathF.Round(seconds * FramesPerSecond); frame++) Stage.Step(1f / FramesPerSecond);
    }

    protected static T Show<T>(T component) where T : Component
    {
        new Node(typeof(T).Name).With(new Box()).With(component).MoveUnder(Stage.Root);
        return component;
    }

    protected static void LoadTable<TKey, TRow>(params string[] lines) where TKey : IParsable<TKey> where TRow : RefTable<TKey, TRow>, new()
    {
        // The note comes first, then the column names, then the rows. Each '|' becomes a tab, so a
        // cell can't contain one.
        Stage.Assets.Add($"refdata/{D2TableMgr.NameOf<TRow>()}", () => string.Join('\n', ["A note", .. lines]).Replace('|', '\t'));
        RefDataMgr.LoadGeneric(RefTable<TKey, TRow>.cacheMap);
    }
}
