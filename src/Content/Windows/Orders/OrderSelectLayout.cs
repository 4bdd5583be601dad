using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Orders;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Orders;

/// <summary>The board of orders on offer.</summary>
static class OrderSelectLayout
{
    public static Node Make() => Dimmed<OrderSelectWindow>(Panel("Root",
        Ribbon("txtTitle", "ORDERS"),
        CloseButton(),
        Greeting(),
        Column("oderRoot", InnerWidth, Offer()),
        OfferButton("btnNew", label: "Text", caption: "New orders").Wide(420)));

    static Node Greeting() => Well("greeting", InnerWidth, height: 124).With(
        Icon("imgFace", "Face", size: 136).Pin(Anchor.BottomLeft, x: 14, y: -2),
        Paragraph("txtTip", "Finish an order in time to earn its reward!", lines: 2, width: 410).Pin(Anchor.Right, x: 22, y: -2));

    static Node Offer() => Card("orders", InnerWidth, height: 176).With(
        Tile("backdrop", width: 140, height: 140, Theme.Sky.Lighter(0.55f)).Pin(Anchor.TopLeft, 14, 14),
        Icon("imgWorld", "world_Meadow", size: 124).Pin(Anchor.TopLeft, 22, 20),
        Column("taskRoot", width: 188, Task()).Spaced(8).Pin(Anchor.Left, x: 166, y: 4),
        Figure("txtTime", size: 28, width: 196).WithIcon("imgClock", "clock").At(Anchor.TopRight, -114, -38),
        GreenButton("btnUpgrade", IconThen("imgCoin", "coin", size: 44, Figure("txtReward", size: 32, width: 116)).Pin(Anchor.Left, 22, 5))
            .Sized(200, 92).Pin(Anchor.BottomRight, 14, 18));

    static Node Task() => Pill("task", width: 188, height: 64, Theme.Sand.Lighter(0.4f)).With(
        Icon("imgTask", "Icecream", size: 58).Pin(Anchor.Left, x: 8),
        Pill("imgEmpty", width: 44, height: 44, Theme.Sand).Pin(Anchor.Left, x: 14),
        Figure("txtValue", size: 30, width: 108).Pin(Anchor.Right, x: 12));
}
