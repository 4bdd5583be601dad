namespace Velmora.Park.Economy;

// What the park earns while the player is away. Absences add up, to a cap, until they are collected.
public sealed partial class InComeMgr
{
    const int maxOfflineTime = 36_000, defaultOfflineTime = 7200;
    const float ShortestAbsence = 120, OfflineShare = 0.05f;

    readonly StoredTime m_lastTime = new("LastTimeKey");
    readonly StoredLong m_offlineTime = new("OfflineTime", min: 0, max: maxOfflineTime);
    readonly StoredBool m_Manager = new("ManagerKey");

    /// <summary>When the player last left, in Unix seconds, or 0 once that absence is collected.</summary>
    public long LastTime { get; private set; }

    /// <summary>Seconds away that are not collected yet.</summary>
    public long OffLineTime { get; private set; }

    public long OffLineReward { get; private set; }

    /// <summary>A manager keeps the park earning for longer.</summary>
    public bool ManagerModel
    {
        get => m_Manager.Value;
        set
        {
            m_Manager.Value = value;
            Send.SendMsg(SendType.RefreshManager);
        }
    }

    static long Now => TimeMgr.GetTimeStamp();

    public long CountOffTime() => LastTime == 0 ? 0 : Now - LastTime;

    public int GetCurMaxOfflineTime() => ManagerModel ? maxOfflineTime : defaultOfflineTime;

    /// <summary>There is something to welcome the player back with.</summary>
    public bool CanShow() => OffLineTime > 0 && CountOffTime() >= JsonInfo.Current.offline_earnings_cap_min;

    /// <summary>Earnings per second away, from the newest world that the player has reached and bought.</summary>
    public float GetBaseOfflineIncom()
    {
        if (SceneMgr.Instance.GetSceneInfo(SceneMgr.Instance.LastSceneID) is not { } newest) return 0;
        var world = newest.IsUnlock ? newest : SceneMgr.Instance.CurScene;
        // The player may have left while looking at a world that is still for sale.
        if (!world.IsUnlock) world = SceneMgr.Instance.LastCanUseScene() ?? world;
        float cash = JsonInfo.Current.new_balancing ? JsonInfo.Current.offline_earnings_cash : 1;
        return cash * (GetSceneIncome(world, ignoreAD: false) * OfflineShare);
    }

    /// <summary>Counts the absence that has just ended.</summary>
    public void GetOffTime()
    {
        float shortest = JsonInfo.Current.new_balancing ? JsonInfo.Current.offline_earnings_cap_min : ShortestAbsence;
        long away = CountOffTime();
        var played = TaskMgr.Instance.Counter(TaskType.GameTimes);
        if (played.Value == 0) played.Value = 1;
        else if (away > shortest) CountOffLineReward(away);
        RefreshLeaveTime();
    }

    public void GetOfflineReward(int mul)
    {
        Pay(OffLineReward.Times(mul));
        OffLineTime = 0;
        OffLineReward = 0;
        LastTime = 0;
        StoreLeaveTime(LastTime);
    }

    /// <summary>The player is leaving, by a pause or for good.</summary>
    public void OnQuitGame()
    {
        LastTime = Now;
        StoreLeaveTime(LastTime);
    }

    /// <summary>Stores the present as the leave time, so that after a crash nothing before it counts as time away.</summary>
    public void RefreshLeaveTime() => StoreLeaveTime(Now);

    // Until play starts the save is left as it was found, so a run that ends while loading has used up none of the absence.
    void StoreLeaveTime(long time)
    {
        if (!BattleMgr.Instance.NewUI) return;
        m_lastTime.Value = time;
        m_offlineTime.Value = OffLineTime;
    }

    void InitOffline()
    {
        LastTime = m_lastTime.Value;
        OffLineTime = m_offlineTime.Value;
        if (OffLineTime > 0) CountOffLineReward(elapsed: 0);
        GetOffTime();
    }

    void CountOffLineReward(long elapsed)
    {
        float perSecond = GetBaseOfflineIncom();
        if (perSecond == 0) return;
        OffLineTime = Math.Clamp(m_offlineTime.Value + elapsed, 0, GetCurMaxOfflineTime());
        OffLineReward = (long)(perSecond * OffLineTime);
    }
}
