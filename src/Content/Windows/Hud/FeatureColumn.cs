using Velmora.Content.Windows.Kit;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>The buttons down the left of the HUD. Each joins the column when its feature opens up.</summary>
static class FeatureColumn
{
    const float Size = 80, Top = 178, Left = HudLayout.Margin + 6;

    /// <summary>How far from the left of the screen the column ends.</summary>
    public const float Right = Left + Size;

    public static Node Build() => Column("buttons", Size,
        Feature("btnScene", "map", "bt_blue", "Worlds").With(Marker(), SideFinger()),
        Feature("btnOrnament", "Balloons", "bt_gold", "Ornaments").With(Marker()),
        Feature("btnSkin", "brush", "bt_purple", "Skins").With(SideFinger()),
        Feature("btnOrder", "clipboard", "bt_green", "Orders").With(Marker(), SideFinger()),
        Group("btnRepair", Size, Size, Face("Image", "repair", "bt_red", "Repair").Pulsing(), SideFinger()).Pressable().Hidden())
        .Spaced(16).Pin(Anchor.TopLeft, Left, Top);

    /// <summary>A hand that taps from the right, and so covers no neighbour.</summary>
    static Node SideFinger() => Finger(size: 104).At(Anchor.Right, -8).Turned(degrees: 62).Hidden();

    static Node Feature(string name, string icon, string plate, string caption) => Face(name, icon, plate, caption).Pressable().Arriving();

    static Node Face(string name, string icon, string plate, string caption) => Plate(name, plate, Size, Size).With(
        Icon("Icon", icon, size: 64).At(0, 9),
        Text("Text", caption, size: 19, width: 100).Outlined().At(Anchor.Bottom, 0, 6).Set<Label>(label => label.OutlineWidth = 3));

    static Node Marker() => Badge("imgNew").Sized(34, 34).At(Anchor.TopRight, -2, -12).Hidden();
}
