/*
 * Covers buying, wearing and looking up cart skins, with the world's skin data and the player's
 * currencies as the shared state. A skin goes through Unlock before Use has an effect, and the
 * choice is held per world.
 */
namespace Velmora.Park.Tests;

public sealed class SkinTests
{
    const int CoinCart = 101, GemCart = 105;

    static SceneSkin Skins => SkinMgr.Instance.GetInfo(1)!;

    /// <summary>
    /// With 30,000 gold the cart at 25,000 leaves 5000. With 100 gold the balance stops at 0
    /// instead of going negative. With the shop off, unlocking costs nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 30_000, 50, 5000, 20)]
    [InlineData(true, 100, 7, 0, 0)]
    [InlineData(false, 100, 7, 100, 7)]
    public void A_shop_charges_once_and_never_more_than_the_player_has(bool shop, long gold, long gems, long goldLeft, long gemsLeft)
    {
        using var game = Parks.Classic($"skin_shop_enabled={shop} cart_2_price=25000");
        game.Gold = gold;
        CurrencyMgr.Instance.CurGem = gems;

        // Both carts are unlocked twice, so a second charge would show up in the balances.
        foreach (int skin in (int[])[CoinCart, GemCart, CoinCart, GemCart]) Skins.GetSkinInfo(skin)!.Unlock();

        Assert.Equal((goldLeft, gemsLeft), (game.Gold, CurrencyMgr.Instance.CurGem));
    }

    [Fact]
    public void A_world_starts_in_its_free_skins_and_keeps_the_unlocked_one_that_is_put_on()
    {
        using var game = Parks.Classic();
        var cart = Skins.GetSkinInfo(CoinCart)!;
        cart.Use();
        // Use on a locked skin is ignored, so the free cart and rail remain.
        Assert.Equal((100, 200), (Skins.CurCartSkinID, Skins.CurRailSkinID));

        cart.Unlock();
        cart.Use();
        // The choice is read after a crash and so must have been saved. World 2 still wears its
        // own free cart.
        game.Crash();

        Assert.Equal((CoinCart, 100), (Skins.CurCartSkinID, SkinMgr.Instance.GetInfo(2)!.CurCartSkinID));
    }

    [Fact]
    public void The_next_skin_is_the_first_that_the_grade_has_not_reached()
    {
        using var game = Parks.Classic(save: new() { { "Grade", 3 } });

        var next = SkinMgr.Instance.GetNextSkin(1, SkinType.Cart)!;

        // Cart 103 shows no progress at grade 3 and is complete at grade 4.
        Assert.Equal((103, 0, 1), (next.skinID, next.GetUnlockProgress(grade: 3), next.GetUnlockProgress(grade: 4)));
        Assert.Null(SkinMgr.Instance.GetPreSkin(1, skinID: 999));
    }
}
