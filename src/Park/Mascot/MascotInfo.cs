namespace Velmora.Park.Mascot;

/// <summary>Away, walking in, waiting for the player, or walking out.</summary>
public enum MascotState { Null, GotoFinal, Idle, Leave }

/// <summary>The mascot's visits to one world.</summary>
public sealed class MascotInfo
{
    const int GuidedGrade = 2;

    readonly Interval mascotTime = new();

    public MascotInfo(int sceneID)
    {
        this.sceneID = sceneID;
        // A guided newcomer meets the mascot a second after it is first allowed in.
        if (sceneID == SceneMgr.FirstWorld && BattleMgr.GuideHoldsUntil(GuidedGrade)) mascotTime.Elapsed = SecondsBetweenVisits - 1;
    }

    public int sceneID { get; }
    public MascotState state { get; private set; }

    /// <summary>Seconds of the present walk so far.</summary>
    public float moveTime { get; private set; }

    /// <summary>Seconds that a walk takes.</summary>
    public float maxTime => 5;

    static float SecondsBetweenVisits => MascotMgr.Instance.mascotMaxTime;

    public void Leave() => SetOff(MascotState.Leave);

    internal void Update()
    {
        if (SceneMgr.Instance.GetSceneInfo(sceneID) is not { IsUnlock: true } || BattleMgr.GuideHoldsUntil(GuidedGrade)) return;
        if (state == MascotState.Null) WaitForVisit();
        else if (state == MascotState.GotoFinal) Walk(then: MascotState.Idle);
        else if (state == MascotState.Leave) Walk(then: MascotState.Null);
        Send.SendMsg(SendType.MascotMove, this);
    }

    void WaitForVisit()
    {
        if (mascotTime.Tick(SecondsBetweenVisits) && ZelSDKMgr.Instance.IsRewardAdReady()) SetOff(MascotState.GotoFinal);
    }

    void SetOff(MascotState walk)
    {
        state = walk;
        moveTime = 0;
    }

    void Walk(MascotState then)
    {
        moveTime += Clock.Delta;
        if (moveTime >= maxTime) state = then;
    }
}
