using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Hud;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>The tag below the level badge, with a face for each state of the chosen order.</summary>
static class OrderTag
{
    const float Width = 312, Height = 62, X = 66, Top = 104;

    /// <summary>How far from the top of the screen the shown tag ends, below the level badge and the gems.</summary>
    public const float Bottom = Top + Height;

    public static Node Build() => Group("Order", Width, Height,
        Running(),
        Notice("getReward", "bt_green", "gift", "Order complete!"),
        Notice("addTime", "bt_red", "clock", "Out of time!"))
        .Pin(Anchor.Top, X).Pressable().With(new OrderProxy())
        // It hangs from a pivot far above itself, so that its shown height puts it just below the level badge.
        .Set<Box>(box => box.Pivot = new(0.5f, 1 + (Top + OrderProxy.SHOW_POS) / Height));

    static Node Running() => Plate("orderBG", HudSprites.DarkPlate, Width, Height).With(
        Dock.Medallion().At(Anchor.Left, 31),
        Icon("icon", "coin", size: 44).At(Anchor.Left, 31, 3),
        Pill("Groove", width: 180, height: 24, Theme.Ink.Darker(0.35f)).At(0, 11),
        BarFill("imgFill", Theme.Gold).Sized(174, 18).At(0, 11),
        Figure("txtProgress", size: 20, width: 100).Outlined().At(0, 12),
        Icon("Clock", "clock", size: 24).At(-54, -12),
        Figure("txtTime", size: 20, width: 110).Tinted(Color.White).Aligned(Anchor.Left).At(18, -12),
        Dock.Medallion().At(Anchor.Right, -31),
        Icon("imgWorld", "world_Meadow", size: 44).At(Anchor.Right, -31, 3));

    static Node Notice(string name, string plate, string icon, string caption) => Plate(name, plate, Width, Height).Hidden().With(
        Icon("Icon", icon, size: 58).At(Anchor.Left, 38, 6).Wiggling(),
        Text("Text", caption, size: 28, width: 222).Outlined().At(28, 4));
}
