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

    public void Leave() => (state, moveTime) = (MascotState.Leave, 0);

    internal void Update()
    {
        if (SceneMgr.Instance.GetSceneInfo(sceneID) is not { IsUnlock: true } || BattleMgr.GuideHoldsUntil(GuidedGrade)) return;
        switch (state)
        {
            case MascotState.Null when mascotTime.Tick(SecondsBetweenVisits) && ZelSDKMgr.Instance.IsRewardAdReady():
                (state, moveTime) = (MascotState.GotoFinal, 0);
                break;
            case MascotState.GotoFinal when Walk():
                state = MascotState.Idle;
                break;
            case MascotState.Leave when Walk():
                state = MascotState.Null;
                break;
        }
        Send.SendMsg(SendType.MascotMove, this);
    }

    /// <summary>True at the end of the walk.</summary>
    bool Walk() => (moveTime += Clock.Delta) >= maxTime;
}
