/*
 * Follows a newcomer through the tutorial and checks what is held back until it is over. The saved
 * keys ForceTutorial and TutorialIndex place a game at a chosen point, after which upgrades and
 * level-ups move the current step on. Listeners from Hear record messages from the moment they are
 * attached, so they are set up before the action that should, or should not, cause a message.
 */
namespace Velmora.Park.Tests;

public sealed class TutorialTests
{
    static BattleMgr Play => BattleMgr.Instance;

    /// <summary>
    /// The gift of 450 needs the tutorial switched on, grade 1 and no gold at all; a single saved
    /// coin prevents it. A higher grade or a disabled tutorial counts as already taught.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "0", 450, false)]
    [InlineData(true, 1, "1", 1, false)]
    [InlineData(true, 2, "0", 0, true)]
    [InlineData(false, 1, "0", 0, true)]
    public void Only_a_penniless_newcomer_is_given_gold_to_learn_with(bool tutorial, int grade, string saved, long gold, bool taught)
    {
        using var game = Parks.Classic($"tutorial_enabled={tutorial} balancing_type=2", new() { { "Grade", grade }, { "Gold_1", saved } });

        Assert.Equal((gold, taught, 0), (game.Gold, Play.CompleteForceTutorial, GradeMgr.Instance.GetInfo(1)!.m_curExp));
    }

    [Fact]
    public void The_three_steps_lead_from_the_ticket_upgrade_to_the_first_level_up()
    {
        using var game = Parks.Classic("tutorial_enabled=true", new() { { "ForceTutorial", 1 }, { "TutorialIndex", 1 } });
        game.Gold = 9000;
        var incomePanel = game.Hear(SendType.ShowIncome);
        // Other upgrades are locked during the ticket step, and speed stands for them here.
        Assert.False(game.World.upgrade.CanUpgrade(UpgradeType.Speed));

        game.World.upgrade.LvUp(UpgradeType.Ticket, free: false, addLv: 1);
        game.World.upgrade.LvUp(UpgradeType.Ticket, free: false, addLv: 1);
        Assert.Equal(TutorialType.LvUp, Play.GetCurType());
        Assert.True(game.World.upgrade.CanUpgrade(UpgradeType.Speed));
        // The step is written to the save as soon as it changes, so a restart would resume at
        // LvUp.
        Assert.Equal((int)TutorialType.LvUp, game.Preferences.ReadInt("TutorialIndex"));

        InComeMgr.Instance.LevelUp(mul: 1);
        InComeMgr.Instance.LevelUp(mul: 1);
        Assert.Equal(TutorialType.Null, Play.GetCurType());
        // The income panel is announced once, although LevelUp was called twice.
        Assert.Single(incomePanel);
    }

    /// <summary>
    /// Levelling up too soon must not skip the lesson: the step stays at the ticket upgrade and
    /// speed stays locked.
    /// </summary>
    [Fact]
    public void A_level_collected_at_the_ticket_step_leaves_the_ticket_lesson_in_hand()
    {
        using var game = Parks.Classic("tutorial_enabled=true", new() { { "ForceTutorial", 1 }, { "TutorialIndex", 1 } });

        InComeMgr.Instance.LevelUp(mul: 1);

        Assert.Equal(TutorialType.TicketUpgrade, Play.GetCurType());
        Assert.False(game.World.upgrade.CanUpgrade(UpgradeType.Speed));
    }

    /// <summary>
    /// The absence is 600 seconds in both cases, so the saved ForceTutorial value alone decides
    /// whether the offline window opens.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Nobody_is_welcomed_back_before_the_first_lap_is_over(int lapDone, bool welcomed)
    {
        using var game = Parks.Classic("tutorial_enabled=true", new() { { "ForceTutorial", lapDone } });

        game.Away(seconds: 600);

        Assert.Equal(welcomed, game.Windows.Contains("OffLineWindow"));
    }

    [Fact]
    public void A_guided_newcomer_is_left_alone_and_meets_the_mascot_a_second_after_the_first_level_up()
    {
        using var game = Parks.Classic("qorv_tutorial=true");
        var mascot = MascotMgr.Instance.Current!;
        var offers = game.Hear(SendType.ShowQorvFly);

        // A stretch of 70 seconds without the mascot or an offer shows that they are held back,
        // not merely late.
        game.Play(seconds: 70);
        Assert.Equal(MascotState.Null, mascot.state);
        Assert.Empty(offers);

        GradeMgr.Instance.AddGrade(1, 1);
        Assert.Equal(1, game.PlayUntil(() => mascot.state == MascotState.GotoFinal), tolerance: 0.1);
    }

    /// <summary>
    /// Each arrival is tested on both sides of its threshold: silent for 70 seconds one grade
    /// below, then present within 10 seconds at the grade itself.
    /// </summary>
    [Theory]
    [InlineData(SendType.ShowQorvFly, 3)]
    [InlineData(SendType.ShowGoldADBtn, 5)]
    [InlineData(SendType.SaboteurMsg, 6)]
    public void After_the_guide_boosts_double_gold_and_the_saboteur_each_wait_for_their_grade(SendType arrival, int grade)
    {
        using var game = Parks.Classic("qorv_tutorial=true saboteur_enabled=true qorv_new_fly_random_popcorn=false");
        // The guide would hold these arrivals back whatever the grade, so it is ended first.
        Play.SkipTutorials();
        var arrivals = game.Hear(arrival);

        GradeMgr.Instance.SetGrade(1, grade - 1);
        game.Play(seconds: 70);
        Assert.Empty(arrivals);

        GradeMgr.Instance.SetGrade(1, grade);
        game.PlayUntil(() => arrivals.Count > 0, within: 10);
    }

    [Fact]
    public void The_first_lap_waits_for_a_rider()
    {
        using var game = Parks.Classic("tutorial_enabled=true");
        PrestigeMgr.ResetWorld(1);

        // Twenty seconds is more than a full lap of 15, yet the car has not moved.
        game.Play(seconds: 20);
        Assert.Equal(0, game.Cars[0].progress);

        Play.CompleteForceTutorial = true;
        game.Play(seconds: 3);
        // Once the flag is set the car leaves at once: 3 of 15 seconds is 0.2 of the lap.
        Assert.Equal(0.2, game.Cars[0].progress, tolerance: 0.01);
    }
}
