/*
 * Checks the two forms of the skin shop: SkinWindow, where carts and rails are bought with coins
 * and gems, and NewSkinWindow of the "sell" group, where earned carts are collected. In both,
 * getting a skin and putting it on are separate taps. OpenSkins starts the game in a given world,
 * raises the grade and opens the shop, and the tests then compare the skins in use, the buttons
 * and the train on the track.
 */
using Velmora.Engine.Headless;
using Velmora.World.Trains;

namespace Velmora.UI.Tests.Skins;

public sealed class SkinWindowTests
{
    const string SkinButton = "MainWindow/MainTop/buttons/btnSkin";
    const string Carts = "SkinWindow/imgBG/scroll/list/Cart/list", Rails = "SkinWindow/imgBG/scroll/list/Rail/list";
    const string Tiles = "NewSkinWindow/imgBG/Cars/list", Collect = "NewSkinWindow/imgBG/btnCollect";

    static SceneSkin Skins => SkinMgr.Instance.GetInfo(SceneMgr.Instance.CurSceneID)!;
    /// <summary>
    /// Fails unless train 0 is on the track, so tests wait for its key before they read this.
    /// </summary>
    static string CarOnTrack => TrainCtrl.Instance.trainDic[0].go.Name;

    [Fact]
    public void A_cart_is_bought_with_coins_and_a_rail_with_gems_and_a_second_tap_puts_each_on()
    {
        using var game = OpenSkins(grade: 7);
        game.Gold = Skins.GetSkinInfo(101)!.cost + 5;
        CurrencyMgr.Instance.CurGem = Skins.GetSkinInfo(205)!.cost + 2;
        // Buttons learn of new money with a delay, so they need this moment before they take a
        // tap.
        game.Play(seconds: 0.6);
        // Measured after the wait, because tickets sold meanwhile have raised the gold above the 5
        // coins left over.
        long spare = game.Gold - Skins.GetSkinInfo(101)!.cost;
        var device = (HeadlessDevice)Host.Current.Device;
        int buzzes = device.Vibrations;

        game.Tap($"{Carts}/skin[1]/Button");
        Assert.InRange(game.Gold, spare, spare + game.Ticket);
        // A purchase plays its sound but must not make the device vibrate.
        Assert.Equal(("cost", buzzes), (game.Audio.LastEffect, device.Vibrations));
        game.Tap($"{Rails}/skin[5]/Button");
        Assert.Equal(2, CurrencyMgr.Instance.CurGem);
        // Both skins are paid for, yet the first ones stay in use until the second tap.
        Assert.Equal((100, 200), (Skins.CurCartSkinID, Skins.CurRailSkinID));
        Assert.Equal("Use", game.Text($"{Carts}/skin[1]/Button"));

        game.Tap($"{Carts}/skin[1]/Button");
        game.Tap($"{Rails}/skin[5]/Button");
        Assert.True(game.IsShown($"{Rails}/skin[5]/Button/imgUse"));
        Assert.False(game.IsShown($"{Rails}/skin[0]/Button/imgUse"));
        // The train with the new cart may not be on the track right away.
        game.PlayUntil(() => TrainCtrl.Instance.trainDic.ContainsKey(0));
        Assert.Equal("train_101", CarOnTrack);

        game.Restart();
        Assert.Equal((101, 205), (Skins.CurCartSkinID, Skins.CurRailSkinID));
    }

    [Fact]
    public void A_skin_out_of_reach_is_grey_and_takes_no_tap_until_it_can_be_paid_for()
    {
        using var game = OpenSkins(grade: 7);
        var cart = Skins.GetSkinInfo(101)!;
        const string Row = $"{Carts}/skin[1]/Button";
        var button = game.Find(Row).Require<Button>();
        string coin = SceneMgr.Instance.GetGoldStr(SceneMgr.FirstWorld, isUI: true);
        Assert.Equal(coin, game.Find(Row + "/txtCost/Image").Require<Image>().Sprite?.Name);
        Assert.False(game.Find($"{Carts}/skin[0]/Button").Require<Button>().Enabled);
        // Remembered so that an unchanged value after the tap shows that no sound was played.
        string? heard = game.Audio.LastEffect;

        // The button is disabled, so the tap goes to its place on the screen. It must neither buy
        // nor sound nor set the button moving.
        game.TapAt(PointerRouter.CenterOf(game.Find(Row)));
        Assert.Equal((false, heard, false), (cart.IsUnlock, game.Audio.LastEffect, button.Enabled));
        Assert.True(game.StandsStill(Row));

        game.Gold = cart.cost;
        game.PlayUntil(() => button.Enabled, within: 1);

        // The button has not heard of this yet, so the tap only greys it.
        game.Gold = 1;
        game.Tap(Row);
        Assert.Equal((false, heard, false), (cart.IsUnlock, game.Audio.LastEffect, button.Enabled));
    }

