/*
 * Checks how tweens made on a node or through Tween.Towards advance as the stage is stepped by
 * hand. xUnit builds a new instance for each test, so a test has its own stage, log and node. The
 * node is never put on the stage, yet its tweens run.
 */
using Velmora.Engine.Headless;

namespace Velmora.Engine.Tests;

public sealed class TweenTests
{
    readonly MemoryLog log = new();
    readonly Stage stage;
    readonly Node node = new("never shown");

    public TweenTests() => stage = new Stage(new Host { Log = log });

    [Fact]
    public void A_tween_starts_from_the_value_at_its_first_update_slows_down_and_runs_its_latest_completion_once()
    {
        List<string> heard = [];
        node.MoveLocalXTo(20, 0.5f).Then(() => heard.Add("old")).Then(() => heard.Add("new"));
        node.LocalPosition = new(4, 7, 0);

        stage.Step(0.25f);
        // The start is the 4 set after the tween was made. Half of the time covers 12 of the 16
        // units, 0.75 of the way, because the pace slows towards the end. Y keeps its 7 because
        // the tween moves X alone.
        Assert.Equal(new(16, 7, 0), node.LocalPosition);

        stage.Step(0.3f);
        stage.Step(0.3f);
        Assert.Equal(new(20, 7, 0), node.LocalPosition);
        Assert.Equal(["new"], heard);
    }

    [Fact]
    public void While_time_stands_still_only_instant_and_unscaled_tweens_complete_and_a_killed_one_never_does()
    {
        List<string> done = [];
        Clock.Scale = 0;
        node.ScaleTo(2, 0.1f).Then(() => done.Add("scaled"));
        node.ScaleTo(2, 0).Then(() => done.Add("instant"));
        node.ScaleTo(2, 0.1f).Unscaled().Then(() => done.Add("unscaled"));
        node.ScaleTo(2, 0).Then(() => done.Add("killed")).Kill();

        stage.Step(0.2f);

        Assert.Equal(["instant", "unscaled"], done);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_the_others_go_on()
    {
        Tween.Towards(() => 0f, _ => throw new InvalidOperationException(), 1f, 1);
        node.RotateTo(new(0, 0, -45), 0.2f);

        stage.Step(0.1f);
        // An angle of -45 reads as 315. The range admits the short way down from 360 and not the
        // long way up from 0.
        Assert.InRange(node.Euler.Z, 315, 359);
        stage.Step(0.2f);

        Assert.Single(log.Lines);
        Assert.Equal(315, node.Euler.Z, 0.01f);
    }

    [Fact]
    public void A_flight_through_points_keeps_an_even_pace_and_lands_on_the_last()
    {
        node.MoveThrough([Vector3.Zero, new(1, 0, 0), new(5, 0, 0), new(10, 0, 0)], 0.5f).Eased(Ease.Linear);

        stage.Step(0.125f);
        // A quarter of the time covers a quarter of the 10 units. Equal time for each of the three
        // legs would give 0.75.
        Assert.Equal(2.5f, node.Position.X, 0.01f);

        stage.Step(0.25f);
        stage.Step(0.25f);
        Assert.Equal(new(10, 0, 0), node.Position);
    }
}
