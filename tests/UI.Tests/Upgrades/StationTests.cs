/*
 * Tests the station window: paid levels, refused ones, free offers and the rebuilding of the
 * gates. Opened skips the tutorials, sets the gold and opens the window; Row gives a station row's
 * path. Time matters here, because offers appear only after a delay, so the tests play the game
 * forward before they look.
 */
namespace Velmora.UI.Tests.Upgrades;

public sealed class StationTests
{
    [Fact]
    public void A_level_costs_what_it_shows_and_is_refused_without_the_gold()
    {
        using var game = Opened(gold: 1000);
        string row = Row(StationType.Customers);
        Assert.Equal(["1.0", "1.1", "1.0k"], ((string[])["txtCur", "txtCur/txtArrow/txtNext", "btnUpgrade/txtCost"])
            .Select(label => game.Text($"{row}/{label}")));

        // The 1000 gold pays for exactly one level, so the second tap finds none and must be
        // refused.
        Assert.Equal(-1000, game.GainFrom($"{row}/btnUpgrade"));
        Assert.Equal(0, game.GainFrom($"{row}/btnUpgrade"));
        game.Play(seconds: 0.1);

        Assert.Equal(("warning", true), (game.Audio.LastEffect, game.StandsStill($"{row}/btnUpgrade")));
        string coin = SceneMgr.Instance.GetGoldStr(SceneMgr.FirstWorld, isUI: true);
        Assert.Equal(coin, game.Find($"{row}/btnUpgrade/txtCost/imgCoin").Require<Image>().Sprite?.Name);
        // The value announced as next has become the current one, and the refused tap did not
        // raise it again.
        Assert.Equal("1.1", game.Text($"{row}/txtCur"));
    }

    [Fact]
    public void An_offer_comes_after_a_second_and_goes_once_the_level_is_affordable()
    {
        using var game = Opened(gold: 0);
        string offer = $"{Row(StationType.WaitingArea)}/btnAd";

        // PlayUntil returns the time that passed, which puts the offer at about one second.
        Assert.InRange(game.PlayUntil(() => game.IsShown(offer)), 0.9f, 1.1f);
        game.Gold = 1000;

        game.PlayUntil(() => !game.IsShown(offer), within: 0.6f);
    }

    [Fact]
    public void Free_gates_stop_at_the_maximum_and_are_built_when_the_window_closes()
    {
        using var game = Opened(gold: 0);
        var rebuilds = game.Hear(SendType.RefreshCheckPoint);
        string row = Row(StationType.CheckPoint);
        // Waits a little over the second that an offer takes to appear.
        game.Play(seconds: 1.1);

        for (int gate = 0; gate < 4; gate++) Assert.Equal(0, game.GainFrom($"{row}/btnAd"));
        game.Play(seconds: 1.1);

        Assert.Equal(("4", "Max"), (game.Text($"{row}/txtCur"), game.Text($"{row}/btnUpgrade/txtCost")));
        Assert.False(game.IsShown($"{row}/btnAd") || game.IsShown($"{row}/txtCur/txtArrow"));
        // The gates are raised already, but no rebuild may be sent while the window is open.
        Assert.Empty(rebuilds);

        game.Tap("StationWindow/imgBG/btnClose");
        // Opened and closed again without a purchase, which must not send a second rebuild.
        BattleMgr.Instance.OpenStationWindow();
        game.Press(Key.Back);

        Assert.Single(rebuilds);
    }

    static string Row(StationType type) => $"StationWindow/imgBG/plane/sr/list/station[{(int)type}]";

    static TestGame Opened(long gold)
    {
        var game = Parks.PastTutorials();
        game.Gold = gold;
        BattleMgr.Instance.OpenStationWindow();
        return game;
    }
}
