/*
 * Builds the list of worlds, tracks which one the player is in and credits the other bought worlds
 * at intervals. Init must run first, because it fills the list; CurScene throws while no world
 * matches the stored ID. ChangeScene moves the player and announces it, CheckUnlock makes worlds
 * buyable as the total grade rises, and PostBadge answers scene, gold and grade messages with the
 * number of worlds the player can afford.
 */
namespace Velmora.Park.Worlds;

/// <summary>The worlds, and which of them the player is in. The other bought worlds earn in the background.</summary>
public sealed class SceneMgr : ParkMgr<SceneMgr>
{
    public const int FirstWorld = 1, maxRoadLv = 5;

    const int PrestigeWorld = 2;
    const float checkTime = 5;

    readonly List<SceneInfo> worlds = [];
    readonly StoredInt m_curID = new("CurSceneIDKey", FirstWorld);
    readonly Interval sinceIdleCredit = new();
    /// <summary>
    /// Null until Init has built the worlds, because its upper bound is the last world's ID. Until
    /// then LastSceneID reads as FirstWorld and a write to it is dropped.
    /// </summary>
    StoredInt? m_lastID;

    public IReadOnlyList<SceneInfo> infoList => worlds;
    public int CurSceneID { get => m_curID.Value; private set => m_curID.Value = value; }
    public SceneInfo CurScene => GetSceneInfo(CurSceneID) ?? throw new InvalidOperationException("The worlds are not built yet.");

    /// <summary>The newest world that has become buyable.</summary>
    public int LastSceneID { get => m_lastID?.Value ?? FirstWorld; internal set => m_lastID?.Value = value; }

    /// <summary>A world became buyable, and the player has not been told yet.</summary>
    public bool canUnlockNewScene { get; set; }

    /// <summary>The worlds that are buyable or bought.</summary>
    public int CanBuyCount => worlds.Count(world => world.CanBuy || world.IsUnlock);

    public static bool IsCheckPointEnable() => true;

    public void Init()
    {
        Messages.On(SendType.SceneChange, PostBadge);
        Messages.On(SendType.GoldChange, PostBadge);
        Messages.On(SendType.TotalGradeChange, CheckUnlock);
        Messages.On(SendType.TotalGradeChange, PostBadge);
        Messages.On<int>(SendType.PrestigeLvUp, PrestigeReset);

        InitList();
        m_lastID = new("LastSceneIDKey", FirstWorld, min: FirstWorld, max: worlds[^1].sceneID);

        // The fallback for a stored ID that matches no world or names a locked one. With worlds 1
        // to 3 bought it is 3.
        int lastUsable = LastCanUseScene()?.sceneID ?? FirstWorld;
        if (GetSceneInfo(CurSceneID) is not { } current) CurSceneID = m_curID.Reject(lastUsable);
        else if (!current.IsUnlock) CurSceneID = lastUsable;
        // Catches up with the grade already reached. It has to follow the creation of m_lastID, or
        // its write to LastSceneID would be lost.
        CheckUnlock();
    }

    public override void Clear()
    {
        worlds.Clear();
        base.Clear();
    }

    public void Update()
    {
        if (!sinceIdleCredit.Tick(checkTime)) return;
        foreach (var world in worlds)
        {
            // Ends the whole pass at the first locked world, so the same unbroken run earns that
            // LastCanUseScene looks at.
            if (!world.IsUnlock) return;
            if (world.IsCurrent) continue;
            // The income is scaled to the interval and the fraction is cut off: an income of 10
            // credits 50.
            CurrencyMgr.Instance.TryAddGold(world.sceneID, (long)(checkTime * InComeMgr.Instance.GetSceneIncome(world, ignoreAD: true)));
        }
    }

    public void ChangeScene(int id)
    {
        if (id == PrestigeWorld) PrestigeMgr.Instance.Reveal();
        var world = GetSceneInfo(id) ?? worlds[0];
        // Set before the messages go out, so that a handler reading CurScene gets the new world.
        // An unknown ID has already become the first world.
        CurSceneID = world.sceneID;
        Send.SendMsg(SendType.ShowFog, world.sceneID, false);
        Send.SendMsg(SendType.RoadChange, world.sceneID, world.RoadLv);
        Send.SendMsg(SendType.SceneChange, world);
        BattleMgr.Instance.OpenSceneWindow(open: false);
    }

    public SceneInfo? GetSceneInfo(int index)
    {
        // Matches by ID and not by position, so an ID outside the list gives null; the world
        // before world 1 is asked for as 0 and comes back null.
        foreach (var world in worlds)
            if (world.sceneID == index) return world;
        return null;
    }

    /// <summary>The last of the unbroken run of bought worlds.</summary>
    public SceneInfo? LastCanUseScene() => worlds.TakeWhile(world => world.IsUnlock).LastOrDefault();

    public SceneInfo? LastCanBuyScene() => worlds.FindLast(world => world.CanBuy);

    public List<int> GetUnlockList() => [.. worlds.Where(world => world.IsUnlock).Select(world => world.sceneID)];

    public long GetMinCart(int sceneID) => GetSceneInfo(sceneID)?.GetMinCart() ?? 0;

    /// <summary>The name of a world's coin sprite.</summary>
    public string GetGoldStr(int sceneID, bool isUI)
    {
        string coin = (GetSceneInfo(sceneID) ?? worlds[0]).refScene.CoinUI;
        return isUI && JsonInfo.Current.order_enable ? coin + "_Order" : coin;
    }

    /// <summary>The worlds that the player could buy now.</summary>
    public int GetCanUpgradeCount() => worlds.Count(world => world.CanBuy && !world.IsUnlock && world.CanUnlock());

    /// <summary>Makes buyable every world that the total grade has reached.</summary>
    public void CheckUnlock()
    {
        // Several worlds can pass at once. If roundLevel were 100, a grade of 250 would open
        // worlds 2 and 3, which need 100 and 200, and leave LastSceneID at 3; world 4 would wait
        // for 300.
        foreach (var world in worlds.Where(world => !world.CanBuy && world.unlockLevel <= GradeMgr.Instance.CurGrade))
        {
            world.CanBuy = true;
            LastSceneID = world.sceneID;
            canUnlockNewScene = true;
        }
    }

    public void PrestigeReset(int sceneID) => GetSceneInfo(sceneID)?.PrestigeReset();

    // Each of a world's records reads those that come before it.
    void InitList()
    {
        worlds.Clear();
        foreach (var row in RefScene.cacheMap.Values)
        {
            var world = new SceneInfo(row);
            // Added before the managers below run, so that a lookup through GetSceneInfo already
            // finds this world.
            worlds.Add(world);
            CurrencyMgr.Instance.InitGold(world.sceneID);
            OrnamentMgr.Instance.SetList(world);
            StationMgr.Instance.SetList(world);
            PeopleMgr.Instance.SetList(world);
            OtherIncomeMgr.Instance.SetList(world);
        }
    }

    void PostBadge() => Send.SendMsg(SendType.CheckSceneCanUp, GetCanUpgradeCount());
}
