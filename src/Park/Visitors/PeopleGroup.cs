namespace Velmora.Park.Visitors;

/// <summary>One world's queue, and the platform at its head where visitors wait for a car.</summary>
public sealed class PeopleGroup
{
    /// <summary>How many times their usual number the platform and the queue hold under the speed boost.</summary>
    public const int BoostedCapacity = 2;

    const int FewestAtOpening = 5;

    readonly List<PeopleInfo> platform = [], queue = [];
    readonly Interval sinceArrival = new();

    public PeopleGroup(SceneInfo world)
    {
        info = world;
        SetStationUp();
        if (!world.IsUnlock) return;

        int waiting = ToolMgr.RangeWithMax(FewestAtOpening, maxStation);
        for (int i = 0; i < waiting; i++) platform.Add(new(i, progress: 0, world));
        int walking = ToolMgr.RangeWithMax(FewestAtOpening, maxWait);
        for (int i = 0; i < walking; i++) queue.Add(new(i, progress: 1 - (i + 1f) / walking, world));
    }

    public SceneInfo info { get; }
    public int sceneID => info.sceneID;

    /// <summary>On the platform, in boarding order.</summary>
    public IReadOnlyList<PeopleInfo> stationPeopleList => platform;

    /// <summary>In the queue, head first.</summary>
    public IReadOnlyList<PeopleInfo> waitList => queue;

    public int maxStation { get; private set; }
    public int maxWait { get; private set; }

    /// <summary>Seconds between two new visitors.</summary>
    public float maxTime { get; private set; }

    /// <summary>Both capacities count double under the speed boost.</summary>
    public int countMul { get; private set; } = 1;

    /// <summary>Takes the first visitor off the platform, if there is one.</summary>
    public PeopleInfo? IntoTrain()
    {
        if (platform is not [var first, ..]) return null;
        platform.RemoveAt(0);
        if (info.IsCurrent) Send.SendMsg(SendType.StationPeopleChange);
        return first;
    }

    public void PrestigeReset()
    {
        platform.Clear();
        queue.Clear();
        SetStationUp();
    }

    internal void SetStationUp()
    {
        maxStation = (int)info.Station.GetValue(StationType.WaitingArea);
        maxWait = (int)info.Station.GetValue(StationType.QueuingArea) + OrnamentMgr.Instance.GetOrnTypeLv(sceneID, OrnUpgrade.Queue);
        maxTime = info.Station.GetValue(StationType.Customers);
        foreach (var visitor in queue) visitor.SetSpeed();
    }

    /// <summary>The speed boost began or ended. The queue is cut only to the longest that a world can ever have.</summary>
    internal void ADSetMax()
    {
        countMul = AdRewardMgr.Instance.IsSpeedBoosted ? BoostedCapacity : 1;
        int ornamentPlaces = OrnamentMgr.Instance.GetOrnUpgradeInfo(sceneID, OrnUpgrade.Queue)?.refOrnament.MaxGrade ?? 0;
        Cut(platform, maxStation);
        Cut(queue, StationInfo.BasePlaces + info.Station.GetMax(StationType.QueuingArea) + ornamentPlaces);
        Send.SendMsg(SendType.StationPeopleChange);
    }

    internal void m_update()
    {
        if (!info.IsUnlock) return;
        if (queue.Count < maxWait * countMul && BattleMgr.Instance.CompleteForceTutorial && sinceArrival.Tick(maxTime))
        {
            queue.Add(new(queue.Count, progress: 0, info));
            Send.SendMsg(SendType.WaitPeopleChange);
        }
        foreach (var visitor in queue) visitor.Walk(platformFull: platform.Count >= maxStation);
        IntoStation();
    }

    void IntoStation()
    {
        if (platform.Count >= maxStation * countMul || queue is not [{ progress: >= 1 } head, ..]) return;
        platform.Add(head);
        queue.RemoveAt(0);
        if (info.IsCurrent) Send.SendMsg(SendType.PeopleIntoStation, head.index);
        for (int i = 0; i < queue.Count; i++) queue[i].MoveUpTo(i);
    }

    static void Cut(List<PeopleInfo> visitors, int most)
    {
        if (visitors.Count > most) visitors.RemoveRange(most, visitors.Count - most);
    }
}
