/*
 * Assembles the HUD and routes game messages to it. InitCtrl finds the nodes and builds the parts,
 * so it has to run before the other overrides, which use those fields. OnPreOpen refreshes the
 * parts, InitMsg subscribes them through WhileOpen, and OnOpen asks for the offline window and
 * starts the order tag. Reactions that touch several widgets at once, such as those to a scene
 * change or the fog, are handled here rather than in a part.
 */
using Velmora.UI.Controls;
using Velmora.World.Effects;
using Velmora.World.Tutorials;

namespace Velmora.UI.Hud;

/// <summary>The HUD, which is open for the whole of play. It holds its widgets together, and decides when each of them shows.</summary>
public sealed class MainWindow : BaseWindowWrapper<MainWindow>
{
    const float NoticeDelay = 1.5f;

    Node top = null!, upgradeBar = null!, fog = null!, lockedOverlay = null!, slideFinger = null!;
    Box bottom = null!;
    Vector2 firstPos;
    IHudPart[] parts = [];
    NewSceneUnlock newSceneUnlock = null!;
    PrestigeTip prestigeTip = null!;
    OrderProxy order = null!;
    NewWorldProgressProxy newWorld = null!;

    public bool ShowsSlideFinger => slideFinger.Active;
    public PrestigeCheer PrestigeCheer => Node.Child<PrestigeCheer>("PrestigeCheer");

    /// <summary>The hand that shows the way to a new world. There is none unless worlds are reached by swiping.</summary>
    public void ShowSlideFinger(bool show)
    {
        if (!BattleMgr.Instance.SlideScene) return;
        slideFinger.Active = show;
        Send.SendMsg(SendType.SlideTip, show);
    }

    protected override void InitCtrl()
    {
        top = Node.Child("MainTop");
        bottom = Node.Child<Box>("MainBottom");
        firstPos = bottom.Offset;
        upgradeBar = Node.Child("MainBottom/plane");
        fog = Node.Child("fog");
        lockedOverlay = Node.Child("UnlockScene");
        slideFinger = Node.Child("SlideFinger");
        LabelRoom.KeepClearOf(Node);

        // A control joins the HUD by being listed here: OnPreOpen refreshes and InitMsg subscribes
        // the entries in this order.
        parts =
        [
            new TouchLayer(this),
            new GoldCounter(top.Child("Currency/imgGold")),
            new GemCounter(top.Child("Currency/imgGem")),
            new LevelUpButton(top),
            new WorldButton(top.Child("buttons/btnScene"), this),
            new OrnamentButton(top.Child("buttons/btnOrnament")),
            new SkinButton(top.Child("buttons/btnSkin")),
            new OrderButton(top.Child("buttons/btnOrder")),
            new RepairButton(top.Child("buttons/btnRepair")),
            new Bonuses(Node),
            new CoinBurst(this),
        ];

        newSceneUnlock = Node.Child<NewSceneUnlock>("NewSceneUnlock");
        prestigeTip = Node.Child<PrestigeTip>("MainBottom/PrestigeTip");
        order = top.Child<OrderProxy>("Order");
        newWorld = top.Child<NewWorldProgressProxy>("NewWorld");
        newSceneUnlock.Init();
        prestigeTip.Init();
        order.Init();
        newWorld.InitCtrl();
    }

    protected override void OnPreOpen()
    {
        foreach (var part in parts) part.Refresh();
        ShowTopBar();
        newWorld.OnPreOpen();
    }

    protected override void InitMsg()
    {
        WhileOpen.On(SendType.GradeChange, OnGradeChange);
        WhileOpen.On(SendType.NewTutorialChange, ShowTopBar);
        WhileOpen.On<SceneInfo>(SendType.SceneChange, OnSceneChange);
        WhileOpen.On<bool>(SendType.BannerShow, OnBannerShow);
        WhileOpen.On<int, bool>(SendType.ShowFog, OnShowFog);
        WhileOpen.OnTap(top.Child<Button>("btnSetting"), BattleMgr.Instance.OpenSettingWindow);
        foreach (var part in parts) part.Listen(WhileOpen);
        newWorld.InitMsg(WhileOpen);
    }

    protected override void OnOpen()
    {
        BattleMgr.Instance.OpenOfflineWindow();
        order.OnOpen(WhileOpen);
    }

    /// <summary>
    /// Switches the whole MainTop node, and with it the counters, the buttons, the order tag and
    /// the world progress, whatever their own rules say.
    /// </summary>
    void ShowTopBar() => top.Active = NewTutorialCtrl.Instance.PassTutorial(NewTutorialType.Upgrade, equal: false);

    void OnGradeChange()
    {
        if (!SceneMgr.Instance.canUnlockNewScene) return;
        // Cleared before the wait begins, so another grade change within the 1.5 seconds does not
        // queue a second notice.
        SceneMgr.Instance.canUnlockNewScene = false;
        Run(TipDelay());
    }

    static IEnumerable<Wait> TipDelay()
    {
        yield return Wait.Seconds(NoticeDelay);
        BattleMgr.Instance.OpenOrbitUpWindow(TipType.SceneUnlock, "Face");
    }

    void OnSceneChange(SceneInfo world)
    {
        upgradeBar.Active = world.IsUnlock;
        // Only takes the overlay away. For a locked world it is left as it stands, since OnShowFog
        // is what puts it up.
        if (world.IsUnlock) lockedOverlay.Active = false;
        newSceneUnlock.Show(world);
        prestigeTip.Show(world);
        if (world.FirstTip) return;
        // Marked on the world itself before the window opens, so coming back to the same world
        // does not open the tip again.
        world.FirstTip = true;
        BattleMgr.Instance.OpenWorldTipWindow();
    }

    /// <summary>
    /// Adds to the offset remembered in InitCtrl, not to the current one, so repeated messages do
    /// not pile up: from 20, a banner of height 100 gives 120 each time, and hiding it gives 20.
    /// </summary>
    void OnBannerShow(bool shown) => bottom.Offset = new(0, firstPos.Y + (shown ? ZelSDKMgr.Instance.GetBannerHeight() : 0));

    void OnShowFog(int sceneID, bool slide)
    {
        // Showing the fog anew restarts it.
        fog.Active = false;
        fog.Active = true;
        // An ID without scene info counts as not locked and hides the overlay; without a slide the
        // overlay keeps its state.
        if (slide) lockedOverlay.Active = SceneMgr.Instance.GetSceneInfo(sceneID) is { IsUnlock: false };
    }
}
