/*
 * Takes orders through their life: offered, chosen, in progress, out of time, done and paid.
 * Actions arrive as messages, and the order and its remaining time are kept in the save under
 * ORDER_JSON_NAME and ORDER_TIME. Some tests start from a planted save to skip the choosing,
 * others crash the game to see what was stored. Rewards and gold targets are sized by the park's
 * income per minute.
 */
namespace Velmora.Park.Tests;

public sealed class OrderTests
{
    const string Enabled = "order_enable=true";
    /// <summary>
    /// An order in progress that asks for 1200 gold. The type, state and target are stored as
    /// numbers, and the last three lists belong together by position.
    /// </summary>
    const string GoldOrder = """{"CurOrderType":1,"CurOrderState":1,"taskKey":[1],"taskValue":[1200],"targets":[3]}""";

    static OrderMgr Orders => OrderMgr.Instance;

    static TestGame WithOrder(string json = GoldOrder) =>
        Parks.Classic(Enabled, new() { { "ORDER_JSON_NAME", json }, { "ORDER_TIME", 3600f } });

    [Fact]
    public void The_first_offer_is_a_single_easy_one_and_later_ones_are_sized_by_the_park()
    {
        using var game = Parks.Classic(Enabled, new() { { "1_Cars", 4 } });
        Assert.True(Orders.orderShowInfoList is [{ CurOrderType: OrderType.Low, targets.Count: 1 }]);
        game.Build(OrnType.Icecream, grades: 2);
        Send.SendMsg(SendType.CancelOrder);

        HashSet<(OrderType, int Tasks, OrderTarget, long Amount)> seen = [];
        // Offers vary from draw to draw, so a hundred are gathered and the expected ones are
        // looked for in the whole set.
        for (int draw = 0; draw < 100; draw++)
        {
            Send.SendMsg(SendType.NewOrder);
            Assert.True(Orders.orderShowInfoList is
                [{ CurOrderType: OrderType.Low }, { CurOrderType: OrderType.Medium }, { CurOrderType: >= OrderType.High }]);
            foreach (var offer in Orders.orderShowInfoList)
            {
                // An order must not ask for the same thing twice.
                Assert.Distinct(offer.targets);
                seen.UnionWith(offer.targets.Select((target, i) => (offer.CurOrderType, offer.targets.Count, target, offer.taskValue[i])));
            }
        }

        Assert.Contains((OrderType.Low, 2, OrderTarget.Carts, 540), seen);
        // 960 is the park's gold per minute: four cars with a ticket of 60, raised from 50 by two
        // ornament grades, over a 15-second lap. The order asks for 140 such minutes.
        Assert.Contains((OrderType.Medium, 1, OrderTarget.Coin, 140 * 960), seen);
        Assert.Contains((OrderType.Super, 1, OrderTarget.Gift, 240), seen);
    }

    [Fact]
    public void A_chosen_order_and_its_progress_are_there_after_a_crash()
    {
        using var game = Parks.Classic(Enabled);
        var offer = Orders.orderShowInfoList[0];
        Send.SendMsg(SendType.SelectOrder, offer);
        Send.SendMsg(SendType.TryAddOrderCount, offer.targets[0], 1, 7.0);
        // Progress reported with 2 instead of 1 must not count towards this order, so the figure
        // below is 7.
        Send.SendMsg(SendType.TryAddOrderCount, offer.targets[0], 2, 100.0);

        game.Crash();

        var task = Assert.Single(Orders.m_orderInfo.taskInfoList);
        Assert.Equal((OrderState.Doing, 7, offer.taskValue[0]), (Orders.State, task.TaskCount, task.TargetCount));
        // A new order runs for 90 minutes, less the few seconds played around the crash.
        Assert.InRange(Orders.OrderTime, 5396, 5400);
    }

    [Fact]
    public void An_order_pays_once_whatever_is_pressed_or_crashes_afterwards()
    {
        using var game = WithOrder();
        game.Gold += 1200;
        // The finished state must be in the save the moment the target is met, or a crash could
        // lose the reward.
        Assert.Equal(GoldOrder.Replace("State\":1", "State\":2"), game.Preferences.ReadText("ORDER_JSON_NAME"));

        // Cancelling a finished order must not discard it, and of the three collections that
        // follow, one pays.
        Send.SendMsg(SendType.CancelOrder);
        Send.SendMsg(SendType.CollectOrderReward, 3);
        Send.SendMsg(SendType.CollectOrderReward, 3);
        game.Crash();
        Send.SendMsg(SendType.CollectOrderReward, 3);

        // The reward is 7 minutes of income, times 3 for the multiplier sent. One car earns 50 /
        // 15, cut to 3 a second, which is 180 a minute.
        Assert.Equal((1200 + 3 * 7 * 180, OrderState.None, 3), (game.Gold, Orders.State, Orders.orderShowInfoList.Count));

        Send.SendMsg(SendType.SelectOrder, Orders.orderShowInfoList[0]);
        // Progress from the finished order must not leak into the next one.
        Assert.All(Orders.m_orderInfo.taskInfoList, task => Assert.Equal(0, task.TaskCount));
    }

    [Fact]
    public void However_long_an_order_has_been_out_of_time_the_extension_gives_a_full_hour()
    {
        using var game = WithOrder();
        game.Restart(secondsAway: 7200);
        game.Away(seconds: 7200);
        // Four hours away against one hour left must leave 0 and not a negative time, or the added
        // hour below would be swallowed by the debt.
        Assert.Equal((OrderState.OutTime, 0), (Orders.State, Orders.OrderTime));

        Send.SendMsg(SendType.AddOrderTime);

        Assert.Equal((OrderState.Doing, 3600), (Orders.State, Orders.OrderTime));
    }

    [Fact]
    public void An_order_that_is_out_of_time_can_still_be_finished()
    {
        using var game = WithOrder();
        game.Away(seconds: 7200);

        game.Gold += 1200;

        Assert.Equal(OrderState.Done, Orders.State);
    }

    /// <summary>
    /// Each row spoils one part: the JSON itself, a list that is empty or missing, a negative
    /// amount, or a key, target or state number that is not accepted. The game must drop the order,
    /// log it once and carry on loading.
    /// </summary>
    [Theory]
    [InlineData("{", "[")]
    [InlineData("[1200]", "[]")]
    [InlineData("[1200]", "null")]
    [InlineData("[1200]", "[-1]")]
    [InlineData("[1]", "[99]")]
    [InlineData("[3]", "[0]")]
    [InlineData("State\":1", "State\":9")]
    public void A_damaged_order_is_dropped(string sound, string damaged)
    {
        using var game = WithOrder(GoldOrder.Replace(sound, damaged));

        Assert.Equal(OrderState.None, Orders.State);
        Assert.Single(game.Log.Lines, line => line.Contains("ORDER_JSON_NAME"));
    }
}
