/*
 * Checks how a world's experience bar is sized, filled and emptied, and what a new grade pays. The
 * tuning text picks one of several balancing rules, which differ both in bar size and in what
 * earns experience. A full bar does not raise the grade by itself: it sets canLvUp and waits for
 * LevelUp. Grades are kept per world, while CurGrade is a figure for the whole game, and the two
 * can differ.
 */
namespace Velmora.Park.Tests;

public sealed class GradeTests
{
    static GradeMgr Grades => GradeMgr.Instance;
    static GradeInfo Meadow => Grades.GetInfo(1)!;

    [Theory]
    [InlineData("", 1, 50)]
    [InlineData("", 5, 450)]
    [InlineData("qorv_balancing=false", 1, 100)]
    [InlineData("balancing_type=2", 1, 180)]
    [InlineData("balancing_type=2", 2, 900)]
    [InlineData("balancing_type=3", 7, 40)]
    public void Each_rule_sizes_the_bar_from_the_start(string tune, int grade, int size)
    {
        using var game = Parks.Classic(tune, new() { { "Grade", grade } });
        // The restart makes the bar be sized from the saved grade, before anything has been
        // earned.
        game.Restart();

        Assert.Equal((size, false), (Meadow.m_maxExp, Meadow.canLvUp));
    }

    [Theory]
    [InlineData("", 20)]
    [InlineData("new_balancing=true Levels_XP=1.58", 31)]
    [InlineData("balancing_type=2", 50)]
    [InlineData("balancing_type=3", 15)]
    public void Each_rule_has_its_own_source_of_experience(string tune, int afterOneLap)
    {
        using var game = Parks.Classic(tune);

        // Just over one 15-second lap, so one fare has been paid. Under type 2 experience follows
        // gold, and a ticket of 50 gives 50. With Levels_XP the usual 20 becomes 20 * 1.58 = 31.6,
        // counted as 31.
        game.Play(seconds: 15.6);

        Assert.Equal(afterOneLap, Meadow.m_curExp);
    }

    [Theory]
    [InlineData("1.5", 21)]
    [InlineData("1.25", 14)]
    public void The_experience_boost_counts_in_whole_multiples(string power, int gained)
    {
        using var game = Parks.Classic($"bonus_power={power}");
        game.Boost(ADType.Exp);

        // The results fit twice the power, cut to a whole number before multiplying: 2 * 1.5 = 3
        // gives 21, and 2 * 1.25 = 2.5 counts as 2 and gives 14. Cutting afterwards would give 17.
        Meadow.AddExp(7);

        Assert.Equal(gained, Meadow.m_curExp);
    }

    [Fact]
    public void A_fortune_fills_the_bar_and_does_not_wrap()
    {
        using var game = Parks.Classic("balancing_type=2");
        game.Boost(ADType.Exp);

        // Gold is a long but experience is an int. Three billion is already past int.MaxValue
        // before the boost, so the sum has to stop there instead of turning negative.
        CurrencyMgr.Instance.AddGold(1, 3_000_000_000, canAddExp: true);

        Assert.Equal((int.MaxValue, true), (Meadow.m_curExp, Meadow.canLvUp));
    }

    [Fact]
    public void A_full_bar_waits_for_the_player_and_pays_for_the_grade_that_is_left()
    {
        using var game = Parks.Classic();
        Meadow.AddExp(60);
        // The bar holds 50, so the first 60 fills it and this second 60 is lost.
        Meadow.AddExp(60);
        Assert.Equal(60, Meadow.m_curExp);

        InComeMgr.Instance.LevelUp(mul: 1);
        // Five seconds is less than a lap, so no fare mixes with the 2500. The surplus of 10 is
        // not carried over either: the new bar starts at 0.
        game.Play(seconds: 5);

        Assert.Equal((2500, 2, 0, false), (game.Gold, Grades.CurGrade, Meadow.m_curExp, Meadow.canLvUp));
        Assert.Contains("level_achieved:1", game.Files.Read("events.jsonl"));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 13)]
    public void Grades_pass_the_last_only_where_parks_are_sold(bool selling, int reached)
    {
        using var game = Parks.Classic($"qorv_old_world_sell={selling}");

        Grades.AddGrade(1, 12);
        Meadow.AddExp(10_000);

        // World 1 may climb to 13 where parks are sold, but CurGrade stays at 10 in both cases.
        Assert.Equal((reached, 10, selling), (Meadow.m_curGrade, Grades.CurGrade, Meadow.canLvUp));
    }

    [Theory]
    [InlineData(true, 3750)]
    [InlineData(false, 2500)]
    public void Level_up_cash_grows_with_the_prestige_multiplier_where_there_is_prestige(bool prestige, long cash)
    {
        // The multiplier is in the save in both cases, so the second row shows that it is ignored
        // while prestige is off: 2500, not 2500 * 1.5 = 3750.
        using var game = Parks.Classic($"prestige_enabled={prestige}", new() { { "PrestigeMultiplier_1", 1.5f } });

        InComeMgr.Instance.LevelUp(mul: 1);

        Assert.Equal(cash, game.Gold);
    }

    [Fact]
    public void An_old_saves_single_grade_is_shared_among_the_worlds_once()
    {
        using var game = Parks.Classic(save: new() { { "Grade", 25 }, { "Exp", 70 } });

        // Worlds are filled in order with up to 10 grades each: 25 becomes 10, 10 and 5. The old
        // experience goes to the third world, the one still in progress.
        Assert.Equal([10, 10, 5, 0], Enumerable.Range(1, 4).Select(Grades.GetGrade));
        Assert.Equal((70, 3, 3), (Grades.GetInfo(3)!.m_curExp, SceneMgr.Instance.LastSceneID, SceneMgr.Instance.CanBuyCount));
        Assert.False(Grades.CanLvUp(2) || Grades.CanLvUp(3));

        Grades.PrestigeReset(1);
        // If the old grade were shared out again on this launch, world 1 would be back at 10.
        // CurGrade stays 25 because it counts the real grade of 10, not the reset 1.
        game.Restart();
        Assert.Equal((1, 10, 25), (Meadow.m_curGrade, Meadow.m_realGrade, Grades.CurGrade));
    }
}
