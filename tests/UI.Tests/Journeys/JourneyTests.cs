/*
 * Plays whole stretches of the game from a new save until the second world is owned, once in the
 * default design, once where worlds slide and once where parks are sold. Player does the waiting,
 * growing and saving with taps alone, and the tests steer it by conditions read from the managers.
 * The helpers each carry one feature from its HUD button to its result, and check that result
 * before the journey goes on.
 */
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Journeys;

/// <summary>From a new save to the second world, by each of the three ways there.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// The tests append a zero-based index, so [1] is the second world.
    /// </summary>
    const string Worlds = "SceneWindow/imgBG/plane/sr/list/scene";

    static SceneInfo Lagoon => SceneMgr.Instance.infoList[1];
    static SceneSkin MeadowSkins => SkinMgr.Instance.GetInfo(SceneMgr.FirstWorld)!;

    [Fact]
    public void A_player_meets_orders_ornaments_and_skins_then_buys_a_world_and_takes_a_prestige()
    {
        using var game = TestGame.Start();
        var player = new Player(game);

        player.GrowUntil(() => game.IsShown(Buttons + "btnOrder"));
        FinishAnOrder(game, player);
        // Spending goes on until the world comes up for sale; the gold for it is saved later,
        // after the ornaments and skins have been paid for.
        player.GrowUntil(() => Lagoon.CanBuy);
        LetAnOrderRunOut(game, player);
        BuildEachOrnament(game, player);
        BuyAndUseSkins(game, player);

        player.SaveUntil(Lagoon.CanUnlock);
        player.Open(Buttons + "btnScene");
        // This button leads to the world while it is still locked, and the sale sign there makes
        // the purchase.
        game.Tap($"{Worlds}[1]/Buttons/btnReady");
        player.Open("MainWindow/NewSceneUnlock/btnBuy");
        Assert.True(Lagoon is { IsUnlock: true, IsCurrent: true });

        player.Open(Buttons + "btnScene");
        game.Tap($"{Worlds}[0]/Buttons/btnPrestige");
        game.Tap("PrestigeWindow/imgBG/Select/btnNormal");
        // The prestige starts the first world over: back to one car, with one prestige level
        // gained.
        Assert.Equal((1, 1, 1), (game.World.sceneID, game.World.upgrade.carCount, PrestigeMgr.Instance.GetInfo(1)!.Level));
    }

    [Fact]
    public void Where_worlds_slide_the_second_is_reached_by_a_drag_and_bought()
    {
        using var game = TestGame.Start(group: "swipe");
        var player = new Player(game);
        player.GrowUntil(() => Lagoon.CanBuy);
        player.SaveUntil(Lagoon.CanUnlock);

        // The drag runs 450 pixels to the left in fixed coordinates, so it depends on the default
        // screen being at least 600 wide.
        game.Drag(new(600, 600), new(150, 600));
        player.Open("MainWindow/UnlockScene/btnUnlock");

        Assert.True(Lagoon is { IsUnlock: true, IsCurrent: true });
    }

    [Fact]
    public void Where_parks_are_sold_a_cart_is_collected_and_the_sale_opens_the_second_world()
    {
        using var game = TestGame.Start(group: "sell");
        var player = new Player(game);
        player.GrowUntil(() => game.IsShown(Top + "NewWorld/BG/getReward"));

        player.Open(Buttons + "btnSkin");
        game.Tap("NewSkinWindow/imgBG/Cars/list/skin[9]");
        TapTwice(game, "NewSkinWindow/imgBG/btnCollect");
        // The cart at index 9 has id 109, as the one at index 1 has 101 in BuyAndUseSkins.
        Assert.Equal(109, MeadowSkins.CurCartSkinID);

        player.Open(Top + "NewWorld");
        game.Tap("NewWorldWindow/imgBG/btnEnterNewWorld");
        Assert.True(Lagoon is { IsUnlock: true, IsCurrent: true });
    }

    static void FinishAnOrder(TestGame game, Player player)
    {
        StartAnOrder(game, player);
        // Ordinary growth has to fill the order; nothing is added to its count directly.
        player.GrowUntil(() => OrderMgr.Instance.State == OrderState.Done);
        player.Open(Top + "Order");
        game.Tap("OrderGetRewardWindow/Root/btnClose");
        Assert.Equal(OrderState.None, OrderMgr.Instance.State);
    }

    static void LetAnOrderRunOut(TestGame game, Player player)
    {
        StartAnOrder(game, player);
        // Comes back a minute after the order's time has run out, so the outcome does not hang on
        // the last second.
        game.Away(seconds: OrderMgr.Instance.OrderTime + 60);
        Assert.Contains("OrderOutTimeWindow", game.Windows);
        player.Dismiss();
    }

    /// <summary>
    /// Goes through the order window as a player would, and takes the first order. The order button
    /// must already be on the HUD.
    /// </summary>
    static void StartAnOrder(TestGame game, Player player)
    {
        player.Open(Buttons + "btnOrder");
        game.Tap("OrderSelectWindow/Root/oderRoot/orders[0]/btnUpgrade");
    }

    static void BuildEachOrnament(TestGame game, Player player)
    {
        foreach (var type in Enum.GetValues<OrnType>())
        {
            player.SaveUntil(game.Ornament(type).CanUnlock);
            player.Open(Buttons + "btnOrnament");
            // The enum's number doubles as the index in the list, so the two have to stay in the
            // same order.
            game.Tap($"OrnamentWindow/imgBG/plane/sr/list/ornament[{(int)type}]/btnLock");
            Assert.Equal(1, game.Ornament(type).Grade);
        }
    }

    static void BuyAndUseSkins(TestGame game, Player player)
    {
        foreach (var kind in Enum.GetValues<SkinType>())
        {
            // Index 1 is the first skin after the one at the head of the list. Saving comes before
            // each purchase, because the one before has spent gold.
            player.SaveUntil(MeadowSkins.GetTypeList(kind)[1].CanUnlock);
            player.Open(Buttons + "btnSkin");
            TapTwice(game, $"SkinWindow/imgBG/scroll/list/{kind}/list/skin[1]/Button");
        }
        // Checked after both kinds, so putting on the rails must not have taken off the cart.
        Assert.Equal((101, 201), (MeadowSkins.CurCartSkinID, MeadowSkins.CurRailSkinID));
    }

    /// <summary>The first tap gets a skin, and the second puts it on.</summary>
    static void TapTwice(TestGame game, string button)
    {
        game.Tap(button);
        game.Tap(button);
    }
}
