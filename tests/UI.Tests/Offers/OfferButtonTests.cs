/*
 * Follows offers made on the button at the top of the screen, in the "swipe" group and with
 * flying_movement at 0. MakeOffer puts an offer there, and a tap starts its boost directly or by
 * way of FlyRewardWindow, after which the first entry of the timer column counts down.
 */
using static Velmora.UI.Tests.Offers.OfferPlay;

namespace Velmora.UI.Tests.Offers;

public sealed class OfferButtonTests
{
    const string Quiet = "flying_movement=0";

    [Theory]
    [InlineData(ADType.Exp, "Exp x2", "", false)]
    [InlineData(ADType.Speed, "Speed x1.5", "bonus_greypattern=true rewarded_bonus_speed=false", false)]
    [InlineData(ADType.InCome, "Money x2", "bonus_greypattern=true", true)]
    public void A_tap_starts_the_boost_whose_timer_then_runs_out(ADType kind, string label, string tune, bool throughPopup)
    {
        using var game = Start("swipe", $"{Quiet} bonus_duration=70 {tune}");
        game.MakeOffer(kind);
        Assert.Equal(label, game.Text($"{OfferButton}/txtDesc"));

        game.Tap(OfferButton);
        if (throughPopup) game.Tap(Take);
        Assert.Equal(AdState.InUse, Offer(kind).state);
        // A bonus_duration of 70 reads 1:10. After 61 s nine are left, and ten more carry it past
        // its end.
        Assert.Equal("1:10", game.Text($"{FirstTimer}/bg/txtTime"));

        game.Play(seconds: 61);
        Assert.Equal("0:09", game.Text($"{FirstTimer}/bg/txtTime"));
        Assert.False(game.IsShown(OfferButton));

        game.Play(seconds: 10);
        Assert.False(game.IsShown(FirstTimer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Popcorn_on_the_button_pays_through_the_popup_and_further_offers_follow(bool firstIsFree)
    {
        using var game = Start("swipe", $"{Quiet} qorv_new_fly=true qorv_first_free_popcorn={firstIsFree}");
        game.MakeOffer(ADType.Popcorn);
        Assert.Equal("popcorn", game.Find($"{OfferButton}/Icon").Require<Image>().Sprite?.Name);

        game.Tap(OfferButton);
        Assert.Equal(!firstIsFree, game.IsShown(Decline));
        // The label is read before GainFrom taps Take, since arguments are evaluated from left to
        // right and the tap closes the popup.
        Assert.Equal(game.Text("FlyRewardWindow/imgBG/txtCoin"), $"+{game.GainFrom(Take)}");

        game.Play(seconds: 1);
        game.PlayUntil(() => game.IsShown(OfferButton), within: 100);
    }

    [Fact]
    public void An_offer_waits_out_a_visit_to_a_locked_world_and_leaves_when_its_time_is_up()
    {
        using var game = Start("swipe", Quiet);
        game.MakeOffer(ADType.Speed);
        game.Play(seconds: 4);

        game.Visit(2);
        game.Play(seconds: 30);
        Assert.False(game.IsShown(OfferButton));

        game.Visit(1);
        // Time in the locked world does not count. MakeOffer's 2 s, the 4 s above and the 1.5 s of
        // this visit make 7.5, half of a 15 s offer; 8.5 more make 16 and end it.
        Assert.Equal(0.5f, game.Find($"{OfferButton}/imgFill").Require<Image>().Fill, tolerance: 0.02f);

        game.Play(seconds: 8.5f);
        Assert.False(game.IsShown(OfferButton));
    }
}
