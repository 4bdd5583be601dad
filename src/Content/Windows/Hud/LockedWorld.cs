using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Hud;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>What the HUD shows over a world that is not bought yet.</summary>
static class LockedWorld
{
    /// <summary>Code puts its pivot on the middle of the park. It hangs well below that, to leave the building site in view.</summary>
    public static Node SaleSign() => Plate("NewSceneUnlock", "UnlockTip", width: 500, height: 160)
        .Hang(Anchor.Center, Anchor.Center, pivot: new(0.5f, 1.75f), Vector2.Zero).Solid().Arriving().With(
            Icon("Rays", "sunburst", size: 144).Tinted(Theme.Gold).At(-146, 4).Spinning(),
            Icon("imgIcon", "world_Lagoon", size: 124).At(-146, 8).Bobbing(),
            Icon("Lock", "lock", size: 68).At(Anchor.TopRight, -18, -14).Turned(degrees: -14),
            GreenButton("btnBuy", Amount("txtCost", "imgCoin", size: 38)).Sized(266, 90).At(76, 2)).With(new NewSceneUnlock());

    /// <summary>Its question stands where the upgrade bar does in a bought world, and ends short of the close button.</summary>
    public static Node Overlay() => Layer("UnlockScene",
        Plate("Card", HudSprites.Card, width: 640, height: 190).At(Anchor.Bottom, y: 165).Solid(),
        Text("txtDesc", size: 32, width: 520).At(Anchor.Bottom, y: 218),
        GreenButton("btnUnlock", "Unlock").Sized(320, 88).At(Anchor.Bottom, y: 138),
        CloseButton().At(Anchor.Bottom, 306, 248)).With(new GestureTrigger()).With(new UnlockSceneUI());

    public static Node PrestigeBadge() => Plate("PrestigeTip", "PrestigeUI:container_money_bronze", width: 440, height: 104)
        .Pin(Anchor.Bottom, y: 268).Arriving().With(
            Icon("Star", "star", size: 72).At(Anchor.Left, 58, 5),
            Icon("imgIcon", "star", size: 108).At(Anchor.Left, 58, 8),
            Text("Title", "Prestige", size: 34, width: 290).Outlined().At(44, 22),
            Text("Hint", "Start over and earn faster", size: 22, width: 300).Outlined().At(44, -14),
            Layer("btnClick").Pressable()).With(new PrestigeTip());
}
