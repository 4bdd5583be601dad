using System.Diagnostics;
using Velmora.Desktop.Drawing;
using Velmora.Desktop.Window;
using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Bench;

/// <param name="FrameMs">The median whole frame.</param>
/// <param name="PopupMs">The median whole frame with the station's window open over the park.</param>
/// <param name="WorstMs">The 99th percentile.</param>
/// <param name="TickMs">The median frame without drawing.</param>
/// <param name="AllocBytes">Managed allocation in an average frame.</param>
/// <param name="DrawCalls">In the frame that has most.</param>
/// <param name="RssMb">After visiting every world.</param>
/// <param name="StartMs">From the start of the process to the first frame of play.</param>
sealed record Figures(
    double FrameMs, double PopupMs, double WorstMs, double TickMs, long AllocBytes, int DrawCalls, long RssMb, int StartMs);

/// <summary>Plays the real game in a real window as fast as it will go.</summary>
sealed class Benchmark : IDisposable
{
    const int WarmUpFrames = 180, MeasuredFrames = 600, PopupFrames = 300, FramesPerVisit = 45, SecondsToFillQueue = 60;

    public static readonly (int Width, int Height) UsualWindow = (540, 960);

    readonly GameSetup setup;
    readonly GameWindow window;
    readonly Renderer renderer;
    readonly GameDriver game;

    public Benchmark(GameSetup setup, (int Width, int Height) windowSize)
    {
        this.setup = setup;
        Renderer.WarmUp();
        window = new(new Screen(), windowSize) { VerticalSync = false };
        renderer = new(window);
        game = new(setup);
    }

    public Figures Run(int world)
    {
        int startMs = StartOnTheRealClock();
        BattleMgr.Instance.SkipTutorials();
        for (int i = 0; i < FramesPerVisit; i++) Frame();
        foreach (var other in SceneMgr.Instance.infoList.Skip(1)) Visit(other);
        MakeBusiest(world);

        var (frames, ticks) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        int drawCalls = 0;
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < MeasuredFrames; i++)
        {
            (frames[i], ticks[i]) = Frame();
            drawCalls = Math.Max(drawCalls, renderer.DrawCalls);
        }
        long allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / MeasuredFrames;
        long rssMb = Environment.WorkingSet >> 20;
        double popupMs = Percentile(FramesBehindPopup(), 50);

        return new(Percentile(frames, 50), popupMs, Percentile(frames, 99), Percentile(ticks, 50), allocated, drawCalls, rssMb, startMs);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    int StartOnTheRealClock()
    {
        var sinceFrame = Stopwatch.StartNew();
        while (!GameDriver.PlayHasBegun)
        {
            double seconds = sinceFrame.Elapsed.TotalSeconds;
            sinceFrame.Restart();
            game.StepBy(seconds);
            Draw();
        }
        return (int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    /// <summary>Buys a world, and logs the longest that the game stood still on arriving there.</summary>
    void Visit(SceneInfo world)
    {
        long start = Stopwatch.GetTimestamp();
        game.MoveTo(world.sceneID);
        double stall = Stopwatch.GetElapsedTime(start).TotalMilliseconds + Frame().Whole;
        game.ClosePopups();
        for (int i = 0; i < FramesPerVisit; i++) stall = Math.Max(stall, Frame().Whole);
        setup.Log.Write(LogLevel.Info, $"The first visit to {world.refScene.SceneName} stalled for {stall:F0} ms");
    }

    void MakeBusiest(int world)
    {
        BattleMgr.Instance.ChangeScene(world);
        game.GrowTo(SceneMgr.maxRoadLv);

        // The boosts come first, because the speed boost doubles the queue's places.
        foreach (var boost in (ADType[])[ADType.Exp, ADType.Speed, ADType.InCome]) game.Boost(boost);
        game.Play(SecondsToFillQueue);
        game.ClosePopups();
        for (int i = 0; i < WarmUpFrames; i++) Frame();

        var queue = PeopleMgr.Instance.Current!;
        int places = queue.maxWait * queue.countMul;
        setup.Log.Write(LogLevel.Info, $"Measuring {game.Cars.Count} cars, with {queue.waitList.Count} of {places} queueing");
    }

    /// <summary>The station's window, once it has finished opening.</summary>
    double[] FramesBehindPopup()
    {
        BattleMgr.Instance.OpenStationWindow();
        for (int i = 0; i < WarmUpFrames; i++) Frame();
        var frames = new double[PopupFrames];
        for (int i = 0; i < PopupFrames; i++) frames[i] = Frame().Whole;
        game.ClosePopups();
        return frames;
    }

    (double Whole, double Tick) Frame()
    {
        long start = Stopwatch.GetTimestamp();
        game.Step();
        double tick = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Draw();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, tick);
    }

    void Draw()
    {
        renderer.Draw();
        window.Present();
    }

    static double Percentile(double[] times, int percent) => Math.Round(times.Order().ElementAt(times.Length * percent / 100), 2);
}
