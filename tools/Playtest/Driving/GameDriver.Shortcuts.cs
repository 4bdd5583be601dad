namespace Velmora.Playtest.Driving;

// Short ways to look at the current world, and to get it where a player would take minutes to.
public partial class GameDriver
{
    public SceneInfo World => SceneMgr.Instance.CurScene;
    public long Ticket => World.upgrade.GetTicket(ignoreAD: false);
    public IReadOnlyList<MovePointInfo> Cars => MovePointMgr.Instance.GetCars(World.sceneID);

    /// <summary>Setting it earns or spends the difference, without experience.</summary>
    public long Gold
    {
        get => CurrencyMgr.Instance.GetGold(World.sceneID);
        set => CurrencyMgr.Instance.AddGold(World.sceneID, value - Gold, canAddExp: false);
    }

    public OrnamentInfo Ornament(OrnType type) => OrnamentMgr.Instance.GetInfo(World.sceneID, type)!;

    public void Raise(UpgradeType type, int toLevel) => World.upgrade.LvUp(type, free: true, addLv: toLevel - World.upgrade.GetLv(type));

    public void Build(OrnType type, int grades)
    {
        for (int i = 0; i < grades; i++) Ornament(type).UnLock(isFree: true);
    }

    public void MoveTo(int world) => SceneMgr.Instance.GetSceneInfo(world)!.UnLock(isFree: true);

    public void Boost(ADType type) => AdRewardMgr.Instance.GetRewardInfo(type)!.StartRewardTime(resetTime: true);

    /// <summary>Gives the current world, for nothing, the cars, gates, queue and share of the ornaments of a track level.</summary>
    public void GrowTo(int trackLevel)
    {
        const int CarsPerLevel = 5;
        Raise(UpgradeType.Cars, toLevel: trackLevel * CarsPerLevel);
        Raise(UpgradeType.Ticket, toLevel: trackLevel * 4);
        Raise(UpgradeType.Speed, toLevel: trackLevel * 2);
        foreach (var type in StationMgr.typeList)
        {
            int most = World.Station.GetMax(type);
            int wanted = type == StationType.CheckPoint ? most : most * trackLevel / SceneMgr.maxRoadLv;
            for (int level = World.Station.GetLv(type); level < wanted; level++) World.Station.LvUp(type, isFree: true);
        }
        foreach (var ornament in OrnamentMgr.Instance.GetList(World.sceneID))
        {
            int wanted = ornament.refOrnament.MaxGrade * (trackLevel - 1) / (SceneMgr.maxRoadLv - 1);
            Build(ornament.refOrnament.OrnType, grades: wanted - ornament.Grade);
        }
        Send.SendMsg(SendType.OrnamentUnlock, World.sceneID);
        Send.SendMsg(SendType.RefreshCheckPoint);
    }

    /// <summary>Leaves only the HUD open.</summary>
    public void ClosePopups()
    {
        foreach (string window in Windows.Skip(1)) WindowMgr.Instance.CloseWindow(window);
    }
}
