/*
 * Covers selling the first park to move on to the second, from the window that shows the offer to
 * the price itself. CarPrices works out the expected sum from the second world's car costs, so the
 * tests hold if those costs change.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Tests.Worlds;

public sealed class ParkSaleTests
{
    const string SellButton = "MainWindow/MainTop/NewWorld", Panel = "NewWorldWindow/imgBG", TenLevels = "world_levels_gap=10";

    [Fact]
    public void A_sold_park_starts_over_and_the_next_opens_with_the_price_that_was_shown()
    {
        using var game = TestGame.Start(group: "sell", tune: $"{TenLevels} qorv_tutorial=false");
        game.ReachSecondWorld();
        game.Tap(SellButton);
        game.Tap($"{Panel}/btnLater");
        Assert.Equal(1, game.World.sceneID);

        game.Tap(SellButton);
        Assert.Equal(CarPrices(3).Short(), game.Text($"{Panel}/txtCoin"));
        Assert.Equal(CarPrices(4).Short(), game.Text($"{Panel}/txtCoin (1)"));
        // The level rises while the window is open, which would raise a fresh price; the sale must
        // still pay the three cars shown.
        GradeMgr.Instance.SetGrade(1, 11);
        game.Tap($"{Panel}/btnEnterNewWorld");

        Assert.Equal((2, true, CarPrices(3)), (game.World.sceneID, game.World.IsUnlock, game.Gold));
        Assert.Equal((1, 0), (GradeMgr.Instance.GetGrade(1), CurrencyMgr.Instance.GetGold(1)));
        Assert.DoesNotContain("NewWorldWindow", game.Windows);
    }

    /// <summary>
    /// The price is three cars plus one for each level past ten, five at most: level 14 gives 3 + 4
    /// = 7 and 8 a level later, while 15 and 18 both stop at 8.
    /// </summary>
    [Theory]
    [InlineData(14, 7, 8)]
    [InlineData(15, 8, 8)]
    [InlineData(18, 8, 8)]
    public void Each_level_past_the_last_adds_a_car_to_the_price_up_to_five(int grade, int carsNow, int carsLater)
    {
        using var game = TestGame.Start(group: "sell", tune: TenLevels);
        GradeMgr.Instance.SetGrade(1, grade);

        var sale = ParkSale.Of(game.World)!;

        Assert.Equal((CarPrices(carsNow), CarPrices(carsLater)), (sale.curReward, sale.LaterReward));
    }

    /// <summary>
    /// Adds up the costs of car levels 1 to the given count, so 3 means the first three cars; index
    /// 1 is the second world.
    /// </summary>
    static long CarPrices(int cars) =>
        Enumerable.Range(1, cars).Sum(lv => SceneMgr.Instance.infoList[1].upgrade.GetCost(UpgradeType.Cars, lv));
}
