/*
 * Builds the developer panel: a scrolling list of cards whose buttons act on CheatWindow. Section
 * makes a card and Line its top row of buttons. Gift and Setter go through Command, which joins a
 * SmallButton to an action that receives the panel. Controls share a right-hand area 426 wide, so
 * widths and insets must be changed together.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.Park.Worlds;
using Velmora.UI.System;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.System;

/// <summary>The developer panel: a card for each thing that can be changed.</summary>
static class DeveloperLayout
{
    /// <summary>
    /// LinePitch is ControlHeight plus a gap of 10. A card is 76 a line plus 28: 104 for one line
    /// and 180 for two.
    /// </summary>
    const float Height = 1080, ListWidth = 560, ControlHeight = 66, Inset = 16, LinePitch = 76;

    /// <summary>
    /// The scroll is 950 high and moved down 14, which leaves 79 above for the ribbon and 51 below.
    /// The close button comes last, to lie over the scroll, with its centre 22 and 26 inside the
    /// panel's upper right corner.
    /// </summary>
    public static Node Build() => Dimmed<CheatWindow>(
        Plate("imgBG", "panel", PanelWidth, Height).Solid().With(Ribbon("txtTitle", "DEVELOPER")),
        Scroll("scroll", Height - 130, Column("plane", ListWidth,
            Figure("txtScene", size: 30, width: ListWidth).Tinted(Theme.Muted),
            Level(), Gold(), Gems(), Track(), Unlocks(),
            Column("color", ListWidth, ColorRow("grass")),
            Console())).At(0, -14),
        CloseButton().At(PanelWidth / 2 - 22, Height / 2 - 26)).With(new Arrival { FromScale = 1 });

    /// <summary>
    /// SetLevel gets no number from the button, unlike AddLevel. The field reaches from 162 to 442
    /// from the right, and so begins in line with the buttons above, at 16 + 426.
    /// </summary>
    static Node Level() => Section("level", "star_blue", lines: 2,
        Line(Gift("+1", panel => panel.AddLevel(1)), Gift("+5", panel => panel.AddLevel(5)), Gift("+10", panel => panel.AddLevel(10))),
        Field("InputField", "level", width: 280).Pin(Anchor.BottomRight, 162, 22),
        Setter(panel => panel.SetLevel()));

    /// <summary>
    /// The second line is placed from the right in steps of 146, a width of 134 and a gap of 12:
    /// Set at 16, the field at 162, the figure at 308.
    /// </summary>
    static Node Gold() => Section("gold", "coin", lines: 2,
        Line(
            Gift("+10k", panel => panel.AddGold(10_000)),
            Gift("+1m", panel => panel.AddGold(1_000_000)),
            Gift("+1b", panel => panel.AddGold(1_000_000_000))),
        Figure("Text", size: 28, width: 134).Pin(Anchor.BottomRight, 308, 36),
        Field("InputField", "world", width: 134).Pin(Anchor.BottomRight, 162, 22),
        Setter(panel => panel.SetGold()));

    static Node Gems() => Section("gem", "Diamonds", lines: 1,
        Line(Gift("+10", panel => panel.AddGem(10)), Gift("+100", panel => panel.AddGem(100)), Gift("+1k", panel => panel.AddGem(1000))));

    /// <summary>
    /// Range takes a start and a count, so the levels run from 1 to maxRoadLv inclusive, and every
    /// button keeps its own level. Five buttons take 375 of the line's 426; six would need 450 even
    /// without gaps.
    /// </summary>
    static Node Track() => Section("track", "Track", lines: 1, Line([
        .. Enumerable.Range(1, SceneMgr.maxRoadLv).Select(level => Command($"{level}", "bt_orange", 75, panel => panel.SetTrack(level)))]));

    /// <summary>
    /// The widths differ with the captions but add up to 402, like three Gift buttons, which leaves
    /// 24 for two gaps.
    /// </summary>
    static Node Unlocks() => Section("unlock", "lock", lines: 1, Line(
        Command("Worlds", "bt_purple", 122, panel => panel.AllScene()),
        Command("Ornaments", "bt_purple", 142, panel => panel.AllOrnament()),
        Command("Speed", "bt_purple", 138, panel => panel.SpeedReward())));

    /// <summary>
    /// These buttons are made without Calls, so what they do is attached elsewhere, not here.
    /// </summary>
    static Node ColorRow(string name) => Card(name, ListWidth, LinePitch + 28).With(
        Figure("Text", size: 28, width: 90).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 22, 30),
        Field("InputField", "FF8000", width: 170).Pin(Anchor.TopRight, 272, Inset),
        SmallButton("btnSet", "Set", "bt_blue", 116).Pin(Anchor.TopRight, 144, Inset),
        SmallButton("btnDef", "Reset", "bt_red", 116).Pin(Anchor.TopRight, Inset, Inset));

    /// <summary>There is no console on screen, so this only says where to look.</summary>
    static Node Console() => Section("Console", "clipboard", lines: 1,
        SmallButton("btnLog", "game.log is in the data folder", "bt_grey_off", 426).Pin(Anchor.TopRight, Inset, Inset)
            .Set<Button>(button => button.Enabled = false));

    /// <summary>
    /// The icon ends at 22 + 76 = 98 from the left, and the controls start at 560 - 442 = 118, so
    /// wider controls would soon run into it.
    /// </summary>
    static Node Section(string name, string icon, int lines, params Node[] controls) =>
        Card(name, ListWidth, lines * LinePitch + 28).With(Icon("imgIcon", icon, 76).Pin(Anchor.Left, 22, 3)).With(controls);

    static Node Line(params Node[] buttons) => Row("buttons", 426, ControlHeight, buttons).Pin(Anchor.TopRight, Inset, Inset);

    static Node Gift(string amount, Action<CheatWindow> give) => Command(amount, "bt_green", 134, give);
    static Node Setter(Action<CheatWindow> set) => Command("Set", "bt_blue", 134, set).Pin(Anchor.BottomRight, Inset, 20);

    /// <summary>
    /// The caption is also the node's name. Names such as "Set" therefore recur, and only the card
    /// around them tells them apart.
    /// </summary>
    static Node Command(string caption, string sprite, float width, Action<CheatWindow> action) =>
        SmallButton(caption, caption, sprite, width).Calls(action);

    static Node SmallButton(string name, string caption, string sprite, float width) =>
        ColorButton(name, sprite, Caption("Text", caption, size: 26)).Sized(width, ControlHeight);
}
