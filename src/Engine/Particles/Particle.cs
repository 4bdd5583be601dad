namespace Velmora.Engine.Particles;

/// <summary>One speck of an effect.</summary>
struct Particle
{
    const float ThinnestFlip = 0.15f;

    readonly float life, size, spin, flips, phase;
    Vector3 velocity;
    float age;

    public Particle(ParticleStyle style, Node emitter, Color tint, Random chance)
    {
        // Even in the cosine, so that a ball of particles is as dense at its waist as at its poles.
        float rise = new Between(float.CosPi(style.Angle.Least / 180), float.CosPi(style.Angle.Most / 180)).Draw(chance);
        var (sine, cosine) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        float outward = MathF.Sqrt(Math.Max(0, 1 - rise * rise));
        var turn = emitter.Rotation;

        velocity = Vector3.Transform(new Vector3(cosine * outward, rise, sine * outward) * style.Speed.Draw(chance), turn);
        var spot = new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) * 2 - Vector3.One;
        Offset = Vector3.Transform(spot * style.Scatter, turn);
        Birthplace = emitter.Position;
        Color = tint * style.Colors[chance.Next(style.Colors.Count)];
        life = style.Life.Draw(chance);
        size = style.Size.Draw(chance);
        spin = float.DegreesToRadians(new Between(-style.Spin, style.Spin).Draw(chance));
        flips = style.Flips * new Between(0.7f, 1.3f).Draw(chance);
        phase = chance.NextSingle();
    }

    public Vector3 Birthplace { get; }

    /// <summary>From the emitter, along the world's axes but in the emitter's units.</summary>
    public Vector3 Offset { get; private set; }

    public Color Color { get; }

    public readonly bool IsDead => age >= life;

    public void Advance(float seconds, float speedKept, float gravity)
    {
        age += seconds;
        velocity *= speedKept;
        velocity.Y -= gravity * seconds;
        Offset += velocity * seconds;
    }

    public readonly float Opacity(ParticleStyle style) => Math.Min(1, (1 - age / life) / style.Fade);

    /// <summary>The ways from its centre to its right and top edges, in a view with the given axes.</summary>
    public readonly (Vector3 Right, Vector3 Up) Edges(ParticleStyle style, Vector3 viewRight, Vector3 viewUp)
    {
        float half = size * float.Lerp(1, style.Growth, Ease.OutQuad.At(age / life)) / 2;
        float halfWidth = flips == 0 ? half : half * Math.Max(ThinnestFlip, Wave.Hop(phase + flips * age));
        float angle = spin * (age + phase);
        if (style.Streak > 0)
        {
            var seen = new Vector2(Vector3.Dot(velocity, viewRight), Vector3.Dot(velocity, viewUp));
            angle = MathF.Atan2(-seen.X, seen.Y);
            half += seen.Length() * style.Streak / 2;
        }
        var (sine, cosine) = MathF.SinCos(angle);
        return ((viewRight * cosine + viewUp * sine) * halfWidth, (viewUp * cosine - viewRight * sine) * half);
    }
}
