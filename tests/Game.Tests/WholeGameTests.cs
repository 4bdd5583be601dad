/*
 * Plays long stretches of the whole game and checks the outcome rather than single steps. The auto
 * player builds up a park under each test group, and Survey compares the progress before and after
 * a crash. Another test takes a rich save from WellUsedSave, damages its values in one way at a
 * time, and lets AssertSound check the limits the park must keep. Clock.Scale makes frames long,
 * so tests set it after the game has started.
 */
namespace Velmora.Game.Tests;

public sealed class WholeGameTests
{
    const int Hour = 3600;

    /// <summary>
    /// Each stored type gets its extremes. Plus or minus 3e38 still fits a float, but doubling it
    /// overflows, so it also tests the sums done after reading.
    /// </summary>
    static readonly Dictionary<string, StoredValue> Abuses = new()
    {
        ["unreadable"] = default,
        ["empty"] = StoredValue.Of(""),
        ["words"] = StoredValue.Of("not a number, and rather long"),
        ["negative text"] = StoredValue.Of("-9223372036854775808"),
        ["huge text"] = StoredValue.Of("9223372036854775807"),
        ["negative integer"] = StoredValue.Of(int.MinValue),
        ["huge integer"] = StoredValue.Of(int.MaxValue),
        ["negative real"] = StoredValue.Of(-3e38),
        ["huge real"] = StoredValue.Of(3e38),
        ["not finite"] = StoredValue.Of(double.NaN),
    };

    public static TheoryData<string> AbuseNames => [.. Abuses.Keys];

    [Theory]
    [InlineData(null)]
    [InlineData("classic")]
    [InlineData("swipe")]
    [InlineData("sell")]
    public void The_auto_player_builds_all_of_the_first_world_and_a_crash_takes_none_of_it(string? group)
    {
        using var game = TestGame.Start(group: group);
        // Long frames, because this is hours of play.
        Clock.Scale = 10;

        // Seconds count before scaling, so this allows up to ten hours on the game's clock; play
        // stops as soon as all is built.
        game.AutoPlay(seconds: Hour, until: IsAllBuilt);
        Assert.Single(game.Log.Lines, line => line.StartsWith("Complete_1 : "));

        // Stops the game's clock, so that no income arrives between the survey and the crash.
        Clock.Scale = 0;
        var before = Survey(game);
        game.Crash();
        Assert.Equal(before, Survey(game));
    }

    [Fact]
    public void The_auto_player_can_buy_the_second_world_after_about_thirty_five_minutes()
    {
        using var game = TestGame.Start();
        var second = SceneMgr.Instance.GetSceneInfo(2)!;
        // Long frames, but not so long that a car passes two gates in one, for then only one pays.
        Clock.Scale = 6;

        // Dividing by the scale gives 600 seconds of frames, which is one hour on the game's
        // clock.
        game.AutoPlay(seconds: Hour / Clock.Scale, until: () => second.CanBuy && second.CanUnlock());

        Assert.InRange(Clock.Time / 60, 30, 40);
    }

    [Theory]
    [MemberData(nameof(AbuseNames))]
    public void A_save_in_which_the_values_are_damaged_still_gives_a_sound_park(string abuse)
    {
        var sound = WellUsedSave();
        // The fixed seed damages the same keys on each run.
        var chance = new Random(1);

        // At first some keys are left whole, so that damaged values also meet sound ones.
        foreach (double share in (double[])[0.3, 0.6, 1])
        {
            // The tuning values are spared. With a share of 1 all other keys are hit, since
            // NextDouble stays below 1.
            bool IsDamaged(string key) => !key.StartsWith("DefaultValues") && chance.NextDouble() < share;

            // Builds a new dictionary from the sound save each time, so damage does not pile up
            // from one share to the next.
            var damaged = sound.ToDictionary(pair => pair.Key, pair => IsDamaged(pair.Key) ? Abuses[abuse] : pair.Value);
            using var game = TestGame.Start(new(damaged));
            game.AutoPlay(seconds: 20);
            AssertSound(game);
        }
    }

    static bool IsAllBuilt() => UpgradeMgr.Instance.AllMax(1) && StationMgr.Instance.AllMax(1) && OrnamentMgr.Instance.AllMax(1);

    /// <summary>
    /// Touches many managers, so that the save holds keys of many kinds to damage; a key that was
    /// never written could not be tested.
    /// </summary>
    static IReadOnlyDictionary<string, StoredValue> WellUsedSave()
    {
        using var game = TestGame.Start();
        GradeMgr.Instance.SetGrade(1, 10);
        PrestigeMgr.Instance.GetInfo(1)!.LvUp(watchAD: true);
        OrnamentMgr.Instance.AllOrnament();
        CurrencyMgr.Instance.GetFreeGems();
        SaboteurMgr.Instance.HirePolice();
        Send.SendMsg(SendType.GetDoubleGold, 4f);
        Send.SendMsg(SendType.SelectOrder, OrderMgr.Instance.orderShowInfoList[0]);
        LocalSave.SetInt("SaboteurTime_1", 1);
        // Leaving at the end puts the time of departure into the save too.
        game.Away(seconds: 500);
        return game.Preferences.All;
    }

    /// <summary>
    /// The limits hold whatever was damaged: no negative money, levels within their maximum, 1 to
    /// 25 cars, an order of at most a day, and the cart skin at 100.
    /// </summary>
    static void AssertSound(TestGame game)
    {
        var world = game.World;
        var grade = GradeMgr.Instance.GetInfo(world.sceneID)!;
        Assert.True(world.IsUnlock && game.Gold >= 0 && CurrencyMgr.Instance.CurGem >= 0 && InComeMgr.Instance.OffLineReward >= 0);
        Assert.InRange(InComeMgr.Instance.GetPopcornRewardValue(), 1, long.MaxValue);
        Assert.InRange(grade.m_curGrade, 0, grade.maxLv);
        Assert.InRange(game.Cars.Count, 1, 25);
        Assert.All(game.Cars, car => Assert.InRange(car.progress, -2, 1));
        Assert.All(StationMgr.typeList, type => Assert.InRange(world.Station.GetLv(type), 0, world.Station.GetMax(type)));
        Assert.InRange(OrderMgr.Instance.OrderTime, 0, 24 * Hour);
        Assert.NotEmpty(OrderMgr.Instance.orderShowInfoList);
        Assert.Equal(100, SkinMgr.Instance.GetInfo(world.sceneID)!.CurCartSkinID);
    }

    /// <summary>
    /// Anonymous objects compare member by member, so Assert.Equal works on the results. Progress
    /// that a crash must keep is covered only if it is listed here.
    /// </summary>
    static object Survey(TestGame game) => new
    {
        game.Gold,
        game.Ticket,
        game.World.RoadLv,
        game.World.upgrade.speed,
        Cars = game.Cars.Count,
        GradeMgr.Instance.CurGrade,
        Experience = GradeMgr.Instance.GetInfo(1)!.m_curExp,
        Levels = PrestigeMgr.Instance.GetInfo(1)!.GetCurProgress(),
        Gates = game.World.GetMaxCheckPointCount(),
        NextWorld = SceneMgr.Instance.LastSceneID,
    };
}
