/*
 * Checks the button that doubles the ticket income for a while. Tapping it starts the bonus at
 * once, or through DoubleWindow in the "swipe" group, and a countdown then takes the button's
 * place until the time is up. Each test starts a game of its own and reads the outcome from node
 * texts and visibility.
 */
using static Velmora.UI.Tests.Offers.OfferPlay;

namespace Velmora.UI.Tests.Offers;

public sealed class DoubleGoldTests
{
    [Fact]
    public void The_button_doubles_tickets_for_the_minutes_it_names_and_returns_afterwards()
    {
        using var game = Start();
        long ticket = game.Ticket;
        game.Play(seconds: 6);
        Assert.Equal("For 5 min", game.Text($"{GoldButton}/txtTime"));

        game.Tap(GoldButton);
        game.Play(seconds: 1.5f);
        // Of the 300 s named on the button 298.5 are left here, shown as 04:58.
        Assert.Equal((2 * ticket, "04:58", false), (game.Ticket, game.Text($"{GoldCountdown}/Text"), game.IsShown(GoldButton)));

        game.Play(seconds: 300);
        Assert.Equal((ticket, false, true), (game.Ticket, game.IsShown(GoldCountdown), game.IsShown(GoldButton)));
    }

    [Fact]
    public void The_popup_grants_four_hours_which_outlast_a_restart()
    {
        using var game = Start("swipe");
        game.Play(seconds: 6);
        Assert.Equal("4 hours", game.Text($"{GoldButton}/txtTime"));

        game.Tap(GoldButton);
        Assert.Contains("<color=#FF0000>5</color>", game.Text("DoubleWindow/imgBG/txtCount"));
        game.Tap("DoubleWindow/imgBG/btnAD");
        Assert.Equal(["MainWindow"], game.Windows);

        game.Restart();
        game.Play(seconds: 1);
        Assert.True(game.IsShown(GoldCountdown));
        // The prefix accepts 3:59:50 to 3:59:59, which leaves room for the seconds spent on the
        // restart.
        Assert.StartsWith("3:59:5", game.Text($"{GoldCountdown}/Text"));
    }

    [Fact]
    public void A_bonus_that_ends_over_a_locked_world_leaves_neither_a_button_nor_a_gap()
    {
        using var game = Start(tune: "permanent_bonus=false", save: new() { { "DoubleTime", 10f }, { "DoubleGold", 2 } });
        game.MakeOffer(ADType.Exp);
        Offer(ADType.Exp).StartRewardTime(resetTime: true);
        game.Visit(2);
        // The save holds 10 s of bonus, of which MakeOffer and Visit use 3.5, so the countdown
        // still stands here. Once it ends, the order of the two heights must flip.
        Assert.True(game.Where(FirstTimer).Y > game.Where(GoldCountdown).Y);

        game.Play(seconds: 10);
        Assert.False(game.IsShown(GoldCountdown) || game.IsShown(GoldButton));
        Assert.True(game.Where(FirstTimer).Y < game.Where(GoldCountdown).Y);
    }
}
