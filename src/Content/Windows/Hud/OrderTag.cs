using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Hud;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>The tag below the level badge, with a face for each state of the chosen order.</summary>
static class OrderTag
{
    const float Width = TopBar.LevelWidth, Height = 62, Top = 104;

    public static Node Build() => Group("Order", Width, Height,
        Running(),
        Notice("getReward", "bt_green", "gift", "Order complete!"),
        Notice("addTime", "bt_red", "clock", "Out of time!"))
        .Pin(Anchor.Top, TopBar.LevelX).Pressable().With(new OrderProxy())
        // It hangs from a pivot far above itself, so that its shown height puts it just below the level badge.
        .Set<Box>(box => box.Pivot = new(0.5f, 1 + (Top + OrderProxy.SHOW_POS) / Height));

    static Node Running() => Plate("orderBG", HudSprites.DarkPlate, Width, Height).With(
        Icon("icon", "coin", size: 58).At(Anchor.Left, 36, 3),
        Pill("Groove", width: 196, height: 24, Theme.Ink.Darker(0.35f)).At(0, 12),
        BarFill("imgFill", Theme.Gold).Sized(190, 18).At(0, 12),
        Figure("txtProgress", size: 20, width: 100).Outlined().At(0, 13),
        Icon("Clock", "clock", size: 24).At(-54, -13),
        Figure("txtTime", size: 20, width: 110).Tinted(Color.White).Aligned(Anchor.Left).At(18, -13),
        Icon("imgWorld", "world_Meadow", size: 54).At(Anchor.Right, -34, 3));

    static Node Notice(string name, string plate, string icon, string caption) => Plate(name, plate, Width, Height).Hidden().With(
        Icon("Icon", icon, size: 58).At(Anchor.Left, 38, 6).Wiggling(),
        Text("Text", caption, size: 28, width: 240).Outlined().At(28, 4));
}
