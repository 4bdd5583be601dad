using Velmora.Content.Sprites;
using Velmora.Content.Windows.Kit;
using Velmora.UI.Worlds;
using static Velmora.Content.Windows.Kit.UiKit;

namespace Velmora.Content.Windows.Worlds;

/// <summary>The windows that lead from one world to another, and the offer for a finished park among them.</summary>
static class WorldLayouts
{
    public static void Register(Assets assets)
    {
        assets.Add("ui/Win_SceneWindow", WorldListLayout.Build);
        assets.Add("ui/Win_PrestigeWindow", PrestigeLayout.Build);
        assets.Add("ui/Win_NewWorldWindow", Sale);
    }

    static Node Sale() => Popup<NewWorldWindow>(
        Sunburst("imgRays"),
        Ribbon("txtTitle", "A NEW PARK"),
        Group("imgRotate", InnerWidth, height: 250, Picture("imgIcon", "world_Lagoon")),
        Backdrop(Card("now", InnerWidth, height: 182)),
        Text("txtDesc", width: 540),
        Amount("txtCoin", icon: "imgCoin", width: 540),
        Group("gap", InnerWidth, height: 0),
        Backdrop(Well("later", InnerWidth, height: 140)),
        Text("txtDesc (1)", size: 28, width: 500).Tinted(Theme.Ink.Lighter(0.2f)).WithIcon("imgArrow", "arrow_up"),
        Amount("txtCoin (1)", icon: "imgCoin", size: 38, width: 500),
        Group("gap", InnerWidth, height: 0),
        Paragraph("txtCount", lines: 2, size: 27),
        GreenButton("btnEnterNewWorld", "Sell park").Beckoning(),
        PlainButton("btnLater", "Later"));

    /// <summary>Takes no room itself, and lies behind the lines that follow it.</summary>
    static Node Backdrop(Node plate) => Group("backdrop", InnerWidth, height: 0, plate.Pin(Anchor.Top));
}
