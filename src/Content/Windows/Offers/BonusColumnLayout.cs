/*
 * Builds the stacks at the HUD's right edge, each in a Slot pinned at its own distance from the
 * top and carrying its own component, such as DoubleRewardProxy. What they show starts hidden, so
 * the column stays empty until other code reveals something. KindPictures serves the offer badge
 * here and the flying bonus in FlyingLayouts.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Hud;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Hud;
using Velmora.UI.Offers;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Offers;

/// <summary>The HUD's right edge, from the top: double gold, the timers of what is running, and the offer button.</summary>
static class BonusColumnLayout
{
    const float Width = 124, RowHeight = 48;

    /// <summary>How far from the right of the screen the column ends.</summary>
    public const float Left = HudLayout.Margin + Width;

    /// <summary>
    /// Kind becomes the picture's node name, and FlyingLayouts.Winged copies it to the group around
    /// the picture. Renaming one here renames both, so code that looks for the name must follow.
    /// </summary>
    static readonly (string Kind, string Sprite)[] Kinds =
        [("Exp", "bonus_xp"), ("Speed", "bonus_speed"), ("InCome", "bonus_money"), ("Popcorn", "popcorn")];

    /// <summary>
    /// Time and Button overlap in the slot, so they are meant to be shown one at a time. Both start
    /// hidden, as does the finger.
    /// </summary>
    public static Node DoubleGold() => Slot("DoubleReward", fromTop: 202).With(new DoubleRewardProxy()).With(
        Plate("Time", HudSprites.DarkPlate, Width, height: 84).Solid().Hidden().With(
            Icon("Image", "coin", size: 36).At(-20, 18),
            Figure("txtMul", "x2", size: 28, width: 50).Outlined(Theme.Gold).At(22, 19),
            Figure("Text", size: 25, width: Width - 20).Tinted(Color.White).At(0, -14)),
        Plate("Button", "bt_purple2", Width, height: 132).Pressable().At(0, 20).Hidden().With(
            Icon("imgGold", "coin", size: 62).At(-18, 16).Wiggling(),
            Figure("txtMul", "x2", size: 36, width: 56).Outlined(Theme.Gold).At(27, 8),
            Text("txtTime", size: 21, width: Width - 16).Outlined().At(0, -32),
            FreeTag().At(Anchor.Top, y: -2),
            GiftMarker("imgAD", size: 44).At(Anchor.TopLeft, 6, -6).Hidden()),
        Finger(size: 104).Hidden());

    /// <summary>
    /// The slot starts at 120, above the 202 of DoubleGold, but RoomForBoth pushes the list down
    /// inside it. Rows of 48 with gaps of 6 take 54 each.
    /// </summary>
    public static Node Timers() => Slot("AdRewardPanel", fromTop: 120).With(new ADRewardTimePanel()).With(
        Column("list", Width, TimerRow().Hidden()).Spaced(6).Pin(Anchor.Top, y: ADRewardTimePanel.RoomForBoth));

    /// <summary>
    /// The track is 96 by 14 and the fill 92 by 10, both centred at -47, which leaves a rim of 2
    /// all round. Change their sizes together.
    /// </summary>
    public static Node OfferPlane() => Slot("AdRewardPlane", fromTop: 640).With(new AdRewardPlane()).With(
        Group("list", 0, 0, OfferBadge().Hidden()),
        Plate("btnADReward", "bt_purple2", Width, height: 144).Pressable().Hidden().With(
            Icon("Rays", "sunburst", size: 116).Spinning().At(0, 20),
            Icon("Icon", "bonus_money", size: 78).At(0, 24).Wiggling(),
            Text("txtDesc", size: 21, width: Width - 16).Outlined().At(0, -24),
            Pill("Track", Width - 28, height: 14).At(0, -47),
            BarFill("imgFill", Theme.Gold).Sized(Width - 32, 10).At(0, -47),
            GiftMarker("imgAD", size: 44).At(Anchor.TopLeft, 6, -6)));

    /// <summary>One picture for each kind of offer, of which code shows one.</summary>
    public static Node[] KindPictures(float size) => [.. Kinds.Select(kind => Icon(kind.Kind, kind.Sprite, size))];

    /// <summary>
    /// The height is 0, so fromTop marks the line from which the content is placed, however tall
    /// that content is.
    /// </summary>
    static Node Slot(string name, float fromTop) =>
        Group(name, Width, height: 0).Pin(Anchor.TopRight, HudLayout.Margin, fromTop).With(new GivesWayToPopups());

    /// <summary>
    /// Lettered comes first because Set&lt;Label&gt; adjusts the label it adds. The margins leave
    /// 68 by 28 of the pill for the word.
    /// </summary>
    static Node FreeTag() => Pill("txtFree", width: 84, height: 30, Theme.Red).Lettered("FREE", size: 20).Pulsing()
        .Set<Label>(label => label.Color = Color.White)
        .Set<Label>(label => label.Margin = new(Left: 8, Bottom: 2, Right: 8, Top: 0));

    /// <summary>
    /// The icon's centre is 18 from the left and half its size is 26, so it sticks out 8 past the
    /// plate. The multiplier follows it, to lie on top.
    /// </summary>
    static Node TimerRow() => Group("btnPrefab", Width, RowHeight, RowPlate().Arriving().With(
        Icon("icon", "adIcon_Coin", size: 52).At(Anchor.Left, 18, 2),
        Figure("txtMul", "x2", size: 20, width: 34).Outlined(Theme.Gold).At(Anchor.Left, 34, -13),
        TimeLeft()));

    /// <summary>
    /// The pictures lie on top of each other in a square of 48, as wide as the row is high.
    /// </summary>
    static Node OfferBadge() => Group("btnPrefab", Width, RowHeight, RowPlate().With(
        Group("imgIcon", RowHeight, RowHeight, KindPictures(RowHeight)).Pin(Anchor.Left),
        TimeLeft()));

    static Node RowPlate() => Plate("bg", HudSprites.DarkPlate, Width, RowHeight);

    /// <summary>
    /// Pinned 10 from the right and 66 wide, it starts at 124 - 10 - 66 = 48, just where the
    /// badge's square picture ends.
    /// </summary>
    static Node TimeLeft() => Figure("txtTime", size: 26, width: 66).Tinted(Color.White).Pin(Anchor.Right, 10, 2);
}
