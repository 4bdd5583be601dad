using System.Runtime.CompilerServices;
using Velmora.Content;
using Velmora.Engine.Headless;
using Velmora.Game;

namespace Velmora.Playtest.Driving;

/// <summary>The real game without a display, on a clock that moves only as it is played. An error in its log throws.</summary>
public partial class GameDriver
{
    public const int StepsPerSecond = 60;
    const float LongestLoad = 10;

    readonly GameSetup setup;
    readonly Random random;
    LifeCycle life;

    /// <summary>Boots the game. No frame has run yet.</summary>
    public GameDriver(GameSetup setup)
    {
        this.setup = setup;
        random = new(setup.Seed);
        Time = new(setup.StartTime);
        life = Boot();
    }

    public SteppedTime Time { get; }
    public Stage Stage => life.Stage;
    public Preferences Preferences => Stage.Host.Preferences;
    public HeadlessDevice Device => (HeadlessDevice)Stage.Host.Device;
    public SilentAudio Audio => (SilentAudio)Stage.Host.Audio;
    public static bool PlayHasBegun => GameStateMgr.Instance.curState == GameState.Main;

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++) StepBy(1.0 / StepsPerSecond);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(double seconds)
    {
        Time.Advance(seconds);
        life.Step((float)seconds);
        setup.Log.ThrowIfAny();
    }

    public void Play(double seconds) => Step((int)Math.Round(seconds * StepsPerSecond));

    /// <summary>Plays until something is so, and returns the seconds that it took. Throws when time runs out first.</summary>
    public float PlayUntil(Func<bool> done, float within = 60, [CallerArgumentExpression(nameof(done))] string wish = "")
    {
        int frames = 0;
        for (; !done(); frames++)
        {
            if (frames >= within * StepsPerSecond) throw new PlaytestException($"Still not so after {within} s: {wish}");
            Step();
        }
        return (float)frames / StepsPerSecond;
    }

    public void FinishLoading() => PlayUntil(() => PlayHasBegun, within: LongestLoad);

    /// <summary>Minimises the game, moves the clock on, and restores it.</summary>
    public void Away(double seconds)
    {
        life.Suspend();
        Time.Advance(seconds);
        life.Resume();
        Step();
    }

    public void Quit()
    {
        life.Quit();
        setup.Log.ThrowIfAny();
    }

    /// <summary>Quits, and plays on from the same save.</summary>
    public void Restart(double secondsAway = 0)
    {
        Quit();
        CrashAndRestart(secondsAway);
    }

    /// <summary>Starts again without warning, from whatever the once-a-second write had saved.</summary>
    public void CrashAndRestart(double secondsAway = 0)
    {
        Time.Advance(secondsAway);
        life = Boot();
        FinishLoading();
    }

    LifeCycle Boot()
    {
        var host = new Host
        {
            Screen = new(setup.Screen.Width, setup.Screen.Height),
            Preferences = new(setup.Save.Load()),
            Log = setup.Log,
            Files = setup.Files,
            Typeface = setup.Typeface,
            Device = new HeadlessDevice { Language = setup.Language, CanVibrate = setup.CanVibrate },
            Time = Time,
            Random = random,
            DevMode = setup.DevMode,
        };
        return new(VelmoraGame.Start(host, setup.Options), setup.Save);
    }
}
