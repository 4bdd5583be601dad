namespace Velmora.Park.Play;

/// <summary>Starts play and holds its state: the tutorials, the way between worlds, and which windows may open.</summary>
public sealed partial class BattleMgr : Singleton<BattleMgr>, IQuitPrompt
{
    const long StartingGold = 450;

    readonly StoredBool m_newUIStored = new("NewUI"), m_firstGame = new("FirstGame"), m_migrated = new("NEW_VERSION_1.8.0");
    bool m_NewUI;

    public IParkView View { get => field ?? throw new InvalidOperationException("The park has no view yet."); set; }
    public IParkWindows Windows { get => field ?? throw new InvalidOperationException("The park has no windows yet."); set; }

    /// <summary>Play has started. Setting it stores it too, which the start of play does not.</summary>
    public bool NewUI
    {
        get => m_NewUI;
        set
        {
            m_NewUI = value;
            m_newUIStored.Value = value;
        }
    }

    /// <summary>Worlds stand side by side, and a swipe moves between them.</summary>
    public bool SlideScene { get; private set; }

    /// <summary>A rewarded action is under way, which holds the welcome-back window off.</summary>
    public bool watchAD { get; set; }

    public void StartBattle()
    {
        m_NewUI = true;
        SlideScene = JsonInfo.Current.swiping_navigation;
        MascotMgr.Instance.Init();
        SaboteurMgr.Instance.Init();
        SettleTutorials();

        int sceneID = SceneMgr.Instance.CurSceneID;
        if (!CompleteForceTutorial && CurrencyMgr.Instance.GetGold(sceneID) <= 0)
            CurrencyMgr.Instance.AddGold(sceneID, StartingGold, canAddExp: false);

        View.SetScene();
        ChangeScene(sceneID);
        OpenMainWindow();
        BattleCtrl.Instance.StartBattle();
        TimeMgr.Instance.StartBattle();
        m_firstGame.Value = true;
    }

    public void ChangeScene(int sceneID)
    {
        SceneMgr.Instance.ChangeScene(sceneID);
        if (SlideScene) Send.SendMsg(SendType.SceneSlide, SceneMgr.Instance.CurSceneID);
    }

    /// <summary>Once per save: shares the single grade of old saves among the worlds.</summary>
    public void NewVersion()
    {
        if (m_migrated.IsSaved) return;
        m_migrated.Value = true;
        GradeMgr.Instance.NewVersionGrade();

        int last = SceneMgr.FirstWorld;
        foreach (var world in SceneMgr.Instance.infoList.Where(world => !world.IsOpenFromStart))
        {
            world.CanBuy = GradeMgr.Instance.CurGrade >= world.unlockLevel;
            if (world.CanBuy) last = world.sceneID;
        }
        SceneMgr.Instance.LastSceneID = last;
    }

    public void ADShowOffline() => watchAD = false;

    /// <summary>Lets go of a button that was held when the player left.</summary>
    public void ClearBtnState() => PointerRouter.Current.ReleaseButton();

    public void ExitApp() => Host.Current.Device.Quit();
}
