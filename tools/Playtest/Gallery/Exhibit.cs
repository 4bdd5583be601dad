using Velmora.Engine.Headless;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Gallery;

/// <summary>One moment of the game that is worth looking at, and how to get there from a new park.</summary>
public sealed record Exhibit(string Name, Action<GameDriver> Arrange)
{
    internal const double SecondsToSettle = 0.7;

    /// <summary>No saboteur or offer wanders into a picture that did not ask for one.</summary>
    const string Undisturbed = "saboteur_enabled=false qorv_fly=false flying_movement=0 bonus_frequency_min=9999 bonus_frequency_max=9999";

    public static IEnumerable<Exhibit> All => [.. ParkExhibits.All, .. WindowExhibits.All];

    /// <summary>The A/B group that it belongs to, if not to all.</summary>
    public string? Group { get; init; }

    /// <summary>The tuning values that it needs, as in "mascot_model=0 mascot_frequency=1".</summary>
    public string Tune { get; init; } = "";

    /// <summary>The player's level.</summary>
    public int Grade { get; init; } = 1;

    /// <summary>The tutorials are still to come.</summary>
    public bool IsNewcomer { get; init; }

    /// <summary>The game runs on a phone, which can vibrate.</summary>
    public bool OnPhone { get; init; }

    /// <summary>Plays a game of its own up to the moment. The setup's tuning wins over the exhibit's.</summary>
    public GameDriver Show(GameSetup setup)
    {
        var tuning = TuningValues.Parse($"{Undisturbed} {Tune}");
        foreach (var (name, value) in setup.Options.Tuning) tuning[name] = value;

        var game = new GameDriver(setup with
        {
            Options = new() { Group = Group ?? setup.Options.Group, Tuning = tuning },
            Save = new MemorySave { { "Grade", Grade }, { "SaboteurTutorial", 1 } },
            CanVibrate = OnPhone || setup.CanVibrate,
        });
        game.FinishLoading();
        if (!IsNewcomer) BattleMgr.Instance.SkipTutorials();
        game.ClosePopups();
        Arrange(game);
        game.Play(SecondsToSettle);
        return game;
    }
}
