/*
 * Starts the whole game headless and checks what happens around a session: the loading window, the
 * screen size, and the time the player was away. TestGame carries one save through pauses,
 * restarts and crashes, and its clock moves only as the test says. Away pauses and returns,
 * Restart quits properly, and CrashAndRestart keeps only what had been written by then. Several
 * results have a few seconds of tolerance, since starting takes time and the last written time may
 * be slightly old.
 */
using Velmora.Engine.Headless;

namespace Velmora.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void With_a_remembered_group_the_loading_window_stays_its_second_and_then_play_begins()
    {
        using var game = TestGame.Start(save: new() { { "JoinABTName", "Null" } }, finishLoading: false);
        game.Play(seconds: 0.9);
        // Everything is ready by now, but the window is held for a full second; the 0.2 seconds
        // below take it past that.
        Assert.True(Launch.Instance.init);
        Assert.Equal(["LoadingWindow"], WindowMgr.Instance.openList);

        game.Play(seconds: 0.2);

        Assert.Equal(GameState.Main, GameStateMgr.Instance.curState);
        Assert.False(WindowMgr.Instance.IsOpen<LoadingWindow>());
        Assert.Equal("bgm", game.Audio.Music);
    }

    /// <summary>
    /// The width shrinks to 70 percent but not below 800, and the height follows with fractions
    /// cut. 1440 x 3040 becomes 1008 x 2128, while 1080 would give 756 and so becomes 800, with
    /// 2340 * 800 / 1080 = 1733. A screen 720 wide is left alone.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 720, 1280, ScreenShape.Ordinary)]
    [InlineData(801, 1600, 800, 1598, ScreenShape.Ordinary)]
    [InlineData(1080, 2340, 800, 1733, ScreenShape.Tall)]
    [InlineData(1440, 3040, 1008, 2128, ScreenShape.Tall)]
    [InlineData(1050, 1500, 800, 1142, ScreenShape.Ordinary)]
    [InlineData(1536, 2048, 1075, 1433, ScreenShape.Wide)]
    public void A_large_screen_is_scaled_down_and_keeps_its_shape(
        int width, int height, int scaledWidth, int scaledHeight, ScreenShape shape)
    {
        using var game = TestGame.Start(screen: (width, height), finishLoading: false);

        Assert.Equal((new(scaledWidth, scaledHeight), shape), (Host.Current.Screen.Size, AdaptMgr.Shape));
    }

    [Fact]
    public void Time_away_is_measured_after_a_pause_a_quit_and_a_crash()
    {
        using var game = TestGame.Start();
        Assert.Equal(0, TimeMgr.Instance.GetOffTime());

        game.Away(seconds: 600);
        Assert.Equal(600, TimeMgr.Instance.GetOffTime());

        game.Restart(secondsAway: 900);
        Assert.InRange(TimeMgr.Instance.GetOffTime(), 900, 903);

        // Long enough for the time to be saved along the way, because a crash writes nothing
        // itself.
        game.Play(seconds: 30);
        game.CrashAndRestart(secondsAway: 100);
        Assert.InRange(TimeMgr.Instance.GetOffTime(), 100, 105);
    }

    [Fact]
    public void The_time_away_is_announced_at_the_start_and_on_every_return()
    {
        using var game = TestGame.Start(finishLoading: false);
        // Listening has to begin before loading ends, or the first announcement, of 0 seconds,
        // would be missed.
        var announced = game.Hear(SendType.CheckOffline);
        game.FinishLoading();

        game.Away(seconds: 600);

        Assert.Equal([0L, 600L], announced.Select(arguments => (long)Assert.Single(arguments)));
    }

    [Fact]
    public void An_absence_is_not_counted_again_after_a_crash_straight_after_it()
    {
        using var game = TestGame.Start();
        game.Step();
        game.Away(seconds: 600);

        // The absence is over and one long frame has the save written. After the crash the count
        // must start from that newer time, not give the 600 seconds again.
        game.StepBy(seconds: 1);
        game.CrashAndRestart();

        Assert.InRange(TimeMgr.Instance.GetOffTime(), 0, 3);
    }

    [Theory]
    [InlineData("quit", 0.05)]
    [InlineData("quit", 0.5)]
    [InlineData("crash", 0.5)]
    [InlineData("minimise", 0.5)]
    public void Leaving_while_the_game_loads_neither_loses_nor_doubles_the_time_away(string how, double afterSeconds)
    {
        const int Absence = 3000, Interruption = 60;
        // Both records say that the player left 3000 seconds before the game's first moment.
        string left = $"{TestGame.FirstDay.ToUnixTimeSeconds() - Absence}";
        MemorySave save = new() { { "JoinABTName", "Null" }, { "GameTimes", 1 }, { "LastTimeKey", left }, { "QUIT_GAME_RECORD", left } };
        using var game = TestGame.Start(save, finishLoading: false);
        // Either delay ends within the loading window's second, so the interruption falls into
        // loading.
        game.Play(afterSeconds);

        if (how == "minimise") game.Away(Interruption);
        else if (how == "quit") game.Restart(Interruption);
        else
        {
            // A frame this long has the save written, and counts as a third of a second of loading.
            game.StepBy(seconds: 1);
            game.CrashAndRestart(Interruption);
        }
        game.FinishLoading();

        // The right total is 3000 + 60. With the first absence lost it would be about 60, and with
        // it doubled about 6060.
        Assert.InRange(TimeMgr.Instance.GetOffTime() - Absence, Interruption, Interruption + 3);
        Assert.InRange(InComeMgr.Instance.OffLineTime - Absence, Interruption, Interruption + 3);
        Assert.Contains("OffLineWindow", WindowMgr.Instance.openList);
    }
}
