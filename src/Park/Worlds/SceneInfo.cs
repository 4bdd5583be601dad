namespace Velmora.Park.Worlds;

/// <summary>One world: locked, then buyable, then bought for good.</summary>
public sealed class SceneInfo
{
    readonly StoredBool m_isUnlock, m_canBuy, m_firstTip;
    readonly StoredInt m_roadLv;

    public SceneInfo(RefScene row)
    {
        refScene = row;
        m_isUnlock = new($"SceneUnLockKey_{sceneID}");
        m_canBuy = new($"SceneCanBuyKey_{sceneID}");
        m_firstTip = new($"FirstTipKey_{sceneID}");
        m_roadLv = new($"SceneRoadLvKey_{sceneID}", fallback: 1, min: 1, max: SceneMgr.maxRoadLv);
        unlockLevel = GradeMgr.Instance.roundLevel * PreviousSceneID;
        cost = GetCost();
        upgrade = UpgradeMgr.Instance.SetUpgrade(sceneID);
        if (IsOpenFromStart) Grant();
        if (IsUnlock) FirstTip = true;
    }

    public RefScene refScene { get; }
    public int sceneID => refScene.Index;

    /// <summary>The world before this one, whose gold buys it. Worlds count from 1, so it is also how many come before.</summary>
    public int PreviousSceneID => sceneID - 1;

    public UpgradeInfo upgrade { get; }
    public StationInfo Station => StationMgr.Instance.stationDic[sceneID];

    /// <summary>The total grade at which the world becomes buyable.</summary>
    public int unlockLevel { get; }

    /// <summary>The price, in gold of the world before.</summary>
    public long cost { get; }

    public int RoadLv { get => m_roadLv.Value; private set => m_roadLv.Value = value; }
    public bool IsUnlock => m_isUnlock.Value;
    public bool CanBuy { get => m_canBuy.Value; internal set => m_canBuy.Value = value; }

    /// <summary>The player has been welcomed to this world.</summary>
    public bool FirstTip { get => m_firstTip.Value; set => m_firstTip.Value = value; }

    public bool IsCurrent => sceneID == SceneMgr.Instance.CurSceneID;
    public bool IsOpenFromStart => refScene.TaskID == 0;

    public SceneInfo? GetPreScene() => SceneMgr.Instance.GetSceneInfo(PreviousSceneID);

    public bool CanUnlock() => CurrencyMgr.Instance.GetGold(PreviousSceneID) >= cost;

    /// <summary>The open gates of the current world, whichever world this is.</summary>
    public int GetMaxCheckPointCount() => SceneMgr.Instance.CurScene.Station.GetLv(StationType.CheckPoint);

    /// <summary>Laps per minute, of all the cars together.</summary>
    public long GetMinCart() => (long)(Math.Max(60.0 / upgrade.speed, 1) * upgrade.carCount);

    // Single precision on purpose: saved games were priced this way.
    public long GetCost()
    {
        var tuning = JsonInfo.Current;
        if (!tuning.prestige_enabled) return (long)(float)refScene.Cost;

        long basis = (long)tuning.prestige_basis;
        float[] weights =
        [
            tuning.prestige_w2, tuning.prestige_w3, tuning.prestige_w4, tuning.prestige_w5,
            tuning.prestige_w6, tuning.prestige_w7, tuning.prestige_w8, tuning.prestige_w9,
        ];
        // A world past the ninth costs what the ninth does.
        float factor = weights.Take(PreviousSceneID).Aggregate(1f, (product, weight) => product * weight);
        return (long)(factor * basis);
    }

    /// <summary>Buys the world and goes there. The caller has checked that the player can.</summary>
    public void UnLock(bool isFree)
    {
        if (!IsUnlock)
        {
            if (!isFree) CurrencyMgr.Instance.AddGold(PreviousSceneID, -cost, canAddExp: true);
            if (!CanBuy) SceneMgr.Instance.LastSceneID = sceneID;
            Open();
            Send.SendMsg(SendType.RoadUnlock);
        }
        BattleMgr.Instance.ChangeScene(sceneID);
    }

    /// <summary>Makes the world the player's, free of charge and without going there. A bought world stays as it is.</summary>
    public void Grant()
    {
        if (!IsUnlock) Open();
    }

    public void RefreshRoadLv(int newLv, bool showTip)
    {
        if (newLv != RoadLv && newLv is >= 1 and <= SceneMgr.maxRoadLv)
        {
            RoadLv = newLv;
            if (showTip) BattleMgr.Instance.OpenOrbitUpWindow(TipType.OrbitUp, "Track");
            Send.SendMsg(SendType.NewRoad, sceneID);
        }
        Send.SendMsg(SendType.RoadChange, sceneID, RoadLv);
    }

    public void PrestigeReset() => RoadLv = 1;

    void Open()
    {
        m_isUnlock.Value = true;
        CanBuy = true;
        RoadLv = 1;
    }
}
