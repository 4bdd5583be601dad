namespace Velmora.Playtest.Driving;

// What a player sees. A path begins with the window's class: "MainWindow/MainBottom/plane/Cars".
public partial class GameDriver
{
    /// <summary>The classes of the open windows, in the order of their opening.</summary>
    public IReadOnlyList<string> Windows => [.. WindowMgr.Instance.openList];

    /// <summary>The control at a path, shown or not.</summary>
    public Node Find(string path) => ControlPath.Find(path) ?? throw new PlaytestException($"There is nothing at {path}.");

    public bool IsShown(string path) => ControlPath.Find(path) is { ActiveInTree: true };

    /// <summary>The text of the label at a path, or else of the first one below it.</summary>
    public string Text(string path) => Find(path).GetBelow<Label>()?.Text ?? throw new PlaytestException($"There is no label at {path}.");

    /// <summary>The middle of a control, as fractions of the screen from its top left.</summary>
    public Vector2 Where(string path)
    {
        Layout.Refresh();
        var share = PointerRouter.CenterOf(Find(path)) / Stage.Host.Screen.Size;
        return new(share.X, 1 - share.Y);
    }
}
