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
}
