/*
 * Tests the driver itself: a player's taps, script lines and passing time must work, and fail, as
 * they would for a player. Each test gets its own game, with a window over it holding one hidden
 * row and two that add their text to a shared list when clicked. Follow runs lines as a script and
 * returns its answers, while the tests without a script call the game directly.
 */
using Velmora.Playtest;
using Velmora.Playtest.Scripts;

namespace Velmora.Content.Tests;

/// <summary>The other tests trust the driver to fail where a player would.</summary>
public sealed class PlaytestTests : IDisposable
{
    readonly TestGame game = TestGame.Start();
    readonly Node window = new Node("window").With(new Canvas { Order = int.MaxValue }).With(new Stall());
    readonly List<string> bought = [];

    public PlaytestTests()
    {
        // The hidden row comes first, so row[0] is apple and row[1] is pear only while inactive
        // rows are skipped.
        window.With(Row("hidden", height: 0), Row("apple", height: 100), Row("pear", height: -100)).MoveUnder(game.Stage.Root);
        window.Children[0].Active = false;
    }

    /// <summary>
    /// Gives the window the name that paths such as Stall/row[0] begin with, since its node is
    /// called something else.
    /// </summary>
    sealed class Stall : Component;

    public void Dispose() => game.Dispose();

    Node Row(string text, float height)
    {
        var row = new Node("row").With(new Box { Size = new(200, 80), Offset = new(0, height) });
        row.Add<Button>().Clicked += () => bought.Add(text);
        return row.With(new Node("name").With(Box.Stretched()).With(new Label { Text = text }));
    }

    /// <summary>
    /// The last answer ends with a line break too, so the split leaves one empty string over, which
    /// is dropped.
    /// </summary>
    string[] Follow(string lines)
    {
        var answers = new StringWriter();
        using var script = new Script(game, answers);
        script.Follow(new StringReader(lines));
        return answers.ToString().Split(Environment.NewLine)[..^1];
    }

    [Fact]
    public void A_script_counts_only_active_rows_and_answers_a_line_to_a_question()
    {
        game.Preferences.Write("share", 0.1f);

        // The tap and the blank line answer nothing, and an unwritten key answers an empty line.
        // Apple sits 100 above the middle, which on a canvas 1334 high is 0.5 - 100 / 1334 =
        // 0.4250 from the top.
        string[] answers = Follow("tap Stall/row[1]/name\ntext Stall/row[0]\n\nwhere Stall/row[0]\nget nothing\nget share");

        Assert.Equal(["pear"], bought);
        Assert.Equal(["apple", "0.5000 0.4250", "", "0.1"], answers);
    }

    [Theory]
    [InlineData("tap Stall/row[2]")]
    [InlineData("tap #Nobody")]
    [InlineData("wait soon")]
    [InlineData("away 1e18")]
    [InlineData("dance")]
    public void A_line_that_cannot_be_carried_out_is_named(string line) =>
        Assert.StartsWith($"Line 2, \"{line}\"", Assert.Throws<PlaytestException>(() => Follow($"wait 0\n{line}")).Message);

    [Fact]
    public void A_covered_control_cannot_be_tapped()
    {
        window.With(new Node("dimmer").With(new Box { Size = new(2000), BlocksPointer = true }));

        Assert.Throws<PlaytestException>(() => game.Tap("Stall/row[0]"));
    }

    [Fact]
    public void A_thing_in_the_park_is_tapped_beside_the_button_that_covers_its_middle()
    {
        var camera = SceneCamera.Main ?? game.Stage.Root.Add<SceneCamera>();
        var behindApple = camera.ScreenToWorld(new(PointerRouter.CenterOf(game.Find("Stall/row[0]")), 50));
        var balloon = new Node("balloon") { Tag = "Balloon", Layer = "Sky", Position = behindApple };
        balloon.With(new HitSphere { Radius = 3 }).MoveUnder(game.Stage.Root);
        var touchLayer = new GestureTrigger();
        window.With(new Node("touch").With(Box.Stretched()).With(touchLayer));
        // First among its siblings, the layer lies behind the rows, so it feels only presses that
        // miss them.
        touchLayer.Node.Rank = 0;
        Collider? touched = null;
        touchLayer.Listen(Gesture.Drag, _ => { });
        touchLayer.Listen(Gesture.Down, press => touched = Collider.FirstHit(camera.RayThrough(press.Position), "Sky", 100));

        game.Tap("#Balloon");

        Assert.Equal("balloon", touched?.Node.Name);
    }

    [Fact]
    public void An_error_in_the_log_stops_the_game()
    {
        Log.Error("the ride is on fire");

        Assert.Contains("on fire", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    [Fact]
    public void A_crash_loses_only_what_the_last_second_changed()
    {
        game.Preferences.Write("early", 1);
        // Longer than the second between saves, so the early value is kept; no time passes after
        // the late one.
        game.Play(seconds: 1.1);
        game.Preferences.Write("late", 1);

        game.CrashAndRestart();

        Assert.Equal((true, false), (game.Preferences.Has("early"), game.Preferences.Has("late")));
    }
}
