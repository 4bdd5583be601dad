using Velmora.Engine.Headless;
using Velmora.Playtest.Driving;

namespace Velmora.Support;

/// <summary>The real game for one test: seeded, on a fixed date, with everything in memory. An unexpected error fails the test.</summary>
public sealed class TestGame : GameDriver, IDisposable
{
    public static readonly DateTimeOffset FirstDay = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    readonly GameSetup setup;

    TestGame(GameSetup setup, MemoryLog log) : base(setup) => (this.setup, Log) = (setup, log);

    public MemoryLog Log { get; }
    public IDataFolder Files => setup.Files;

    /// <summary>What the save holds by now, which is up to a second behind <see cref="GameDriver.Preferences"/>.</summary>
    public IReadOnlyDictionary<string, StoredValue> Saved => setup.Save.Load();

    /// <summary>Boots the game and plays until the loading window has gone.</summary>
    /// <param name="tune">Tuning values that win over the tuning file, as in "order_enable=false hc_level=2".</param>
    /// <param name="services">The text of services.json.</param>
    /// <param name="expectedError">Part of an error that may be logged, from the boot on.</param>
    /// <param name="finishLoading">When false, no frame has run yet.</param>
    public static TestGame Start(
        MemorySave? save = null, string? group = null, string tune = "", string? services = null, int seed = 1, string language = "en",
        (int Width, int Height)? screen = null, bool devMode = false, string? expectedError = null, bool finishLoading = true,
        bool canVibrate = false)
    {
        var log = new MemoryLog();
        var setup = new GameSetup
        {
            Options = new() { Group = group, Tuning = TuningValues.Parse(tune) },
            Seed = seed,
            StartTime = FirstDay,
            Language = language,
            DevMode = devMode,
            CanVibrate = canVibrate,
            Save = save ?? [],
            Log = new(log),
        };
        if (screen is { } size) setup = setup with { Screen = size };
        if (services is not null) setup.Files.AppendLine("services.json", services);
        if (expectedError is not null) setup.Log.Expect(expectedError);

        var game = new TestGame(setup, log);
        if (finishLoading) game.FinishLoading();
        return game;
    }

    /// <summary>Nothing moves the control aside as it is painted, as a shake would.</summary>
    public bool StandsStill(string path) => Find(path).Components.OfType<IFlourishing>().All(part => part.Flourish.Shift == Vector2.Zero);

    /// <summary>Lets errors pass from now on that contain a text.</summary>
    public void ExpectError(string fragment) => setup.Log.Expect(fragment);

    public void Dispose() => setup.Log.ThrowIfAny();
}
