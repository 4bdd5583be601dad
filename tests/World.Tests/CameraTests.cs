/*
 * Plays swipes, drags, taps and changes of world, then checks which world is current and where the
 * scenery stands. The swipe tests prepare a game with ThreeWorldsInARow, send the gesture through
 * Stroke and compare the result with the scene's nodes. The row of worlds slides while the
 * camera's own node stays at the origin, so a world is in view when its scenery lies there. Only
 * the hint test moves the camera itself.
 */
using Velmora.World.Camera;
using Velmora.World.Scene;
using static Velmora.World.Tests.Onlooker;

namespace Velmora.World.Tests;

public sealed class CameraTests
{
    static readonly Vector2 OverRide = new(375, 800);

    /// <summary>
    /// The last move decides where the test starts; worlds 2 and 3 are entered first so that a
    /// swipe finds them open. The second of play lets the slide settle.
    /// </summary>
    static TestGame ThreeWorldsInARow(int current)
    {
        var game = Parks.Classic("swiping_navigation=true");
        foreach (int world in (int[])[2, 3, current]) game.MoveTo(world);
        game.Play(seconds: 1);
        return game;
    }

    /// <summary>
    /// Stops are pixels from the press, and 300 is enough where 299 is not. A swipe of 700 still
    /// goes one world along. In the last case 400 finds nothing before world 1, and the release at
    /// -299 falls short although the finger travelled 699 back.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 300f)]
    [InlineData(2, 3, -300f)]
    [InlineData(2, 2, 299f)]
    [InlineData(1, 1, 400f)]
    [InlineData(3, 3, -400f)]
    [InlineData(1, 2, -300f, -700f)]
    [InlineData(1, 1, 400f, -299f)]
    public void A_long_enough_swipe_goes_one_world_along_and_that_world_comes_into_view(int from, int to, params float[] stops)
    {
        using var game = ThreeWorldsInARow(from);

        game.Stroke(OverRide, stops);
        game.Play(seconds: 1);

        Assert.Equal(to, game.World.sceneID);
        // World 3 expects the row at (-500, 0, 500).
        AssertNear(new Vector3(-250, 0, 250) * (to - 1), SceneCtrl.Instance.Node.Position);
        AssertNear(new(0, 5, 0), SceneCtrl.Instance.GetCenterPos());
        AssertNear(Vector3.Zero, CameraProxy.Instance.Node.Position);
    }

    [Fact]
    public void A_swipe_leads_back_even_from_a_world_that_is_far_out_of_reach()
    {
        using var game = ThreeWorldsInARow(current: 3);
        BattleMgr.Instance.ChangeScene(9);

        game.Stroke(OverRide, 300);

        // No play follows the stroke, so the world must change within the gesture and its single
        // step.
        Assert.Equal(8, game.World.sceneID);
    }

    [Fact]
    public void A_world_is_in_view_after_a_prestige_from_afar_and_from_the_first_frame_after_a_restart()
    {
        using var game = ThreeWorldsInARow(current: 3);

        PrestigeMgr.Instance.GetInfo(2)!.Reset();
        game.Play(seconds: 1);
        AssertNear(Vector3.Zero, game.Scenery.scene.Position);

        game.Restart();
        Assert.Equal(2, game.World.sceneID);
        AssertNear(Vector3.Zero, game.Scenery.scene.Position);
    }

    /// <summary>
    /// Twenty pixels are far too few for a swipe, yet they cancel the tap when swiping is on.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_drag_spoils_a_tap_only_where_worlds_can_be_swiped(bool swiping, int taps)
    {
        using var game = Parks.Classic($"swiping_navigation={swiping}");
        var heard = game.Hear(SendType.TrainAcc);

        game.Stroke(OverRide, 20);

        Assert.Equal(taps, heard.Count);
    }

    [Fact]
    public void A_locked_world_takes_no_taps()
    {
        using var game = Parks.Classic();
        var heard = game.Hear(SendType.TrainAcc);
        // ChangeScene only shows world 2 and leaves it locked, unlike MoveTo.
        BattleMgr.Instance.ChangeScene(2);

        game.Stroke(OverRide);

        Assert.Empty(heard);
    }

    [Fact]
    public void The_swipe_hint_sways_the_camera_and_puts_it_back()
    {
        using var game = Parks.Classic("swiping_navigation=true");
        var camera = CameraProxy.Instance.m_camera.Node;
        var rest = camera.Position;

        Send.SendMsg(SendType.SlideTip, true);
        game.PlayUntil(() => Vector3.Dot(camera.Position - rest, camera.Right) > 5, within: 2);
        Send.SendMsg(SendType.SlideTip, false);
        game.Play(seconds: 1);

        AssertNear(rest, camera.Position);
    }
}
