namespace Velmora.Content.Tracks;

/// <summary>A circle on the plan that the track runs round, and what happens on the straight before it.</summary>
/// <param name="Radius">Negative for a right-hand bend.</param>
sealed record Bend(Vector2 Centre, float Radius, float EntryHeight, float ExitHeight, int ExtraTurns = 0)
{
    public IReadOnlyList<float> HeightsBefore { get; init; } = [];

    /// <summary>The radius of a vertical loop, or 0.</summary>
    public float LoopBefore { get; init; }

    /// <summary>Where the track is on this bend when it runs in a direction, in radians anticlockwise from screen right.</summary>
    public Vector2 PointAt(float heading) => Centre + Radius * new Vector2(MathF.Sin(heading), -MathF.Cos(heading));

    /// <summary>The direction of the straight that touches this bend and the next.</summary>
    public float HeadingTo(Bend next)
    {
        var gap = next.Centre - Centre;
        float sine = (next.Radius - Radius) / gap.Length();
        if (!(MathF.Abs(sine) < 1))
            throw new InvalidOperationException($"The bends at {Centre} and {next.Centre} are too close for a straight.");
        return MathF.Atan2(gap.Y, gap.X) - MathF.Asin(sine);
    }

    /// <summary>The signed angle that the track turns through between two directions.</summary>
    public float Sweep(float entry, float exit)
    {
        float side = MathF.Sign(Radius), angle = side * (exit - entry);
        return side * (angle - MathF.Tau * MathF.Floor(angle / MathF.Tau) + MathF.Tau * ExtraTurns);
    }
}
