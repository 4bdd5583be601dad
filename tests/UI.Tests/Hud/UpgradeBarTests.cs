/*
 * Checks the rows of the upgrade bar: what a tap buys or refuses, how the price and the progress
 * are shown, and when free levels are offered. Tests fix the purse with Hold to an amount that
 * makes the outcome plain, tap a row, and read the level, gold, sound and sprites afterwards.
 * Small helpers read the coin and the pulse of a row by its name.
 */
using static Velmora.UI.Tests.Hud.HudPlay;

namespace Velmora.UI.Tests.Hud;

public sealed class UpgradeBarTests
{
    [Fact]
    public void A_tap_pulses_the_row_and_buys_what_can_be_afforded_and_warns_of_what_cannot()
    {
        using var game = StartAt(grade: 1);
        // Speed costs 150 at its first level, so 160 buys it once and leaves 10, too little for
        // the ticket.
        game.Hold(gold: 160);
        Assert.Equal("gold_on", Coin(game, "Speed"));

        game.Tap(Bar + "Speed");
        Assert.Equal(("cost", 10, "Lv.2"), (game.Audio.LastEffect, game.Gold, game.Text(Bar + "Speed/imgBG/layout/info/txtLv")));
        Assert.True(Swollen(game, "Speed"));

        game.Play(seconds: 0.6);
        Assert.False(Swollen(game, "Ticket"));
        game.Tap(Bar + "Ticket");
        Assert.Equal(("warning", 10, 1), (game.Audio.LastEffect, game.Gold, game.World.upgrade.GetLv(UpgradeType.Ticket)));
        game.Play(seconds: 0.1);
        // The refused row swells like a bought one but keeps its place.
        Assert.Equal((true, true), (Swollen(game, "Ticket"), game.StandsStill(Bar + "Ticket/imgBG")));
        Assert.Equal("gold_off", Coin(game, "Ticket"));
    }

    [Fact]
    public void The_cars_price_has_a_larger_coin_and_at_the_top_it_reads_Max_in_every_language()
    {
        using var game = TestGame.Start(tune: "saboteur_enabled=false", language: "ru-RU");
        BattleMgr.Instance.SkipTutorials();
        // Cars start at level 1, so 23 free levels make 24 and the tap buys the 25th, the top one.
        game.World.upgrade.LvUp(UpgradeType.Cars, free: true, 23);
        game.DismissPopups();
        game.Hold(gold: 1_000_000_000_000);

        game.Tap(Bar + "Cars");

        // The title is translated while Max is not, which shows that the language did take effect.
        Assert.Equal(("Max", "Билет"), (game.Text(Bar + "Cars/imgBG/txtPrice"), game.Text(Bar + "Ticket/imgBG/layout/info/txtTitle")));
        Assert.Equal((55, 42), (CoinSize(game, "Cars"), CoinSize(game, "Ticket")));
    }

    static float CoinSize(TestGame game, string row) => game.Find(Bar + row + "/imgBG/txtPrice/imgCoin").Require<Box>().Size.X;

    /// <summary>
    /// The margin over 1 keeps a rounding error in the scale from counting as a pulse.
    /// </summary>
    static bool Swollen(TestGame game, string row) => game.Find(Bar + row + "/imgBG").LocalScale.X > 1.01f;

    static string? Coin(TestGame game, string row) => game.Find(Bar + row + "/imgBG/txtPrice/imgCoin").Require<Image>().Sprite?.Name;

    [Fact]
    public void The_second_car_costs_what_it_shows_although_its_price_follows_the_ticket()
    {
        using var game = StartAt(grade: 1);
        game.Hold(gold: 900);
        game.Tap(Bar + "Ticket");
        game.Play(seconds: 0.6);
        game.Boost(ADType.InCome);

        // Read after the ticket upgrade and the boost, both of which could shift the price.
        // Parsing needs plain digits, so the amount must stay small enough to be shown without a
        // short form.
        long shown = long.Parse(game.Text(Bar + "Cars/imgBG/txtPrice"));

        Assert.Equal(-shown, game.GainFrom(Bar + "Cars"));
    }

    [Fact]
    public void Free_levels_are_offered_after_a_paid_one_and_once_to_each_row()
    {
        const string FreeTicket = Bar + "Ticket/BtnFreeUpgrade", FreeSpeed = Bar + "Speed/BtnFreeUpgrade";
        using var game = StartAt(grade: 2);
        Assert.False(game.IsShown(FreeTicket));

        // Exactly the price of the speed level, so the purse is empty when the free ticket levels
        // are taken, and 0 gold afterwards shows that they cost nothing.
        game.Hold(gold: 150);
        game.Tap(Bar + "Speed");
        game.Play(seconds: 0.6);
        Assert.Equal("Lv +2", game.Text(FreeTicket + "/Desc/TextLevel"));
        game.Tap(FreeTicket);

        // Level 1 plus the two free ones gives 3. The offer then passes to the speed row, as the
        // ticket row has had its turn.
        Assert.Equal((3, 0), (game.World.upgrade.GetLv(UpgradeType.Ticket), game.Gold));
        Assert.Equal((false, true), (game.IsShown(FreeTicket), game.IsShown(FreeSpeed)));
    }

    [Theory]
    [InlineData(5, 5f / 6, false)]
    [InlineData(6, 0, true)]
    [InlineData(24, 0.75f, false)]
    [InlineData(25, 1, true)]
    public void The_cars_bar_fills_towards_each_track_and_celebrates_it(int level, float fill, bool celebrates)
    {
        using var game = StartAt(grade: 1);
        // From level 1 this stops one short of the wanted level, and the tap buys the last: for 6
        // it adds 4 to reach 5. The bar empties at 6 to start on the next track, but stays full at
        // 25, where none follows.
        game.World.upgrade.LvUp(UpgradeType.Cars, free: true, level - 2);
        game.DismissPopups();
        game.Hold(gold: 1_000_000_000_000);

        game.Tap(Bar + "Cars");

        Assert.Equal(fill, game.Find(Bar + "Cars/imgBG/layout/imgProgress/imgFill").Require<Image>().Fill);
        Assert.Equal(celebrates, game.IsShown(Bar + "Cars/Bigupgrade"));
        Assert.Equal(level == 25, game.Text(Bar + "Cars/imgBG/txtPrice") == "Max");
        game.Play(seconds: 3);
        Assert.False(game.IsShown(Bar + "Cars/Bigupgrade"));
    }
}
