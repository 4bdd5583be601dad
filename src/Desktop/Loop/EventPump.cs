/*
 * Empties SDL's event queue once per pass of MainLoop, translating pointer, key and text events
 * into entries on the stage's input queue. Focus is remembered here for the loop to read, a new
 * display updates the screen's refresh rate, and a request to close goes to the device as Quit.
 * While the window is minimised or hidden the loop sleeps in Wait instead, which leaves the event
 * that woke it in the queue for the next Drain.
 */
using SDL;
using Velmora.Desktop.Window;
using static SDL.SDL3;

namespace Velmora.Desktop.Loop;

/// <summary>Turns the desktop's events into the game's input, and follows the state of the window.</summary>
sealed unsafe class EventPump(GameWindow window, Stage stage)
{
    public bool HasFocus { get; private set; } = true;
    public bool IsMinimised =>
        (SDL_GetWindowFlags(window.Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Sleeps until there is an event.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    /// <summary>Ends a <see cref="Wait"/>, from any thread.</summary>
    public static void Wake()
    {
        // Handle has no case for this event, so it ends the sleep and is then dropped.
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    void Handle(SDL_Event news)
    {
        // Events that match no case, or fail its condition, such as a right click, are ignored.
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when news.button.button == SDL_BUTTON_LEFT:
                Point(news.button.down ? PointerAction.Press : PointerAction.Release, news.button.x, news.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Point(PointerAction.Move, news.motion.x, news.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Point(PointerAction.Wheel, news.wheel.mouse_x, news.wheel.mouse_y, news.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // The leave event carries no position, so SDL is asked for the last one it knows.
                float x, y;
                SDL_GetMouseState(&x, &y);
                Point(PointerAction.Leave, x, y);
                break;
            // A held key repeats only for Backspace, so holding it goes on deleting while holding
            // F counts once. Keys that KeyFor does not know give null and fail the pattern.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyFor(news.key.key) is { } key && (!news.key.repeat || key == Key.Backspace):
                stage.Input.Queue(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.QueueText(news.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = news.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                // FramePacer reads this rate before each wait, so pacing follows the window to
                // another monitor.
                stage.Host.Screen.RefreshRate = window.RefreshRate;
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.Host.Device.Quit();
                break;
        }
    }

    /// <summary>
    /// Positions arrive in window coordinates and are converted here, so the input queue holds only
    /// screen ones.
    /// </summary>
    void Point(PointerAction action, float x, float y, float wheelSteps = 0) =>
        stage.Input.Queue(new PointerInput(action, window.ToScreen(x, y), wheelSteps));

    static Key? KeyFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_G => Key.G,
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_S => Key.S,
        _ => null,
    };
}
