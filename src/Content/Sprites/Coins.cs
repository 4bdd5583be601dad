namespace Velmora.Content.Sprites;

/// <summary>Each world's coin, as a sprite and as the material of its coin bursts.</summary>
static class Coins
{
    const string Star = "M64 37 72 53 89 55 77 67 80 84 64 76 48 84 51 67 39 55 56 53Z";
    const string Drop = "M64 36Q82 58 82 68A18 18 0 0 1 46 68Q46 58 64 36Z";
    const string Pyramid = "M41 78V70H50V57H59V44H69V57H78V70H87V78Z";
    const string Cactus = "M61 86V72H45V52H49V66H61V38H67V60H79V46H83V66H67V86Z";
    const string Snowflake = "M64 36V88M41 49 87 75M41 75 87 49";
    const string Crown = "M44 78 40 48 54 60 64 42 74 60 88 48 84 78Z";
    const string Ship = "M41 72H87L79 83H49ZM62 62V37L81 62Z";
    const string Leaf = "M46 80C38 52 58 42 84 42 84 68 74 88 46 80ZM46 80 42 84";
    const string Crescent = "M66 38A24 24 0 1 0 85 72 20 20 0 0 1 66 38Z";

    /// <summary>A price that cannot be paid yet shows its world's coin in this grey.</summary>
    static readonly Color Dull = 0xC9CDD9;

    static readonly (string World, Color Metal, string Emblem)[] Mints =
    [
        ("Meadow", Theme.Gold, Star), ("Lagoon", Theme.Teal, Drop), ("Dunes", Theme.Orange, Pyramid),
        ("Canyon", 0xF06A45, Cactus), ("Glacier", Theme.Sky, Snowflake), ("Castle", Theme.Purple, Crown),
        ("Harbour", Theme.Blue, Ship), ("Jungle", Theme.Green, Leaf), ("Moon", 0xC3C6EE, Crescent),
    ];

    public static void Fill(Assets assets, Atlas atlas)
    {
        foreach (var (world, metal, emblem) in Mints)
        {
            string name = $"gold_{world}";
            atlas.Add(name, () => Coin(metal, emblem));
            atlas.Add(name + "_off", () => Coin(Dull, emblem));
            atlas.Alias(name, name + "_Order");
            assets.Add($"Materials/{name}", () => new Material { Sprite = Atlas.Get(name) });
        }
        atlas.Alias("gold_Meadow", "gold_on", "coin");
        atlas.Alias("gold_Meadow_off", "gold_off");
        assets.Add("Icon", () => Atlas.Get("coin"));
        assets.Add("Materials/Gem", () => new Material { Sprite = Atlas.Get("Diamonds") });
    }

    static string Coin(Color metal, string emblem)
    {
        var deep = Color.Lerp(metal, metal * metal * metal, 0.6f).Darker(0.1f);
        return Atlas.Drawing(128, 128, $"""
            {Atlas.Glaze("metal", metal)}
            <circle cx="64" cy="64" r="58" fill="{deep.Darker(0.15f)}" stroke="{Theme.Ink}" stroke-width="6"/>
            <ellipse cx="64" cy="60" rx="54" ry="51" fill="url(#metal)"/>
            <circle cx="64" cy="61" r="39" fill="{deep}" stroke="{metal.Lighter(0.45f)}" stroke-width="3"/>
            <path d="{emblem}" transform="translate(0 3)" fill="{deep.Darker(0.2f)}" stroke="{deep.Darker(0.2f)}" stroke-width="7"/>
            <path d="{emblem}" transform="translate(0 -1)" fill="{metal.Lighter(0.75f)}" stroke="{metal.Lighter(0.75f)}" stroke-width="7"/>
            <path d="M20 46A47 47 0 0 1 44 19" fill="none" stroke="#FFF" stroke-width="5" opacity=".85"/>
            """);
    }
}
