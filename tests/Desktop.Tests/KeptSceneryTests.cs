/*
 * Runs KeptScenery frame by frame on an invented clock and checks when it redraws its kept
 * picture, sketches or does nothing. A test changes the pieces in park and calls Play, which shows
 * them all, asks for a review and returns the frames that needed work. Scenery, park and time
 * carry on from one Play to the next. The constructor plays the first second, so a test begins
 * with the picture already drawn.
 */
using Velmora.Desktop.Drawing.Meshes;
using Velmora.Desktop.Drawing.Park;

namespace Velmora.Desktop.Tests;

public sealed class KeptSceneryTests
{
    readonly KeptScenery scenery = new();
    readonly MeshView ground = new(), track = new();
    readonly Dictionary<MeshView, Piece> park;
    double time;

    public KeptSceneryTests()
    {
        park = new() { [ground] = PieceOfSize(400), [track] = PieceOfSize(100) };
        Assert.Equal([Upkeep.Redraw], Play(seconds: 1));
    }

    [Fact]
    public void A_blinking_or_scrolling_track_is_drawn_over_the_kept_picture_and_never_costs_a_redraw()
    {
        var plain = park[track].Look;
        for (int blink = 0; blink < 3; blink++)
        {
            // The colour follows the time, so it differs in each of the 24 frames. The track is
            // then plain for 36 frames, which makes a blink last one second.
            Assert.Empty(Play(seconds: 0.4, () => Dress(track, plain with { Color = new(1, (float)time % 1, 0) })));
            Assert.Equal([park[track]], scenery.Recoloured);

            Dress(track, plain);
            Assert.Empty(Play(seconds: 0.6));
            Assert.Empty(scenery.Recoloured);
        }

        Dress(track, plain with { Color = 0xFFC933, ScrollSpeed = 2 });
        Assert.Empty(Play(seconds: 30));
        Assert.Equal([park[track]], scenery.Recoloured);
    }

    [Fact]
    public void A_new_skin_a_new_gate_and_a_removed_track_each_cost_one_redraw()
    {
        Dress(track, park[track].Look with { Color = 0x3E8EF7 });
        ExpectOneRedraw();
        park[new()] = PieceOfSize(5);
        ExpectOneRedraw();
        park.Remove(track);
        ExpectOneRedraw();

        void ExpectOneRedraw()
        {
            Assert.Equal([Upkeep.Redraw], Play(seconds: 1));
            // Compared as sets, since the order in which pieces are kept does not matter.
            Assert.Equal(park.Values.ToHashSet(), [.. scenery.Kept]);
            Assert.Empty(scenery.Recoloured.Concat(scenery.Loose));
        }
    }

    [Fact]
    public void A_sliding_world_is_sketched_and_is_kept_again_the_moment_it_stops()
    {
        var sliding = Play(seconds: 0.5, () => Nudge(ground, track));

        // Half a second is 30 frames, and each one moves both pieces.
        Assert.Equal(Enumerable.Repeat(Upkeep.Sketch, 30), sliding);
        Assert.Equal([Upkeep.Redraw], Play(seconds: 1));
        Assert.Equal(2, scenery.Kept.Count);
    }

    [Fact]
    public void A_still_view_that_fidgets_leaves_the_picture_until_it_has_long_been_calm()
    {
        List<Upkeep> work = [];
        // Five nudges two seconds apart cost one redraw between them. That redraw leaves the track
        // loose, out of the kept picture, until the 30 calm seconds below earn it a second one.
        for (int fidget = 0; fidget < 5; fidget++)
        {
            Nudge(track);
            work.AddRange(Play(seconds: 2));
        }

        Assert.Equal([Upkeep.Redraw], work);
        Assert.Equal([park[track]], scenery.Loose);
        Assert.Equal([Upkeep.Redraw], Play(seconds: 30));
        Assert.Empty(scenery.Loose);
    }

    /// <summary>
    /// Two corners lie at the origin and the third is size away along x, so the mesh has an extent
    /// but no area.
    /// </summary>
    static Piece PieceOfSize(float size) =>
        new(new Mesh([default, default, new(new(size, 0, 0), default, 0)]), Matrix4x4.Identity, Look.Of(new()));

    void Dress(MeshView view, Look look) => park[view] = park[view] with { Look = look };

    void Nudge(params MeshView[] views)
    {
        foreach (var view in views) park[view] = park[view] with { World = park[view].World * Matrix4x4.CreateTranslation(1, 0, 0) };
    }

    /// <summary>The upkeep of each frame that needed any.</summary>
    List<Upkeep> Play(double seconds, Action? eachFrame = null)
    {
        List<Upkeep> work = [];
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            // Time moves before the callback, which may read it. Each piece still in park is then
            // shown before the review; a removed one is noticed only by no longer being shown.
            time += 1 / 60.0;
            eachFrame?.Invoke();
            foreach (var (view, piece) in park) scenery.Show(view, piece, time);
            work.Add(scenery.Review(outlookChanged: false, time));
        }
        return work.FindAll(upkeep => upkeep != Upkeep.Keep);
    }
}
