using Velmora.Content.Effects;
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Popups;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Popups;

/// <summary>The two popups whose cash can be collected once or three times over.</summary>
static class CashLayouts
{
    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_LevelUpWindow", LevelUp);
        assets.Add("ui/Win_OffLineWindow", WelcomeBack);
    }

    static Node LevelUp() => Popup<LevelUpWindow>([
        Sunburst("imgRotate"),
        NextCart().Hidden(),
        Celebration(),
        Ribbon("txtTitle"),
        Picture("imgIcon"),
        Amount("txtCoin", icon: "imgCoin"),
        GreenButton("btnCollect", GiftMarker("imgAD"), Caption("Text", "Unlock car")).Hidden(),
        .. CollectButtons()]);

    static Node WelcomeBack() => Popup<OffLineWindow>([
        Sunburst("imgRotate"),
        Ribbon("txtTitle"),
        Picture("imgIcon", "illu_OE"),
        Amount("txtCoin", icon: "imgCoin"),
        OfflineBarLayout.Build("offlineBar"),
        .. CollectButtons()]);

    // The plain button may arrive late. Its room is kept for it, so that the panel does not jump.
    static Node[] CollectButtons() =>
    [
        OfferButton("btnAD", label: "txtTip", caption: "Get x3"),
        Group("closeRoom", InnerWidth, height: 84),
        PlainButton("btnClose", "Collect").At(Anchor.Bottom, y: 100),
    ];

    /// <summary>The next cart as a shadow, which fills with its colours as its level comes nearer.</summary>
    static Node NextCart() => Well("carIcon", InnerWidth, height: 350).Tinted(Theme.Sky.Lighter(0.35f)).With(
        Icon("imgRays", "sunburst", size: 340).Spinning().At(0, -6),
        WindowEffects.Confetti("Up_paper", playsWhenShown: false),
        Text("txtNext", "Next car", size: 30, width: 500).Pin(Anchor.Top, y: 14),
        Icon("carIconBg", "Cars", size: 320).Tinted(Theme.Ink with { A = 0.45f }).At(0, -20),
        Icon("carIconFill", "Cars", size: 320).At(0, -20));
}
