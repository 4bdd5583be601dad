using Velmora.Content.Effects;
using Velmora.Content.Windows.Kit;
using Velmora.Content.Windows.Offers;
using Velmora.UI.Hud;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>The HUD, from back to front. It keeps to the edges of the screen, and leaves the middle to the park.</summary>
static class HudLayout
{
    /// <summary>How far the HUD keeps from the edge of the screen.</summary>
    public const float Margin = 14;

    /// <summary>How far the open room in the middle keeps from the bars and columns around it.</summary>
    const float Air = 10;

    /// <summary>The room keeps as far from both sides, so that what hops about in it may mirror its way.</summary>
    static readonly float Sides = MathF.Max(FeatureColumn.Right, BonusColumnLayout.Left) + Air;

    /// <summary>The room keeps above the drawer's sheet too, which may be pulled out over the upgrade bar at any time.</summary>
    const float Floor = (UpgradeBar.Top > Upgrades.DrawerLayout.Top ? UpgradeBar.Top : Upgrades.DrawerLayout.Top) + Air;

    public static void Register(Assets assets)
    {
        HudSprites.Register(assets);
        assets.Add("ui/Win_MainWindow", Build);
    }

    static Node Build() => Window<MainWindow>(
        new() { windowType = WindowType.Normal },
        Layer("imgCtrl").With(new Image { Color = Color.Clear }).With(new GestureTrigger()),
        Travel.Fog().Hidden(),
        LockedWorld.Overlay().Hidden(),
        LockedWorld.SaleSign().Hidden(),
        FlyingLayouts.Popcorn(),
        Layer("MainTop",
            OrderTag.Build(),
            Dock.NextWorld(),
            FeatureColumn.Build(),
            BonusColumnLayout.Timers(),
            BonusColumnLayout.DoubleGold(),
            BonusColumnLayout.OfferPlane(),
            TopBar.Level(),
            TopBar.LevelUp().Hidden(),
            TopBar.Settings(),
            TopBar.Currency()),
        // Unseen: where the winged offer may go without covering a control, however large the screen.
        Group("FlyingRoom", 0, 0).Stretch(new Border(Sides, Floor, Sides, OrderTag.Bottom + Air)),
        FlyingLayouts.Bonus(),
        Layer("MainBottom",
            Dock.Income(),
            LockedWorld.PrestigeBadge().Hidden(),
            UpgradeBar.Build(),
            Upgrades.DrawerLayout.Build()),
        Travel.SwipeHint().Hidden(),
        PrestigeCheerLayout.Build().Hidden(),
        Group("GetReward", 0, 0, WindowEffects.CoinBurst("Effect_Coin")).At(0, -120).Hidden());
}
