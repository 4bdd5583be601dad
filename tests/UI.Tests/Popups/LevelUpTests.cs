/*
 * Checks the level-up window: what its buttons pay, how the tuning changes them, and the cart that
 * comes with a level in the "sell" group. Opened gives a game enough experience and taps the
 * level-up button, so a test begins with the window open and the grade still at 1. The grade rises
 * only when the reward is collected.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Tests.Popups;

public sealed class LevelUpTests
{
    const string Panel = "LevelUpWindow/imgBG";

    static int Grade => GradeMgr.Instance.GetGrade(SceneMgr.FirstWorld);

    [Theory]
    [InlineData("btnClose", "txtCoin")]
    [InlineData("btnAD", "btnAD/txtTip")]
    public void A_level_up_pays_what_its_button_shows_and_raises_the_grade(string button, string label)
    {
        using var game = Opened();
        string shown = game.Text($"{Panel}/{label}");
        var bursts = game.Hear(SendType.CoinEffect);

        long paid = game.GainFrom($"{Panel}/{button}");

        Assert.Equal(shown, paid.Gain());
        Assert.Equal(paid, Assert.Single(bursts)[1]);
        Assert.Equal(2, Grade);
        Assert.DoesNotContain("LevelUpWindow", game.Windows);
    }

    [Fact]
    public void With_the_offer_off_only_the_plain_way_collects()
    {
        using var game = Opened(tune: "rewarded_level_up=false");
        game.Play(seconds: 2);
        // The button is still there but disabled, and Back must collect as the plain button does.
        Assert.False(game.Find($"{Panel}/btnAD").Require<Button>().Enabled);

        game.Press(Key.Back);

        Assert.Equal(2, Grade);
    }

    [Fact]
    public void The_tuning_can_hold_the_plain_button_back_at_every_opening()
    {
        using var game = Opened(tune: "dark_pattern_enabled=true");
        for (int opening = 0; opening < 2; opening++)
        {
            // PlayUntil returns the seconds it waited, so the plain button has to appear about 1.5
            // s after the opening, the second time as well as the first.
            Assert.InRange(game.PlayUntil(() => game.IsShown($"{Panel}/btnClose")), 1.4f, 1.6f);
            game.Play(seconds: 0.3);
            game.Tap($"{Panel}/btnClose");
            BattleMgr.Instance.OpenLevelWindow();
        }
        // The experience given by Opened is enough for two levels, from 1 to 3.
        Assert.Equal(3, Grade);
    }

    [Fact]
    public void A_cart_whose_level_is_reached_is_unlocked_and_worn_with_the_level_up()
    {
        using var game = Opened(group: "sell");
        var cart = game.Find($"{Panel}/carIcon/carIconFill").Require<Image>();
        // The fill starts near empty and grows to full within 1.1 s, when the cart counts as
        // reached.
        Assert.InRange(cart.Fill, 0, 0.1f);
        game.Play(seconds: 1.1);
        Assert.Equal(1, cart.Fill);
        string shown = game.Text($"{Panel}/txtCoin");

        long paid = game.GainFrom($"{Panel}/btnCollect");

        Assert.Equal(shown, paid.Gain());
        Assert.Equal(101, SkinMgr.Instance.GetInfo(SceneMgr.FirstWorld)!.CurCartSkinID);
    }

    static TestGame Opened(string tune = "", string? group = null)
    {
        var game = Parks.PastTutorials(group, tune, new() { { "NewTutorialIndex", 6 } });
        Send.SendMsg(SendType.AddExp, SceneMgr.FirstWorld, 100_000);
        game.Tap("MainWindow/MainTop/btnLvUp");
        return game;
    }
}
