namespace Velmora.Engine.Platform;

/// <summary>The screen as the game sees it. The platform scales it to the real window, and follows these wishes where it can.</summary>
public sealed class Screen(int width = 750, int height = 1334)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public Vector2 Size => new(Width, Height);
    public int RefreshRate { get; set; } = 60;
    public int FrameRateCap { get; set; } = 60;
    public bool VerticalSync { get; set; }
    public bool KeepAwake { get; set; }

    public void Resize(int width, int height) => (Width, Height) = (width, height);
}
