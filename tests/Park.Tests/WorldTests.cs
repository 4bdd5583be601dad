/*
 * Checks progress across worlds: buying the next one, income from one that was left, prestige, and
 * the grades that ornaments need. World 1 is the starting park and Lagoon is world 2. Gold and
 * grades are kept per world, while game.Gold and game.World follow the current one, so tests that
 * move on ask CurrencyMgr for world 1 by number. Restarts through Crash, or values placed in the
 * save, show what survives outside memory.
 */
using Velmora.Engine.Headless;

namespace Velmora.Park.Tests;

public sealed class WorldTests
{
    static SceneInfo Lagoon => SceneMgr.Instance.GetSceneInfo(2)!;
    static PrestigeInfo Prestige => PrestigeMgr.Instance.GetInfo(1)!;

    [Fact]
    public void The_tenth_grade_makes_the_next_world_buyable_with_the_gold_of_this_one()
    {
        using var game = Parks.Classic();
        // Twice the price is provided so that a second charge would be visible.
        game.Gold = 2 * Lagoon.cost;
        GradeMgr.Instance.SetGrade(1, 9);
        Assert.Equal(0, SceneMgr.Instance.GetCanUpgradeCount());

        GradeMgr.Instance.SetGrade(1, 10);
        Assert.Equal(1, SceneMgr.Instance.GetCanUpgradeCount());

        Lagoon.UnLock(isFree: false);
        Lagoon.UnLock(isFree: false);
        // The second UnLock took nothing, so one price is left. It is read from world 1 because
        // the purchase also moved the player to Lagoon.
        Assert.Equal((Lagoon, Lagoon.cost), (game.World, CurrencyMgr.Instance.GetGold(1)));
    }

    [Fact]
    public void A_later_prestige_multiplies_the_earlier_ones()
    {
        using var game = Parks.Classic("prestige_enabled=true", new() { { "PrestigeMultiplier_1", 2f }, { "PrestigeTotalUpgrade1", 50 } });

        Prestige.LvUp(watchAD: false);

        // A gain of 0.3 for 50 upgrades applies to the saved multiplier 2, giving 2.6; adding the
        // gain would give 2.3.
        Assert.Equal(2 * 1.3f, Prestige.Multiplier, tolerance: 0.0001f);
    }

    /// <summary>
    /// The remembered value of -1e38 is passed over and the gain is worked out from the upgrades:
    /// 500 at 0.6 per hundred gives 1 + 3 = 4.
    /// </summary>
    [Fact]
    public void A_damaged_remembered_prestige_gain_is_not_used_and_leaves_the_multiplier_finite()
    {
        var save = new MemorySave { { "DefaultValues.prestige_multiplier_CurKey", "-1e38" }, { "PrestigeTotalUpgrade1", 500 } };
        using var game = Parks.Classic("prestige_enabled=true", save);

        Prestige.LvUp(watchAD: false);

        Assert.Equal(1 + 0.6f * 5, Prestige.Multiplier, tolerance: 0.0001f);
    }

    [Fact]
    public void A_world_that_is_left_earns_every_five_seconds_while_its_cars_stand_still()
    {
        using var game = Parks.Classic();
        game.Raise(UpgradeType.Ticket, toLevel: 2);
        var car = game.Cars[0];
        game.MoveTo(2);
        // Taken after the move, when the car should already have stopped.
        float left = car.curTime;

        game.Play(seconds: 11);

        // Eleven seconds hold two full periods of five, so world 1 earns 35 twice. The current
        // world earns nothing meanwhile, and the car's time has not advanced.
        Assert.Equal((2 * 35, 0, left), (CurrencyMgr.Instance.GetGold(1), game.Gold, car.curTime));
    }

    /// <summary>
    /// World 3 has no unlock key in the save and 77 does not exist. Both fall back to world 2,
    /// which is unlocked.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(77)]
    public void A_game_left_in_a_locked_or_unknown_world_starts_in_the_last_bought_one(int saved)
    {
        using var game = Parks.Classic(save: new() { { "SceneUnLockKey_2", 1 }, { "CurSceneIDKey", saved } });

        Assert.Equal(2, game.World.sceneID);
    }

