/*
 * Checks which windows the park asks for, and when, without showing any. A recorder takes the
 * place of the window layer and notes each request to open as a short text, so a test compares a
 * list of texts with what should have appeared, in order. The recorder attaches itself to the
 * running game's BattleMgr, so it must be created after the game has started and before the action
 * under test.
 */
namespace Velmora.Park.Tests;

public sealed class OpenerTests
{
    /// <summary>Notes what the park asks to have opened.</summary>
    sealed class Opened : List<string>, IParkWindows
    {
        /// <summary>
        /// Creating the recorder is enough to connect it. Requests made before this point are not
        /// in the list.
        /// </summary>
        public Opened() => BattleMgr.Instance.Windows = this;

        public void Open(ParkWindow window) => Add($"{window}");
        /// <summary>
        /// Closing is left out on purpose of the list, which therefore shows what was asked for and
        /// not what is still open.
        /// </summary>
        public void Close(ParkWindow window) { }
        public void OpenNotice(TipType type, string icon) => Add($"{type}:{icon}");
        public void OpenCashOffer(ADType rewardType) => Add($"{rewardType}");
        public void OpenFlyReward(ADType type) => Add($"{type}");
        public void OpenCoinTip(long reward) => Add($"{reward}");
        public void OpenPrestige(int sceneID) => Add($"Prestige:{sceneID}");
    }

    [Fact]
    public void The_park_speaks_up_when_there_is_news_and_only_then()
    {
        using var game = Parks.Classic("order_enable=true order_lvl_unlock=3");
        var opened = new Opened();

        game.Raise(UpgradeType.Cars, toLevel: 5);
        game.Away(seconds: 60);
        GradeMgr.Instance.AddGrade(1, 1);
        // Each of the three actions stops just short of news: five cars, an absence too short to
        // be paid, and grade 2 while orders unlock at 3.
        Assert.Empty(opened);

        game.Raise(UpgradeType.Cars, toLevel: 6);
        game.Away(seconds: 600);
        GradeMgr.Instance.AddGrade(1, 1);
        // This takes the grade from 3 to 4. The unlock notice belongs to reaching 3 and must not
        // be repeated here.
        GradeMgr.Instance.AddGrade(1, 1);
        Assert.Equal(["OrbitUp:Track", "Offline", "OrderUnlock:Face"], opened);
    }

    [Fact]
    public void The_order_button_opens_the_window_that_fits_the_order()
    {
        using var game = Parks.Classic("order_enable=true");
        var opened = new Opened();
        var offer = OrderMgr.Instance.orderShowInfoList[0];

        Send.SendMsg(SendType.BtnOrderClick);
        Send.SendMsg(SendType.SelectOrder, offer);
        OrderMgr.Instance.OrderTime = 0;
        Send.SendMsg(SendType.BtnOrderClick);
        Send.SendMsg(SendType.TryAddOrderCount, offer.targets[0], 1, (double)offer.taskValue[0]);
        Send.SendMsg(SendType.BtnOrderClick);

        // Three clicks and one selection give four windows. Order is opened by the selection
        // itself; the clicks give the choice, the expired order and the reward, as the order's
        // state changes between them.
        Assert.Equal(["OrderSelect", "Order", "OrderOutTime", "OrderGetReward"], opened);
    }

    /// <summary>
    /// World and prestige windows are separate requests. With prestige off only the world window
    /// opens, design 1 suppresses both, and design 2 allows both.
    /// </summary>
    [Theory]
    [InlineData("prestige_enabled=false prestige_design=1", "Scene")]
    [InlineData("prestige_enabled=true prestige_design=1", "")]
    [InlineData("prestige_enabled=true prestige_design=2", "Scene Prestige:1")]
    public void The_first_prestige_design_has_no_world_windows(string tune, string windows)
    {
        using var game = Parks.Classic(tune);
        var opened = new Opened();

        BattleMgr.Instance.OpenSceneWindow(open: true);
        BattleMgr.Instance.OpenPrestigeWindow(1);

        Assert.Equal(windows, string.Join(' ', opened));
    }
}
