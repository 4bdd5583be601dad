using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop.Loop;

/// <summary>Shows a hand while the pointer is over a button.</summary>
sealed unsafe class PointerShape
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool showsHand;

    public void Refresh()
    {
        if (showsHand == PointerRouter.Current.IsOverButton) return;
        showsHand = !showsHand;
        SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
    }
}
