
/*
 * Pins down what the park charges, level by level, under several balancing rules, and that nothing
 * is sold below its price. Most price tests do not ask for the price: Charges buys with a known
 * sum and reads what is missing, so the purchase itself is tested along with the formula. Series
 * turns such readings into one line of figures to compare. No time is played while buying, so
 * fares cannot disturb the sums. The figures include the game's own rounding, so a change of
 * number type or order of arithmetic shows up here.
 */
namespace Velmora.Park.Tests;

public sealed class PriceTests
{
    const string Plain = "qorv_balancing=false", Tuned = "qorv_balancing=false new_balancing=true", Discounted = "";

    /// <summary>
    /// The plain curve grows by steps of 55, 61, 68, 76 and so on, each increase one larger than
    /// the last. The tuned curve jumps at the seventh level, from 284 to 566, and again at the
    /// sixteenth.
    /// </summary>
    [Theory]
    [InlineData(Plain, "50 105 166 234 310 395 490 596 714 845 990 1150 1326 1519 1730 1960 2210 2481 2774 3090")]
    [InlineData(Tuned, "50 74 107 151 209 284 566 667 778 895 1016 1139 1260 1375 1481 2516 2635 2721 2769 2778")]
    public void Tickets_follow_their_curve(string tune, string tickets)
    {
        using var game = Parks.Classic(tune);

        // Twenty figures take nineteen level-ups, because the first is read before any.
        Assert.Equal(tickets, Series(20, () => game.Ticket, () => game.World.upgrade.LvUp(UpgradeType.Ticket, free: true, addLv: 1)));
    }

    /// <summary>
    /// Discounted tickets and speed cost three tenths of the plain price for five levels, and cars
    /// 35 percent: 1225 becomes 367 and 2500 becomes 875. The sixth price is the full one again.
    /// The tutorial lowers just the first car, to 100. In the last row 501 * 2.5 = 1252.5 is
    /// charged as 1252.
    /// </summary>
    [Theory]
    [InlineData(Plain, UpgradeType.Ticket, "500 1225 2276 3800 6010")]
    [InlineData(Plain, UpgradeType.Speed, "500 1200 2180 3552 5472")]
    [InlineData(Plain, UpgradeType.Cars, "1000 2500 4750 8125 13187")]
    [InlineData(Tuned, UpgradeType.Ticket, "500 1226 2281 3813 6039")]
    [InlineData(Tuned, UpgradeType.Speed, "500 1199 2175 3540 5447")]
    [InlineData(Tuned, UpgradeType.Cars, "1000 2498 4740 8098 13127")]
    [InlineData(Discounted, UpgradeType.Ticket, "150 367 682 1140 1803 9214")]
    [InlineData(Discounted, UpgradeType.Speed, "150 360 654 1065 1641 8160")]
    [InlineData(Discounted, UpgradeType.Cars, "350 875 1662 2843 4615 20780")]
    [InlineData("qorv_tutorial=true", UpgradeType.Cars, "100 875")]
    [InlineData($"{Tuned} GeneralMultiplierBase=1.5 MultiplierCarsUp=1.5 First_upgrade_price_cars=501", UpgradeType.Cars, "501 1252")]
    public void Upgrades_are_charged_to_the_unit(string tune, UpgradeType type, string prices)
    {
        using var game = Parks.Classic(tune);

        Assert.Equal(prices, Charges(game, prices.Split(' ').Length, () => game.World.upgrade.LvUp(type, free: false, addLv: 1)));
    }

    /// <summary>
    /// Small rounding errors add up over many levels, so the end of the curve is checked by itself.
    /// The last row ends at 2,147,483,648, one more than an int can hold, so the price has to stay
    /// a long all the way.
    /// </summary>
    [Theory]
    [InlineData(Plain, UpgradeType.Ticket, 19, 1_292_057)]
    [InlineData(Plain, UpgradeType.Speed, 19, 745_585)]
    [InlineData(Plain, UpgradeType.Cars, 24, 33_664_024)]
    [InlineData($"{Tuned} MultiplierCarsUp=9", UpgradeType.Cars, 24, 2_147_483_648)]
    public void The_last_level_is_priced_without_drifting_or_wrapping(string tune, UpgradeType type, int level, long price)
    {
        using var game = Parks.Classic(tune);

        Assert.Equal(price, game.World.upgrade.GetCost(type, level));
    }

