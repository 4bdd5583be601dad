/*
 * Registers the order windows and builds those of a chosen order. Register pairs asset keys with
 * builder methods, taking the board itself from OrderSelectLayout. Running and OutOfTime share
 * Mission, RewardWell and Reward, so a change to one of these shows in both windows, while Done
 * has a content of its own.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Orders;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Orders;

/// <summary>The windows of a chosen order: running, done, and out of time.</summary>
static class OrderLayouts
{
    /// <summary>
    /// Used twice: as the well's height, and in Running to find the well's middle from the bottom
    /// of the column.
    /// </summary>
    const float RewardHeight = 104;

    /// <summary>
    /// Passes the methods themselves, so no window is built by these lines. After "ui/Win_" a key
    /// repeats the name of the window's type.
    /// </summary>
    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_OrderSelectWindow", OrderSelectLayout.Build);
        assets.Add("ui/Win_OrderWindow", Running);
        assets.Add("ui/Win_OrderGetRewardWindow", Done);
        assets.Add("ui/Win_OrderOutTimeWindow", OutOfTime);
    }

    /// <summary>
    /// Reward is anchored to the column's bottom, not stacked as a row, so it lies over the well,
    /// the last row. Its y is 104 / 2 - 2 = 50, which is 2 below the well's middle, as in
    /// OutOfTime. A row added after RewardWell would part the two.
    /// </summary>
    static Node Running() => Dimmed<OrderWindow>(Panel("Root",
        Sunburst("imgRotate").Tinted(Theme.Sky),
        Ribbon("txtTitle", "YOUR ORDER"),
        CloseButton(),
        Column("information", InnerWidth,
            Mission(),
            TimeBar(),
            RewardWell(),
            Reward().At(Anchor.Bottom, x: 18, y: RewardHeight / 2 - 2)).Spaced(20)));

    static Node Done() => Dimmed<OrderGetRewardWindow>(Panel("Root",
        Sunburst("imgRotate"),
        Celebration(),
        Ribbon("txtTitle", "ORDER DONE!"),
        Column("img", InnerWidth,
            Picture("imgIcon", "illu_order"),
            Row("gold", InnerWidth, height: 84, Amount("txtGold", icon: "imgGold"))),
        OfferButton("btnCollect", label: "Text", caption: "Get x3"),
        PlainButton("btnClose", "Collect")));

    /// <summary>
    /// Here Reward is a child of the well, so its offset counts from the well's middle. The buttons
    /// take 232 + 20 + 328 = 580 of the row's InnerWidth.
    /// </summary>
    static Node OutOfTime() => Dimmed<OrderOutTimeWindow>(Panel("Root",
        Sunburst("imgRotate").Tinted(Theme.Pink),
        Ribbon("txtTitle", "TIME IS UP!"),
        CloseButton(),
        Column("information", InnerWidth,
            Mission().With(Icon("imgAlarm", "alarm", size: 140).Wiggling().At(Anchor.Top, x: 130, y: -176)),
            RewardWell().With(Reward().At(18, -2))).Spaced(20),
        Row("btn", InnerWidth, ButtonHeight,
            PlainButton("btnCancel", "Give up").Sized(232, ButtonHeight),
            OfferButton("btnAddTime", label: "Text", caption: "+1 hour").Wide(328)).Spaced(20)));

    static Node Mission() => Column("mission", InnerWidth, Picture("imgWorld", "world_Meadow", size: 244), Task());

    /// <summary>
    /// Pin sets the distance of an edge and At that of the centre. The backdrop (14 + 60) and the
    /// icon (24 + 50) therefore share the centre 74, and the tick at 116 sits 18 inside the
    /// backdrop's lower right corner, which is at 134.
    /// </summary>
    static Node Task() => Card("order", InnerWidth, height: 156).With(
        Tile("backdrop", width: 120, height: 120, Theme.Sky.Lighter(0.55f)).Pin(Anchor.TopLeft, 14, 14),
        Icon("imgIcon", "Icecream", size: 100).Pin(Anchor.TopLeft, 24, 24),
        Icon("imgDone", "tick", size: 64).Arriving().At(Anchor.TopLeft, 116, -116),
        Paragraph("txtDesc", lines: 2, size: 27, width: 408).Aligned(Anchor.Left).Pin(Anchor.TopRight, 20, 14),
        Bar("count", width: 408, height: 42).Pin(Anchor.BottomRight, 20, 24).With(Figure("txtCount", size: 26, width: 380).Outlined()));

    /// <summary>
    /// The clock is 80 high on a bar of 58 and so stands out above and below. The text is moved 16
    /// to the right to balance it.
    /// </summary>
    static Node TimeBar() => Bar("time", InnerWidth, height: 58, fill: "imgFillTime", Theme.Blue).With(
        Text("txtTime", size: 30, width: 440).Outlined().At(16, 0),
        Icon("imgClock", "clock", size: 80).At(Anchor.Left, x: 30, y: 4));

    static Node RewardWell() => Well("reward", InnerWidth, RewardHeight)
        .With(Text("txtCaption", "Reward", size: 36, width: 220).Aligned(Anchor.Right).At(-146, -2));

    static Node Reward() => IconThen("imgCoin", "coin", size: 64, Figure("txtReward", size: 46, width: 200), gap: 0);
}
