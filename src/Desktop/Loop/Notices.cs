using System.Collections.Concurrent;
using SDL;
using Velmora.Desktop.Window;
using static SDL.SDL3;

namespace Velmora.Desktop.Loop;

/// <summary>
/// Tells the player of trouble: at once in the log and on standard error,
/// and then in a message box, if anybody is there to close it.
/// </summary>
sealed class Notices(ILog log)
{
    static readonly bool Unattended = Environment.GetEnvironmentVariable("CI") is not null;
    readonly ConcurrentQueue<string> unseen = [];
    volatile bool isShowing;

    public bool AnyUnseen => !unseen.IsEmpty;
    public bool IsShowing => isShowing;

    /// <summary>Safe from any thread.</summary>
    public void Tell(string message)
    {
        // The log first: standard error may be a full disk.
        log.Write(LogLevel.Warning, message);
        Terminal.Say(message);
        if (!Unattended) unseen.Enqueue(message);
    }

    /// <summary>
    /// Why the game cannot start, before it has a window or a log. A player who started it from the desktop has no
    /// standard error to read.
    /// </summary>
    public static unsafe void Refuse(string message)
    {
        Terminal.Say(message);
        if (!Unattended)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, BoxText.Of(message), window: null);
    }

    /// <summary>Returns when the player has closed every box.</summary>
    public unsafe void Show(GameWindow window)
    {
        isShowing = true;
        while (unseen.TryDequeue(out string? message))
        {
            string text = BoxText.Of(message);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, SDL_GetWindowTitle(window.Handle), text, window: null);
        }
        isShowing = false;
    }
}
