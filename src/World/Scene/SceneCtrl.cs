using Velmora.World.Effects;
using Velmora.World.Track;

namespace Velmora.World.Scene;

/// <summary>The root of the park. It loads each world on its first visit, and shows the current one as the simulation has it.</summary>
public sealed partial class SceneCtrl : ViewCtrl<SceneCtrl>
{
    const float CentreHeight = 5;

    readonly OrderedDictionary<string, SceneGo> sceneDic = [];

    public SceneGo? Current => GetSceneGo(SceneMgr.Instance.CurSceneID);

    public SceneGo? GetSceneGo(string name) => sceneDic.GetValueOrDefault(name);

    /// <summary>A point a little above the middle of the current world.</summary>
    public Vector3 GetCenterPos() => Current is { } world ? world.Ornaments.Root.Position + Directions.Up * CentreHeight : Vector3.Zero;

    /// <summary>For developers: paints the current world's track, grass or paths. An empty colour takes the paint off.</summary>
    public void ChangeMaterial(ChangeType type, string colour) => Current?.ChangeMaterial(type, expFX, colour);

    protected override void SetUp()
    {
        Messages.On<SceneInfo>(SendType.SceneChange, SceneChange);
        Messages.On(SendType.OrnamentUnlock, OrnamentUnlock);
        Messages.On<int, int>(SendType.RoadChange, RoadChange);
        Messages.On<int>(SendType.NewRoad, InitCheckPoint);
        Messages.On<bool>(SendType.SpeedFX, ExpFX);
        Messages.On<int>(SendType.SceneSlide, SceneSlid);
        Messages.On<bool>(SendType.ShowRepairBtn, SlowDown);
        Messages.On<bool>(SendType.RoadWarning, RoadWarning);
        Messages.On(SendType.SetRailSkin, SetRailSkin);
        Messages.On<Vector3, OrnamentInfo>(SendType.FlyUnlockOrn, FlyUnlockOrn);
        Messages.On(SendType.RefreshCheckPoint, RefreshCheckPoint);
        Messages.On<int, int, long>(SendType.PassCheckPoint, PassCheckPoint);
        Messages.On<int, UpgradeType>(SendType.Upgrade, Upgrade);
    }

    SceneGo? GetSceneGo(int sceneID) => SceneMgr.Instance.GetSceneInfo(sceneID) is { } info ? GetSceneGo(info.refScene.SceneName) : null;

    void SceneChange(SceneInfo info)
    {
        // What the last world's gates, station and stands paid is no business of the next one, nor of a world still for sale.
        foreach (var gate in sceneDic.Values.SelectMany(shown => shown.Gates)) gate.HideGain();
        CoinInfo.HideAll();

        var world = GetSceneGo(info.sceneID) ?? Load(info);
        RoadChange(info.sceneID, info.RoadLv);
        ExpFX(expFX);

        // The warning first: while it is on, the track ignores a slow-down.
        var saboteur = SaboteurMgr.Instance.GetInfo(info.sceneID);
        world.ShowWarning(saboteur?.state == SaboteurState.Destory);
        world.ShowRoadSFX(saboteur?.curFactor < 1);

        InitCheckPoint(info.sceneID);
        shownID = info.sceneID;
    }

    SceneGo Load(SceneInfo info)
    {
        string name = info.refScene.SceneName;
        var scene = ObjectPool.Instance.GetObj($"Scene/{name}")!;
        scene.Name = name;
        scene.MoveUnder(Node);
        scene.LocalPosition = PlaceOf(info.sceneID);
        scene.Active = true;

        var world = new SceneGo(scene, info);
        sceneDic[name] = world;
        world.SetRailSkin(expFX);
        return world;
    }

    void RoadChange(int sceneID, int roadLv)
    {
        if (SceneMgr.Instance.GetSceneInfo(sceneID) is not { } info) return;
        foreach (var world in sceneDic.Values) world.Show(info.refScene.SceneName, roadLv, info.GetMaxCheckPointCount());
    }

    void OrnamentUnlock() => Current?.Ornaments.ShowOrn(showEffect: true);

    void FlyUnlockOrn(Vector3 start, OrnamentInfo ornament) =>
        GetSceneGo(ornament.sceneID)?.Ornaments.ShowFlyUnlock(start, ornament.refOrnament.OrnamentName, ornament.Grade);
}
