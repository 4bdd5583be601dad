namespace Velmora.World.Scene;

// With swiping navigation the worlds stand in a row across the screen, and the root slides the current one to the origin.
public sealed partial class SceneCtrl
{
    /// <summary>The step between neighbouring worlds, along x and along z.</summary>
    const float scale = 250;

    const float SlideSeconds = 0.5f, InPlace = 1e-10f;

    /// <summary>The world that is shown, and the one that was shown when the last slide was asked for.</summary>
    int shownID, slidToID;

    Tween? slide;

    /// <summary>Play opens with the current world already in view.</summary>
    public void SetScene() => Node.Position = -PlaceOf(SceneMgr.Instance.CurSceneID);

    // Prestige makes a world current without asking for a slide.
    protected override void OnFrame()
    {
        if (shownID != slidToID) SceneSlid(shownID);
    }

    static Vector3 PlaceOf(int sceneID) =>
        BattleMgr.Instance.SlideScene ? new Vector3(scale, 0, -scale) * (sceneID - SceneMgr.FirstWorld) : Vector3.Zero;

    void SceneSlid(int sceneID)
    {
        slide?.Kill();
        slidToID = shownID;
        var target = -PlaceOf(sceneID);
        if (Vector3.DistanceSquared(Node.Position, target) < InPlace) return;

        Send.SendMsg(SendType.ShowFog, sceneID, true);
        slide = Node.MoveTo(target, SlideSeconds);
    }
}
