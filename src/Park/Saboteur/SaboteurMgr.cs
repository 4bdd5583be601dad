using Velmora.Sdk.Ads;

namespace Velmora.Park.Saboteur;

/// <summary>Lets saboteurs loose on the current world, and keeps the guard whom the player can hire against them.</summary>
public sealed class SaboteurMgr : ParkMgr<SaboteurMgr>
{
    const float GuidedSpawnLevel = 6, checkTime = 1;

    readonly Dictionary<int, SaboteurInfo> infoDic = [];
    readonly StoredBool m_tutorial = new("SaboteurTutorial"), m_firstFix = new("FirstFixRC", fallback: true);
    readonly StoredLong m_lastPoliceTime = new("LAST_POLICE_TIME", min: 0);
    readonly Interval policeCheck = new();

    public float spawnTime { get; private set; }
    public float moveTime { get; private set; }
    public float destoryTime { get; private set; }
    public float debuffTime { get; private set; }
    public float debuffFactor { get; private set; }

    /// <summary>The total grade from which saboteurs come.</summary>
    public float spawnLevel { get; private set; }

    /// <summary>Seconds that a hired guard stays.</summary>
    public float hirePoliceTime => 600;

    /// <summary>The player has read the notice about saboteurs.</summary>
    public bool Tutorial { get => m_tutorial.Value; set => m_tutorial.Value = value; }

    /// <summary>The first repair, which is free, is still to come.</summary>
    public bool FirstFix { get => m_firstFix.Value; private set => m_firstFix.Value = value; }

    /// <summary>When the guard was hired, in Unix seconds, or 0 without one.</summary>
    public long LastPoliceTime { get => m_lastPoliceTime.Value; private set => m_lastPoliceTime.Value = value; }

    public SaboteurInfo? Current => GetInfo(SceneMgr.Instance.CurSceneID);

    internal bool AreAbout => JsonInfo.Current.saboteur_enabled && GradeMgr.Instance.CurGrade >= spawnLevel;

    public void Init()
    {
        var tuning = JsonInfo.Current;
        spawnTime = tuning.saboteur_frequency;
        moveTime = tuning.saboteur_speed;
        destoryTime = tuning.saboteur_countdown;
        debuffTime = tuning.saboteur_slowtime;
        debuffFactor = tuning.saboteur_slowspeed / 100;
        spawnLevel = tuning.qorv_tutorial ? GuidedSpawnLevel : tuning.saboteur_level;
        foreach (var world in SceneMgr.Instance.infoList) infoDic[world.sceneID] = new(world.sceneID);
        Messages.On(SendType.SceneChange, ShowRepairButton);
    }

    public void Update()
    {
        if (!AreAbout || AdManager.Instance.IsPlayingAD) return;
        // A world that is not bought has no ride to damage.
        if (SceneMgr.Instance.CurScene.IsUnlock) Current?.Update();
        CheckPolice();
    }

    public SaboteurInfo? GetInfo(int sceneID) => infoDic.GetValueOrDefault(sceneID);

    public void Stop() => Current?.Stop();

    public void Repair()
    {
        FirstFix = false;
        Current?.Repair();
    }

    public void HirePolice()
    {
        LastPoliceTime = TimeMgr.GetTimeStamp();
        Send.SendMsg(SendType.RefreshPolice);
    }

    /// <summary>The share of the guard's time that is left: 0 or less without one. A guard hired in the future is dismissed.</summary>
    public float GetPoliceProgress()
    {
        long now = TimeMgr.GetTimeStamp();
        if (now < LastPoliceTime) LastPoliceTime = 0;
        return LastPoliceTime == 0 ? 0 : 1 - (now - LastPoliceTime) / hirePoliceTime;
    }

    void CheckPolice()
    {
        if (LastPoliceTime == 0 || !policeCheck.Tick(checkTime) || GetPoliceProgress() > 0) return;
        LastPoliceTime = 0;
        Send.SendMsg(SendType.RefreshPolice);
    }

    void ShowRepairButton()
    {
        if (Current is { } saboteur) Send.SendMsg(SendType.ShowRepairBtn, saboteur.curFactor != 1);
    }
}