    /// <summary>
    /// The fare is 50 times the multiplier, cut to a whole number. As a float 1.18 lies slightly
    /// below its decimal value, so the product falls just short of 59 and gives 58; 1.24 lies
    /// slightly above and gives 62.
    /// </summary>
    [Theory]
    [InlineData(false, 1.18f, 58)]
    [InlineData(true, 1.24f, 62)]
    public void A_prestige_trades_the_park_for_a_lasting_multiplier(bool rewarded, float multiplier, long ticket)
    {
        using var game = Parks.Classic("prestige_enabled=true");
        GradeMgr.Instance.SetGrade(1, 10);
        game.Gold = 999;
        game.Raise(UpgradeType.Cars, toLevel: 25);
        game.Build(OrnType.Airship, grades: 4);
        game.Build(OrnType.Fastfood, grades: 1);
        // The park is one upgrade short here, and the waiting area supplies it.
        Assert.False(Prestige.CanLvUp());
        game.World.Station.LvUp(StationType.WaitingArea, isFree: true);
        Assert.True(Prestige.CanLvUp());

        Prestige.LvUp(rewarded);
        AssertFreshPark();
        // The same checks run before and after the crash, so the reset must hold both in memory
        // and in the save.
        game.Crash();
        AssertFreshPark();

        void AssertFreshPark()
        {
            Assert.Equal((multiplier, ticket), (Prestige.Multiplier, game.Ticket));
            Assert.Equal((0, 1, 0, 1), (game.Gold, game.World.RoadLv, Prestige.GetCurProgress(), Prestige.Level));
            // The world's own grade returns to 1, while the player's overall grade stays at 10.
            Assert.Equal((1, 10), (GradeMgr.Instance.GetGrade(1), GradeMgr.Instance.CurGrade));
            Assert.Equal((15, 5), (Assert.Single(game.Cars).roundTime, PeopleMgr.Instance.Current!.maxStation));
            // Asserting that the combination is false requires both: fast food locked again and
            // the airship not buyable.
            Assert.False(OtherIncomeMgr.Instance.GetCur(OtherType.Fastfood)!.m_unlock || game.Ornament(OrnType.Airship).CanBuy());
        }
    }

    /// <summary>
    /// The sampled levels fit three steps per metal: 5 is two past bronze, hence the second silver.
    /// Level 0 has a placeholder, and 10 is a medal without a step.
    /// </summary>
    [Theory]
    [InlineData(0, "icn_prestige_empty", "???")]
    [InlineData(3, "illu_prestige_bronze3", "Bronze Ⅲ")]
    [InlineData(5, "illu_prestige_silver2", "Silver Ⅱ")]
    [InlineData(7, "illu_prestige_gold1", "Gold Ⅰ")]
    [InlineData(10, "illu_prestige_ruby", "Ruby")]
    public void Each_prestige_level_has_its_medal(int level, string sprite, string name)
    {
        using var game = Parks.Classic(save: new() { { "PrestigeLevel_1", level } });

        Assert.Equal((sprite, name), (Prestige.GetIconStr(level, simple: false), Prestige.GetDesc()));
    }

    /// <summary>
    /// The airship needs grade 8. The advertisement is offered at 6 and 7, not at 5, and ends once
    /// the ornament can be bought.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(7, true, false)]
    [InlineData(8, false, true)]
    public void An_ornament_can_be_had_early_when_it_is_two_grades_off(int grade, bool early, bool buyable)
    {
        using var game = Parks.Classic("rv_for_upgrade=true", new() { { "Grade", grade } });
        var airship = game.Ornament(OrnType.Airship);

        Assert.Equal((early, buyable), (airship.CanShowAD(), airship.CanBuy()));
    }

    /// <summary>
    /// The same ornament needs grade 4 with prestige and 14 without. The difference is the 10
    /// grades it takes to unlock world 2.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 14)]
    public void Without_prestige_a_later_worlds_ornaments_count_from_its_unlock_grade(bool plain, int needed)
    {
        using var game = Parks.Classic($"prestige_enabled={!plain}");

        Assert.Equal(needed, OrnamentMgr.Instance.GetInfo(2, OrnType.Balloons)!.needLv);
    }
}
