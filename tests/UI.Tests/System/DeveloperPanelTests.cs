/*
 * Opens the developer panel with simulated input and checks that its cheats reach the level, gold,
 * worlds, track and car colours. Tests get a game from OpenPanel, which starts in developer mode,
 * and fill in a row through Enter, then read the result from the managers or the screen. The one
 * exception starts an ordinary game to show that the same key does nothing there.
 */
using Velmora.Content.Worlds;
using Velmora.World.Trains;

namespace Velmora.UI.Tests.System;

public sealed class DeveloperPanelTests
{
    const string Panel = "CheatWindow/scroll/plane";

    /// <summary>
    /// Starts without devMode, so the F1 that opens the panel in OpenPanel must leave just the main
    /// window.
    /// </summary>
    [Fact]
    public void A_player_cannot_open_it()
    {
        using var game = TestGame.Start();
        game.Press(Key.F1);

        Assert.Equal(["MainWindow"], game.Windows);
    }

    /// <summary>
    /// An accepted number empties the field, while refused text stays in it and the level remains
    /// 1. The last case is a whole number but exceeds the int maximum of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("3", 3, "")]
    [InlineData("3.5", 1, "3.5")]
    [InlineData("99999999999", 1, "99999999999")]
    public void Only_a_whole_number_sets_the_level(string typed, int grade, string left)
    {
        using var game = OpenPanel();
        var field = Enter(game, "level", typed, button: "Set");

        Assert.Equal((grade, left), (GradeMgr.Instance.GetGrade(1), field.Text));
    }

    /// <summary>What is typed, and the world that gets the gold: the last world, one past it, and none.</summary>
    public static TheoryData<string, int> Worlds => new()
    {
        { $"{WorldCatalogue.Worlds.Count}", WorldCatalogue.Worlds.Count },
        { $"{WorldCatalogue.Worlds.Count + 1}", 1 },
        { "0", 1 },
    };

    /// <summary>
    /// A number outside 1 to the world count leaves the gold going to world 1, as with 0 or one
    /// past the last.
    /// </summary>
    [Theory, MemberData(nameof(Worlds))]
    public void Gold_goes_to_the_chosen_world_if_there_is_one(string typed, int world)
    {
        using var game = OpenPanel();
        game.Tap($"{Panel}/unlock/buttons/Worlds");
        Enter(game, "gold", typed, button: "Set");
        game.Tap($"{Panel}/gold/buttons/+1m");

        Assert.Equal($"Scene_{world}", game.Text($"{Panel}/gold/Text"));
        // The button adds 1,000,000; the 1,000 above it is slack for other gold in that world.
        Assert.InRange(CurrencyMgr.Instance.GetGold(world), 1_000_000, 1_001_000);
    }

    [Fact]
    public void Unlocking_every_world_leaves_the_track_of_a_bought_one_alone()
    {
        using var game = OpenPanel();
        game.Tap($"{Panel}/track/buttons/4");
        game.Tap($"{Panel}/unlock/buttons/Worlds");

        Assert.All(SceneMgr.Instance.infoList, world => Assert.True(world.IsUnlock));
        Assert.Equal(4, game.World.RoadLv);
    }

    [Fact]
    public void The_cars_take_a_colour_ignore_what_is_not_one_and_get_their_own_back()
    {
        const string TrainRow = "color/grass[2]";
        using var game = OpenPanel();
        // The first train has to be in trainDic before its body can be looked up.
        game.PlayUntil(() => TrainCtrl.Instance.trainDic.ContainsKey(0));
        var body = TrainCtrl.Instance.trainDic[0].go.Child<MeshView>("Model/Body");
        // Read before any change, since btnDef must bring exactly this colour back.
        var own = body.Worn.Color;

        Enter(game, TrainRow, "FF8000", button: "btnSet");
        // Not a hex colour, so the body must keep the FF8000 set just before.
        Enter(game, TrainRow, "mauve", button: "btnSet");
        Assert.Equal((Color)0xFF8000, body.Worn.Color);

        game.Tap($"{Panel}/{TrainRow}/btnDef");
        Assert.Equal(own, body.Worn.Color);
    }

    [Fact]
    public void The_colour_rows_are_named_alike_in_every_language()
    {
        // Russian is chosen so that a translated title would differ from the English ones expected
        // below.
        using var game = OpenPanel(language: "ru-RU");

        var titles = Enumerable.Range(0, 4).Select(row => game.Text($"{Panel}/color/grass[{row}]/Text"));

        Assert.Equal(["Grass", "Track", "Train", "Plane"], titles);
    }

    static TestGame OpenPanel(string language = "en")
    {
        var game = TestGame.Start(devMode: true, language: language);
        BattleMgr.Instance.SkipTutorials();
        game.Press(Key.F1);
        return game;
    }

    /// <summary>
    /// Returns the field after the button is tapped, so a caller can see whether the text was taken
    /// or left.
    /// </summary>
    static TextField Enter(TestGame game, string row, string text, string button)
    {
        game.Tap($"{Panel}/{row}/InputField");
        game.Type(text);
        game.Tap($"{Panel}/{row}/{button}");
        return game.Find($"{Panel}/{row}/InputField").Require<TextField>();
    }
}
