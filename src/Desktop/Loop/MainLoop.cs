using Velmora.Desktop.Drawing;
using Velmora.Desktop.Sound;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Loop;

/// <summary>Runs frames while the window can be seen, and sleeps while it cannot, until the game is asked to quit.</summary>
sealed class MainLoop(GameWindow window, LifeCycle life, DesktopDevice device, FrameTime time, Speaker? speaker, Notices notices)
    : IDisposable
{
    readonly EventPump events = new(window, life.Stage);
    readonly FramePacer pacer = new(window, life.Stage.Host.Screen);
    readonly PointerShape pointer = new();
    readonly Renderer renderer = new(window);

    public void Run()
    {
        while (true)
        {
            events.Drain();
            time.CatchUp(life);
            if (device.WantsToQuit) return;

            if (events.IsMinimised)
            {
                Suspend();
                EventPump.Wait();
                continue;
            }

            if (life.IsSuspended) Resume();
            life.Focus(events.HasFocus);
            life.Step(pacer.BeginFrame());
            pointer.Refresh();
            renderer.Draw();
            window.Present();

            if (notices.AnyUnseen)
            {
                Suspend();
                notices.Show(window);
            }
            pacer.Wait();
        }
    }

    /// <summary>Call before the window closes.</summary>
    public void Dispose() => renderer.Dispose();

    void Suspend()
    {
        life.Suspend();
        speaker?.Pause();
    }

    void Resume()
    {
        life.Resume(events.HasFocus);
        speaker?.Resume();

        // The game accounts for the time away itself, so it must not arrive as one long frame too.
        pacer.BeginFrame();
    }
}
