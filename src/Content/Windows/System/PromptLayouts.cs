/*
 * Builds the node trees for three windows that break into play. The public methods take no
 * arguments and return a whole tree, so SystemLayouts can register them as factories. Rating and
 * Exit hand their parts to Popup and end in the shared Answers row, while NoConnection gives
 * Window its own settings and lays a help layer over the notice.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.System;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.System;

/// <summary>The popups that interrupt play: the rating, the way out and the lost network.</summary>
static class PromptLayouts
{
    /// <summary>
    /// Odd, so that Stars / 2 is a true middle: 5 / 2 gives 2, with two places on either side.
    /// </summary>
    const int Stars = 5;
    /// <summary>
    /// Two answers and the gap of 24 between them take 564 of the row's InnerWidth.
    /// </summary>
    const float AnswerWidth = 270;

    /// <summary>
    /// Star turns places 0 to 4 into sizes 76, 88, 100, 88 and 76, with lags from 0 to 1 in steps
    /// of 0.25.
    /// </summary>
    public static Node Rating() => Popup<RatingWindow>(
        Sunburst("imgRotate"),
        Ribbon("txtRibbon", "RATE US"),
        Picture("imgIcon", "Face"),
        Row("Stars", InnerWidth, 100, [.. Enumerable.Range(0, Stars).Select(Star)]),
        Paragraph("txtTitle", lines: 2, size: 38),
        Answers(ColorButton("btnNo", "bt_blue", "No"), GreenButton("btnYes", "Yes")));

    public static Node Exit() => Popup<ExitWindow>(
        Ribbon("txtTitle", "SEE YOU SOON!"),
        Picture("imgIcon", "illu_exit"),
        Text("txtQuestion", "Do you want to leave the game?", size: 36),
        Hint("Your park keeps earning while you are away."),
        Answers(ColorButton("btnYes", "bt_red", "Leave"), GreenButton("btnNo", "Stay")));

    /// <summary>
    /// HelpRoom is an empty space of a button's size inside the panel; btnTip stands outside the
    /// panel at a fixed -222, so changing the panel's lines means checking that offset again. Tip
    /// comes last in order to lie over both.
    /// </summary>
    public static Node NoConnection() => Window<ConnectionStopTouchWindow>(
        new() { windowType = WindowType.System, mask = true },
        Panel("imgBG",
            Ribbon("txtTitle", "NO CONNECTION"),
            Picture("imgIcon", "illu_offline"),
            Text("txtDesc", "The network is out of reach.", size: 36),
            Hint("The game goes on as soon as it is back."),
            Group("HelpRoom", ButtonWidth, ButtonHeight)),
        ColorButton("btnTip", "bt_blue", "Help").At(0, -222).Arriving(),
        Layer("Tip", HelpPanel()).Solid());

    /// <summary>Tall enough to hide the notice behind it.</summary>
    static Node HelpPanel() => Panel("imgBG",
        Ribbon("txtTitle", "HELP"),
        CloseButton(),
        Advice("illu_offline", "Check that Wi-Fi is on, or that the cable is plugged in."),
        Advice("Airship", "Turn flight mode off."),
        Advice("clock", "Wait a few seconds: the game tries again by itself."));

    /// <summary>
    /// The icon ends at 22 + 110 = 132, so text starting at 154 leaves another gap of 22.
    /// </summary>
    static Node Advice(string icon, string advice) => Card("Advice", InnerWidth, 164).With(
        Icon("imgIcon", icon, 110).Pin(Anchor.Left, 22, 3),
        Paragraph("txtDesc", advice, width: 400).Aligned(Anchor.Left).Pin(Anchor.Left, 154, 3));

    static Node Hint(string text) => Paragraph("txtHint", text, lines: 2, size: 26).Sized(InnerWidth, 56).Tinted(Theme.Muted);

    /// <summary>
    /// The order is the caller's: both prompts pass the green button second, though it means yes in
    /// Rating and no in Exit.
    /// </summary>
    static Node Answers(Node left, Node right) =>
        Row("button", InnerWidth, ButtonHeight, left.Wide(AnswerWidth), right.Wide(AnswerWidth)).Spaced(24);

    /// <summary>The stars grow towards the middle, and a wave runs through them.</summary>
    static Node Star(int place) =>
        Icon("Star", "star", size: 100 - 12 * Math.Abs(place - Stars / 2)).With(new Idling { Style = IdleStyle.Bob, Lag = 0.25f * place });
}
