/*
 * Drives an `Animator` through three small clips and reads the result from the pose of one node,
 * `arm`. The constructor builds a figure as a template and clones it under the stage root, and the
 * tests work on the clone. The arm rests at height 10 and clips shift it from there, so each
 * expected height is 10 plus the clip's offset.
 */
namespace Velmora.Engine.Tests;

public sealed class AnimatorTests
{
    static readonly Clip Rise = new("Rise", 1, (t, parts) => parts[0].Shift.Y = 8 * t);
    static readonly Clip Crouch = new("Crouch", 1, (_, parts) => parts[0].Shift.Y = -4);
    static readonly Clip Vanish = new("Vanish", 0.5f, (t, parts) => parts[0].Swell = new(-t), ClipEnd.Hide);

    readonly Stage stage = new(new Host());
    readonly Animator animator;
    readonly Node arm;

    public AnimatorTests()
    {
        // The order of the choices matters: "Go" beats "Low", and `Rise` plays when neither is
        // set.
        var repertoire = new Repertoire(
            ["arm"], [Rise, Crouch, Vanish], cues => cues.Flag("Go") ? Vanish : cues.Flag("Low") ? Crouch : Rise);
        var figure = new Node("figure").With(new Animator { Repertoire = repertoire })
            .With(new Node("arm") { LocalPosition = new(0, 10, 0) });
        animator = figure.Clone(stage.Root).Require<Animator>();
        arm = animator.Node.Child("arm");
    }

    float HeightAfter(float seconds)
    {
        stage.Step(seconds);
        return arm.LocalPosition.Y;
    }

    [Fact]
    public void A_clip_loops_at_the_animators_speed_and_blends_into_the_next_leaving_unused_channels_alone()
    {
        arm.LocalScale = new(3);
        Assert.Equal(12, HeightAfter(0.25f));
        animator.Speed = 4;
        // At speed 4 this quarter second adds a whole loop, from 0.25 to 1.25, so the height is
        // again 10 + 8 × 0.25 = 12.
        Assert.Equal(12, HeightAfter(0.25f));

        animator.Set("Low", true);
        // Mid-blend the arm is still above the 6 that `Crouch` settles at.
        Assert.InRange(HeightAfter(0.05f), 7, 11);
        Assert.Equal(6, HeightAfter(0.25f));
        Assert.Equal(new(3), arm.LocalScale);
    }

    [Fact]
    public void Disabling_freezes_a_figure_and_deactivating_resets_its_pose_and_parameters()
    {
        animator.Set("Low", true);
        stage.Step(0.25f);
        animator.Enabled = false;
        Assert.Equal(6, HeightAfter(0.25f));

        animator.Node.Active = false;
        Assert.Equal(10, HeightAfter(0.25f));
        animator.Enabled = true;
        animator.Node.Active = true;
        // Had "Low" survived, this would be 6; had `Rise` not begun afresh, it would not be
        // exactly 12.
        Assert.Equal(12, HeightAfter(0.25f));
    }

    [Fact]
    public void Firing_again_restarts_a_clip_which_hides_its_node_at_the_end()
    {
        animator.Fire("Go");
        stage.Step(0.3f);
        // `Vanish` lasts 0.5 seconds, so without this restart the node would be hidden after 0.6.
        animator.Fire("Go");
        stage.Step(0.3f);
        Assert.True(animator.Node.Active);

        stage.Step(0.3f);
        Assert.False(animator.Node.Active);
        Assert.Equal(Vector3.One, arm.LocalScale);
    }
}
