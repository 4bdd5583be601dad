/*
 * Registers and builds two popups that only tell the player something. Notice leaves its title and
 * description to be filled in by other code, whereas NewWorld has fixed words and leaves just the
 * coin's icon open.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Popups;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Popups;

/// <summary>The popups that bring news, and have nothing to collect.</summary>
static class NoticeLayouts
{
    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_OrbitUpWindow", Notice);
        assets.Add("ui/Win_WorldTipWindow", NewWorld);
    }

    /// <summary>
    /// The description has a fixed size of 540 by 156, so texts of different length leave the
    /// panel's layout alone.
    /// </summary>
    static Node Notice() => Popup<OrbitUpWindow>(
        Sunburst("imgRotate"),
        Sunburst("imgAlarm").Tinted(Theme.Red),
        Celebration(),
        Ribbon("txtTitle"),
        CloseButton(),
        Picture("imgIcon", "Track"),
        Text("txtDesc", size: 42).Sized(540, 156),
        GreenButton("btnGot", "Got it!"));

    /// <summary>
    /// There is no CloseButton here: the large button carries the name btnClose instead.
    /// </summary>
    static Node NewWorld() => Popup<WorldTipWindow>(
        Sunburst("imgRotate"),
        Celebration(),
        Ribbon("txtTitle", "NEW WORLD!"),
        Picture("imgIcon", "world_Lagoon", size: 300),
        Text("txtNew", "New coin", size: 48).WithIcon("imgNewCoin"),
        Paragraph("txtDesc", "Every world earns and spends its own coins.", lines: 2, width: 440),
        GreenButton("btnClose", "Let's go!"));
}
