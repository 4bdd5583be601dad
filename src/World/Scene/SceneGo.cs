using Velmora.World.Track;

namespace Velmora.World.Scene;

/// <summary>One loaded world: the index of its parts, and the ways to show them.</summary>
public sealed class SceneGo
{
    const int NoRoad = 0;

    readonly SceneInfo info;
    readonly List<RoadLevel> levels;
    readonly List<ChangeRoadMaterial> groundSwitchers;
    bool saboteurFX, roadWarning;

    /// <summary>Indexes a world. Gates and switchers are found only where they are active.</summary>
    public SceneGo(Node scene, SceneInfo info)
    {
        this.scene = scene;
        this.info = info;
        Ornaments = new(scene.Child("Nobatch"), SceneID);
        levels = [.. scene.Child("Road").Children.Select((level, i) => new RoadLevel(level, scene, SceneID, roadLv: i + 1))];
        groundSwitchers = ChangeRoadMaterial.InitAll(scene.Child("Batch"));
    }

    public int SceneID => info.sceneID;
    public Node scene { get; }
    public OrnamentDisplay Ornaments { get; }

    /// <summary>The gates of the level that the world is at.</summary>
    public IReadOnlyList<CheckPointView> Gates => GetCheckPointList(info.RoadLv);

    /// <summary>Shows this world if it is the one named, and otherwise hides it.</summary>
    public void Show(string name, int roadLv, int checkPointCount)
    {
        scene.Active = scene.Name == name;
        if (!scene.Active) return;

        ShowRoad(roadLv);
        Ornaments.ShowOrn(showEffect: false);
        ShowCheckPoint(roadLv, checkPointCount, isInit: true);
        if (!JsonInfo.Current.prestige_enabled) return;

        scene.Child("Station").Active = info.IsUnlock;
        scene.Find("Mask")?.Active = !info.IsUnlock;
        if (!info.IsUnlock) ShowRoad(NoRoad);
    }

    public void ShowRoad(int roadLv)
    {
        foreach (var level in levels) level.Root.Active = level == Level(roadLv);
        ShowWarning(roadWarning);
        ShowRoadSFX(saboteurFX);
    }

    /// <summary>The rails of the level that the world is at.</summary>
    public IReadOnlyList<ChangeRoadMaterial> GetCurRoadList() => Level(info.RoadLv)?.Rails ?? [];

    public IReadOnlyList<CheckPointView> GetCheckPointList(int roadLv) => Level(roadLv)?.Gates ?? [];

    /// <summary>Shows a level's first gates and hides the rest. Unless the world is being set up, a new gate pops.</summary>
    public void ShowCheckPoint(int roadLv, int count, bool isInit)
    {
        foreach (var (i, gate) in GetCheckPointList(roadLv).Index())
        {
            bool isOpen = i < count;
            if (gate.ItemGO.Active == isOpen) continue;
            gate.ItemGO.Active = isOpen;
            if (!isInit) gate.UnlockAnim();
        }
    }

    public void SetRailSkin(bool expFX)
    {
        if (!JsonInfo.Current.skin_shop_enabled || SkinMgr.Instance.GetInfo(SceneID) is not { CurRailSkinID: var id }) return;
        if (RefSkin.GetRef(id) is not { } skin) return;

        string racing = $"Skin/Road_{id}_01";
        foreach (var rail in Switchers(ChangeType.Road)) rail.SetMaterial($"Skin/Road_{id}", racing, skin.ColorProperty, expFX);
        foreach (var tie in levels.SelectMany(level => level.Ties))
            tie.SetMaterial($"Skin/Orn_{id}", racing, skin.ColorProperty, expFX: false);
    }

    public void ChangeMaterial(ChangeType type, bool open, string colour = "")
    {
        foreach (var switcher in Switchers(type)) switcher.ChangeMaterial(open, colour);
    }

    /// <summary>The saboteur has slowed the ride down.</summary>
    public void ShowRoadSFX(bool show)
    {
        if (!scene.Active) return;
        saboteurFX = show;
        foreach (var level in levels) level.Root.Find("RoadSFX")?.Active = show;
        foreach (var rail in Switchers(ChangeType.Road)) rail.RoadSFX(show);
    }

    /// <summary>The saboteur is at work on the track.</summary>
    public void ShowWarning(bool show)
    {
        if (!scene.Active) return;
        roadWarning = show;
        foreach (var rail in Switchers(ChangeType.Road)) rail.RoadWarning(show);
    }

    RoadLevel? Level(int roadLv) => levels.ElementAtOrDefault(roadLv - 1);

    IEnumerable<ChangeRoadMaterial> Switchers(ChangeType type) => type switch
    {
        ChangeType.Road => levels.SelectMany(level => level.Rails),
        ChangeType.RoadOrn => [],
        _ => groundSwitchers.Where(switcher => switcher.type == type),
    };
}
