namespace Velmora.Playtest.Driving;

// What a player sees. A path begins with the window's class: "MainWindow/MainBottom/plane/Cars".
public partial class GameDriver
{
    /// <summary>The control at a path, shown or not.</summary>
    public Node Find(string path) => ControlPath.Find(path) ?? throw new PlaytestException($"There is nothing at {path}.");

    public bool IsShown(string path) => ControlPath.Find(path) is { ActiveInTree: true };
}
