/*
 * Builds the settings popup and the language list as node trees, registered by SystemLayouts. The
 * switch row and the language row both go through SettingRow, which places icon and title and then
 * adds the row's own controls. Inset and Lift are shared, so that the rows line up.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.System;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.System;

/// <summary>The settings, and the list of languages that opens over them.</summary>
static class SettingsLayouts
{
    const float RowHeight = 128, Inset = 22;

    /// <summary>A card's face is a little above its middle, because of its lip.</summary>
    const float Lift = 3;

    public static Node Settings() => Popup<SettingWindow>(
        Ribbon("txtTitle", "SETTINGS"),
        CloseButton(),
        Column("plane", InnerWidth, Column("SettingBtn", InnerWidth, SwitchRow("btnPrefab")), LanguageRow("Language")));

    public static Node Languages() => Dimmed<LanguageWindow>(Layer("Root", Panel("BG",
        Ribbon("txtTitle", "LANGUAGE"),
        CloseButton(),
        Picture("imgGlobe", "globe", size: 130),
        Column("Bg", InnerWidth, Grid("Layout", columns: 3, cell: new(185, 100), LanguageButton("Button"))))));

    /// <summary>
    /// At places the plate by its centre: -74 with a width of 104 leaves 74 - 52 = 22 at the right,
    /// the same as Inset. The text, pinned at 142, ends 16 short of the plate.
    /// </summary>
    static Node SwitchRow(string name) => SettingRow(name, "new_sound_on", title: "",
        Text("txtOpen", size: 28, width: 100).Tinted(Theme.Muted).Aligned(Anchor.Right).Pin(Anchor.Right, 142, Lift),
        Plate("button", "bt_switch_on", 104, 68).Pressable().At(Anchor.Right, -74, Lift).With(Icon("imgOpen", "knob", 66).At(0, 0)));

    static Node LanguageRow(string name) => SettingRow(name, "globe", "Language",
        ColorButton("button", "bt_blue", Figure("Text", size: 30).Hugging()).Sized(224, 84).Pin(Anchor.Right, Inset, Lift));

    /// <summary>
    /// The icon ends at 22 + 86 = 108 and the title starts at 126. Controls are added last, so they
    /// lie over both.
    /// </summary>
    static Node SettingRow(string name, string icon, string title, params Node[] controls) => Card(name, InnerWidth, RowHeight)
        .With(Icon("imgIcon", icon, 86).Pin(Anchor.Left, Inset, Lift))
        .With(Text("txtTitle", title, size: 36, width: 200).Aligned(Anchor.Left).Pin(Anchor.Left, 126, Lift))
        .With(controls);

    /// <summary>
    /// The card has no size of its own, as the grid's cell of 185 by 100 gives it one. The bottom
    /// margin is 6 more than the top, which raises the label's middle by 3, as Lift does elsewhere.
    /// </summary>
    static Node LanguageButton(string name) => Card(name, 0, 0).With(new Button()).With(
        Figure("Text", size: 28).Set<Label>(label => label.Wraps = true).Stretch(new Border(Left: 14, Bottom: 16, Right: 14, Top: 10)));
}
