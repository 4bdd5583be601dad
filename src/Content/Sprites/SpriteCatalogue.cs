/*
 * Fills three atlases in turn: the main one with plates and coins, an older one with aliases
 * alone, and the prestige one with medals. Atlas.AddFiles then runs once for them all.
 */
namespace Velmora.Content.Sprites;

/// <summary>The drawn sprites, the generated families, and the pictures that go by several names.</summary>
static class SpriteCatalogue
{
    public static void Register(Assets assets)
    {
        var main = new Atlas(assets, Atlas.Main);
        Plates.Fill(main);
        Coins.Fill(assets, main);
        main.Alias("star_blue", "adIcon_Exp");
        main.Alias("Speed", "adIcon_Speed");
        main.Alias("coin", "adIcon_Coin");

        var older = new Atlas(assets, "UI_02");
        foreach (string bonus in (string[])["bonus_xp", "bonus_speed", "bonus_money"]) older.Alias(bonus, bonus);

        var prestige = new Atlas(assets, "PrestigeUI");
        Medals.Fill(prestige);
        // Plates draws bt_orange for the main atlas; this one offers it under a second name.
        prestige.Alias("bt_orange", "bt_world_orange");
        prestige.Alias("bt_grey_off", "bt_world_grey");

        Atlas.AddFiles(assets);
    }
}
