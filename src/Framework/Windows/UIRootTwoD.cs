namespace Velmora.Framework.Windows;

/// <summary>Holds one canvas for each layer of windows, as its children "NormalPanel", "ModalPanel" and so on.</summary>
public sealed class UIRootTwoD : ComponentSingleton<UIRootTwoD>
{
    const int MaxRate = 60;

    readonly Dictionary<WindowType, Canvas> canvases = [];

    public Canvas normalCanvas => canvases[WindowType.Normal];
    public Canvas modalCanvas => canvases[WindowType.Modal];
    public Canvas tipCanvas => canvases[WindowType.Tips];
    public Canvas systemCanvas => canvases[WindowType.System];

    public static string PanelName(WindowType layer) => $"{layer}Panel";

    /// <summary>Caps the frame rate, and finds the canvases if they are not known yet.</summary>
    public void InitCanvas()
    {
        var screen = Host.Current.Screen;
        screen.FrameRateCap = Math.Min(MaxRate, screen.RefreshRate);
        if (canvases.Count > 0) return;
        foreach (var layer in Enum.GetValues<WindowType>()) canvases[layer] = Node.Child<Canvas>(PanelName(layer));
    }

    /// <summary>Puts a window on the canvas of its layer, keeping its local pose. Without such a layer it stays where it is.</summary>
    public void SortWindow(Node window, WindowType layer)
    {
        InitCanvas();
        if (canvases.TryGetValue(layer, out var canvas)) window.MoveUnder(canvas.Node);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsDestroyed) InitCanvas();
    }
}
