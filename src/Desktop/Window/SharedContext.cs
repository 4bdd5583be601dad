using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velmora.Desktop.Window;

/// <summary>An OpenGL context that shares the window's textures and buffers, for drawing on a thread of its own.</summary>
public sealed unsafe class SharedContext : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    internal SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Makes it the calling thread's context, which it must be on no other thread.</summary>
    /// <returns>Its functions, or null where it cannot be used here.</returns>
    public GL? Enter() => SDL_GL_MakeCurrent(window, context) ? GL.GetApi(name => SDL_GL_GetProcAddress(name)) : null;

    /// <summary>Lets the calling thread go of it.</summary>
    public void Leave() => SDL_GL_MakeCurrent(window, null);

    /// <summary>Call after it is left, before the window closes.</summary>
    public void Dispose() => SDL_GL_DestroyContext(context);
}
