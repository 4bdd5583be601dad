using Velmora.Content.Effects;
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Upgrades;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Hud;

/// <summary>The upgrade bar, and the card that each of its rows is cloned from.</summary>
static class UpgradeBar
{
    const float CardWidth = 234, CardHeight = 180, CardGap = 10, Bottom = 70;

    // The tab of free levels stands this far above its card's top edge with its middle.
    const float TabHeight = 76, TabRise = 12;

    /// <summary>How far from the bottom of the screen the bar ends, with the tab that may stand up from it.</summary>
    public const float Top = Bottom + CardHeight + TabRise + TabHeight / 2;

    // The part that it poses is the flare, which bursts out, turns and shrinks away.
    static readonly Clip Celebrate = new("Show", seconds: 2, (t, parts) =>
    {
        parts[0].Swell = new(Wave.During(t, from: 0, to: 0.7f, edge: 0.15f) - 1);
        parts[0].Turn.Z = -120 * t;
    }, ClipEnd.Hide);

    public static Node Build() => Row("plane", 3 * CardWidth + 2 * CardGap, CardHeight, Hint().Hidden(), UpgradeRow())
        .Spaced(CardGap).Pin(Anchor.Bottom, y: Bottom).With(new UpgradePlane());

    static Node Hint() => Plate("Hint", HudSprites.DarkPlate, width: 560, height: 64).At(Anchor.Top, y: 46).Arriving().With(
        Text("Text", "Riders pay coins. Save up for another car!", size: 26, width: 510).Tinted(Color.White).At(0, 3),
        Purse().At(Anchor.Bottom, x: -CardWidth + 16, y: -142));

    /// <summary>It stands in for the gold counter, which the guided tutorial shows only later.</summary>
    static Node Purse() => Plate("Purse", HudSprites.Plate, width: 170, height: 60).With(
        Figure("txtGold", size: 34, width: 104).At(20, 4),
        Icon("imgCoin", "coin", size: 68).At(Anchor.Left, 16, 2));

    static Node UpgradeRow() => Group("btnUpgrade", CardWidth, CardHeight,
        Celebration().Hidden(),
        FreeLevels().Hidden(),
        Plate("imgBG", HudSprites.Card, CardWidth, CardHeight).With(
            Layer("layout", Info(), Bar("imgProgress", width: 114, height: 14, color: Theme.Gold).At(46, 5).Hidden()),
            Plate("imgBtn", "bt_upgrade", width: 210, height: 66).At(0, -41),
            Price()),
        Finger(size: 104).At(62, -44).Hidden()).Pressable().Arriving();

    static Node Info() => Layer("info",
        Tile("Backing", width: 82, height: 78, Theme.Sky.Lighter(0.55f)).At(-63, 38).Set<Image>(image => image.BorderScale = 0.65f),
        Icon("imgIcon", "Ticket", size: 76).At(-63, 39),
        Text("txtTitle", size: 30, width: 122).At(46, 59),
        Text("txtLv", size: 24, width: 122).Tinted(Theme.Blue.Darker(0.15f)).At(46, 29));

    // Each world's coin has an emblem of its own, so its name need not show. The price and "Max" read alike in every language.
    // A row that gives its coin another size keeps the coin's gap to the price.
    static Node Price() => Figure("txtPrice", size: 32, width: 132).Outlined().At(24, -36).With(
        Icon("imgCoin", "gold_on", size: 42).Hang(Anchor.Left, Anchor.Left, pivot: Anchor.Right, new(-3, -1))
            .With(Figure("Text", size: 12, width: 42).Hidden()));

    /// <summary>A tab that stands up from behind the card.</summary>
    static Node FreeLevels() => Plate("BtnFreeUpgrade", "bt_purple2", width: 190, height: TabHeight)
        .At(Anchor.Top, y: TabRise).Pressable().Arriving()
        .With(Row("Desc", width: 166, height: 44, GiftMarker("Gift", size: 40), Caption("TextLevel", size: 28).Outlined()).At(0, 11));

    static Node Celebration() => WindowEffects.Confetti("Bigupgrade", playsWhenShown: false)
        .With(Icon("Flare", "sunburst", size: 400).Tinted(Theme.Gold))
        .With(new Animator { Repertoire = new(["Flare"], [Celebrate], _ => Celebrate) });
}
