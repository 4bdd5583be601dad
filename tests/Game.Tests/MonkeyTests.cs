using Velmora.Playtest;
using Velmora.Playtest.Abuse;

namespace Velmora.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("classic")]
    [InlineData("swipe")]
    [InlineData("sell")]
    public void A_monkey_with_money_gets_far_and_breaks_nothing(string? group)
    {
        using var game = TestGame.Start(group: group);

        new Monkey(game, seed: 1) { IsRich = true }.Play(TimeSpan.FromMinutes(10));

        Assert.True(GradeMgr.Instance.CurGrade > 1);
    }

    [Fact]
    public void A_label_that_a_fresh_opening_would_change_is_found_stale()
    {
        using var game = Parks.PastTutorials();
        Freshness.Check(game);

        game.Find("MainWindow/MainTop/Level/txtLv").Require<Label>().Text = "LEVEL 99";

        var stale = Assert.Throws<PlaytestException>(() => Freshness.Check(game));
        Assert.Contains("MainWindow/MainTop/Level/txtLv read \"LEVEL 99\"", stale.Message);
    }

    [Fact]
    public void A_finished_park_that_has_lost_its_tutorial_step_is_not_asked_for_the_impossible()
    {
        using var game = TestGame.Start(new() { { "Grade", 10 }, { "1_Cars", 25 }, { "NewTutorialIndex", 3 } });

        game.Tap("#Station");

        Assert.Contains("StationWindow", game.Windows);
        Assert.True(game.IsShown("MainWindow/MainTop"));
    }
}
