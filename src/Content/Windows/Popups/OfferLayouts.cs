/*
 * Registers and builds the popups in which the player is offered something, or told of cash
 * received. Most are a plain Popup with a ribbon, a picture and a button; CashPaid puts its own
 * Panel in Dimmed, so that the coin burst can stand outside it. OneOffer and FreeGems share
 * FirstTimeOffer, and BonusList repeats BonusRow.
 */
using Velmora.Content.Effects;
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Popups;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Popups;

/// <summary>The popups that offer a boost, cash, gems, a repair or a guard.</summary>
static class OfferLayouts
{
    /// <summary>
    /// A key is "ui/Win_" and the name of the window's type, which often differs from the builder's
    /// name: DoubleAdsWindow comes from BonusList and TipWindow from CashPaid.
    /// </summary>
    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_FlyRewardWindow", OneOffer);
        assets.Add("ui/Win_DoubleAdsWindow", BonusList);
        assets.Add("ui/Win_DoubleWindow", DoubleGold);
        assets.Add("ui/Win_GemWindow", FreeGems);
        assets.Add("ui/Win_TipWindow", CashPaid);
        assets.Add("ui/Win_SecurityGuardWindow", Guard);
    }

    /// <summary>
    /// Title, picture, amount, description and the offer's caption are left empty, so one layout
    /// can serve different offers once other code fills it.
    /// </summary>
    static Node OneOffer() => Popup<FlyRewardWindow>(
        Sunburst("imgRotate"),
        Ribbon("txtTitle"),
        Picture("imgIcon"),
        Amount("txtCoin", icon: "imgCoin"),
        Paragraph("txtDesc", lines: 3, width: 560),
        Column("button", InnerWidth, FirstTimeOffer(), PlainButton("btnClose", "No thanks")).Spaced(18));

    /// <summary>
    /// The rows are identical and all named "row", so their order is what tells them apart.
    /// </summary>
    static Node BonusList() => Popup<DoubleAdsWindow>(
        Ribbon("txtTitle", "PICK A BONUS"),
        CloseButton(),
        Column("ads", InnerWidth, BonusRow(), BonusRow(), BonusRow()));

    /// <summary>
    /// The tile's centre is 18 + 132 / 2 = 84 from the left, where the icon is put. The tick's
    /// centre (108, 64 from the lower right) nearly meets the button's (110, 66), so it can take
    /// the button's place. Both are siblings of the card, not its children.
    /// </summary>
    static Node BonusRow() => Group("row", InnerWidth, height: 176,
        Card("bg", 0, 0).Stretch().With(
            Tile("tile", 132, 132, Theme.Sky.Lighter(0.45f)).Pin(Anchor.Left, 18, 3).With(Icon("rays", "sunburst", size: 132).Spinning()),
            Icon("icon", "coin", size: 104).At(Anchor.Left, 84, 3).Bobbing(),
            Text("txtName", size: 34, width: 390).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 168, 18),
            BonusFact(Text("txtMin", size: 27), "clock", top: 70),
            BonusFact(Text("txtTip", size: 27).Tinted(Theme.Gain), "coin", top: 113)),
        Icon("active", "tick", size: 76).Pin(Anchor.BottomRight, 70, 26).Hidden(),
        OfferButton("btnAD", GiftMarker("imgAD", size: 42), Caption("Text", "Get it!", size: 28))
            .Sized(184, 84).Pin(Anchor.BottomRight, 18, 24));

    /// <summary>
    /// The left edge of 168 is that of txtName, so the facts line up below the name. Their tops, 70
    /// and 113, are 43 apart.
    /// </summary>
    static Node BonusFact(Node text, string icon, float top) =>
        text.Wide(190).WithIcon("Icon", icon).Pin(Anchor.TopLeft, 168, top);

    /// <summary>
    /// The words are fixed except txtCount, which other code must fill. The "x2" is a child of the
    /// picture and so moves with it.
    /// </summary>
    static Node DoubleGold() => Popup<DoubleWindow>(
        Sunburst("imgRotate"),
        Ribbon("txtTitle", "DOUBLE COINS"),
        CloseButton(),
        Picture("imgIcon", "bonus_money").With(Figure("txtMul", "x2", size: 84, width: 140).Outlined(Theme.Gold).At(104, -84).Turned(8)),
        Paragraph("txtDesc", "Every ticket pays double for 4 hours!", lines: 2, size: 34, width: 480),
        Paragraph("txtCount", lines: 2, size: 25, width: 480).Tinted(Theme.Muted),
        OfferButton("btnAD", label: "txtAD", caption: "Get it!"));

    /// <summary>
    /// The amount keeps the node names of a coin amount, txtCoin and imgCoin, but shows the
    /// Diamonds sprite. The button sits in a column named "button", as in OneOffer, so its path is
    /// the same in both.
    /// </summary>
    static Node FreeGems() => Popup<GemWindow>(
        Sunburst("imgRotate").Tinted(Theme.Sky),
        Ribbon("txtTitle", "FREE GEMS"),
        CloseButton(),
        Picture("imgIcon", "illu_gems"),
        Amount("txtCoin", icon: "imgCoin", sprite: "Diamonds"),
        Column("button", InnerWidth, FirstTimeOffer("Collect")));

    // The coins leap up from behind the panel, and so hide none of it.
    static Node CashPaid() => Dimmed<TipWindow>(
        Group("GetReward", 0, 0, WindowEffects.CoinBurst("Effect_Coin")).At(0, 300).Hidden(),
        Panel("imgBG",
            Sunburst("imgRotate"),
            Ribbon("txtTitle", "CASH!"),
            Picture("imgIcon", "popcorn"),
            Amount("txtCoin", icon: "imgCoin"),
            GreenButton("btnClose", "Great!")));

    static Node Guard() => Popup<SecurityGuardWindow>(
        Sunburst("imgRotate").Tinted(Theme.Sky),
        Ribbon("txtTitle", "SECURITY GUARD"),
        CloseButton(),
        Picture("imgIcon", "illu_guard"),
        Paragraph("txtDesc", "Hire a guard to stop every saboteur for 10 minutes!", lines: 2, size: 32, width: 520),
        OfferButton("btnAD", label: "txtAD", caption: "Hire"));

    /// <summary>An offer's button with a finger, which points it out the first time.</summary>
    static Node FirstTimeOffer(string caption = "") =>
        OfferButton("btnAD", Face("layout", GiftMarker("Image"), Caption("txtAD", caption))).With(Finger().At(140, 4).Hidden());
}
