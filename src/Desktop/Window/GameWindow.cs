using SDL;
using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Painting;
using static SDL.SDL3;

namespace Velmora.Desktop.Window;

/// <summary>The native window and its OpenGL 3.3 context. Opening it starts SDL's video and events.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Velmora Park";
    const float ShareOfDesktop = 0.9f;
    const int IconSide = 128;

    /// <summary>The game's smallest text stays nearly ten pixels high, and every popup fits with room for its buttons.</summary>
    const float SmallestScale = 0.5f;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "basic render"];

    readonly Screen screen;
    readonly SDL_GLContextState* context;

    /// <param name="size">In desktop points. By default the screen's shape, at nine tenths of the desktop's height.</param>
    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(Screen screen, (int Width, int Height)? size = null, bool hidden = false)
    {
        this.screen = screen;
        StartVideo();
        Handle = Create(size ?? FitToDesktop(screen), hidden);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            string reason = SDL_GetError() ?? "no reason given";
            Dispose();
            throw new DisplayException(
                $"{Title} needs OpenGL 3.3, which this computer's graphics driver does not offer: please update the graphics driver.",
                reason);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        IsSoftware = SoftwareDrivers.Any(name => Gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));
        var smallest = SmallestSize(screen, UsableArea(SDL_GetDisplayForWindow(Handle)));
        SDL_SetWindowMinimumSize(Handle, smallest.Width, smallest.Height);
        VerticalSync = false;
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>The processor does the drawing, so every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>Whether <see cref="Present"/> waits for the monitor. It stays off where the driver cannot.</summary>
    public bool VerticalSync { get; set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value; }

    /// <summary>Of the monitor that the window is on; 60 when it does not say.</summary>
    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : 60;
        }
    }

    /// <summary>The real pixels that the game's screen covers.</summary>
    public Letterbox Picture => Letterbox.Fit(screen.Size, Pixels);

    Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The point of the game's screen under a position that a mouse event reports.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return Picture.ToScreen(new(x * density, Pixels.Y - y * density), screen.Size);
    }

    public void ShowIcon(Sprite icon)
    {
        const int Framed = IconSide + 2;
        fixed (uint* pixels = new SpriteRaster().Draw(icon, IconSide, IconSide))
        {
            var surface = SDL_CreateSurfaceFrom(Framed, Framed, SDL_PIXELFORMAT_RGBA32, (nint)pixels, Framed * sizeof(uint));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>A second OpenGL context that shares this one's textures and buffers; null where the driver gives none.</summary>
    public SharedContext? Share()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(Handle);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(Handle, context);
        return shared is null ? null : new(Handle, shared);
    }

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>In desktop points: the screen's shape, holding the layout at half its size, or as much as the desktop holds.</summary>
    /// <param name="usable">The desktop's room for windows, in points, when known.</param>
    public static (int Width, int Height) SmallestSize(Screen screen, (int Width, int Height)? usable = null)
    {
        var layout = new Screen().Size;
        float scale = SmallestScale * MathF.Max(layout.X / screen.Width, layout.Y / screen.Height);
        var room = usable is var (width, height) ? new Vector2(width, height) : new Vector2(float.PositiveInfinity);
        scale = MathF.Min(scale, MathF.Min(room.X / screen.Width, room.Y / screen.Height));

        // Rounded up, it must not outgrow the room either.
        return ((int)MathF.Min(MathF.Ceiling(screen.Width * scale), room.X), (int)MathF.Min(MathF.Ceiling(screen.Height * scale), room.Y));
    }

    static void StartVideo()
    {
        // With it on, a window manager makes every quick click arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        // Wayland is tried only where it is announced, because its library complains aloud when it is not there.
        string drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"{Title} needs a display, and none could be opened ({SDL_GetError()}).");
    }

    static SDL_Window* Create((int Width, int Height) size, bool hidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, size.Width, size.Height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
    }

    /// <summary>The part of a display that windows may take, less the desktop's own bars; null when it does not say.</summary>
    static (int Width, int Height)? UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) && area.w > 0 && area.h > 0 ? (area.w, area.h) : null;
    }

    static (int Width, int Height) FitToDesktop(Screen screen)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop)) return (screen.Width, screen.Height);
        var fitted = Letterbox.Fit(screen.Size, Vector2.Round(new Vector2(desktop.w, desktop.h) * ShareOfDesktop));
        return (fitted.Width, fitted.Height);
    }
}
