/*
 * Checks when gates pay, how their bars swing and what their labels say. The first test runs a
 * real lap and listens for PassCheckPoint, while the others call TrainPass directly to control the
 * gain and the timing. Labels are read as texts under the scene's node, so a label that belongs to
 * another world must not be found there.
 */
using Velmora.World.Scene;
using static Velmora.World.Tests.Onlooker;

namespace Velmora.World.Tests;

public sealed class GateTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_open_gate_pays_once_a_lap_as_the_car_reaches_it_wherever_the_world_slid_from(bool swiping)
    {
        using var game = Parks.Classic($"swiping_navigation={swiping}");
        game.MoveTo(2);
        game.OpenGates(3);
        // The count starts with a loaded car at the very beginning of a lap, so that no gate has
        // been passed before the listening and the gold's baseline begin.
        game.PlayUntil(() => game.Cars[0] is { peopleInfo: not null, progress: < 0.01f });
        var passes = game.Hear(SendType.PassCheckPoint);
        long before = game.Gold;

        for (int gate = 0; gate < 3; gate++)
        {
            // Play stops on the step that brings the message, which is what makes the two
            // positions comparable.
            game.PlayUntil(() => passes.Count > gate);
            AssertNear(game.Gates[gate].ItemGO.Position, game.Car(0).Position, within: 1);
        }
        // Stopping short of the lap's end leaves nothing but the gates' payments in the
        // difference.
        game.PlayUntil(() => game.Cars[0].progress > 0.98f);

        Assert.Equal([true, true, true, false], game.Gates.Select(gate => gate.ItemGO.Active));
        Assert.Equal([1, 2, 3], passes.Select(pass => (int)pass[1]));
        // The fraction is cut off per gate, not from the sum: a ticket of 55 gives 5 a gate and 15
        // in all, not 16.
        Assert.Equal(3 * (long)(0.1f * game.Ticket), game.Gold - before);
    }

    [Fact]
    public void The_bar_swings_the_way_that_the_car_goes_and_an_empty_car_brings_no_label()
    {
        using var game = Parks.Classic();
        game.OpenGates(1);
        game.Play(seconds: 0.6);
        var gate = game.Gates[0];
        var bar = gate.ItemGO.Child("Cylinder004");

        gate.TrainPass(gain: 0);
        game.Play(seconds: 0.25);
        Assert.True(Vector3.Dot(-bar.Up, game.Cars[0].road.path.DirectionAt(gate.Fraction)) > 0.8f);
        Assert.Empty(TextsUnder(SceneCtrl.Instance.Node));

        // By now 0.4 seconds have passed since the car, and the bar is upright again.
        game.Play(seconds: 0.15);
        AssertNear(gate.ItemGO.Up, bar.Up);
    }

    [Fact]
    public void One_label_adds_up_a_whole_train_and_then_starts_from_nothing()
    {
        using var game = Parks.Classic();
        var gate = game.Gates[0];
        var root = SceneCtrl.Instance.Node;
        for (int car = 0; car < 3; car++)
        {
            // The gaps are shorter than the label's half second, so 500 is added three times and
            // the label lives on from the last pass.
            game.Play(seconds: 0.3);
            gate.TrainPass(gain: 500);
        }

        Assert.Equal(["+1.5k"], TextsUnder(root));
        Assert.Equal(0.5, game.PlayUntil(() => TextsUnder(root) is []), tolerance: 0.05);

        game.Boost(ADType.InCome);
        gate.TrainPass(gain: 7);
        Assert.Equal(["+7 x2"], TextsUnder(root));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gate_s_label_stays_behind_when_the_player_looks_at_another_world(bool swiping)
    {
        using var game = Parks.Classic($"swiping_navigation={swiping}");
        game.Gates[0].TrainPass(gain: 200);
        Assert.Equal(["+200"], TextsUnder(SceneCtrl.Instance.Node));

        BattleMgr.Instance.ChangeScene(SceneMgr.FirstWorld + 1);
        game.Step();
        Assert.Empty(TextsUnder(SceneCtrl.Instance.Node));

        BattleMgr.Instance.ChangeScene(SceneMgr.FirstWorld);
        // The label reads +300 and not +500, so the sum does not survive the absence.
        game.Gates[0].TrainPass(gain: 300);
        Assert.Equal(["+300"], TextsUnder(SceneCtrl.Instance.Node));
    }
}
