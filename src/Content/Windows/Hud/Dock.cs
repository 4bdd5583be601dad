using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Hud;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>The strip along the foot of the HUD: the income at the left, and the way to the next world at the right.</summary>
static class Dock
{
    const float Width = 250, Height = 48, Bottom = 10;

    public static Node Income() => Group("incomePlane", Width, Height,
        Plate("imgBG", HudSprites.DarkPlate, Width, Height).Solid().With(
            Medallion().At(Anchor.Left, 28, 2),
            Icon("imgIcon", "world_Meadow", size: 44).At(Anchor.Left, 28, 5),
            Text("txtCoin", size: 27, width: 136).Tinted(Color.White).At(8, 2),
            Icon("imgCoin", "coin", size: 36).At(Anchor.Right, -26, 1)))
        .Pin(Anchor.BottomLeft, HudLayout.Margin, Bottom).With(new IncomePlane());

    /// <summary>The next world's icon at the bar's end.</summary>
    public static Node NextWorld() => Group("NewWorld", Width, Height,
        Layer("BG",
            Progress("progress", "world_Lagoon"),
            Plate("getReward", "bt_orange", Width + 4, Height + 8).Pulsing().With(
                Text("Text", "NEW WORLD", size: 26, width: 170).Outlined().At(-20, 4),
                Icon("Arrow", "arrow", size: 42).At(Anchor.Right, -32, 3))))
        .Pin(Anchor.BottomRight, HudLayout.Margin, Bottom).Pressable().With(new NewWorldProgressProxy());

    static Node Progress(string name, string goal) => Plate(name, HudSprites.DarkPlate, Width, Height).With(
        Pill("Groove", width: 176, height: 28, Theme.Ink.Darker(0.35f)).At(-25, 1),
        BarFill("imgFill").Sized(170, 22).At(-25, 1),
        Figure("txtProgress", size: 23, width: 120).Outlined().At(-25, 2),
        Medallion().At(Anchor.Right, -28, 2),
        Icon("imgWorld", goal, size: 44).At(Anchor.Right, -28, 5));

    /// <summary>A light ground for a picture on a dark plate, where its outline would be lost.</summary>
    public static Node Medallion() => Plate("Medallion", HudSprites.Plate, width: 58, height: 58);
}
