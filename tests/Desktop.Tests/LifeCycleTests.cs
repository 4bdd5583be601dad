/*
 * Checks which news the game gets, at what time, when the machine sleeps or the window is
 * minimised and closed. Pass moves the wall clock and lets FrameTime catch up with the life cycle.
 * Diarist notes each event in the log with the game's time and in the preferences, so a test can
 * compare both the order and what was saved last.
 */
using Velmora.Desktop.Loop;
using Velmora.Engine.Headless;

namespace Velmora.Desktop.Tests;

public sealed class LifeCycleTests
{
    readonly SteppedTime wall = new(DateTimeOffset.UnixEpoch);
    readonly MemorySave save = [];
    readonly MemoryLog log = new();
    readonly FrameTime time;
    readonly LifeCycle life;

    public LifeCycleTests()
    {
        time = new(wall);
        life = new(new Stage(new Host { Log = log, Time = time }), save);
        life.Stage.Root.Add<Diarist>();
    }

    sealed class Diarist : Component
    {
        protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");
        protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
        protected override void OnQuit() => Note("quit");

        static void Note(string news)
        {
            Log.Info($"{news} at {Clock.UtcNow.ToUnixTimeSeconds()}");
            Preferences.Current.Write("last", news);
        }
    }

    void Pass(double seconds)
    {
        wall.Advance(seconds);
        time.CatchUp(life);
    }

    [Fact]
    public void After_the_machine_slept_the_game_is_paused_at_its_last_frame_and_resumed_now()
    {
        Pass(9);
        // Nine seconds pass as play, but an hour counts as sleep: the pause is stamped 9, and the
        // resume 3609.
        Pass(3600);
        life.Resume();
        life.Quit();

        Assert.Equal(["blur at 9", "pause at 9", "resume at 3609", "focus at 3609", "blur at 3609", "quit at 3609"], log.Lines);
        Assert.Equal("quit", save.Load()["last"].Text);
    }

    [Fact]
    public void Closing_a_minimised_game_keeps_the_moment_at_which_it_was_left()
    {
        life.Suspend();
        Assert.Equal("pause", save.Load()["last"].Text);

        Pass(3600);
        // Quitting while suspended adds no news.
        life.Quit();

        Assert.Equal(["blur at 0", "pause at 0"], log.Lines);
    }
}