    [Fact]
    public void The_shop_is_locked_until_its_level_and_then_always_opens_at_the_top()
    {
        using var game = OpenSkins(grade: 6);
        Assert.Equal("Reach level 7 to get amazing skins!", game.Text("SkinWindow/imgBG/imgLock/txtDesc"));
        Assert.False(game.IsShown(Carts));

        game.Press(Key.Back);
        ReachGrade(game, 7);
        game.Tap(SkinButton);
        Assert.False(game.IsShown("SkinWindow/imgBG/imgLock"));
        var top = game.Where($"{Carts}/skin[0]");

        // Scrolls the list away from its top, so that equal heights after reopening prove a reset
        // and not a list that never moved.
        game.Drag(new(375, 400), new(375, 900));
        Assert.True(game.Where($"{Carts}/skin[0]").Y < top.Y);
        game.Tap("SkinWindow/imgBG/btnClose");
        game.Tap(SkinButton);
        Assert.Equal(top.Y, game.Where($"{Carts}/skin[0]").Y, tolerance: 0.001f);
    }

    [Fact]
    public void An_earned_cart_is_collected_for_nothing_and_rides_only_after_OK()
    {
        using var game = OpenSkins(grade: 3, group: "sell");
        // A known amount that collecting must not reduce. Tickets may add to it, hence the check
        // for at least 500.
        game.Gold = 500;
        Assert.False(game.IsShown($"{Tiles}/skin[3]"));

        game.Tap($"{Tiles}/skin[2]");
        Assert.Equal(("Collect Skin", "train_102"), (game.Text(Collect), Preview(game).Name));

        game.Tap(Collect);
        // The first tap only makes the cart the player's own and turns the button into OK; cart
        // 100 stays in use until the second.
        Assert.Equal(("OK", 100), (game.Text(Collect), Skins.CurCartSkinID));
        Assert.False(game.IsShown($"{Tiles}/skin[2]/imgAds"));
        Assert.True(game.Gold >= 500);

        game.Tap(Collect);
        Assert.Equal(["MainWindow"], game.Windows);
        game.PlayUntil(() => TrainCtrl.Instance.trainDic.ContainsKey(0));
        Assert.Equal("train_102", CarOnTrack);
    }

    [Theory]
    [InlineData(1, "train_100")]
    [InlineData(3, "wheel_100")]
    public void The_picker_reopens_on_the_cart_in_use_turning_on_its_stand(int world, string model)
    {
        using var game = OpenSkins(grade: 3, group: "sell", world);
        var first = Preview(game);
        game.Tap($"{Tiles}/skin[1]");
        // Leaving with Back after a look at another cart must not count as a choice.
        game.Press(Key.Back);
        game.Tap(SkinButton);

        // The very same node has to come back, so reopening builds no second model for the cart in
        // use.
        Assert.Same(first, Preview(game));
        Assert.Equal((model, "OK"), (first.Name, game.Text(Collect)));
        Assert.True(game.IsShown($"{Tiles}/skin[0]/active"));

        var facing = first.Forward;
        game.Play(seconds: 1);
        Assert.NotEqual(facing, first.Forward);
    }

    static TestGame OpenSkins(int grade, string? group = null, int world = 1)
    {
        // The world is both made current and marked as unlocked in the save, so that the game can
        // start in one other than the first.
        MemorySave save = new() { { "CurSceneIDKey", world }, { $"SceneUnLockKey_{world}", 1 } };
        var game = Parks.PastTutorials(group, "qorv_tutorial=false", save);
        // The grade comes before the tap, since it decides whether the shop is locked and which
        // carts are earned.
        ReachGrade(game, grade);
        game.Tap(SkinButton);
        return game;
    }

    /// <summary>Whatever the new grade announces is dismissed.</summary>
    static void ReachGrade(TestGame game, int grade)
    {
        GradeMgr.Instance.SetGrade(game.World.sceneID, grade);
        game.Play(seconds: 3);
        // MainWindow is in the list as well, so more than one entry means that something was
        // announced. Back is pressed only then, and closes a single window.
        if (game.Windows.Count > 1) game.Press(Key.Back);
    }

    /// <summary>
    /// Requires exactly one active model on the stand, so a cart left visible beside the chosen one
    /// fails here.
    /// </summary>
    static Node Preview(TestGame game) => Assert.Single(game.Find("NewSkinWindow/imgBG/model/modelPoint").Children, model => model.Active);
}
