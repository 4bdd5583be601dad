namespace Velmora.Park.Stations;

/// <summary>One world's station: how fast visitors come, how many can wait, and how many gates are open on the track.</summary>
public sealed class StationInfo
{
    /// <summary>Places on the platform, and in the queue, at level 0.</summary>
    public const int BasePlaces = 5;

    const int GatesPerTrackLevel = 4, PricePerLevel = 1000, FirstGatePrice = 2000;
    const float GatePriceRatio = 1.55f, FirstArrivalSeconds = 3, SecondsSavedPerLevel = 0.275f;

    readonly Dictionary<StationType, StoredInt> lvDic = [];

    public StationInfo(SceneInfo info)
    {
        this.info = info;
        foreach (var type in StationMgr.typeList) lvDic[type] = new($"{sceneID}_{type}", min: 0, max: GetMax(type));
    }

    public SceneInfo info { get; }
    public int sceneID => info.sceneID;

    public int GetLv(StationType type) => lvDic[type].Value;
    public bool IsMax(StationType type) => GetLv(type) >= GetMax(type);

    public int GetMax(StationType type) => type switch
    {
        StationType.Customers => 10,
        StationType.WaitingArea => 20,
        StationType.QueuingArea => 15,
        StationType.CheckPoint => GatesPerTrackLevel * info.RoadLv,
        _ => 0,
    };

    /// <summary>Seconds between visitors, places or gates, at the present level or some levels on.</summary>
    public float GetValue(StationType type, int extLv = 0)
    {
        int level = Math.Clamp(GetLv(type) + extLv, 0, GetMax(type));
        return type switch
        {
            StationType.Customers => FirstArrivalSeconds - SecondsSavedPerLevel * level,
            StationType.CheckPoint => level,
            _ => BasePlaces + level,
        };
    }

    /// <summary>How many times faster than at level 0 visitors arrive.</summary>
    public float GetSpeed(int extLv = 0) => FirstArrivalSeconds / GetValue(StationType.Customers, extLv);

    public long GetCost(StationType type)
    {
        int next = GetLv(type) + 1;
        if (type != StationType.CheckPoint) return PricePerLevel * next;
        return (long)(float)UpgradeMgr.Discounted(UpgradeMgr.CountCost(FirstGatePrice, next, GatePriceRatio), sceneID, next);
    }

    public bool CanLvUp(StationType type) => !IsMax(type) && CurrencyMgr.Instance.GetGold(sceneID) >= GetCost(type);

    public void LvUp(StationType type, bool isFree)
    {
        if (IsMax(type) || !(isFree || CanLvUp(type))) return;

        long cost = GetCost(type);
        lvDic[type].Value++;
        if (!isFree) CurrencyMgr.Instance.AddGold(sceneID, -cost, canAddExp: true);
        Send.SendMsg(SendType.StationUpgrade, sceneID, type);
        ZelSDKMgr.Instance.ShowUpgrade();
        if (type == StationType.CheckPoint) ZelSDKMgr.Instance.LogEvent($"CheckPointUpgrade:World_{sceneID}:{GetLv(type)}");
    }

    public void PrestigeReset()
    {
        foreach (var level in lvDic.Values) level.Value = 0;
    }
}
