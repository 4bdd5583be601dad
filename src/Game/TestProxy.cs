/*
 * Plays the current world by itself, one step a frame, once play has begun. It claims a ready
 * level-up, then tries upgrades, stations and ornaments in that order until one purchase succeeds.
 * The time runs on across frames until a purchase completes the world, when it is logged and set
 * back to zero.
 */
namespace Velmora.Game;

/// <summary>The auto-player, for balancing: it collects every level-up, and buys the first thing that it can, one a frame.</summary>
[NeedsPreserve]
public sealed class TestProxy : Component
{
    /// <summary>Seconds played since the last finished world.</summary>
    float time;

    protected override void OnFrame()
    {
        if (!BattleMgr.Instance.NewUI) return;
        time += Clock.Delta;
        var world = SceneMgr.Instance.CurScene;
        CheckLvUp(world);
        // Each || stops at the first purchase, so stations wait until no upgrade can be bought. A
        // frame without a purchase skips the completion check, and so logs nothing.
        if (CheckUpgrade(world) || CheckStation(world) || CheckOrn(world)) CheckAll(world);
    }

    static void CheckLvUp(SceneInfo world)
    {
        if (GradeMgr.Instance.CanLvUp(world.sceneID)) InComeMgr.Instance.LevelUp(mul: 1);
    }

    static bool CheckUpgrade(SceneInfo world) =>
        BuyFirst(UpgradeMgr.typeList, world.upgrade.CanUpgrade, type => world.upgrade.LvUp(type, free: false, addLv: 1));

    static bool CheckStation(SceneInfo world) =>
        BuyFirst(StationMgr.typeList, world.Station.CanLvUp, type => world.Station.LvUp(type, isFree: false));

    static bool CheckOrn(SceneInfo world) => BuyFirst(
        OrnamentMgr.Instance.GetList(world.sceneID), info => info.CanBuy() && info.CanUnlock(), info => info.UnLock(isFree: false));

    /// <summary>
    /// List order decides, not price.
    /// </summary>
    static bool BuyFirst<T>(IEnumerable<T> wares, Func<T, bool> canBuy, Action<T> buy)
    {
        foreach (var ware in wares)
        {
            if (!canBuy(ware)) continue;
            buy(ware);
            return true;
        }
        return false;
    }

    void CheckAll(SceneInfo world)
    {
        int id = world.sceneID;
        if (!UpgradeMgr.Instance.AllMax(id) || !StationMgr.Instance.AllMax(id) || !OrnamentMgr.Instance.AllMax(id)) return;
        Log.Error($"Complete_{id} : {time}");
        time = 0;
    }
}
