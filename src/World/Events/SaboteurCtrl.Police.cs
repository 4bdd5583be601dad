using Velmora.World.Effects;

namespace Velmora.World.Events;

// The arrest, the hired guard's patrol, and the offer to hire one.
public sealed partial class SaboteurCtrl
{
    const int maxArrestCount = 3, RewardDivisor = 20;
    const float moveSpeed = 4, TurnSeconds = 0.5f, BlowLandsAt = 2f / 3;

    /// <summary>The officer's running speed. When he is called, he appears one second's run from the thief.</summary>
    const float arrestTime = 8;

    /// <summary>Where the officer appears and where he stops, measured from the thief.</summary>
    static readonly Vector3 AppearsAt = new(arrestTime, 0, 0), StandsAt = new(2, 0, 0);

    Node policeSpawnTr = null!, policeStart = null!, policeEnd = null!;
    Officer? officer;
    Routine? coDelayArrested;

    /// <summary>1 when the patrol's next leg leads to its end, -1 when it leads to its start.</summary>
    int policeDir = 1;

    /// <summary>Arrests for which the officer had to be called, since a guard was last offered.</summary>
    int curArrestCount;

    /// <summary>He is making an arrest, and sees it through even if his shift begins or ends meanwhile.</summary>
    bool isOnCall;

    Officer Officer => officer ??= new();
    bool IsOfficerOut => officer is { Police.Active: true };

    /// <summary>Sends the officer on the next leg of his patrol, or home. Once he is home a guard may be offered.</summary>
    public void RefreshPolice()
    {
        if (isOnCall) return;
        if (SaboteurMgr.Instance.GetPoliceProgress() > 0) Patrol();
        else if (IsOfficerOut) PoliceMove(policeSpawnTr.Position, Officer.Hide);
        else if (curArrestCount >= maxArrestCount)
        {
            curArrestCount = 0;
            BattleMgr.Instance.Windows.Open(ParkWindow.SecurityGuard);
        }
    }

    void Patrol()
    {
        if (!IsOfficerOut)
        {
            Officer.ShowAt(policeSpawnTr.Position);
            policeDir = -1;
        }
        PoliceMove((policeDir < 0 ? policeStart : policeEnd).Position, RefreshPolice);
        policeDir = -policeDir;
    }

    void PoliceMove(Vector3 target, Action arrived)
    {
        Officer.Walk.TurnTo(target, TurnSeconds);
        Officer.Walk.WalkTo(target, moveSpeed, arrived);
    }

    void BeginArrest()
    {
        if (!IsOfficerOut) curArrestCount++;
        isOnCall = true;
        coDelayArrested = CoDelegator.Start(DelayArrested());
    }

    IEnumerable<Wait> DelayArrested()
    {
        var thiefPos = saboteur.Position;
        if (IsOfficerOut) Officer.Walk.TurnTo(thiefPos + StandsAt, TurnSeconds);
        else CallOfficerTo(thiefPos);
        yield return Wait.Seconds(Officer.Walk.WalkTo(thiefPos + StandsAt, arrestTime));

        Officer.Walk.TurnTo(thiefPos, TurnSeconds / 2);
        Officer.animPolice.Set("Hit", true);
        yield return Wait.Seconds(Officer.hitTime * BlowLandsAt);

        PayReward(thiefPos + Directions.Up);
        Handcuff();
        var finialPos = policeSpawnTr.Position;
        float moveTime = thiefWalk.WalkTo(finialPos, moveSpeed);
        thiefWalk.TurnTo(finialPos, TurnSeconds);
        Officer.Walk.TurnTo(finialPos, TurnSeconds);
        yield return Wait.Seconds(TurnSeconds);

        PoliceMove(finialPos, EndCall);
        yield return Wait.Seconds(moveTime);
        saboteur.Active = false;
    }

    void CallOfficerTo(Vector3 thiefPos)
    {
        Officer.ShowAt(thiefPos + AppearsAt);
        Officer.Police.Forward = -AppearsAt;
        SmokeEffect(thiefPos + AppearsAt + Directions.Up);
    }

    void EndCall()
    {
        isOnCall = false;
        Officer.Hide();
        RefreshPolice();
    }

    static void PayReward(Vector3 at)
    {
        long amount = (long)(InComeMgr.Instance.GetPopcornRewardValue() * InComeMgr.flyRewardMul) / RewardDivisor;
        CurrencyMgr.Instance.AddGold(SceneMgr.Instance.CurSceneID, amount, canAddExp: true);
        PooledEffect.Play("FX/coinFx", at);
        SmokeEffect(at);
    }

    void Handcuff()
    {
        isArrested = true;
        Officer.animPolice.Set("Hit", false);
        m_anim.Set("Arrested", true);
        m_anim.Set("Destory", false);
        handcuffs.Active = true;
        psSaboteur.Active = false;
    }
}
