namespace Velmora.Framework.Windows;

/// <summary>Hides a popup while another lies over it. It keeps running, and shows again as it was once the other closes.</summary>
sealed class Covering : Component, IFlourishing
{
    static readonly Flourish Unseen = new(Opacity: 0);

    bool covered;

    public Flourish Flourish => covered ? Unseen : Flourish.None;

    public static void Set(BaseWindow window, bool covered)
    {
        if (window.Node.Get<Covering>() is { } known) known.covered = covered;
        else if (covered) window.Node.Add<Covering>().covered = true;
    }

    public static bool IsCovered(BaseWindow window) => window.Node.Get<Covering>() is { covered: true };
}
