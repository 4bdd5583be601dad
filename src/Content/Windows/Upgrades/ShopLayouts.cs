using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Upgrades;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Upgrades;

/// <summary>The station's and the ornaments' windows: four rows, each with a picture, what the next level brings, and its price.</summary>
static class ShopLayouts
{
    const float RowWidth = 572, RowHeight = 214, RowsHeight = 4 * RowHeight + 3 * 12;
    const float BuyWidth = 172, BuyHeight = 80, Lip = 4;
    const float TextLeft = 142, TextWidth = 208, GainSize = 30;

    // The title runs the whole width of its row, so that a long one keeps the size of its neighbours;
    // the buttons stand below it, centred in the rest of the row.
    const float TitleTop = 14, ButtonsTop = 54, ButtonsBottom = 2 * Lip;

    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_StationWindow", () => Shop<StationWindow>("STATION", StationRow()));
        assets.Add("ui/Win_OrnamentWindow", () => Shop<OrnamentWindow>("ORNAMENTS", OrnamentRow()));
    }

    static Node Shop<T>(string title, Node row) where T : Component, new() => Popup<T>(
        Ribbon("txtTitle", title),
        CloseButton(),
        Group("plane", InnerWidth, RowsHeight, Scroll("sr", RowsHeight, Column("list", RowWidth, row))));

    static Node StationRow() => ShopRow("station", Theme.Sky,
        Gain(Figure("txtCur", size: GainSize, width: 80)).With(
            After(Icon("txtArrow", "arrow", size: 32)).With(After(Figure("txtNext", size: GainSize, width: 90).Tinted(Theme.Gain)))),
        BuyButton("btnUpgrade", Price()),
        GiftButton("FREE"));

    static Node OrnamentRow() => ShopRow("ornament", Theme.Pink,
        Gain(Text("txtDesc", size: GainSize, width: 150).Tinted(Theme.Muted)).With(
            After(Figure("txtMultiple", size: GainSize, width: 90).Tinted(Theme.Gain))),
        BuyButton("btnLock", Price(), NeededLevel()),
        GiftButton("Unlock"),
        ColorButton("btnSelect", "bt_gold", Icon("imgStar", "star", size: 40), Caption("Text", "MAX", size: 30))
            .Sized(BuyWidth, BuyHeight).At(Anchor.Right, x: -16 - BuyWidth / 2, y: (ButtonsBottom - ButtonsTop) / 2)
            .Set<Button>(mark => mark.Reaction = 0));

    // Only the buttons flow: they stand one above the other at the right.
    static Node ShopRow(string name, Color backdrop, params Node[] parts) => Card(name, RowWidth, RowHeight)
        .With(
            Tile("imgTile", width: 112, height: 152, backdrop.Lighter(0.6f)).At(Anchor.Left, x: 73, y: Lip),
            Icon("imgIcon", "star", size: 100).At(Anchor.Left, x: 73, y: Lip),
            Text("txtTitle", size: 28, width: RowWidth - TextLeft - 16).Aligned(Anchor.Left).Pin(Anchor.TopLeft, TextLeft, TitleTop),
            Bar("imgLevel", TextWidth, height: 32).Pin(Anchor.BottomLeft, TextLeft, 32)
                .With(Figure("txtLevel", size: 21, width: TextWidth).Outlined()))
        .With(parts)
        .With(new LineLayout { Vertical = true, Align = Anchor.Right, Gap = 8, Padding = new(0, ButtonsBottom, Right: 16, ButtonsTop) });

    static Node Gain(Node text) => text.Hugging().Pin(Anchor.Left, TextLeft, y: Lip);

    /// <summary>Hangs a part just past the right edge of its parent, however wide that grows.</summary>
    static Node After(Node part) =>
        part.Aligned(Anchor.Left).At(Anchor.Right).Set<Box>(box => (box.Pivot, box.Offset) = (Anchor.Left, new(10, 0)));

    static Node BuyButton(string name, params Node[] face) => GreenButton(name, face).Sized(BuyWidth, BuyHeight);

    static Node Price() => Text("txtCost", size: 30).WithIcon("imgCoin");

    // The level is the padlock's child, so the padlock stands aside to centre the two.
    static Node NeededLevel() =>
        Icon("imgLock", "lock", size: 42).At(-46, 2 * Lip - 2).With(After(Text("txtLock", size: 30, width: 88)));

    // The gift hangs over the button's left end, so that the caption has the whole face for a long word.
    static Node GiftButton(string caption) => OfferButton("btnAd",
            Caption("Text", caption, size: 26), GiftMarker("imgAD", size: 44).At(Anchor.Left, x: -2, y: 6))
        .Sized(BuyWidth, height: 64).Arriving();
}
