using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Hud;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>What the HUD shows over a world that is not bought yet.</summary>
static class LockedWorld
{
    /// <summary>
    /// Code puts its pivot on the middle of the park, and hangs it below that by a share of the screen's height, since the
    /// building site looks as much larger on a taller screen: it leaves the site in view, and on the widest phones keeps
    /// clear of the overlay's card.
    /// </summary>
    public static Node SaleSign() => Plate("NewSceneUnlock", "UnlockTip", width: 500, height: 150)
        .Hang(Anchor.Center, Anchor.Center, Anchor.Top, Vector2.Zero).Solid().Arriving().With(
            Icon("Rays", "sunburst", size: 144).Tinted(Theme.Gold).At(-146, 4).Spinning(),
            Icon("imgIcon", "world_Lagoon", size: 124).At(-146, 8).Bobbing(),
            Icon("Lock", "lock", size: 68).At(Anchor.TopRight, -18, -14).Turned(degrees: -14),
            GreenButton("btnBuy", Amount("txtCost", "imgCoin", size: 38)).Sized(266, 90).At(76, 2))
        .With(new NewSceneUnlock { Drop = 0.115f });

    /// <summary>
    /// Its question stands where the upgrade bar does in a bought world, and ends short of the close button. The card is kept
    /// low, for the sign to hang clear above it on the widest phones.
    /// </summary>
    public static Node Overlay() => Layer("UnlockScene",
        Plate("Card", HudSprites.Card, width: 640, height: 160).At(Anchor.Bottom, y: 146).Solid(),
        Text("txtDesc", size: 32, width: 520).At(Anchor.Bottom, y: 194),
        GreenButton("btnUnlock", "Unlock").Sized(320, 84).At(Anchor.Bottom, y: 122),
        CloseButton().At(Anchor.Bottom, 306, 216)).With(new GestureTrigger()).With(new UnlockSceneUI());

    /// <summary>
    /// The badge's top, below the order tag and the hand that points at free gems, and its width and middle, which keep it
    /// between the hands that point at the buttons on the left and the column of bonuses on the right.
    /// </summary>
    const float BadgeTop = 250, BadgeWidth = 380, BadgeX = 35;

    /// <summary>
    /// It hangs under the top bar, since the foot of the screen holds the sign and the overlay and on the widest phones has
    /// no room left for a third thing.
    /// </summary>
    public static Node PrestigeBadge() => Plate("PrestigeTip", "PrestigeUI:container_money_bronze", BadgeWidth, height: 104)
        .Pin(Anchor.Top, BadgeX, BadgeTop).Arriving().With(
            Icon("Star", "star", size: 72).At(Anchor.Left, 58, 5),
            Icon("imgIcon", "star", size: 108).At(Anchor.Left, 58, 8),
            Text("Title", "Prestige", size: 34, width: 240).Outlined().At(52, 22),
            Text("Hint", "Start over and earn faster", size: 22, width: 250).Outlined().At(52, -14),
            Layer("btnClick").Pressable()).With(new PrestigeTip());
}
