namespace Velmora.Game;

/// <summary>The first thing on screen. It starts play once it has had its second and the managers are ready.</summary>
public sealed class LoadingWindow : BaseWindowWrapper<LoadingWindow>
{
    const float limitTime = 1;

    float curTime;

    /// <summary>Play has begun, so an A/B group that arrives now is too late for this run.</summary>
    public bool outTime { get; private set; }

    protected override void OnPreOpen()
    {
        curTime = 0;
        outTime = false;
    }

    protected override void InitMsg() => WhileOpen.On(SendType.RefreshJson, () => Log.Info($"LoadingTime :{curTime}"));

    protected override void OnFrame()
    {
        curTime += Clock.Delta;
        if (outTime || curTime < limitTime || !Launch.Instance.init) return;
        Log.Info("LoadingComplete");
        outTime = true;
        GameStateMgr.Instance.SwitchState(GameState.Main);
    }
}
