/*
 * Takes orders through their life: chosen from OrderSelectWindow, run in OrderWindow, and ended
 * either by finished tasks, which lead to OrderGetRewardWindow, or by time, which leads to
 * OrderOutTimeWindow. Most tests begin with WithFirstOrderRunning and then force the end with
 * FinishTasks or RunOut. These helpers send messages or set the remaining time instead of playing
 * an order through, and they check the open windows where the next step depends on them.
 */
namespace Velmora.UI.Tests.Orders;

public sealed class OrderWindowTests
{
    const string OrderButton = "MainWindow/MainTop/buttons/btnOrder", Offers = "OrderSelectWindow/Root/oderRoot/orders";
    const string Running = "OrderWindow/Root/information", FirstCount = $"{Running}/mission/order[0]/count/txtCount";

    /// <summary>
    /// Looked up at each use, so it is the manager of the game now running and not one kept from an
    /// earlier test.
    /// </summary>
    static OrderMgr Orders => OrderMgr.Instance;

    [Theory]
    [InlineData("btnClose", 1)]
    [InlineData("btnCollect", 3)]
    [InlineData(null, 1)]
    public void A_finished_order_pays_what_its_window_shows_and_three_times_that_for_the_offer(string? button, int times)
    {
        using var game = WithFirstOrderRunning();
        string before = game.Text(FirstCount);
        // No message is sent here: the count has to move through the running park alone.
        game.PlayUntil(() => game.Text(FirstCount) != before);

        FinishTasks();
        Assert.Equal(["MainWindow", "OrderGetRewardWindow"], game.Windows);
        // Reward and gold are read before the answer, because closing the window pays and resets
        // the order.
        long reward = (long)Orders.rewardNum, gold = game.Gold;
        Assert.Equal("+" + ToolMgr.Instance.AcCoin(reward, ToolMgr.ShortForm), game.Text("OrderGetRewardWindow/Root/img/gold/txtGold"));

        if (button is null) game.Press(Key.Back);
        else game.Tap($"OrderGetRewardWindow/Root/{button}");

        // The park may sell a ticket while the tap is played, hence the upper bound of one ticket
        // more. For a reward of 100 and btnCollect the gain lies between 300 and 300 plus a
        // ticket.
        Assert.InRange(game.Gold - gold, reward * times, reward * times + game.Ticket);
        Assert.Equal(["MainWindow"], game.Windows);
        Assert.Equal(OrderState.None, Orders.State);
    }

    [Fact]
    public void An_order_that_asks_for_nothing_goes_straight_to_its_reward()
    {
        // A difficulty of 0 leaves the tasks with nothing to count, so choosing the order must
        // finish it without OrderWindow coming up.
        using var game = Hud.HudPlay.StartAt(grade: 4, tune: "order_difficulty_low=0");

        Send.SendMsg(SendType.SelectOrder, Orders.orderShowInfoList[0]);

        Assert.Equal(["MainWindow", "OrderGetRewardWindow"], game.Windows);
    }

    [Fact]
    public void An_order_that_runs_out_waits_for_an_answer_and_can_be_given_another_hour()
    {
        using var game = WithFirstOrderRunning();
        game.Play(seconds: 2.5);
        Assert.Equal("Time left: 01:29:58", game.Text($"{Running}/time/txtTime"));

        RunOut(game);
        game.Press(Key.Back);
        // The expired order is still unanswered after Back, so its button has to lead to the
        // out-of-time window again; the next tap depends on that.
        game.Tap(OrderButton);
        game.Tap("OrderOutTimeWindow/Root/btn/btnAddTime");

        Assert.Equal(["MainWindow", "OrderWindow"], game.Windows);
        // RunOut has used up the old time, so the hour added is all there is.
        Assert.Equal("Time left: 01:00:00", game.Text($"{Running}/time/txtTime"));
    }

    [Fact]
    public void Giving_up_brings_three_offers_which_can_be_drawn_again()
    {
        using var game = WithFirstOrderRunning();
        RunOut(game);
        game.Tap("OrderOutTimeWindow/Root/btn/btnCancel");
        Assert.Equal(["MainWindow", "OrderSelectWindow"], game.Windows);
        Assert.Equal("02:20:00", game.Text($"{Offers}[1]/txtTime"));

        for (int draw = 0; draw < 5; draw++)
        {
            var old = Orders.orderShowInfoList[2];
            game.Tap("OrderSelectWindow/Root/btnNew");
            Assert.NotSame(old, Orders.orderShowInfoList[2]);
            // The second task row must follow the number of targets. Drawing five times gives
            // orders with one and with two targets a chance to come up.
            Assert.Equal(Orders.orderShowInfoList[2].targets.Count == 2, game.IsShown($"{Offers}[2]/taskRoot/task[1]"));
        }

        var wanted = Orders.orderShowInfoList[2];
        game.Tap($"{Offers}[2]/btnUpgrade");
        Assert.Same(wanted, Orders.CurOrderShowInfo);
    }

    [Theory]
    [InlineData("btnCancel")]
    [InlineData("btnAddTime")]
    public void An_order_finished_behind_the_out_of_time_window_still_pays(string button)
    {
        using var game = WithFirstOrderRunning();
        RunOut(game);
        // The tasks are finished while the out-of-time window is open. Either button must then
        // lead to the reward, even the one that otherwise gives the order up.
        FinishTasks();

        game.Tap($"OrderOutTimeWindow/Root/btn/{button}");

        Assert.Equal(["MainWindow", "OrderGetRewardWindow"], game.Windows);
    }

    [Fact]
    public void The_out_of_time_window_counts_on_as_the_order_goes_on()
    {
        using var game = WithFirstOrderRunning();
        RunOut(game);
        var task = Orders.m_orderInfo.taskInfoList[0];
        string count = "OrderOutTimeWindow/Root/information/mission/order[0]/count/txtCount", before = game.Text(count);

        // Target, world and amount identify the progress. One unit is sent, just enough to move
        // the count without relying on the park.
        Send.SendMsg(SendType.TryAddOrderCount, task.target, task.WorldID, 1.0);

        Assert.NotEqual(before, game.Text(count));
    }

    /// <summary>
    /// Starts a game with orders unlocked from level 1 and takes the first offer. Only one offer is
    /// shown at this stage, unlike the three that follow an order given up. The caller disposes of
    /// the game.
    /// </summary>
    static TestGame WithFirstOrderRunning()
    {
        var game = TestGame.Start(tune: "qorv_tutorial=false order_lvl_unlock=1");
        game.Tap(OrderButton);
        Assert.False(game.IsShown($"{Offers}[1]"));
        game.Tap($"{Offers}[0]/btnUpgrade");
        Assert.Equal(["MainWindow", "OrderWindow"], game.Windows);
        return game;
    }

    /// <summary>
    /// Sends the full target for each task whatever its progress, so an order that has already
    /// moved on is finished as well.
    /// </summary>
    static void FinishTasks()
    {
        foreach (var task in Orders.m_orderInfo.taskInfoList)
            Send.SendMsg(SendType.TryAddOrderCount, task.target, task.WorldID, task.TargetCount);
    }

    /// <summary>
    /// Leaves half a second on the order and plays a whole one, so that it expires in the regular
    /// way. The check of the windows guards the taps that callers make next.
    /// </summary>
    static void RunOut(TestGame game)
    {
        Orders.OrderTime = 0.5f;
        game.Play(seconds: 1);
        Assert.Equal(["MainWindow", "OrderOutTimeWindow"], game.Windows);
    }
}
