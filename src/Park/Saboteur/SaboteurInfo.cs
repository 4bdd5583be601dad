namespace Velmora.Park.Saboteur;

/// <summary>Awaited, walking to the track, damaging it, gone and the ride slowed, or being led away.</summary>
public enum SaboteurState { Spawn, Move, Destory, SlowSpeed, Arrested }

/// <summary>One world's saboteur. Only the slow-down that he causes outlasts a restart.</summary>
public sealed class SaboteurInfo
{
    const float ArrestSeconds = 10;
    const int NewcomerGrade = 5;

    readonly StoredInt m_saboteurTime;

    public SaboteurInfo(int sceneID)
    {
        this.sceneID = sceneID;
        m_saboteurTime = new($"SaboteurTime_{sceneID}", min: 0);
        Enter(SaboteurState.Spawn);
        if (SaboteurTime > 0) ResumeSlowDown();
        // A newcomer meets the first saboteur as soon as there can be one.
        if (GradeMgr.Instance.CurGrade <= NewcomerGrade) curTime = maxTime;
    }

    public int sceneID { get; }
    public SaboteurState state { get; private set; }

    /// <summary>Seconds in the present state.</summary>
    public float curTime { get; private set; }

    public float maxTime { get; private set; }

    /// <summary>The share of their speed at which the cars run.</summary>
    public float curFactor => state == SaboteurState.SlowSpeed ? Rules.debuffFactor : 1;

    /// <summary>Whole seconds left of the slow-down, or of one yet to come.</summary>
    public int SlowSecondsLeft => state == SaboteurState.SlowSpeed ? (int)(maxTime - curTime) : (int)Rules.debuffTime;

    /// <summary>Whole seconds of the slow-down so far.</summary>
    public int SaboteurTime { get => m_saboteurTime.Value; private set => m_saboteurTime.Value = value; }

    static SaboteurMgr Rules => SaboteurMgr.Instance;

    public bool IsThisScene() => sceneID == SceneMgr.Instance.CurSceneID;

    /// <summary>Arrests him, if he is at the track.</summary>
    public void Stop()
    {
        if (state != SaboteurState.Destory) return;
        SoundMgr.Instance.PlaySound("up");
        Enter(SaboteurState.Arrested);
        Send.SendMsg(SendType.SaboteurStop);
        Send.SendMsg(SendType.ShowRepairBtn, false);
        Send.SendMsg(SendType.RoadWarning, false);
    }

    /// <summary>Lets a slow-down end at the next step.</summary>
    public void Repair()
    {
        if (state == SaboteurState.SlowSpeed) curTime = maxTime;
    }

    internal void Update()
    {
        // He waits until the player has read the notice about him.
        if (state == SaboteurState.Move && !Rules.Tutorial) return;

        bool slowed = state == SaboteurState.SlowSpeed;
        curTime += Clock.Delta;
        if (slowed) SaboteurTime = (int)curTime;
        if (curTime >= (state == SaboteurState.Arrested ? ArrestSeconds : maxTime)) MoveOn();
        if (slowed) Send.SendMsg(SendType.CountSlowTime, SlowSecondsLeft);
        Send.SendMsg(SendType.SaboteurMsg, state, curTime, maxTime);
    }

    void MoveOn()
    {
        switch (state)
        {
            case SaboteurState.Spawn:
                Enter(SaboteurState.Move);
                if (!Rules.Tutorial) BattleMgr.Instance.OpenOrbitUpWindow(TipType.Saboteur, "Thief");
                break;
            case SaboteurState.Move:
                Enter(SaboteurState.Destory);
                Send.SendMsg(SendType.RoadWarning, true);
                break;
            case SaboteurState.Destory:
                Enter(SaboteurState.SlowSpeed);
                SaboteurTime = (int)maxTime;
                Send.SendMsg(SendType.SaboteurStop);
                Send.SendMsg(SendType.RoadWarning, false);
                Send.SendMsg(SendType.ShowRepairBtn, true);
                break;
            case SaboteurState.SlowSpeed:
                Enter(SaboteurState.Spawn);
                SaboteurTime = 0;
                Send.SendMsg(SendType.ShowRepairBtn, false);
                break;
            case SaboteurState.Arrested:
                Enter(SaboteurState.Spawn);
                break;
        }
    }

    void ResumeSlowDown()
    {
        // While there are no saboteurs nothing would ever end it.
        if (!Rules.AreAbout)
        {
            SaboteurTime = 0;
            return;
        }
        Enter(SaboteurState.SlowSpeed);
        curTime = SaboteurTime;
    }

    void Enter(SaboteurState next)
    {
        state = next;
        curTime = 0;
        maxTime = next switch
        {
            SaboteurState.Move => Rules.moveTime,
            SaboteurState.Destory => Rules.destoryTime,
            SaboteurState.SlowSpeed => Rules.debuffTime,
            _ => Rules.spawnTime,
        };
    }
}
