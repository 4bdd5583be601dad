namespace Velmora.Park.Stations;

/// <summary>What can be upgraded at a station: arrivals, the platform, the queue, and the gates on the track.</summary>
public enum StationType { Customers, WaitingArea, QueuingArea, CheckPoint }

/// <summary>The station of every world.</summary>
public sealed class StationMgr : ParkMgr<StationMgr>
{
    readonly Dictionary<int, StationInfo> stations = [];

    public static IReadOnlyList<StationType> typeList { get; } = Enum.GetValues<StationType>();

    public IReadOnlyDictionary<int, StationInfo> stationDic => stations;

    public void Init()
    {
        KeepBadge(SendType.CheckStationCanUp, GetCanUpgradeCount);
        Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);
    }

    public override void Clear()
    {
        stations.Clear();
        base.Clear();
    }

    public void SetList(SceneInfo info) => stations[info.sceneID] = new(info);

    public StationInfo? GetInfo(int sceneID) => stations.GetValueOrDefault(sceneID);

    public bool AllMax(int sceneID) => GetInfo(sceneID) is { } station && typeList.All(station.IsMax);

    /// <summary>The levels that the player could buy now, in the current world.</summary>
    public int GetCanUpgradeCount() => typeList.Count(SceneMgr.Instance.CurScene.Station.CanLvUp);

    /// <summary>The levels bought, and the levels that there are to buy.</summary>
    public void GetTotalLv(int sceneID, out int cur, out int max)
    {
        cur = 0;
        max = 0;
        if (GetInfo(sceneID) is not { } station) return;
        cur = typeList.Sum(station.GetLv);
        max = typeList.Sum(station.GetMax);
    }

    public void PrestigeReset(int sceneID) => GetInfo(sceneID)?.PrestigeReset();
}
