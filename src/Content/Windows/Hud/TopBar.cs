/*
 * Builds the separate pieces along the HUD's top edge, which HudLayout puts into one layer. The
 * level badge and the level-up button share a place, and the two currency plates stack at the
 * left. The nodes' names are fixed here, while the components attached or found elsewhere give
 * them their behaviour.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Hud;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>The top of the HUD: gold with gems below it, the level, and the settings.</summary>
static class TopBar
{
    /// <summary>The level badge's width, and how far its middle is to the right of the screen's.</summary>
    const float LevelWidth = 330, LevelX = 96;
    const float Height = 76, Top = 18;

    public static Node Currency() => Layer("Currency", Gold(), Gems());

    /// <summary>
    /// The MAX bar is 4 taller than the experience bar and set 1 lower, so it covers that bar on
    /// every side when shown.
    /// </summary>
    public static Node Level() => Plate("Level", HudSprites.Plate, LevelWidth, Height).Pin(Anchor.Top, LevelX, Top).Solid().With(
        Text("txtLv", size: 26, width: 250).At(22, 17),
        Bar("imgExp", width: 254, height: 22, color: Theme.Sky).At(22, -11),
        Bar("imgMax", width: 254, height: 26, color: Theme.Gold).At(22, -12).With(Text("Text", "MAX", size: 20, width: 200).Outlined()),
        Icon("Star", "star_blue", size: 92).At(Anchor.Left, 12, 5).Turned(degrees: 10),
        Figure("txtExpUp", "x2", size: 34, width: 60).Outlined(Theme.Gold).At(Anchor.Left, 12, 2).Pulsing()).With(new GradeUI());

    /// <summary>
    /// Takes the badge's width and middle but is 8 taller and starts 4 higher, so it covers the
    /// badge evenly. HudLayout adds it after the badge, hidden. The left padding of 56 moves the
    /// caption clear of the star.
    /// </summary>
    public static Node LevelUp() => ColorButton("btnLvUp", "bt_orange", Caption("Text", "LEVEL UP!").Wide(230))
        .Sized(LevelWidth, Height + 8).Pin(Anchor.Top, LevelX, Top - 4).Arriving()
        .Set<LineLayout>(face => face.Padding = face.Padding with { Left = 56 })
        .With(
            Icon("Rays", "sunburst", size: 190).Tinted(Theme.Cream).At(Anchor.Left, 12, 5).Spinning(),
            Icon("Star", "star", size: 100).At(Anchor.Left, 12, 5).Wiggling(),
            Finger("LvFinger").At(-10, -26).Hidden())
        .Pulsing();

    public static Node Settings() => IconButton("btnSetting", "gear", Height - Plates.Lip / 2, HudSprites.Plate)
        .Pin(Anchor.TopRight, HudLayout.Margin, Top).Wide(Height);

    /// <summary>
    /// Pinned 40 in, not at the usual margin, because the coin is 88 wide with its middle 16 from
    /// the plate's edge and so sticks out 28.
    /// </summary>
    static Node Gold() => Plate("imgGold", HudSprites.Plate, width: 216, Height).Pin(Anchor.TopLeft, 40, Top).Pressable().With(
        Figure<AnimText>("txtGold", size: 40, width: 138).At(26, 4),
        Icon("imgCoin", "coin", size: 88).At(Anchor.Left, 16, 2));

    /// <summary>
    /// Starts at 108, which is 14 below the gold plate's end at 18 + 76 = 94. Its parts reuse the
    /// names txtGold and imgCoin, so a search by name has to begin at the right plate.
    /// </summary>
    static Node Gems() => Plate("imgGem", HudSprites.Plate, width: 190, height: 54).Pin(Anchor.TopLeft, 40, 108).Solid().Arriving().With(
        Figure<AnimText>("txtGold", "0", size: 30, width: 104).At(-2, 3),
        Icon("imgCoin", "Diamonds", size: 66).At(Anchor.Left, 10, 2),
        IconButton("Button", "plus", size: 54, "bt_green").At(Anchor.Right, -12).With(Finger(size: 96).At(0, -12).Hidden()));
}
