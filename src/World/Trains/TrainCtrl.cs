/*
 * Keeps one TrainInfo per car index and turns game messages into calls on those views. Move
 * creates a view when a car without one moves, taking its model from trainPool, and then positions
 * it. DropViews hides the models, which frees them for reuse, and the next Move of a car builds it
 * a new view. The gold, paint and saboteur flags are kept here as well, so that a view made later
 * starts with the current look.
 */
using Velmora.World.Effects;
using Velmora.World.Scene;

namespace Velmora.World.Trains;

/// <summary>Draws the current world's cars. When the track, the world or the skin changes, it forgets them and starts afresh.</summary>
public sealed class TrainCtrl : ViewCtrl<TrainCtrl>
{
    readonly Dictionary<int, TrainInfo> views = [];
    readonly Dictionary<string, List<Node>> trainPool = [];
    bool goldFX, setColor, saboteurFX;

    /// <summary>The cars that are drawn, by their index.</summary>
    public IReadOnlyDictionary<int, TrainInfo> trainDic => views;

    public void Move(MovePointInfo car, float progress)
    {
        car.PassCheckPoint(SceneCtrl.Instance.GetCheckPointCount(progress));
        if (!views.TryGetValue(car.trainID, out var view)) view = AddView(car);

        var cars = MovePointMgr.Instance;
        // Car indexes start at zero: with 5 cars to a group and 8 in the scene, cars 4 and 7 count
        // as last.
        bool isLast = car.trainID == car.perGrounpCount - 1 || car.trainID == cars.GetCars(car.sceneID).Count - 1;
        view.Move(car, progress, cars.addSpeed, isLast);
    }

    /// <summary>For developers: paints every car, or takes the paint off. An empty colour keeps the last one.</summary>
    public void SetTrainColor(bool set, string colour)
    {
        if (colour != "") ObjectPool.Instance.GetMaterial(TrainInfo.ColorMaterial)?.Color = ToolMgr.HtmlToColor(colour);
        setColor = set;
        foreach (var view in views.Values) view.SetColor(set);
    }

    protected override void SetUp()
    {
        Messages.On<MovePointInfo, float>(SendType.TrainMove, TrainMove);
        Messages.On(SendType.NewRoad, HideAll);
        Messages.On(SendType.SceneChange, HideAll);
        Messages.On<int>(SendType.CompleteRound, CompleteRound);
        Messages.On<float, int>(SendType.AddTrain, AddTrain);
        Messages.On<bool>(SendType.GoldFX, GoldFX);
        Messages.On<int, UpgradeType>(SendType.Upgrade, RefreshRotSpeed);
        Messages.On<bool>(SendType.ShowRepairBtn, SlowDown);
        Messages.On(SendType.SetCartSkin, SetCartSkin);
    }

    static string ModelOf(MovePointInfo car)
    {
        var tuning = JsonInfo.Current;
        var skins = SkinMgr.Instance;
        // The chosen skin counts only while either shop switch is on and the scene has skin info;
        // otherwise the road level decides.
        int skinID = (tuning.skin_shop_enabled || tuning.qorv_skin_shop) && skins.GetInfo(car.sceneID) is { } chosen
            ? chosen.CurCartSkinID
            : skins.GetRoadLvToSkinID(car.scene.RoadLv);
        return car.trainType == TrainType.Wheel ? $"wheel_{skinID}" : $"train_{skinID}";
    }

    /// <summary>A newly bought car arrives in a puff of smoke.</summary>
    static void AddTrain(float progress, int roadLv)
    {
        if (RoadCtrl.Instance.GetRoad(SceneMgr.Instance.CurSceneID, roadLv) is { } road)
            PooledEffect.Play("FX/SmallSmoke", road.path.PointAt(progress));
    }

    TrainInfo AddView(MovePointInfo car)
    {
        var view = new TrainInfo(GetTrain(ModelOf(car)), car);
        views[car.trainID] = view;
        view.SetGold(goldFX);
        // Comes after SetGold because the later call paints the body: with both flags on, the new
        // car wears the colour, not gold.
        view.SetColor(setColor);
        view.SetSaboteurFX(saboteurFX);
        if (!BattleMgr.Instance.CompleteForceTutorial) Send.SendMsg(SendType.ShowTutorial, view.go);
        return view;
    }

    Node GetTrain(string name)
    {
        if (!trainPool.ContainsKey(name)) trainPool[name] = [];
        // An inactive model is a free one, so the result must be made active before the next
        // search, or two cars would share it.
        var train = trainPool[name].Find(static other => !other.Active);
        if (train is null)
        {
            train = ObjectPool.Instance.GetPrefab($"Train/{name}")!.Make(Node);
            trainPool[name].Add(train);
        }
        train.Active = true;
        return train;
    }

    void TrainMove(MovePointInfo car, float progress) => Move(car, progress);

    void SetCartSkin() => DropViews();

    void HideAll()
    {
        DropViews();
        // With no current saboteur this compares null with 1, which gives false. The views are
        // already gone, so the value reaches cars through AddView.
        saboteurFX = SaboteurMgr.Instance.Current?.curFactor < 1;
    }

    void DropViews()
    {
        foreach (var view in views.Values) view.Hide();
        views.Clear();
    }

    void CompleteRound(int trainID)
    {
        // A car without a view stops here, so its lap does not advance the tutorials either.
        if (!views.TryGetValue(trainID, out var view)) return;
        view.ResetTrain();

        var play = BattleMgr.Instance;
        // Once this is set, AddView no longer offers new cars to the tutorial finger.
        if (!play.CompleteForceTutorial) play.CompleteForceTutorial = true;
        if (!play.HasShowTutorial(TutorialType.TicketUpgrade)) play.NextTutorial();
    }

    void GoldFX(bool show)
    {
        goldFX = show;
        foreach (var view in views.Values) view.SetGold(show);
    }

    void SlowDown(bool show)
    {
        saboteurFX = show;
        foreach (var view in views.Values) view.SetSaboteurFX(show);
    }

    void RefreshRotSpeed(int sceneID, UpgradeType type)
    {
        if (type != UpgradeType.Speed) return;
        // WheelSpin stores its speed instead of reading the upgrade each frame, so it has to be
        // told. Cars that are not wheels have none.
        foreach (var view in views.Values) view.Wheel?.SetRotSpeed();
    }
}
