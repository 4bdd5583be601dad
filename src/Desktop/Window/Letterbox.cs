namespace Velmora.Desktop.Window;

/// <summary>Where the game's screen lies in a window, in pixels from the bottom left: as large as its shape allows.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    public static Letterbox Fit(Vector2 screen, Vector2 window)
    {
        var size = Vector2.Round(screen * MathF.Min(window.X / screen.X, window.Y / screen.Y));

        // A bar of a single pixel is only rounding, and would look like a fault.
        int width = (int)(window.X - size.X <= 1 ? window.X : size.X), height = (int)(window.Y - size.Y <= 1 ? window.Y : size.Y);
        return new(((int)window.X - width) / 2, ((int)window.Y - height) / 2, Math.Max(width, 1), Math.Max(height, 1));
    }

    /// <summary>The point of the screen under a pixel of the window. A pixel on a bar lies off the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel, Vector2 screen) => (pixel - new Vector2(Left, Bottom)) / new Vector2(Width, Height) * screen;
}
