/*
 * Decides which buttons a world's row offers and acts on their taps. Refresh stores the world,
 * sets which buttons are visible, and fills in the details of those that are. The prestige switch
 * in JsonInfo changes the rules: with it on, CanBuy is enough to enter, and the buy button stays
 * hidden. The click handlers act on the world of the latest Refresh, so Refresh must come before
 * the first tap.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Worlds;

/// <summary>The buttons of a world's row. With prestige on, a world is entered first and bought from its own panel.</summary>
sealed class SceneListButtons
{
    const float LoneEnterHeight = 90;

    readonly Node buttons, btnSelect, btnReday, btnBuy, btnLock, btnPrestige;
    readonly Vector2 btnReadySize;
    SceneInfo info = null!;

    public SceneListButtons(Node buttons)
    {
        this.buttons = buttons;
        btnSelect = buttons.Child("btnSelect");
        btnLock = buttons.Child("btnLock");
        btnReday = Listen("btnReady", OnSelectClick);
        btnBuy = Listen("btnBuy", OnLockClick);
        btnPrestige = Listen("btnPrestige", OnPrestigeClick);
        // Measured before Refresh can resize the button, as this is the size it goes back to.
        btnReadySize = btnReday.Require<Box>().Size;
    }

    static bool HasPrestige => JsonInfo.Current.prestige_enabled;
    bool CanEnter => HasPrestige ? info.CanBuy : info.IsUnlock;

    /// <param name="prestige">Null while the row shows none.</param>
    public void Refresh(SceneInfo world, PrestigeInfo? prestige)
    {
        info = world;
        // A world with no predecessor passes this test as well; only a predecessor that is still
        // locked hides the buttons.
        buttons.Active = world.GetPreScene() is not { IsUnlock: false };
        btnSelect.Active = world.IsCurrent && world.IsUnlock;
        btnReday.Active = !world.IsCurrent && CanEnter;
        btnReday.Require<Box>().Size = HasPrestige && prestige is null ? btnReadySize with { Y = LoneEnterHeight } : btnReadySize;
        // For a locked world, CanBuy false shows the lock. CanBuy true shows the buy button with
        // prestige off, and neither of the two with it on, where btnReday takes over unless the
        // world is current.
        btnLock.Active = !world.CanBuy && !world.IsUnlock;
        btnBuy.Active = world.CanBuy && !world.IsUnlock && !HasPrestige;
        btnPrestige.Active = prestige is not null;

        if (btnLock.Active) RefreshLock();
        if (btnBuy.Active) RefreshPrice();
        if (prestige is not null) RefreshPrestige(prestige.CanLvUp());
    }

    Node Listen(string name, Action onClick)
    {
        buttons.Child<Button>(name).Clicked += onClick;
        return buttons.Child(name);
    }

    void RefreshLock()
    {
        // With prestige on, the level comes from GradeMgr's roundLevel and not from the world.
        btnLock.Child<Label>("imgLock/txt/txtLock").SetText("Lv.{0}", HasPrestige ? GradeMgr.Instance.roundLevel : info.unlockLevel);
        btnLock.Child("imgLock/txt/txtDesc").Active = HasPrestige;
    }

    void RefreshPrice()
    {
        btnBuy.Require<Image>().ShowSprite(info.CanUnlock() ? "bt_green" : "bt_grey_off");
        btnBuy.Child<Label>("txtCost").Text = info.cost.Short();
        btnBuy.Child<Image>("txtCost/imgCoin").ShowCoin(info.PreviousSceneID);
    }

    void RefreshPrestige(bool can)
    {
        btnPrestige.Require<Image>().ShowSprite(can ? "bt_world_orange" : "bt_world_grey", Showing.PrestigeAtlas);
        btnPrestige.Require<Button>().Enabled = can;

        // Every ticket refreshes the list, and a pulse that restarted each time would stutter.
        var beckoning = btnPrestige.Require<Animator>();
        if (beckoning.Enabled == can) return;
        beckoning.Reset();
        beckoning.Enabled = can;
    }

    // A world that is short of gold is not refused: its grey button says so already.
    void OnLockClick()
    {
        // Both conditions are asked again at the tap; the sprite drawn by the last Refresh does
        // not decide.
        if (!info.CanBuy) Purchase.Sound(canBuy: false);
        else if (info.CanUnlock())
        {
            Purchase.Sound(canBuy: true);
            info.UnLock(isFree: false);
        }
    }

    void OnSelectClick()
    {
        if (!CanEnter) return;
        Clicking.PlayClick();
        BattleMgr.Instance.ChangeScene(info.sceneID);
        WindowMgr.Instance.CloseWindow<SceneWindow>();
    }

    void OnPrestigeClick() => BattleMgr.Instance.OpenPrestigeWindow(info.sceneID);
}
