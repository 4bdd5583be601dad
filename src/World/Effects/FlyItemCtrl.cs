namespace Velmora.World.Effects;

/// <summary>Sends icons flying across the screen, above every popup.</summary>
public sealed class FlyItemCtrl : ComponentSingleton<FlyItemCtrl>
{
    const int MostIcons = 15;
    const float SecondsApart = 0.1f;

    readonly List<Node> flyList = [];

    /// <param name="start">A world position on the Tips canvas, as the end is.</param>
    /// <param name="arrived">Runs once for each icon.</param>
    public void ShowFlyEffect(string path, Vector3 start, Vector3 end, int count, Action? arrived)
    {
        for (int i = 0; i < Math.Clamp(count, 1, MostIcons); i++)
        {
            if (GetFly(path) is not { } icon) return;
            var flight = Util.AddMissingComponent<FlyItemProxy>(icon);
            icon.MoveUnder(UIRootTwoD.Instance.tipCanvas.Node);
            icon.BringToFront();
            icon.LocalScale = Vector3.One;
            flight.SetTarget(start, end, delay: i * SecondsApart, arrived);
        }
    }

    Node? GetFly(string path)
    {
        if (flyList.Find(icon => !icon.Active && icon.Name == path) is { } free) return free;
        if (LocalAssetMgr.Instance.Load_Prefab(path)?.Make(Node) is not { } made) return null;
        made.Name = path;
        flyList.Add(made);
        return made;
    }
}