    /// <summary>
    /// Checkpoints have the same discount of three tenths for five levels, then the full 46787.
    /// Customers rise by 1000 a level, and the closing 0 means that the eleventh purchase was
    /// refused at the maximum.
    /// </summary>
    [Theory]
    [InlineData(Plain, StationType.CheckPoint, "2000 5100 9905 17352 28895 46787")]
    [InlineData(Tuned, StationType.CheckPoint, "2000 5100 9905 17353 28897")]
    [InlineData(Discounted, StationType.CheckPoint, "600 1530 2971 5205 8668 46787")]
    [InlineData(Discounted, StationType.Customers, "1000 2000 3000 4000 5000 6000 7000 8000 9000 10000 0")]
    public void Station_levels_are_charged_to_the_unit(string tune, StationType type, string prices)
    {
        using var game = Parks.Classic(tune);
        game.World.RefreshRoadLv(2, showTip: false);

        Assert.Equal(prices, Charges(game, prices.Split(' ').Length, () => game.World.Station.LvUp(type, isFree: false)));
    }

    [Fact]
    public void Each_grade_of_an_ornament_costs_one_more_unit_until_the_last()
    {
        using var game = Parks.Classic();

        // The fourth figure is 0 because the ornament is complete after three purchases and a
        // further one takes no gold.
        Assert.Equal("8000 16000 24000 0", Charges(game, 4, () => game.Ornament(OrnType.Icecream).UnLock(isFree: false)));
    }

    [Fact]
    public void Under_prestige_each_world_costs_a_multiple_of_the_one_before()
    {
        using var game = Parks.Classic("prestige_enabled=true");

        // From the third world on the factor grows by 0.05 each time: 1.05, 1.10, 1.15 up to 1.35.
        // Some figures are slightly below the exact product, such as 13,282,499 for 13,282,500,
        // and are to be matched as they are.
        long[] firstNine = [10_000_000, 10_000_000, 10_500_000, 11_550_000, 13_282_499, 15_939_000, 19_923_748, 25_900_872, 34_966_176];
        Assert.Equal(firstNine, SceneMgr.Instance.infoList.Select(world => world.cost).Take(firstNine.Length));
    }

    [Fact]
    public void Under_prestige_a_world_past_the_ninth_costs_what_the_ninth_does()
    {
        // Loading is held back so that an extra world can be added to the assets first. Worlds
        // added after FinishLoading would come too late for the price list.
        using var game = TestGame.Start(group: "classic", tune: "prestige_enabled=true", finishLoading: false);
        var assets = game.Stage.Assets;
        // Trailing line breaks are cut off, otherwise the last row found below would be empty.
        string table = assets.Load<string>("refdata/scene")!.TrimEnd();
        string[] last = table[(table.LastIndexOf('\n') + 1)..].Split('\t');
        int worlds = int.Parse(last[0]) + 1;
        // The new row copies the last world and changes only its number, so the price can differ
        // only through its position.
        assets.Add("refdata/scene", () => $"{table}\n{worlds}\t{string.Join('\t', last[1..])}\n");
        // The extra world also needs a road to load, and borrows that of the world before it.
        assets.Add($"Prefab/RoadLine/Scene_{worlds}", () => assets.Load<Template>($"Prefab/RoadLine/Scene_{worlds - 1}")!);
        game.FinishLoading();

        var prices = SceneMgr.Instance.infoList.Select(world => world.cost).ToList();
        Assert.Equal(worlds, prices.Count);
        // Index 8 is the ninth world, so this covers the ninth and everything after it, including
        // the added one.
        Assert.All(prices[8..], price => Assert.Equal(34_966_176, price));
    }

    [Fact]
    public void Nothing_is_sold_to_a_player_who_is_one_coin_short()
    {
        using var game = Parks.Classic();
        // The cheapest of the three purchases, the ticket, costs 150 here.
        game.Gold = 149;

        game.World.upgrade.LvUp(UpgradeType.Ticket, free: false, addLv: 1);
        game.World.Station.LvUp(StationType.Customers, isFree: false);
        game.Ornament(OrnType.Balloons).UnLock(isFree: false);

        // The progress is checked along with the gold, since a refused purchase must not count
        // towards prestige either.
        Assert.Equal((149, 0), (game.Gold, PrestigeMgr.Instance.GetInfo(1)!.GetCurProgress()));
    }

