/*
 * Registers the coin art as functions that draw SVG text. Fill goes through the worlds, giving
 * each coin a sprite, an "_Order" alias and a material, then adds the shared names and the two
 * plain price coins. Coin and Plain both start from Face, add their own middle and finish with
 * Shine; SVG paints in document order, so that order is what stacks the layers.
 */
using Velmora.Content.Worlds;

namespace Velmora.Content.Sprites;

/// <summary>Each world's coin, as a sprite and as the material of its coin bursts, and the emblems that a coin may bear.</summary>
static class Coins
{
    public const string Star = "M64 37 72 53 89 55 77 67 80 84 64 76 48 84 51 67 39 55 56 53Z";
    public const string Drop = "M64 36Q82 58 82 68A18 18 0 0 1 46 68Q46 58 64 36Z";
    public const string Pyramid = "M41 78V70H50V57H59V44H69V57H78V70H87V78Z";
    public const string Cactus = "M61 86V72H45V52H49V66H61V38H67V60H79V46H83V66H67V86Z";
    /// <summary>
    /// These are bare lines with no area to fill, so the flake shows only through the stroke that
    /// Coin gives its emblems.
    /// </summary>
    public const string Snowflake = "M64 36V88M41 49 87 75M41 75 87 49";
    public const string Crown = "M44 78 40 48 54 60 64 42 74 60 88 48 84 78Z";
    public const string Ship = "M41 72H87L79 83H49ZM62 62V37L81 62Z";
    public const string Leaf = "M46 80C38 52 58 42 84 42 84 68 74 88 46 80ZM46 80 42 84";
    public const string Crescent = "M66 38A24 24 0 1 0 85 72 20 20 0 0 1 66 38Z";

    /// <summary>The coins of a price on the upgrade bar, which belong to no world: bright while it can be paid, else grey.</summary>
    static readonly Color Bright = Theme.Gold, Dull = 0xC9CDD9;

    /// <summary>
    /// The atlas must be the main one, because Alias and Atlas.Get look plain names up there.
    /// </summary>
    public static void Fill(Assets assets, Atlas atlas)
    {
        foreach (var world in WorldCatalogue.Worlds)
        {
            string name = world.Row.CoinUI;
            atlas.Add(name, () => Coin(world.Theme.Coin));
            atlas.Alias(name, name + "_Order");
            assets.Add($"Materials/{name}", () => new Material { Sprite = Atlas.Get(name) });
        }
        // The first world's coin doubles as the general one, so the catalogue must not be empty.
        atlas.Alias(WorldCatalogue.Worlds[0].Row.CoinUI, "coin");
        atlas.Add("gold_on", () => Plain(Bright));
        atlas.Add("gold_off", () => Plain(Dull));
        assets.Add("Icon", () => Atlas.Get("coin"));
        assets.Add("Materials/Gem", () => new Material { Sprite = Atlas.Get("Diamonds") });
    }

    /// <summary>
    /// The emblem is drawn twice, dark and then light four units higher, so that it seems to stand
    /// out from the disc.
    /// </summary>
    static string Coin(Mint mint)
    {
        var (metal, emblem) = mint;
        var deep = Deep(metal);
        return Atlas.Drawing(128, 128, $"""
            {Face(metal)}
            <circle cx="64" cy="61" r="39" fill="{deep}" stroke="{metal.Lighter(0.45f)}" stroke-width="3"/>
            <path d="{emblem}" transform="translate(0 3)" fill="{deep.Darker(0.2f)}" stroke="{deep.Darker(0.2f)}" stroke-width="7"/>
            <path d="{emblem}" transform="translate(0 -1)" fill="{metal.Lighter(0.75f)}" stroke="{metal.Lighter(0.75f)}" stroke-width="7"/>
            {Shine}
            """);
    }

    /// <summary>A coin with no emblem: a ring of beads round a raised middle.</summary>
    static string Plain(Color metal)
    {
        var deep = Deep(metal);
        // The beads are dashes of no length, which the round line caps inherited from
        // Atlas.Drawing turn into dots. The ring is about 276.5 round, so a gap of 9.2 fits 30
        // beads with hardly any seam.
        return Atlas.Drawing(128, 128, $"""
            {Face(metal)}
            <circle cx="64" cy="61" r="44" fill="none" stroke="{deep}" stroke-width="5" stroke-dasharray="0 9.2"/>
            <circle cx="64" cy="64" r="33" fill="{deep}"/>
            <circle cx="64" cy="61" r="33" fill="url(#metal)" stroke="{metal.Lighter(0.45f)}" stroke-width="3"/>
            <path d="M44 56A21 21 0 0 1 60 40" fill="none" stroke="{metal.Lighter(0.75f)}" stroke-width="5"/>
            {Shine}
            """);
    }

    /// <summary>
    /// Goes six tenths of the way from the metal to its cube and then darkens a little. Hollows and
    /// rim both derive from this, so they change together.
    /// </summary>
    static Color Deep(Color metal) => Color.Lerp(metal, metal * metal * metal, 0.6f).Darker(0.1f);

    /// <summary>
    /// The gradient "metal" has to be defined within the drawing: Atlas looks up any glaze left
    /// undefined in its own table, which has no such name. The face sits above the centre of the
    /// disc behind it, leaving 11 units of rim below and 3 above.
    /// </summary>
    static string Face(Color metal) => $"""
        {Atlas.Glaze("metal", metal)}
        <circle cx="64" cy="64" r="58" fill="{Deep(metal).Darker(0.15f)}" stroke="{Theme.Ink}" stroke-width="6"/>
        <ellipse cx="64" cy="60" rx="54" ry="51" fill="url(#metal)"/>
        """;

    const string Shine = """<path d="M20 46A47 47 0 0 1 44 19" fill="none" stroke="#FFF" stroke-width="5" opacity=".85"/>""";
}
