using Velmora.UI.Controls;
using Velmora.World.Scene;

namespace Velmora.UI.Hud;

/// <summary>The "for sale" sign over a locked world, with its price in gold of the world before.</summary>
public sealed class NewSceneUnlock : Listener
{
    Button btnBuy = null!;
    SceneInfo? info;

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
        Node.Require<Image>().ShowSprite(JsonInfo.Current.prestige_design == 1 ? "outLine_bg_4@2x" : "UnlockTip");
        RefreshButton();
        Place();
    }

    // A world that is swiped to is still on its way when the sign goes up.
    protected override void OnFrame() => Place();

    void Place() => Node.Position = ToolMgr.Instance.WorldPosToUI(SceneCtrl.Instance.GetCenterPos());

    // It stays pressable while the price is out of reach, so that a tap is answered.
    void RefreshButton()
    {
        if (info is not { IsUnlock: false }) return;
        bool affordable = info.CanUnlock();
        btnBuy.Node.Require<Image>().ShowSprite(affordable ? "bt_buy_green" : "bt_buy_grey_off");
        btnBuy.Node.Child<Image>("txtCost/imgCoin").ShowCoin(info.sceneID - 1, affordable);
    }

    void OnBuy()
    {
        if (info is { IsUnlock: false } world) Purchase.Try(world.CanUnlock(), () => world.UnLock(isFree: false), btnBuy.Node);
    }
}
