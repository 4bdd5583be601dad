using Velmora.Sdk.Core;
using Velmora.UI.Hud;
using Velmora.UI.System;
using Velmora.World.Camera;
using Velmora.World.Tutorials;

namespace Velmora.Game;

/// <summary>The boot object. It waits for the tuning record, loads the tables, and starts the managers and the music.</summary>
public sealed partial class Launch : ComponentSingleton<Launch>
{
    const int MinWidth = 800;
    const float ResolutionScale = 0.7f;

    /// <summary>The seconds left before start-up goes ahead without the player's A/B group.</summary>
    float waitJsonTime = 2;

    bool readyJson;

    /// <summary>Every manager is initialised.</summary>
    public bool init { get; private set; }

    protected override void OnWake()
    {
        Log.Info(" Launch Awake Begin......");
        SdkCulture.Apply();
        Util.AddMissingComponent<CoDelegator>(Node);
        Util.AddMissingComponent<SoundMgr>(Node);
        JsonMgr.Instance.Init(JsonCallback);

        Host.Current.Screen.KeepAwake = true;
        Host.Current.Screen.VerticalSync = true;
        SetResolution(ResolutionScale);
    }

    protected override void OnStart() => GameStateMgr.Instance.SwitchState(GameState.Loading);

    protected override void OnFrame()
    {
        if (!readyJson) waitJsonTime -= Clock.Delta;
        if (waitJsonTime <= 0) JsonCallback();
        if (DebugKeys.WasPressed(Key.S)) Send.SendMsg(SendType.Upgrade, SceneMgr.FirstWorld, UpgradeType.Speed);
        if (DebugKeys.WasPressed(Key.F1) && IsPlaying) WindowMgr.Instance.OpenWindow<CheatWindow>();
        KeepLeaveTimesFresh();
    }

    /// <summary>Scales a large screen down, but never to less than the least width.</summary>
    static void SetResolution(float mul)
    {
        var screen = Host.Current.Screen;
        if (screen.Width <= MinWidth) return;
        AdaptMgr.Instance.KeepShape();
        int width = (int)(screen.Width * mul);
        if (width < MinWidth) screen.Resize(MinWidth, (int)(MinWidth / ((float)screen.Width / screen.Height)));
        else screen.Resize(width, (int)(screen.Height * mul));
    }

    void JsonCallback()
    {
        if (readyJson) return;
        readyJson = true;
        CoDelegator.Start(InitClient());
    }

    IEnumerable<Wait> InitClient()
    {
        yield return Wait.For(CoDelegator.Start(RefDataMgr.Instance.Init()));
        InitLogic();

        // The loading window has time to spare, and the first frame of play has none.
        yield return Wait.Frame;
        if (SceneMgr.Instance.GetSceneInfo(SceneMgr.Instance.CurSceneID) is { } world)
            ObjectPool.Instance.GetPrefab($"Scene/{world.refScene.SceneName}");
        yield return Wait.Frame;
        LocalAssetMgr.Instance.Load_UI(nameof(MainWindow));
    }

    // The order matters: each manager builds on the records of those before it.
    void InitLogic()
    {
        TimeMgr.Instance.Init();
        GradeMgr.Instance.Init();
        CurrencyMgr.Instance.Init();
        TaskMgr.Instance.Init();
        SettingsMgr.Instance.Init();
        SceneMgr.Instance.Init();
        PrestigeMgr.Instance.Init();
        SkinMgr.Instance.Init();
        UpgradeMgr.Instance.Init();
        OrnamentMgr.Instance.Init();
        StationMgr.Instance.Init();
        PeopleMgr.Instance.Init();
        OtherIncomeMgr.Instance.Init();
        MovePointMgr.Instance.Init();
        GradeMgr.Instance.MeasureBars();
        InComeMgr.Instance.Init();
        OrderMgr.Instance.Init();
        AdaptMgr.Instance.Init();
        CameraProxy.Instance.Adapt();
        AdRewardMgr.Instance.Init();
        BattleMgr.Instance.NewVersion();
        NewTutorialCtrl.Instance.Init();
        init = true;
        SoundMgr.Instance.PlayMusic("bgm");
    }
}
