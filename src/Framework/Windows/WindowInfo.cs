namespace Velmora.Framework.Windows;

/// <summary>The layers of the screen, from back to front.</summary>
public enum WindowType { Normal, Modal, Tips, System }

/// <summary>How a window comes in and goes out. The two that fade need a <see cref="FadeGroup"/> on the window's node.</summary>
public enum OpenAnimType { None, Position, Scale, Alpha, ScaleAndAlpha, Custom }

/// <summary>The settings that every window's template carries.</summary>
public sealed class WindowInfo : Component
{
    public WindowType windowType { get; set; }
    public OpenAnimType animType { get; set; }

    /// <summary>The seconds that a window takes to slide between <see cref="defaultPos"/> and <see cref="openPos"/>.</summary>
    public float animTime { get; set; } = 0.3f;

    /// <summary>A tap outside the content closes the window, once its opening animation has ended.</summary>
    public bool closeOnEmpty { get; set; }

    /// <summary>What lies behind the window is dimmed.</summary>
    public bool mask { get; set; }

    public Vector3 defaultPos { get; set; }
    public Vector3 openPos { get; set; }

    /// <summary>Windows of one group other than 0 replace each other.</summary>
    public int group { get; set; }
}
