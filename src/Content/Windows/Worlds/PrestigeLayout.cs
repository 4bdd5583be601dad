/*
 * Lays out the prestige popup as one tree that holds its alternatives side by side: the sum, the
 * message for a full set of medals, the two choices and the lock plate. Nothing is hidden here, so
 * the layout does not settle which of them show. Build calls Current for the sum, which Term and
 * Sign spread about the middle in steps of TermStep, and takes one medal icon from each entry of
 * Medals.Pictures.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Worlds;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Worlds;

/// <summary>A world's medal, the sum that gives its next gain, and the choice of taking it.</summary>
static class PrestigeLayout
{
    /// <summary>
    /// A step of 208 less a card of 164 leaves 44, exactly the width of a Sign. The three cards
    /// span 2 * 208 + 164 = 580.
    /// </summary>
    const float TermWidth = 164, TermStep = 208, TermY = 76;

    /// <summary>
    /// Names such as txtTitle, imgIcon and imgLock occur in several branches, so they tell parts
    /// apart only together with their parent.
    /// </summary>
    public static Node Build() => Popup<PrestigeWindow>(
        Sunburst("imgRotate"),
        Ribbon("txtTitle", "PRESTIGE"),
        CloseButton(),
        Current(),
        Column("Max", InnerWidth,
            Picture("imgIcon", "PrestigeUI:illu_prestige_ruby", size: 290),
            Text("txtTitle", "Ruby", size: 56).Outlined(Theme.Red),
            Paragraph("txtDesc", "This park has earned every medal!", lines: 2)),
        Well("Medals", InnerWidth, height: 84).With(new LineLayout { Gap = 2, Padding = new(Left: 0, Bottom: 0, Right: 8, Top: 8) })
            .With(Medals.Pictures.Select(medal => Icon(medal, $"PrestigeUI:{medal}", size: 53))),
        Row("Select", InnerWidth, height: 150,
            Choice(GreenButton("btnNormal", Caption("Text", "Prestige", size: 28), Gain())),
            Choice(OfferButton("btnAD", Caption("Text", "Super prestige", size: 28), Gain())).With(
                GiftMarker("imgAD").At(Anchor.TopRight, -12, 2),
                Icon("imgLock", "lock", size: 56).At(Anchor.TopLeft, 20, -12))).Spaced(16),
        Plate("Lock", "bt_updrage_on", InnerWidth, height: 136).With(
            Icon("imgLock", "lock", size: 84).Pin(Anchor.Left, x: 24, y: 4),
            Paragraph("txtDesc", lines: 2, width: 430).Pin(Anchor.Right, x: 24, y: 4)));

    /// <summary>
    /// The height is fixed because the parts are placed by hand: picture and tip are measured from
    /// the top, the sum from the bottom. With its centre at 76, a card of 148 fills the stretch
    /// from 2 to 150 above the lower edge.
    /// </summary>
    static Node Current() => Group("Cur", InnerWidth, height: 548,
        Picture("imgIcon", "PrestigeUI:icn_prestige_empty").Pin(Anchor.Top),
        Paragraph("txtTip", "Start this park afresh, and it earns more for good!", lines: 2, width: 500).Pin(Anchor.Top, y: 276),
        Term("txtBonus", "Per upgrade", x: -TermStep),
        Sign("×", x: -TermStep / 2),
        Term("txtCount", "Upgrades", x: 0).With(
            Pill("imgCountTip", width: 176, height: 40, Theme.Red).Pulsing().At(Anchor.Top, y: 4)
                .With(Text("Text", size: 22, width: 156).Tinted(Color.White))),
        Sign("=", x: TermStep / 2),
        Term("txtMultiplier", "Bonus", x: TermStep).Set<Label>(label => label.Color = Theme.Gain));

    /// <summary>A card whose own label is a figure of the sum.</summary>
    static Node Term(string name, string caption, float x) => Card(name, TermWidth, height: 148).At(Anchor.Bottom, x, TermY)
        .With(new Label { FontSize = 46, Color = Theme.Ink, ShrinkLimit = 0.5f, Margin = new(Left: 12, Bottom: 60, Right: 12, Top: 20) })
        .With(Text("txtCaption", caption, size: 22).Sized(TermWidth - 16, 46).Tinted(Theme.Muted).Pin(Anchor.Bottom, y: 16));

    /// <summary>
    /// The signs sit at half steps, x = -104 and 104, midway between the cards.
    /// </summary>
    static Node Sign(string sign, float x) => Figure("sign", sign, size: 48, width: 44).At(Anchor.Bottom, x, TermY + 6);

    /// <summary>
    /// Both buttons get a figure of this name, and so does the last term of the sum.
    /// </summary>
    static Node Gain() => Figure("txtMultiplier", size: 46, width: 240);

    /// <summary>
    /// Sets the button's line upright, so that the caption stands above the gain. Two buttons of
    /// 282 and the gap of 16 make 580, as wide as the sum above.
    /// </summary>
    static Node Choice(Node button) => button.Sized(282, 150).Spaced(0).Set<LineLayout>(face => face.Vertical = true);
}
