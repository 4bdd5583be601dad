namespace Velmora.Framework.Windows;

/// <summary>Holds one canvas for each layer of windows, as its children "NormalPanel", "ModalPanel" and so on.</summary>
public sealed class UIRootTwoD : ComponentSingleton<UIRootTwoD>
{
    const int MaxRate = 60;

    public Canvas normalCanvas => CanvasOf(WindowType.Normal);
    public Canvas modalCanvas => CanvasOf(WindowType.Modal);
    public Canvas tipCanvas => CanvasOf(WindowType.Tips);
    public Canvas systemCanvas => CanvasOf(WindowType.System);

    public static string PanelName(WindowType layer) => $"{layer}Panel";

    /// <summary>Puts a window on the canvas of its layer, keeping its local pose.</summary>
    public void SortWindow(Node window, WindowType layer)
    {
        CapFrameRate();
        window.MoveUnder(CanvasOf(layer).Node);
    }

    protected override void OnWake()
    {
        base.OnWake();
        CapFrameRate();
    }

    static void CapFrameRate() => Host.Current.Screen.FrameRateCap = Math.Min(MaxRate, Host.Current.Screen.RefreshRate);

    Canvas CanvasOf(WindowType layer) => Node.Child<Canvas>(PanelName(layer));
}
