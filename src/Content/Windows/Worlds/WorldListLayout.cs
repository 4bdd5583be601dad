/*
 * Builds the popup that lists the worlds: a scrolling column holding the row that World makes. A
 * row has three parts, the picture at the left, title, medal and income in the middle, and a
 * column of buttons at the right. It carries the parts for every state of a world at once, some in
 * the same place, and hides none of them itself.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Worlds;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Worlds;

/// <summary>The scrolling list of worlds.</summary>
static class WorldListLayout
{
    /// <summary>
    /// Across a row of 572 the backdrop ends at 156, the middle runs from 168 to 368, and the
    /// buttons, pinned 14 from the right, start at 384. Widening one part eats into gaps of 12 and
    /// 16.
    /// </summary>
    const float ListHeight = 900, RowWidth = 572, MiddleX = 168, MiddleWidth = 200, ButtonsWidth = 174, ButtonsHeight = 78;

    public static Node Build() => Popup<SceneWindow>(
        Ribbon("txtTitle", "WORLDS"),
        CloseButton(),
        Group("plane", InnerWidth, ListHeight, Scroll("sr", ListHeight, Column("list", RowWidth, World()))));

    /// <summary>
    /// Backdrop, icon and name tag share a centre 85 from the left, so their offsets differ with
    /// their widths. The layout column and txtLockDesc stand in the same place and would overlap if
    /// shown together. The padlock hangs 102 past the text's right edge, at 470, which is the
    /// middle of the button column.
    /// </summary>
    static Node World() => Card("scene", RowWidth, height: 196).With(
        Highlight("imgSelect"),
        Tile("backdrop", width: 142, height: 162, Theme.Sky.Lighter(0.55f)).Pin(Anchor.TopLeft, 14, 14),
        Icon("imgIcon", "world_Meadow", size: 130).Pin(Anchor.TopLeft, 20, 22),
        Text("txtNameTag", size: 25, width: 134).Outlined().Pin(Anchor.BottomLeft, 18, 24),
        Column("layout", MiddleWidth, Text("txtTitle", size: 38, width: MiddleWidth).Aligned(Anchor.Left), Medal(), Income())
            .Spaced(8).Pin(Anchor.Left, MiddleX, y: 3),
        Text("txtLockDesc", size: 30, width: MiddleWidth).Tinted(Theme.Muted).Aligned(Anchor.Left).Pin(Anchor.Left, MiddleX, y: 3)
            .With(Icon("imgPadlock", "lock", size: 68).Tinted(Color.White with { A = 0.45f }).At(Anchor.Right, x: 102)),
        Buttons().Pin(Anchor.Right, x: 14, y: 3));

    /// <summary>
    /// The group keeps a fixed size in the column whatever the text says, and the pin holds the
    /// medal to the left edge, under the title.
    /// </summary>
    static Node Medal() => Group("Prestige", MiddleWidth, height: 72,
        IconThen("imgPrestige", "PrestigeUI:icn_prestige_empty", size: 72, Text("txtPrestige", size: 28, width: 128), gap: 6)
            .Pin(Anchor.Left));

    static Node Income() => Pill("Coin", MiddleWidth, height: 50).With(
        IconThen("imgCoin", "coin", size: 40, Text("txtGet", size: 26, width: 138)).Pin(Anchor.Left, x: 6));

    /// <summary>
    /// Shown together, these five would need 480 plus four gaps of 6, or 504, in a row 196 high;
    /// the column relies on some of them being hidden. The "Here" pill carries a disabled button,
    /// so it does not react.
    /// </summary>
    static Node Buttons() => Column("Buttons", ButtonsWidth,
        Pill("btnSelect", ButtonsWidth, height: 70, Theme.Green.Lighter(0.75f)).With(IdleButton())
            .With(Text("Text", "Here", size: 30, width: 150).Tinted(Theme.Gain).WithIcon("imgTick", "tick")),
        ColorButton("btnReady", "bt_blue", Caption("Text", "Go", size: 32)).Sized(ButtonsWidth, ButtonsHeight),
        GreenButton("btnBuy", Amount("txtCost", icon: "imgCoin", size: 30)).Sized(ButtonsWidth, 90),
        LockPlate(),
        ColorButton("btnPrestige", "PrestigeUI:bt_world_orange", Caption("Text", "Prestige", size: 30))
            .Sized(ButtonsWidth, ButtonsHeight).Beckoning()).Spaced(6);

    /// <summary>Stands in a button's place, but answers neither the pointer nor a press.</summary>
    static Button IdleButton() => new() { Enabled = false };

    /// <summary>
    /// The texts are children of the padlock and move with it. Its lower edge is 10 + 52 = 62 below
    /// the plate's top, so their column is centred at 103 of 164. The negative spacing draws the
    /// two texts 6 closer.
    /// </summary>
    static Node LockPlate() => Plate("btnLock", "bt_updrage_on", ButtonsWidth, height: 164).With(IdleButton()).With(
        Icon("imgLock", "lock", size: 52).Pin(Anchor.Top, y: 10).With(
            Column("txt", width: 150,
                Text("txtLock", size: 32, width: 150),
                Paragraph("txtDesc", "in the previous park", lines: 2, size: 19, width: 150))
                .Spaced(-6).At(Anchor.Bottom, y: -41)));
}
