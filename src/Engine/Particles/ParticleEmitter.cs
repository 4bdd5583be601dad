namespace Velmora.Engine.Particles;

/// <summary>Throws out particles in a <see cref="ParticleStyle"/>. Hiding it ends the play and its particles.</summary>
public sealed class ParticleEmitter : Overlay
{
    static readonly PerRun<Random> Chance = new(() => new(Seed: 1));

    Particle[] particles = [];
    ParticleEmitter[] ensemble = [];
    float time, owed;
    bool emitting, begun;

    /// <summary>Setting it also sets <see cref="Rate"/>.</summary>
    public ParticleStyle Style
    {
        get;
        init
        {
            field = value;
            Rate = value.Rate;
        }
    } = new();

    /// <summary>Particles a second. More than the style's limit can sustain counts as just that many.</summary>
    public float Rate { get; set; }

    /// <summary>Tints the particles born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Its sprite, if it has one, is shown in place of the style's.</summary>
    public Material? Material { get; set; }

    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Deactivates the node once every emitter on and below it has ended, which frees a pooled effect.</summary>
    public bool HidesWhenDone { get; set; }

    public int Count { get; private set; }
    public bool IsPlaying => emitting || Count > 0;

    /// <summary>Begins a new play. Particles in flight fly on.</summary>
    public void Play()
    {
        emitting = true;
        begun = false;
        time = -Style.Delay;
        owed = 0;
    }

    public override void Paint(IPainter painter, SceneCamera camera, float opacity)
    {
        if (Count == 0) return;
        var viewRight = camera.Node.Right;
        var viewUp = camera.Node.Up;
        var here = Node.Position;
        var scale = WorldScale;
        var sprite = Material?.Sprite ?? Style.Sprite;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var (right, up) = particle.Edges(Style, viewRight, viewUp);
            var center = (Style.LeftBehind ? particle.Birthplace : here) + particle.Offset * scale;
            PaintCard(painter, sprite, center, right * scale, up * scale, particle.Color.Faded(opacity * particle.Opacity(Style)));
        }
    }

    protected override void OnWake()
    {
        particles = new Particle[Style.Limit];
        if (HidesWhenDone)
            ensemble = [.. Node.Subtree(includeInactive: true).SelectMany(node => node.Components).OfType<ParticleEmitter>()];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        emitting = false;
        Count = 0;
    }

    protected override void Advance(float seconds)
    {
        float speedKept = MathF.Exp(-Style.Drag * seconds);
        int alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Advance(seconds, speedKept, Style.Gravity);
            if (!particle.IsDead) particles[alive++] = particle;
        }
        Count = alive;

        if (emitting) Emit(seconds);
        if (HidesWhenDone && !Array.Exists(ensemble, static emitter => emitter.IsPlaying)) Node.Active = false;
    }

    void Emit(float seconds)
    {
        time += seconds;
        if (time < 0) return;
        if (!begun)
        {
            begun = true;
            owed = owed + Style.Burst;
        }

        if (Rate > 0) owed += Math.Min(Rate, Style.Limit / Style.Life.Most) * seconds;
        for (; owed >= 1; owed--)
            if (Count < particles.Length) particles[Count++] = new(Style, Node, Tint, Chance.Value);

        if (time >= Style.Seconds)
        {
            emitting = Style.Loops;
            begun = false;
            time = time - Style.Seconds;
        }
    }
}
