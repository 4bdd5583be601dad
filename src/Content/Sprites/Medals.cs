/*
 * Composes SVG fragments into drawings and hands each to an atlas under a name, as a function that
 * draws it when called. Fill goes through the metals and ranks, adding a large picture and a
 * plainer icon for each, then the ruby and the empty slot. Medal layers what lies behind, the
 * rosette, the disc and the emblem on a canvas of 128 by 128. Fragments refer to gradients by id,
 * so Gem relies on the one called metal that Medal defines.
 */
namespace Velmora.Content.Sprites;

/// <summary>The ten prestige medals. A metal's second rank adds a laurel and its third wings; the ruby has both, and a crown.</summary>
static class Medals
{
    const int Ranks = 3;
    const string Ruby = "illu_prestige_ruby";

    /// <summary>
    /// Pictures and Fill each build sprite names from Name, so their patterns must change together.
    /// The order here is the order of Pictures.
    /// </summary>
    static readonly (string Name, Color Metal, Color Ribbon)[] Metals =
        [("bronze", 0xDE8A4A, Theme.Teal), ("silver", 0xCBD6EA, Theme.Blue), ("gold", Theme.Gold, Theme.Red)];

    /// <summary>The large pictures' names, from the first level to the last.</summary>
    public static IEnumerable<string> Pictures =>
        [.. Metals.SelectMany(metal => Enumerable.Range(1, Ranks).Select(rank => $"illu_prestige_{metal.Name}{rank}")), Ruby];

    static string Wings => Mirrored("""
        <path d="M36 36Q16 34 4 18Q1 34 11 43Q6 43 3 42Q6 55 18 58Q14 60 10 60Q18 73 36 70Z" fill="url(#snow)"/>
        <path d="M11 43Q19 48 28 48M18 58Q23 60 28 59" fill="none" stroke-width="2"/>
        """);

    /// <summary>
    /// The leaves turn about the disc's centre by 92, 71, 50, 29 and 8 degrees, from the left side
    /// down almost to the foot.
    /// </summary>
    static string Laurel => Mirrored(string.Concat(Enumerable.Range(0, 5).Select(leaf => $"""
        <path d="M64 94Q50 108 38 99Q48 87 64 94Z" transform="rotate({92 - leaf * 21} 64 58)" fill="url(#green)" stroke-width="2.5"/>
        """)));

    /// <summary>
    /// The facets cover the inner half of the first outline, so the outline is drawn again over
    /// them.
    /// </summary>
    static string Gem => $"""
        <path d="M52 42H76L86 54 64 80 42 54Z" fill="#F42C4F"/>
        <path d="M52 42 56 54H42ZM64 42 72 54H56Z" fill="#FF9DB0" stroke="none"/>
        <path d="M72 54H86L64 80Z" fill="#B5123A" stroke="none"/>
        <path d="M56 54H72L64 80Z" fill="#FF5C7A" stroke="none"/>
        <path d="M52 42H76L86 54 64 80 42 54Z" fill="none" stroke-width="3"/>
        <path d="M47 26 43 7 55 15 64 3 73 15 85 7 81 26Q64 21 47 26Z" fill="url(#metal)" stroke-width="3"/>
        <use href="#sparkle" transform="translate(70 32) scale(.17)"/>
        """;

    public static void Fill(Atlas atlas)
    {
        foreach (var (name, metal, ribbon) in Metals)
            foreach (int rank in Enumerable.Range(1, Ranks))
            {
                // Only the large picture takes the trim; the icon below leaves it out.
                string trim = rank switch { 1 => "", 2 => Laurel, _ => Wings };
                atlas.Add($"illu_prestige_{name}{rank}", () => Medal(metal, Tails(ribbon) + trim, Numeral(rank, metal)));
                atlas.Add($"icn_prestige_{name}{rank}", () => Medal(metal, Tails(ribbon), Numeral(rank, metal)));
            }

        // The laurel follows the wings so that it is painted over them.
        atlas.Add(Ruby, () => Medal(Theme.Gold, Tails(Theme.Purple) + Wings + Laurel, Gem));
        atlas.Add("icn_ruby", () => Medal(Theme.Gold, Tails(Theme.Purple), Gem));
        atlas.Add("icn_prestige_empty", () => Medal(0xEEF0F7, Tails(Theme.Grey), """
            <path d="M64 41 69 52 81 54 72 62 75 74 64 68 53 74 56 62 47 54 59 52Z" fill="#FFF" stroke="#FFF" stroke-width="4"/>
            """));
    }

    static string Medal(Color metal, string behind, string emblem) => Atlas.Drawing(128, 128, $"""
        {Atlas.Glaze("metal", metal)}
        <g stroke="{Theme.Ink}" stroke-width="3.5">
          {behind}
          <path d="{Rosette()}" fill="url(#metal)"/>
          <circle cx="64" cy="58" r="27" fill="{metal.Shade(0.36f)}" stroke="{metal.Lighter(0.6f)}" stroke-width="2.5"/>
          <path d="M34 48A32 32 0 0 1 50 29" fill="none" stroke="#FFF" stroke-width="3" opacity=".85"/>
          {emblem}
        </g>
        """);

    static string Rosette()
    {
        const int Scallops = 14;
        const float Radius = 35;
        // One corner more than there are scallops brings the path back to its start at 64 23, so
        // the last scallop is an arc too and not a straight closing line. Corners run clockwise
        // from the top, the second being 79.2 26.5.
        var corners = Enumerable.Range(0, Scallops + 1).Select(i => float.SinCosPi(2f * i / Scallops))
            .Select(way => $"{64 + Radius * way.SinPi:0.#} {58 - Radius * way.CosPi:0.#}");
        return $"M{string.Join("A10 10 0 0 1 ", corners)}Z";
    }

    /// <summary>
    /// The gradient stays outside Mirrored, which would otherwise define its id twice.
    /// </summary>
    static string Tails(Color ribbon) => Atlas.Glaze("ribbon", ribbon) + Mirrored("""
        <path d="M44 80 32 116 46 112 55 124 66 86Z" fill="url(#ribbon)"/>
        <path d="M53 90 48 105" fill="none" stroke="#FFF" opacity=".7"/>
        """);

    static string Numeral(int rank, Color metal)
    {
        const float Spacing = 11;
        // Centres the bars on x = 64: three stand at 53, 64 and 75, with serifs from 49 to 79.
        float left = 64 - Spacing * (rank - 1) / 2;
        string bars = string.Concat(Enumerable.Range(0, rank).Select(bar => $"M{left + Spacing * bar} 46V70"));
        string strokes = $"{bars}M{left - 4} 46H{132 - left}M{left - 4} 70H{132 - left}";
        return $"""
            <path d="{strokes}" transform="translate(0 2.5)" stroke="{metal.Shade(0.7f)}" stroke-width="6"/>
            <path d="{strokes}" stroke="{metal.Lighter(0.8f)}" stroke-width="6"/>
            """;
    }

    /// <summary>
    /// The matrix sends x to 128 - x, a reflection about the middle line x = 64.
    /// </summary>
    static string Mirrored(string leftHalf) => $"""{leftHalf}<g transform="matrix(-1 0 0 1 128 0)">{leftHalf}</g>""";
}
