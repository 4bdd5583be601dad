namespace Velmora.Park.Play;

/// <summary>The game's tick: once play has started, every manager takes its step, always in the same order.</summary>
public sealed class BattleCtrl : ComponentSingleton<BattleCtrl>
{
    const int DebugExperience = 10_000, CheatTaps = 5;
    const float CheatSeconds = 2;

    readonly Interval countTime = new();
    bool battleStart;

    /// <summary>Quick taps on the gold counter so far.</summary>
    public int cheatCount { get; private set; }

    public void StartBattle()
    {
        battleStart = true;
        BattleMgr.Instance.View.StartBattle(Node);
    }

    /// <summary>Counts a tap on the gold counter. In the shipped game the count opens nothing.</summary>
    public void OpenCheatWindow()
    {
        cheatCount++;
        if (cheatCount >= CheatTaps) ForgetTaps();
    }

    protected override void OnFrame()
    {
        if (!battleStart) return;

        SceneMgr.Instance.Update();
        MovePointMgr.Instance.Update();
        GradeMgr.Instance.Update();
        PeopleMgr.Instance.Update();
        OtherIncomeMgr.Instance.Update();
        AdRewardMgr.Instance.Update();
        InComeMgr.Instance.Update();
        CurrencyMgr.Instance.Update();
        MascotMgr.Instance.Update();
        SaboteurMgr.Instance.Update();
        OrderMgr.Instance.Update();

        if (DebugKeys.WasPressed(Key.G)) Send.SendMsg(SendType.AddExp, SceneMgr.Instance.CurSceneID, DebugExperience);
        if (cheatCount > 0 && countTime.Tick(CheatSeconds)) ForgetTaps();
        if (Input.WasPressed(Key.Back)) WindowMgr.Instance.BackClick();
    }

    void ForgetTaps()
    {
        cheatCount = 0;
        countTime.Elapsed = 0;
    }
}
