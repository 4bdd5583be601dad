/*
 * Checks the ride and the visitors' line by running a simulated park and reading its gold, cars
 * and people. A test starts its own game with Parks.Classic, changes levels or boosts, then
 * advances simulated time with Play or PlayUntil. Most timings below build on two numbers fixed by
 * the first test: a lap lasts 15 seconds and its ticket pays 50. The managers are reached through
 * static instances, so a game has to be started before they are read.
 */
namespace Velmora.Park.Tests;

public sealed class RideTests
{
    const int WheelWorld = 3;

    /// <summary>
    /// Evaluated on each access, so it reflects the game that is running when the assertion reads
    /// it.
    /// </summary>
    static PeopleGroup Line => PeopleMgr.Instance.Current!;

    [Fact]
    public void A_lap_with_a_rider_pays_a_ticket()
    {
        using var game = Parks.Classic();

        Assert.Equal(15, game.PlayUntil(() => game.Gold > 0), tolerance: 0.1);
        Assert.Equal(50, game.Gold);
    }

    /// <summary>
    /// The second car joins 5 seconds into a 15-second lap. When the first car arrives, the second
    /// is still under way. Two finished laps yield one ticket of 50, because the new car carried
    /// nobody, and then both leave with riders.
    /// </summary>
    [Fact]
    public void A_car_bought_in_mid_lap_runs_empty_until_the_train_leaves_together()
    {
        using var game = Parks.Classic();
        game.Play(seconds: 5);
        game.Raise(UpgradeType.Cars, toLevel: 2);
        var laps = game.Hear(SendType.CompleteRound);

        game.PlayUntil(() => laps.Count == 1);
        Assert.Equal([true, false], game.Cars.Select(car => car.inStation));

        game.PlayUntil(() => laps.Count == 2);
        Assert.Equal(50, game.Gold);
        Assert.All(game.Cars, car => Assert.True(car is { inStation: false, peopleInfo: not null }));
    }

    /// <summary>
    /// Progress along the track must survive the change, not elapsed time. Half of the lap is done
    /// after 7.5 seconds, and the other half at the new 10-second pace takes 5. Keeping the elapsed
    /// time would leave 2.5.
    /// </summary>
    [Fact]
    public void A_faster_lap_does_not_make_a_car_jump()
    {
        using var game = Parks.Classic();
        game.Play(seconds: 7.5);

        game.Raise(UpgradeType.Speed, toLevel: 11);

        Assert.Equal(5, game.PlayUntil(() => game.Gold > 0), tolerance: 0.1);
    }

    /// <summary>
    /// Without the boost a tap shortens the lap from 15 to 14.5 seconds. With it the lap lasts 15 /
    /// 1.5 = 10, and the tap takes off nothing more.
    /// </summary>
    [Theory]
    [InlineData(false, 15 - 0.5)]
    [InlineData(true, 15 / 1.5)]
    public void A_tap_gains_half_a_second_but_adds_nothing_to_the_speed_boost(bool boosted, double lapSeconds)
    {
        using var game = Parks.Classic();
        if (boosted) game.Boost(ADType.Speed);

        Send.SendMsg(SendType.TrainAcc);

        Assert.Equal(lapSeconds, game.PlayUntil(() => game.Gold > 0), tolerance: 0.1);
    }

    [Theory]
    [InlineData(1, 20, 15)]
    [InlineData(WheelWorld, 18, 10)]
    [InlineData(WheelWorld, 25, 13)]
    public void A_long_ride_runs_as_two_groups_half_a_lap_apart(int world, int cars, int firstGroup)
    {
        using var game = Parks.Classic();
        game.MoveTo(world);

        for (int level = 2; level <= cars; level++) game.Raise(UpgradeType.Cars, level);

        Assert.Equal(firstGroup, MovePointMgr.Instance.GetGroupList(world, group: 0).Count);
        // Index firstGroup is the first car of the second group, and half of a 15-second lap is
        // 7.5.
        Assert.Equal(7.5, game.Cars[0].curTime - game.Cars[firstGroup].curTime, tolerance: 0.01);
        var laps = game.Hear(SendType.CompleteRound);
        // Waits for the last car to finish twice, which shows that the second group keeps running
        // as well.
        game.PlayUntil(() => laps.Count(lap => (int)lap[0] == cars - 1) == 2);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(WheelWorld, 15)]
    public void An_open_gate_pays_a_tenth_of_the_ticket_once_and_on_a_wheel_for_every_rider(int world, long fare)
    {
        using var game = Parks.Classic(save: new()
        {
            { $"SceneUnLockKey_{world}", 1 }, { "CurSceneIDKey", world }, { $"{world}_Cars", 3 }, { $"{world}_CheckPoint", 2 },
        });

        // Four calls lead to a single payment. A tenth of 50 is 5, and the wheel pays 15 because
        // the save gives it three cars with riders.
        foreach (int gatesBehind in (int[])[0, 2, 2, 3]) game.Cars[0].PassCheckPoint(gatesBehind);

        Assert.Equal(fare, game.Gold);
    }

    [Fact]
    public void The_line_fills_to_its_capacity_doubles_under_the_speed_boost_and_the_platform_is_cut_back_after_it()
    {
        using var game = Parks.Classic("bonus_duration=60", new() { { "1_Customers", 10 }, { "1_WaitingArea", 2 } });
        game.Build(OrnType.Balloons, grades: 3);
        Send.SendMsg(SendType.OrnamentUnlock, 1);
        game.Play(seconds: 28);
        Assert.Equal((7, 8), (Line.stationPeopleList.Count, Line.waitList.Count));
        Assert.All(Line.waitList, visitor => Assert.True(visitor.idle));

        game.Boost(ADType.Speed);
        game.PlayUntil(() => Line is { stationPeopleList.Count: 14, waitList.Count: 16 });

        // The boost lasts 60 seconds, so 61 leaves one to spare. The platform must then drop from
        // 14 back to 7.
        game.PlayUntil(() => !AdRewardMgr.Instance.IsSpeedBoosted, within: 61);
        Assert.Equal(7, Line.stationPeopleList.Count);
    }

    [Fact]
    public void A_track_is_found_by_its_level_and_a_level_that_does_not_exist_is_ignored()
    {
        using var game = Parks.Classic();

        // Level 3 is applied first so that the calls with 0 and 6 have something to spoil: both
        // the stored level and the track under the car must stay at 3.
        game.World.RefreshRoadLv(3, showTip: false);
        game.World.RefreshRoadLv(0, showTip: false);
        game.World.RefreshRoadLv(6, showTip: false);

        Assert.Equal((3, "3"), (game.World.RoadLv, game.Cars[0].road.go.Name));
        Assert.Null(RoadCtrl.Instance.GetRoad(1, 7));
    }
}
