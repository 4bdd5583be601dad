using System.Diagnostics.CodeAnalysis;

namespace Velmora.Park.Ride;

/// <summary>One ride car: it waits to roll out, runs its lap, and stands in the station until its whole group is in.</summary>
public sealed partial class MovePointInfo
{
    const int TrainCars = 15, SmallWheelSeats = 10, LargeWheelSeats = 13, maxGroup = 2;

    /// <summary>The gap between two cars, in track units.</summary>
    const float scale = 3.5f;

    bool isNew;

    public MovePointInfo(SceneInfo world, int index)
    {
        (scene, trainID) = (world, index);
        InitRoad();
        RefreshExperience();
    }

    public SceneInfo scene { get; }
    public int sceneID => scene.sceneID;
    public TrainType trainType => scene.refScene.TrainType;
    public int trainID { get; }
    public int perGrounpCount { get; private set; } = TrainCars;
    public int group => trainID / perGrounpCount;
    public Road road { get; private set; }
    public bool inStation { get; private set; }

    /// <summary>Seconds of this lap so far. Below zero, the wait before rolling out.</summary>
    public float curTime { get; private set; }

    /// <summary>The lap fraction.</summary>
    public float progress { get; private set; }

    /// <summary>Seconds that a lap takes.</summary>
    public float roundTime { get; private set; }

    /// <summary>Track units per second.</summary>
    public float m_speed => road.path.Length / roundTime;

    /// <summary>The rider, who stays on record until the group departs again.</summary>
    public PeopleInfo? peopleInfo { get; private set; }

    int PlaceInGroup => trainID % perGrounpCount;
    float GapSeconds => scale / m_speed;
    float GroupDelay => roundTime / maxGroup * group;

    // The first car of a wheel stands for all of it.
    bool IsDrawn => curTime >= 0 && scene.IsCurrent && (trainType == TrainType.Normal || PlaceInGroup == 0);

    /// <summary>Starts again from the station, on the world's present track.</summary>
    [MemberNotNull(nameof(road))]
    internal void InitRoad()
    {
        RefreshGroup();
        road = RoadCtrl.Instance.GetRoad(sceneID, scene.RoadLv)
            ?? throw new InvalidOperationException($"World {sceneID} has no track of level {scene.RoadLv}.");
        roundTime = scene.upgrade.speed;
        curTime = -GapSeconds * PlaceInGroup - GroupDelay;
        progress = 0;
        inStation = false;
    }

    internal void NewAdd()
    {
        isNew = true;
        SetTime();
        progress = curTime / roundTime;
    }

    /// <summary>Takes the world's new lap time without jumping along the track.</summary>
    internal void RefreshSpeed()
    {
        roundTime = scene.upgrade.speed;
        if (progress > 0) curTime = roundTime * progress;
        else if (trainID > 0) SetTime();
    }

    internal void Board() => peopleInfo = PeopleMgr.Instance.peopleGroupDic[sceneID].IntoTrain();

    internal void CountTime(float factor)
    {
        // The tutorial's first lap must have someone to carry.
        if (peopleInfo is null && !BattleMgr.Instance.CompleteForceTutorial)
        {
            Board();
            return;
        }
        if (inStation || !scene.IsUnlock) return;

        curTime += Clock.Delta * factor * (SaboteurMgr.Instance.GetInfo(sceneID)?.curFactor ?? 1);
        progress = curTime / roundTime;
        if (IsDrawn) MovePoint();
        if (progress >= 1) EndLap();
    }

    // A wheel has fifteen seats. More cars than that are shared evenly between two wheels.
    void RefreshGroup()
    {
        int cars = scene.upgrade.carCount;
        if (trainType != TrainType.Wheel || cars <= TrainCars) return;
        perGrounpCount = cars <= maxGroup * SmallWheelSeats ? SmallWheelSeats : LargeWheelSeats;
    }

    /// <summary>Places the car behind the one before it.</summary>
    void SetTime()
    {
        var ahead = MovePointMgr.Instance.GetCars(sceneID)[trainID - 1];
        curTime = ahead.curTime - GapSeconds - (ahead.group == group ? 0 : GroupDelay);
    }

    void MovePoint()
    {
        BattleMgr.Instance.View.DrawCar(this, progress);
        if (!isNew) return;
        isNew = false;
        Send.SendMsg(SendType.AddTrain, progress, scene.RoadLv);
    }

    void EndLap()
    {
        inStation = true;
        progress = 0;
        curCheckPointCount = 0;
        roundTime = scene.upgrade.speed;
        curTime = -GapSeconds * PlaceInGroup;
        // The fewer cars the second group has, the longer it waits.
        if (group > 0) curTime -= GapSeconds * (maxGroup * perGrounpCount - scene.upgrade.carCount);
        PayLap();

        var train = MovePointMgr.Instance.GetGroupList(sceneID, group);
        if (IsAllReady(train)) TrainGo(train);
    }

    static bool IsAllReady(List<MovePointInfo> train) => train.TrueForAll(car => car.inStation);

    static void TrainGo(List<MovePointInfo> train)
    {
        foreach (var car in train)
        {
            car.inStation = false;
            car.Board();
        }
    }
}
