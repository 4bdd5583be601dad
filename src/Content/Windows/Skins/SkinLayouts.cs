/*
 * Registers and builds the skin shop and the cart picker. The shop scrolls through a shelf for
 * carts and one for rails, each a heading over a grid of ShopTile, with ShopLock as a separate
 * block below. The picker shows a cart on a podium over a strip of PickerTile. Both the lock's
 * teaser and the podium stand in a Showcase.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Skins;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Skins;

/// <summary>The two ways to a new skin: the shop and the cart picker.</summary>
static class SkinLayouts
{
    /// <summary>
    /// TileSize sets the picker's tiles, the height of their strip and the width left for
    /// MoreToCome. ShelfWidth must hold the grid's two columns: 2 x 276 = 552 of 564.
    /// </summary>
    const float ShelfWidth = 564, StageHeight = 420, TileSize = 150;

    static readonly Color Backdrop = Theme.Sky.Lighter(0.62f);

    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_SkinWindow", Shop);
        assets.Add("ui/Win_NewSkinWindow", Picker);
    }

    static Node Shop() => Popup<SkinWindow>(
        Ribbon("txtTitle", "SKINS"),
        CloseButton(),
        Scroll("scroll", height: 750, Column("list", ShelfWidth, Shelf("Cart", "Cars", "Cars"), Shelf("Rail", "Track", "Rails"))),
        ShopLock("imgLock"));

    /// <summary>
    /// The grid gets a single tile to start with, and its cell, not the tile, decides the size.
    /// </summary>
    static Node Shelf(string name, string icon, string title) => Column(name, ShelfWidth,
        Pill("Heading", ShelfWidth, 64, Theme.Sand).With(Text("txtTitle", title, size: 36, width: 400).WithIcon("imgIcon", icon)),
        Grid("list", columns: 2, cell: new(276, 268), ShopTile("skin")));

    /// <summary>
    /// The card's size is 0 by 0 because the grid's cell of 276 by 268 sets it. From the top, the
    /// backdrop ends at 12 + 158 = 170, and the button starts at 268 - 16 - 74 = 178, leaving a gap
    /// of 8. The button holds a use caption, a cost and a gold tick plate at once; the plate is
    /// stretched over the others, so other code must choose what shows.
    /// </summary>
    static Node ShopTile(string name) => Card(name, 0, 0).With(
        Tile("Backdrop", 252, 158, Backdrop).Pin(Anchor.Top, y: 12),
        Icon("imgIcon", "Cars").Sized(220, 150).Pin(Anchor.Top, y: 16),
        Sample("Sample").Pin(Anchor.TopRight, 0, 0),
        ColorButton("Button", "bt_white",
            Caption("txtUse", size: 32),
            Amount("txtCost", icon: "Image", size: 32),
            Plate("imgUse", "bt_gold", 0, 0).Stretch().With(Icon("Tick", "tick", 54).At(0, Plates.Lip / 2)))
        .Sized(252, 74).Pin(Anchor.Bottom, y: 16));

    /// <summary>A locked skin stands in the dark, so this shows its true colours.</summary>
    static Node Sample(string name) => Card(name, 92, 84).With(Icon("imgIcon", "Cars", size: 86).At(0, 4));

    /// <summary>A glimpse of what is to come, behind a padlock.</summary>
    static Node ShopLock(string name) => Column(name, InnerWidth,
        Showcase("Teaser", height: 340,
            Picture("Left", "Skin/train_103", size: 200).At(-180, -50),
            Picture("Right", "Skin/train_107", size: 200).At(180, -50),
            Icon("Padlock", "lock", 210).At(0, 24).Wiggling()),
        Paragraph("txtDesc", size: 36, lines: 2));

    /// <summary>
    /// The podium's top is at -100 + 95 = -5, and modelPoint at -78 lies within its upper half, so
    /// the cart stands on it and not above it. The strip is 12 higher than its tiles.
    /// </summary>
    static Node Picker() => Popup<NewSkinWindow>(
        Ribbon("txtTitle", "SKINS"),
        CloseButton(),
        Showcase("model", StageHeight,
            Plate("Podium", "podium", 440, 190).At(0, -100),
            Group("modelPoint", 0, 0).At(0, -78).With(new CartPreview { CarScale = 70, WheelScale = 36, Tilt = 19 })),
        Strip("Cars", InnerWidth, Row("list", 0, TileSize + 12, PickerTile("skin"), MoreToCome("More"))),
        OfferButton("btnCollect", label: "txtTip").Wide(420));

    /// <summary>
    /// The highlight, the tick and the gift marker are all built visible, so other code sets them
    /// for each skin. The two marks keep to separate corners on the right: 8 to 56 and 90 to 138
    /// from the top of a tile of 150.
    /// </summary>
    static Node PickerTile(string name) => Card(name, TileSize, TileSize).Pressable().With(
        Icon("imgIcon", "Cars", 128).At(0, 0),
        Highlight("active"),
        Icon("imgUse", "tick", 48).Pin(Anchor.BottomRight, 8, 12),
        GiftMarker("imgAds", size: 48).Pin(Anchor.TopRight, 8, 8));

    /// <summary>It fills the strip beside a new player's only cart.</summary>
    static Node MoreToCome(string name) => Well(name, InnerWidth - TileSize - 12, TileSize).With(
        Icon("imgIcon", "lock", 84).Pin(Anchor.Left, 24),
        Paragraph("txtHint", "Level up to discover more cars!", size: 28, width: 276).Pin(Anchor.Right, 22));

    /// <summary>A patch of sky with turning rays, to show things off against.</summary>
    static Node Showcase(string name, float height, params Node[] exhibits) =>
        Tile(name, InnerWidth, height, Theme.Sky).With(Icon("Rays", "sunburst", height).Spinning()).With(exhibits);
}