    [Fact]
    public void Everything_is_affordable_at_its_price_and_not_a_coin_below()
    {
        using var game = Parks.Classic("skin_shop_enabled=true");
        var lagoon = SceneMgr.Instance.GetSceneInfo(2)!;
        var cart = SkinMgr.Instance.GetInfo(1)!.GetSkinInfo(101)!;
        // The prices are read once, before the gold is changed; the checks are kept as functions
        // so that they run again for each amount.
        var balloons = game.Ornament(OrnType.Balloons);
        (long Price, Func<bool> IsAffordable)[] wares =
        [
            (game.World.upgrade.GetCost(UpgradeType.Cars), () => game.World.upgrade.CanUpgrade(UpgradeType.Cars)),
            (game.World.Station.GetCost(StationType.Customers), () => game.World.Station.CanLvUp(StationType.Customers)),
            (balloons.GetCost(), balloons.CanUnlock),
            (cart.cost, cart.CanUnlock),
            (lagoon.cost, lagoon.CanUnlock),
        ];

        // Setting the gold to one below and then exactly to the price catches a comparison that is
        // off by one in either direction.
        Assert.All(wares, ware =>
        {
            game.Gold = ware.Price - 1;
            Assert.False(ware.IsAffordable());
            game.Gold = ware.Price;
            Assert.True(ware.IsAffordable());
        });
    }

    [Fact]
    public void Only_the_first_world_has_beginners_prices()
    {
        using var game = Parks.Classic($"{Discounted} qorv_tutorial=true");

        game.MoveTo(2);

        // These are the plain starting prices. In the first world the same settings would give
        // 150, 150 and, through the tutorial, 100.
        Assert.Equal([500, 500, 1000], UpgradeMgr.typeList.Select(type => game.World.upgrade.GetCost(type)));
        Assert.Equal(2000, game.World.Station.GetCost(StationType.CheckPoint));
    }

    [Fact]
    public void Free_levels_stop_at_the_maximum()
    {
        using var game = Parks.Classic();

        game.Raise(UpgradeType.Cars, toLevel: 24);
        // Two levels are requested with room for one, so the result must be 25 and not 26.
        game.World.upgrade.LvUp(UpgradeType.Cars, free: true, addLv: 2);
        // Nine grades are requested and four exist; the surplus calls must change nothing,
        // including the speed that the airship adds to.
        game.Build(OrnType.Airship, grades: 9);

        Assert.Equal((25, 25, 5), (game.World.upgrade.GetLv(UpgradeType.Cars), game.Cars.Count, game.World.RoadLv));
        Assert.Equal((4, 13), (game.Ornament(OrnType.Airship).Grade, game.World.upgrade.speed));
    }

    /// <summary>
    /// Three minutes of income are 3 * 180 = 540. Two ticket levels cost 150 + 367 = 517 and fit.
    /// The second car costs 875 and does not, so one is given. At grade 1 nothing is given,
    /// although the income is the same.
    /// </summary>
    [Theory]
    [InlineData(1, UpgradeType.Ticket, 0)]
    [InlineData(2, UpgradeType.Ticket, 2)]
    [InlineData(2, UpgradeType.Cars, 1)]
    public void A_free_upgrade_gives_two_levels_when_three_minutes_would_pay_for_them(int grade, UpgradeType type, int levels)
    {
        using var game = Parks.Classic();
        GradeMgr.Instance.SetGrade(1, grade);

        // The tuple is evaluated from left to right, so the call has set the number given before
        // it is read.
        Assert.Equal((levels > 0, levels), (game.World.upgrade.CanFreeUpgrade(type, out int given), given));
    }

    static string Charges(TestGame game, int count, Action buy)
    {
        // Must exceed the dearest price in the series, because a purchase refused for lack of gold
        // would read as a charge of 0, just like a reached maximum.
        const long Fortune = 100_000_000;
        game.Gold = Fortune;
        // The first purchase is made here because Series reads before it calls next.
        buy();
        return Series(count, () => Fortune - game.Gold, () =>
        {
            // The purse is refilled before each purchase, so a reading is the price of one level
            // and not a running total.
            game.Gold = Fortune;
            buy();
        });
    }

    static string Series(int count, Func<long> read, Action next)
    {
        List<long> figures = [read()];
        while (figures.Count < count)
        {
            next();
            figures.Add(read());
        }
        return string.Join(' ', figures);
    }
}
