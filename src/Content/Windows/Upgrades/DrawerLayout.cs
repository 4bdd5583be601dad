using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Upgrades;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Upgrades;

/// <summary>The HUD's drawer: a sheet of tabs and cards, low enough to watch the park grow above it.</summary>
static class DrawerLayout
{
    const float SheetHeight = 520, ListWidth = 714;

    /// <summary>How far the sheet hangs below the screen, so that its lower rim never shows.</summary>
    const float Overhang = 70;

    /// <summary>How far from the bottom of the screen the sheet ends, when it is pulled out.</summary>
    public const float Top = SheetHeight - Overhang;

    const float CardWidth = 160, CardHeight = 292, TextWidth = CardWidth - 20;

    public static Node Build() => Layer("UpgradeDrawer", Handle().Hidden(), Sheet().Hidden()).With(new UpgradeDrawer());

    static Node Handle() => ColorButton("btnOpen", "bt_blue", Icon("imgArrow", "arrow_up", size: 32), Caption("Text", "MORE", size: 26))
        .Sized(212, 60).Arriving().Pin(Anchor.Bottom, y: 5);

    static Node Sheet() => AcrossTheBottom(Plate("sheet", "panel", width: 0, SheetHeight)).Solid().With(
        Row("tag", width: 600, height: 72, TabButton()).Pin(Anchor.Top, x: -45, y: 40),
        IconButton("btnClose", "cross", size: 68, "bt_red").Pin(Anchor.TopRight, 36, 38),
        Group("plane", ListWidth, CardHeight + 32, Strip("scroll", ListWidth, Cards())).Pin(Anchor.Top, y: 112))
        .With(new UpgradeList());

    static Node AcrossTheBottom(Node sheet) =>
        sheet.Pin(Anchor.Bottom, y: -Overhang).Set<Box>(box => (box.LowAnchor, box.HighAnchor) = (Anchor.BottomLeft, Anchor.BottomRight));

    static Node TabButton()
    {
        var tab = Tab("btnTag", width: 188).With(Badge("imgTip", label: "txtTip"));
        tab.Child("txtTitle").Set<Label>(title => title.FontSize = 23).With(new LangProxy());
        return tab;
    }

    static Node Cards() =>
        Row("upgrade", ListWidth, CardHeight + 32, UpgradeCard()).Set<LineLayout>(row => row.MinLength = ListWidth);

    // The price plate is green; each state that cannot buy lays another plate over it.
    static Node UpgradeCard() => Group("btnUpgrade", CardWidth, CardHeight).Pressable().With(
        Plate("imgBG", "bt_updrage_off", CardWidth, CardHeight).With(
            Text("txtTitle", size: 22, width: TextWidth).At(Anchor.Top, y: -28),
            Tile("imgTile", TextWidth, height: 96, Theme.Sky.Lighter(0.6f)).At(Anchor.Top, y: -94),
            Icon("imgIcon", "star", size: 86).At(Anchor.Top, y: -94),
            Description().At(Anchor.Top, y: -160),
            Figure("txtAdd", size: 30, width: TextWidth).Tinted(Theme.Gain).At(Anchor.Top, y: -190),
            PricePlate("imgCanBuy", "bt_green"),
            PricePlate("imgCantBuy", "bt_grey_off"),
            PricePlate("imgLock", "bt_grey_off").With(OverIcon(Icon("imgPadlock", "lock", size: 56))),
            PricePlate("imgAd", "bt_purple2").Hidden().With(OverIcon(GiftMarker("imgGift", size: 56))),
            Price()));

    static Node Description()
    {
        var text = Text("txtDesc", size: 22, width: TextWidth).Tinted(Theme.Muted).WithIcon("imgLevel", "star_blue");
        text.Child("imgLevel").Hidden();
        return text;
    }

    static Node PricePlate(string name, string sprite) => AtFoot(Plate(name, sprite, TextWidth, height: 62));

    static Node Price() => AtFoot(Group("buttom", TextWidth, height: 62)).With(
        Icon("imgCoin", "coin", size: 36).At(-44, 4).With(Figure("txtCoin", size: 26, width: 88).Outlined().At(62, 0)),
        Text("txtLv", size: 26, width: TextWidth - 16).Outlined().At(0, 4));

    static Node AtFoot(Node part) => part.Pin(Anchor.Bottom, y: 18);

    /// <summary>Places a price plate's child on the corner of the card's picture.</summary>
    static Node OverIcon(Node mark) => mark.At(42, 128);
}
