/*
 * The texts and the button's look are drawn from the current scene, on enabling and on each scene
 * change; a change of gold redraws only the button. Buying hides this node, while closing moves
 * the player to another world.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Hud;

/// <summary>Lies over a locked world that the player has swiped to: it offers the world, or the way back. Swipes go through it.</summary>
public sealed class UnlockSceneUI : Listener
{
    Label txtDesc = null!;
    Image imgUnlock = null!;

    /// <summary>
    /// Looked up on each use, so after a scene change the price and the purchase concern the new
    /// world.
    /// </summary>
    static SceneInfo info => SceneMgr.Instance.CurScene;

    static bool CanBuy => !info.IsUnlock && info.CanBuy && info.CanUnlock();

    protected override void OnWake()
    {
        txtDesc = Node.Child<Label>("txtDesc");
        imgUnlock = Node.Child<Image>("btnUnlock");
        Messages.On(SendType.GoldChange, RefreshButton);
        Messages.On(SendType.SceneChange, Refresh);
        TouchLayer.PassToCamera(Node.Require<GestureTrigger>(), Messages);
        Messages.OnClick(Node.Child<Button>("btnUnlock"), OnUnlock);
        Messages.OnClick(Node.Child<Button>("btnClose"), OnClose);
    }

    protected override void OnEnabled() => Refresh();

    void Refresh()
    {
        txtDesc.SetText("Cost {0} to Unlock the Scene?", info.cost.Short());
        RefreshButton();
    }

    void RefreshButton() => imgUnlock.ShowSprite(CanBuy ? "bt_green" : "bt_grey_off");

    void OnUnlock()
    {
        Purchase.Sound(CanBuy);
        // The grey button still takes taps, so the purchase is checked again here, after the sound
        // for either outcome has played.
        if (!CanBuy) return;
        info.UnLock(isFree: false);
        Node.Active = false;
    }

    /// <summary>
    /// Falls back on the first world when there is no last usable scene.
    /// </summary>
    static void OnClose() => BattleMgr.Instance.ChangeScene(SceneMgr.Instance.LastCanUseScene()?.sceneID ?? SceneMgr.FirstWorld);
}
