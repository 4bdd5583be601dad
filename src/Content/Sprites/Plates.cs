/*
 * Draws plates as SVG and adds them to an atlas by name, each as a function that draws it when
 * called. Button, Card, Groove and Rounded each pass a Border that is narrower than half the
 * drawing, which leaves a small middle to stretch while the corners keep their shape: a button's
 * is 12 by 12. A change to a corner radius or a size therefore has to be matched in the Border.
 * Sunburst has no border.
 */
namespace Velmora.Content.Sprites;

/// <summary>The stretchable sprites that windows are built on: buttons, panels, cards and bars.</summary>
static class Plates
{
    /// <summary>How much of a button's height is the lip under its face.</summary>
    public const float Lip = 10;

    /// <summary>
    /// Every name in a row gets the same drawing in that row's colour.
    /// </summary>
    static readonly (Color Color, string[] Names)[] Buttons =
    [
        (Theme.Green, ["bt_green", "bt_upgrade", "bt_buy_green"]),
        (Theme.Grey, ["bt_grey_off", "bt_upgrade_off", "bt_buy_grey_off"]),
        (Theme.Purple, ["bt_purple", "bt_purple2"]),
        (Theme.Blue, ["bt_blue"]),
        (Theme.Orange, ["bt_orange"]),
        (Theme.Gold, ["bt_gold"]),
        (Theme.Red, ["bt_red"]),
        (Color.White, ["bt_white"]),
    ];

    public static void Fill(Atlas atlas)
    {
        foreach (var (color, names) in Buttons)
            foreach (string name in names) atlas.Add(name, () => Button(color));

        // With the buttons' own lip, the face ends 13 above the foot, 10 of lip and 3 of rim, just
        // as a button's does.
        atlas.Add("bt_plain", () => Card(Theme.Cream, edge: 0xD9C39A, lip: Lip));
        atlas.Add("card", () => Card(Color.White, edge: 0xE3D2AE, lip: 7));
        atlas.Add("bt_updrage_off", () => Card(Color.White, edge: 0xE3D2AE, lip: 7));
        atlas.Add("bt_updrage_on", () => Card(0xE4E6EE, edge: 0xBFC4D4, lip: 7));
        atlas.Add("bt_switch_on", () => Groove(Theme.Green));
        atlas.Add("bt_switch_off", () => Groove(Theme.Grey));
        atlas.Add("groove", () => Groove(Color.White));
        // The space that ends the paint keeps its last quote apart from the three that close the
        // raw string.
        atlas.Add("rounded", () => Rounded(radius: 28, """fill="#FFF" """));
        atlas.Add("pill", () => Rounded(radius: 48, """fill="#FFF" """));
        // SVG centres a stroke on its path, so an inset of half the width, 3.5 of 7, keeps the
        // outer half inside the drawing. The path's radius drops to 24.5, which leaves the outer
        // edge at 28, like the plate called rounded.
        atlas.Add("frame", () => Rounded(radius: 28, """fill="none" stroke="#FFF" stroke-width="7" """, inset: 3.5f));
        atlas.Add("sunburst", Sunburst);
    }

    /// <summary>A glossy button with a lip.</summary>
    public static string Button(Color color) => Atlas.Drawing(80, 92, $"""
        {Atlas.Glaze("face", color)}
        <rect width="80" height="92" rx="28" fill="{color.Shade(0.9f)}"/>
        <rect x="3" y="3" width="74" height="86" rx="25" fill="{color.Shade(0.52f)}"/>
        <rect x="3" y="3" width="74" height="{86 - Lip}" rx="25" fill="url(#face)"/>
        <path d="M8 36V28Q8 8 28 8H52Q72 8 72 28V36Q72 30 56 30H24Q8 30 8 36Z" fill="#FFF" opacity=".22"/>
        <path d="M13 22Q15 14 24 12" fill="none" stroke="#FFF" stroke-width="4.5" opacity=".85"/>
        """, new Border(Left: 34, Bottom: 42, Right: 34, Top: 38));

    /// <summary>A matt slab with an edge and a lip.</summary>
    public static string Card(Color face, Color edge, float lip) => Atlas.Drawing(80, 88, $"""
        <rect width="80" height="88" rx="28" fill="{edge}"/>
        <rect x="3" y="3" width="74" height="{82 - lip}" rx="25" fill="{face}"/>
        """, new Border(Left: 32, Bottom: 40, Right: 32, Top: 32));

    /// <summary>
    /// The inner shape sits 7 below the top but only 2 from the other sides, so the darker colour
    /// shows mostly above it and the plate looks sunken.
    /// </summary>
    static string Groove(Color color) => Atlas.Drawing(72, 68, $"""
        <rect width="72" height="68" rx="32" fill="{color.Darker(0.12f)}"/>
        <rect x="2" y="7" width="68" height="59" rx="29" fill="{color}"/>
        """, new Border(33, 33, 33, 33));

    static string Rounded(float radius, string paint, float inset = 0)
    {
        // The border takes in the whole corner and one unit more, and 4 units remain to stretch: a
        // radius of 28 gives a border of 29 and a side of 62.
        float border = radius + 1, side = 2 * border + 4;
        return Atlas.Drawing(side, side, $"""
            <rect x="{inset}" y="{inset}" width="{side - 2 * inset}" height="{side - 2 * inset}" rx="{radius - inset}" {paint}/>
            """, new Border(border, border, border, border));
    }

    static string Sunburst()
    {
        const int Rays = 12;
        // Whole-number division, so Rays should divide 360 or the rays will be unevenly spaced.
        // Twelve stand 30 degrees apart, each about 15 wide, so gaps and rays are nearly equal.
        var rays = Enumerable.Range(0, Rays)
            .Select(i => $"""<path d="M192 192 166 0H218Z" transform="rotate({i * 360 / Rays} 192 192)"/>""");
        // In user space all the rays share one fade about the centre, where the default would fit
        // it to each ray's own bounds. It reaches nothing at 190, just short of the edge at 192.
        return Atlas.Drawing(384, 384, $"""
            <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="192" cy="192" r="190">
              <stop offset=".3" stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
            </radialGradient>
            <g fill="url(#fade)"><circle cx="192" cy="192" r="190" opacity=".35"/>{string.Concat(rays)}</g>
            """);
    }
}
