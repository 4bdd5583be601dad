using Velmora.Desktop.Drawing;
using Velmora.Desktop.Loop;
using Velmora.Desktop.Sound;
using Velmora.Desktop.Storage;
using Velmora.Desktop.Text;
using Velmora.Desktop.Window;
using Velmora.Engine.Headless;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Gives a game a window, a speaker and a save, and plays it to its end.</summary>
public static class DesktopGame
{
    const string IconPath = "Icon";

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(DesktopOptions options, Func<Host, Stage> start)
    {
        try
        {
            Play(options, start);
            return 0;
        }
        catch (Exception refusal) when (refusal is DisplayException or FolderInUseException or FolderUnusableException)
        {
            Notices.Refuse(refusal.Message);
            return 1;
        }
    }

    static void Play(DesktopOptions options, Func<Host, Stage> start)
    {
        Renderer.WarmUp();
        var typeface = new DesktopTypeface();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        using var device = new DesktopDevice();
        using var folder = new DataFolder(options.DataFolder ?? DataFolder.UsersOwn);
        var log = new FileLog(folder);
        var notices = new Notices(log);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => NoteCrash(crash.ExceptionObject);

        using var window = OpenWindow(options, log);
        using var save = new SaveFile(folder, notices.Tell);
        using var speaker = Speaker.Open(log);
        device.Signalled += () =>
        {
            EventPump.Wake();
            if (!notices.IsShowing) return;

            // A message box holds the main thread for as long as it likes. The game was suspended and saved before it opened.
            save.Dispose();
            Environment.Exit(0);
        };

        var time = new FrameTime(TimeProvider.System);
        var host = new Host
        {
            Screen = options.Screen,
            Preferences = new(save.Load()),
            Log = log,
            Files = folder,
            Audio = speaker?.Audio ?? new SilentAudio(),
            Typeface = typeface,
            Device = device,
            Time = time,
            DevMode = options.DevMode,
        };
        var life = new LifeCycle(start(host), save);
        try
        {
            if (life.Stage.Assets.Load<Sprite>(IconPath) is { } icon) window.ShowIcon(icon);
            using var loop = new MainLoop(window, life, device, time, speaker, notices);
            loop.Run();
        }
        catch (Exception crash)
        {
            NoteCrash(crash);
            throw;
        }
        finally
        {
            life.Quit();
        }

        // Not at error level, which would print it a second time.
        void NoteCrash(object crash) => log.Write(LogLevel.Warning, $"The game stopped: {crash}");
    }

    static unsafe GameWindow OpenWindow(DesktopOptions options, ILog log)
    {
        GameWindow window;
        try
        {
            window = new GameWindow(options.Screen);
        }
        catch (DisplayException refusal)
        {
            // A player who sends the log in has told all there is to tell. Not at error level, which would print it twice.
            log.Write(LogLevel.Warning, refusal.Detail is null ? refusal.Message : $"{refusal.Message} ({refusal.Detail})");
            throw;
        }
        options.Screen.RefreshRate = window.RefreshRate;

        // Only the developer panel takes text, and an input method would swallow keys for everybody else.
        if (options.DevMode) SDL_StartTextInput(window.Handle);
        return window;
    }
}
