using Velmora.UI.Controls;
using Velmora.World.Scene;

namespace Velmora.UI.Hud;

/// <summary>The "for sale" sign over a locked world, with its price in gold of the world before.</summary>
public sealed class NewSceneUnlock : Listener
{
    Button btnBuy = null!;
    SceneInfo? info;

    /// <summary>How far below its pivot the sign's top hangs, as a share of the screen's height.</summary>
    public float Drop { get; init; }

    public void Init()
    {
        btnBuy = Node.Child<Button>("btnBuy");
        Messages.OnClick(btnBuy, OnBuy);
        Messages.On(SendType.GoldChange, RefreshButton);
    }

    public void Show(SceneInfo world)
    {
        info = world;
        Node.Active = !world.IsUnlock;
        if (world.IsUnlock) return;
        Node.Child<Image>("imgIcon").ShowWorld(world.sceneID);
        Node.Child<Label>("btnBuy/txtCost").Text = world.cost.Short();
        if (world.GetPreScene() is { } paying) Node.Child<Image>("btnBuy/txtCost/imgCoin").ShowCoin(paying.sceneID);
        Node.Require<Image>().ShowSprite(JsonInfo.Current.prestige_design == 1 ? "outLine_bg_4@2x" : "UnlockTip");
        RefreshButton();
        Place();
    }

    // A world that is swiped to is still on its way when the sign goes up.
    protected override void OnFrame() => Place();

    void Place()
    {
        var sign = Node.Require<Box>();
        var hanging = new Vector2(0.5f, 1 + Drop * (Node.Parent?.Get<Box>()?.Area.Size.Y ?? 0) / sign.Size.Y);
        if (sign.Pivot != hanging) sign.Pivot = hanging;
        Node.Position = ToolMgr.Instance.WorldPosToUI(SceneCtrl.Instance.GetCenterPos());
    }

    // While the price is out of reach the button is grey and takes no tap.
    void RefreshButton()
    {
        if (info is not { IsUnlock: false }) return;
        btnBuy.Enabled = info.CanUnlock();
        btnBuy.Node.Require<Image>().ShowSprite(btnBuy.Enabled ? "bt_buy_green" : "bt_buy_grey_off");
    }

    void OnBuy() => info?.UnLock(isFree: false);
}
