using Velmora.UI.Controls;

namespace Velmora.UI.Worlds;

/// <summary>The list of worlds, from which the player enters one, buys the next, or goes on to a prestige.</summary>
public sealed class SceneWindow : PlainPopup<SceneWindow>
{
    RowList<SceneListView> sceneViews = null!;
    float sizeY;

    Node list => field ??= Node.Child("imgBG/plane/sr/list");

    protected override void InitCtrl()
    {
        var scenePrefab = list.Child("scene");
        sizeY = scenePrefab.Require<Box>().Size.Y;
        sceneViews = new(scenePrefab, row => new(row));
    }

    protected override void OnPreOpen()
    {
        RefreshList();
        // Further down than it can go, so the view opens on the first world.
        list.LocalPosition = new(0, -0.5f * sizeY * list.Children.Count, 0);
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(SendType.GoldChange, RefreshList);
        WhileOpen.On(SendType.RoadUnlock, RefreshList);
    }

    void RefreshList() => sceneViews.Show(SceneMgr.Instance.infoList, (row, world) => row.Refresh(world));
}
