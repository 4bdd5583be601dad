/*
 * Builds the board on which orders are offered: a greeting, a column with an order card, and a
 * button for new orders. Build puts Offer in the column, and Offer in turn nests Task in its own
 * column and hangs Reward on the start button. OrderLayouts registers Build under the window's
 * key.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Orders;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Orders;

/// <summary>The board of orders on offer.</summary>
static class OrderSelectLayout
{
    public static Node Build() => Dimmed<OrderSelectWindow>(Panel("Root",
        Ribbon("txtTitle", "ORDERS"),
        CloseButton(),
        Greeting(),
        Column("oderRoot", InnerWidth, Offer()),
        OfferButton("btnNew", label: "Text", caption: "New orders").Wide(420)));

    /// <summary>
    /// The face is 136 high in a well of 124 and starts 2 below its bottom, so the head rises 10
    /// above the top edge.
    /// </summary>
    static Node Greeting() => Well("greeting", InnerWidth, height: 124).With(
        Icon("imgFace", "Face", size: 136).Pin(Anchor.BottomLeft, x: 14, y: -2),
        Paragraph("txtTip", "Finish an order in time to earn its reward!", lines: 2, width: 410).Pin(Anchor.Right, x: 22, y: -2));

    /// <summary>
    /// Headings are placed by their centre and columns by their edge, so the numbers belong
    /// together: "Goal" at 270 is 176 + 188 / 2, and "Reward" at -108 is 14 + 188 / 2 from the
    /// right. Two tasks end at 52 + 64 + 8 + 64 = 188 of the card's 220; a third would end at 260.
    /// </summary>
    static Node Offer() => Card("orders", InnerWidth, height: 220).With(
        Tile("backdrop", width: 152, height: 186, Theme.Sky.Lighter(0.55f)).Pin(Anchor.TopLeft, 14, 14),
        Icon("imgWorld", "world_Meadow", size: 128).Pin(Anchor.TopLeft, 26, 22),
        Figure("txtTime", size: 25, width: 144).WithIcon("imgClock", "clock").At(Anchor.BottomLeft, 90, 44),
        Heading("txtGoal", "Goal").At(Anchor.TopLeft, 270, -32),
        Column("taskRoot", width: 188, Task()).Spaced(8).Pin(Anchor.TopLeft, 176, 52),
        Heading("txtPrize", "Reward").At(Anchor.TopRight, -108, -32),
        GreenButton("btnUpgrade", Caption("Text", "Start", size: 32)).Sized(188, 78).Pin(Anchor.BottomRight, 14, 20).With(Reward()));

    static Node Heading(string name, string caption) => Text(name, caption, size: 24, width: 188).Tinted(Theme.Muted);

    // It stands above its button: on the button's face it would read as a price.
    static Node Reward() => IconThen("imgCoin", "coin", size: 52, Figure("txtReward", size: 34, width: 124).Tinted(Theme.Gain))
        .At(Anchor.TopLeft, 34, 38);

    /// <summary>
    /// The icon and imgEmpty share one place, with centres at 37 and 36. The value starts at 188 -
    /// 12 - 108 = 68, just right of the icon's end at 66.
    /// </summary>
    static Node Task() => Pill("task", width: 188, height: 64, Theme.Sand.Lighter(0.4f)).With(
        Icon("imgTask", "Icecream", size: 58).Pin(Anchor.Left, x: 8),
        Pill("imgEmpty", width: 44, height: 44, Theme.Sand).Pin(Anchor.Left, x: 14),
        Figure("txtValue", size: 30, width: 108).Pin(Anchor.Right, x: 12));
}
