/*
 * Exercises particle emitters and trails by stepping a stage at 60 frames a second and looking at
 * what they paint. `Play` moves time on, and `Painted` then hands the overlay a `Tracing` painter
 * that keeps the corners of its quads. Tests judge the effect by those corners, by the emitter's
 * particle count or by whether its node is still active.
 */
namespace Velmora.Engine.Tests;

public sealed class OverlayTests
{
    readonly Stage stage = new(new Host());

    sealed class Tracing : IPainter
    {
        public List<Vector3> Corners { get; } = [];

        public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d) =>
            Corners.AddRange(a.Position, b.Position, c.Position, d.Position);

        public void Text(string line, in TextStyle style, in Matrix4x4 space) { }
        public void Model(Mesh mesh, Material material, in Matrix4x4 world) { }
        public void Clip(Area? area) { }
    }

    static List<Vector3> Painted(Overlay overlay)
    {
        var tracing = new Tracing();
        overlay.Paint(tracing, SceneCamera.ForScreen, opacity: 1);
        return tracing.Corners;
    }

    void Play(float seconds)
    {
        // Time passes in whole frames, so 0.1 seconds makes six steps.
        for (int frame = 0; frame < seconds * 60; frame++) stage.Step(1 / 60f);
    }

    [Fact]
    public void A_one_shot_effect_hides_itself_when_its_slowest_part_ends_and_plays_again_where_it_is_next_shown()
    {
        var puff = new ParticleStyle { Burst = 5, Seconds = 0, Life = 0.2f, LeftBehind = true };
        var effect = new Node("puff").With(new ParticleEmitter { Style = puff, HidesWhenDone = true })
            .With(new Node("embers").With(new ParticleEmitter { Style = puff with { Delay = 0.5f } }))
            .Clone(stage.Root);

        // The embers wait 0.5 seconds and live 0.2, so the effect lasts 0.7 although its own burst
        // is over at 0.2. It must be active at 0.6 and hidden at 0.8.
        Play(0.6f);
        Assert.True(effect.Active);
        Play(0.2f);
        Assert.False(effect.Active);

        effect.Active = true;
        effect.Position = new(50, 0, 0);
        Play(0.1f);
        var corners = Painted(effect.Require<ParticleEmitter>());
        // Five particles with four corners each; leftovers from the first showing would raise the
        // count or fall outside the range around 50.
        Assert.Equal(5 * 4, corners.Count);
        Assert.All(corners, corner => Assert.InRange(corner.X, 49, 51));
    }

    /// <summary>
    /// At 20 a second, half a second gives about 10. The huge rate must be spread out, not fill the
    /// limit of 100 at once, and NaN must emit nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 9, 11)]
    [InlineData(1e9f, 45, 55)]
    [InlineData(float.NaN, 0, 0)]
    public void Any_rate_gives_a_steady_stream_within_the_limit_and_allocates_nothing(float rate, int least, int most)
    {
        var emitter = new ParticleEmitter { Style = new() { Limit = 100, Loops = true }, Rate = rate };
        stage.Root.With(new Node("fountain").With(emitter));
        Play(0.5f);
        Assert.InRange(emitter.Count, least, most);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_trail_reaches_back_as_far_as_its_time_and_is_gone_when_its_node_rests()
    {
        var trail = new Trail { Seconds = 0.5f };
        stage.Root.With(new Node("car").With(trail));
        trail.Node.MoveTo(new(20, 0, 0), seconds: 2).Eased(Ease.Linear);

        Play(2);
        // The node moves 20 units in 2 seconds, so a trail of 0.5 seconds covers the last 5, from
        // 15 to 20.
        Assert.Equal(20, Painted(trail).Max(corner => corner.X), 0.01f);
        Assert.Equal(15, Painted(trail).Min(corner => corner.X), 0.6f);

        Play(0.7f);
        Assert.Empty(Painted(trail));
    }
}
