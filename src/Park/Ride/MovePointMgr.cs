namespace Velmora.Park.Ride;

/// <summary>The ride cars of every world. Only those of the current world run.</summary>
public sealed class MovePointMgr : ParkMgr<MovePointMgr>
{
    readonly Dictionary<int, List<MovePointInfo>> movePointList = [];
    readonly TapHurry tap = new();

    /// <summary>The cars run faster than usual, from the speed boost or a tap.</summary>
    public bool addSpeed { get; private set; }

    public void Init()
    {
        InitList();
        Messages.On<int>(SendType.NewRoad, sceneID => movePointList[sceneID].ForEach(car => car.InitRoad()));
        Messages.On<int, UpgradeType>(SendType.Upgrade, OnUpgrade);
        Messages.On(SendType.TrainAcc, tap.Start);
        Messages.On(SendType.RefreshJson, RefreshExperience);
        Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);
    }

    public override void Clear()
    {
        movePointList.Clear();
        base.Clear();
    }

    public void Update()
    {
        tap.Update();
        var boosts = AdRewardMgr.Instance;
        addSpeed = boosts.IsSpeedBoosted || tap.IsOn;
        var cars = GetCars(SceneMgr.Instance.CurSceneID);
        for (int i = 0; i < cars.Count; i++)
        {
            // A tap doubles the speed by giving each car a second step.
            if (tap.IsOn && !boosts.IsSpeedBoosted) cars[i].CountTime(factor: 1);
            cars[i].CountTime(boosts.speed_Multiple);
        }
    }

    /// <summary>A world's cars, in order.</summary>
    public IReadOnlyList<MovePointInfo> GetCars(int world) =>
        movePointList.TryGetValue(world, out var cars) ? cars : Array.Empty<MovePointInfo>();

    /// <summary>The cars that leave the station together.</summary>
    public List<MovePointInfo> GetGroupList(int world, int group) => [.. GetCars(world).Where(car => car.group == group)];

    public void PrestigeReset(int world)
    {
        if (SceneMgr.Instance.GetSceneInfo(world) is not { } scene) return;
        movePointList[world].Clear();
        RefreshMovePoint(scene);
    }

    void InitList()
    {
        foreach (var world in SceneMgr.Instance.infoList)
        {
            movePointList[world.sceneID] = [];
            RefreshMovePoint(world);
        }
    }

    void OnUpgrade(int sceneID, UpgradeType type)
    {
        if (SceneMgr.Instance.GetSceneInfo(sceneID) is not { } world) return;
        if (type == UpgradeType.Speed) movePointList[sceneID].ForEach(car => car.RefreshSpeed());
        else if (type == UpgradeType.Cars) RefreshMovePoint(world);
    }

    void RefreshExperience()
    {
        foreach (var car in movePointList.Values.SelectMany(cars => cars)) car.RefreshExperience();
    }

    // A new ride opens with riders on board. A car bought later joins the back of the train, empty.
    void RefreshMovePoint(SceneInfo world)
    {
        var cars = movePointList[world.sceneID];
        bool newRide = cars.Count == 0;
        while (cars.Count < world.upgrade.carCount)
        {
            var car = new MovePointInfo(world, cars.Count);
            cars.Add(car);
            if (newRide) car.Board();
            else car.NewAdd();
        }
    }
}
