/*
 * Buys ornaments in their window and checks prices, effects, level locks and what is built in the
 * park. Opened prepares the first world with a given level and gold, then opens the window, and
 * Row gives the path of an ornament's row. The tests compare the gold a tap moves with the price
 * on the button, and the number of grades with the parts that show in the scene.
 */
using Velmora.UI.Controls;
using Velmora.World.Scene;

namespace Velmora.UI.Tests.Upgrades;

public sealed class OrnamentTests
{
    /// <summary>
    /// The two texts are the effect shown before the first purchase and after the last one.
    /// </summary>
    [Theory]
    [InlineData(OrnType.Balloons, "Balloons", "+1", "+5")]
    [InlineData(OrnType.Icecream, "Ice cream", "+10%", "+30%")]
    [InlineData(OrnType.Fastfood, "Fast food", "+10%", "+50%")]
    [InlineData(OrnType.Airship, "Airship", "+10%", "+40%")]
    public void Each_ornament_is_built_to_its_last_grade_at_the_prices_shown(OrnType type, string title, string first, string last)
    {
        using var game = Opened(grade: 8, gold: 5_000_000);
        string row = Row(type);
        Assert.Equal((title, first), (game.Text($"{row}/txtTitle"), game.Text($"{row}/txtDesc/txtMultiple")));

        // Arguments are evaluated from left to right, so the price is read before the tap changes
        // it. A purchase yields a negative gain: -2000 is negated to 2000 and then shortened like
        // the label.
        for (int grade = 0; grade < game.Ornament(type).refOrnament.MaxGrade; grade++)
            Assert.Equal(game.Text($"{row}/btnLock/txtCost"), (-game.GainFrom($"{row}/btnLock")).Short());

        Assert.Equal(last, game.Text($"{row}/txtDesc/txtMultiple"));
        Assert.True(game.IsShown($"{row}/btnSelect"));
        game.Tap("OrnamentWindow/imgBG/btnClose");
        var built = SceneCtrl.Instance.GetSceneGo("Meadow")!.Ornaments.Root.Child(type.ToString());
        // Each grade bought switches on one more child of the ornament, so a fully built one shows
        // MaxGrade active children.
        Assert.Equal(game.Ornament(type).refOrnament.MaxGrade, built.Children.Count(grade => grade.Active));
    }

    [Fact]
    public void The_offer_makes_an_ornament_buyable_early_and_the_last_affordable_purchase_closes_the_window()
    {
        using var game = Opened(grade: 2, gold: 2000);
        var announcements = game.Hear(SendType.OrnamentUnlock);
        string row = Row(OrnType.Balloons);
        Assert.Equal("Lv.4", game.Text($"{row}/btnLock/imgLock/txtLock"));
        Assert.False(game.IsShown($"{Row(OrnType.Icecream)}/btnAd"));
        // The balloons are locked until level 4 and the game is at level 2, so this tap buys
        // nothing. Taking the offer lifts the lock without spending gold, and the next tap pays
        // the price.
        Assert.Equal(0, game.GainFrom($"{row}/btnLock"));

        Assert.Equal(0, game.GainFrom($"{row}/btnAd"));
        Assert.Equal(-2000, game.GainFrom($"{row}/btnLock"));

        // The purchase used up all 2000 gold, and with nothing left to afford the window closes by
        // itself.
        Assert.DoesNotContain("OrnamentWindow", game.Windows);
        Assert.Single(announcements);
    }

    [Fact]
    public void Where_ornaments_fly_in_the_window_sells_nothing()
    {
        using var game = Opened(grade: 6, gold: 100_000, tune: "qorv_fly_ornament=true");
        string row = Row(OrnType.Airship);

        Assert.Equal("+0%", game.Text($"{row}/txtDesc/txtMultiple"));
        // Level 6 and 100,000 gold are given so that neither a lack of gold nor a low level
        // explains the missing buttons.
        Assert.False(game.IsShown($"{row}/btnLock") || game.IsShown($"{row}/btnAd"));
    }

    static string Row(OrnType type) => $"OrnamentWindow/imgBG/plane/sr/list/ornament[{(int)type}]";

    static TestGame Opened(int grade, long gold, string tune = "")
    {
        // Orders and the saboteur are switched off for these tests, and the caller's own settings
        // are added after them.
        var game = Parks.PastTutorials(tune: $"order_enable=false saboteur_enabled=false {tune}");
        GradeMgr.Instance.SetGrade(SceneMgr.FirstWorld, grade);
        game.Gold = gold;
        BattleMgr.Instance.OpenOrnamentWindow();
        return game;
    }
}
