namespace Velmora.Engine.Paths;

/// <summary>
/// A smooth line through knots, sampled once at even distances. It never changes, so any number of paths and models can share it.
/// A fraction is the distance from the start over the whole length, and is clamped to 0 to 1.
/// </summary>
public sealed class Curve
{
    const float SampleSpacing = 0.5f;
    const int FewestSamples = 32, StepsPerArc = 24;

    readonly Vector3[] points;
    readonly Quaternion[] rotations;
    readonly Polyline outline;

    /// <param name="closed">The last knot leads back to the first, which is not to be repeated.</param>
    public Curve(IReadOnlyList<Knot> knots, bool closed = false)
    {
        var arcs = ArcsThrough(knots, closed);
        var steps = new Vector3[arcs.Length * StepsPerArc + 1];
        for (int i = 0; i < steps.Length - 1; i++) steps[i] = arcs[i / StepsPerArc].PointAt(i % StepsPerArc / (float)StepsPerArc);
        steps[^1] = arcs[^1].D;
        outline = new(steps);

        int count = Math.Max(FewestSamples, (int)(Length / SampleSpacing)) + 1;
        points = new Vector3[count];
        var forwards = new Vector3[count];
        float[] banks = new float[count];
        for (int i = 0; i < count; i++)
        {
            var (step, beyond) = outline.Locate(Length * i / (count - 1));
            int arc = step / StepsPerArc;
            float t = (step % StepsPerArc + beyond) / StepsPerArc;
            points[i] = arcs[arc].PointAt(t);
            forwards[i] = arcs[arc].DirectionAt(t);
            banks[i] = float.Lerp(knots[arc].Bank, knots[(arc + 1) % knots.Count].Bank, t * t * (3 - 2 * t));
        }

        var ups = SteadyUp.Along(forwards);
        rotations = new Quaternion[count];
        for (int i = 0; i < count; i++) rotations[i] = Rotations.Facing(forwards[i], ups[i]) * Rotations.FromEuler(0, 0, -banks[i]);
    }

    public float Length => outline.Length;

    /// <summary>The samples, evenly spaced from fraction 0 to fraction 1.</summary>
    public ReadOnlySpan<Vector3> Points => points;

    public float FractionOfKnot(int index) => outline.DistanceTo(index * StepsPerArc) / Length;

    public Vector3 PointAt(float fraction)
    {
        var (sample, beyond) = Locate(fraction);
        return Vector3.Lerp(points[sample], points[sample + 1], beyond);
    }

    /// <summary>Its z axis points along the curve, and its y axis is the traveller's up.</summary>
    public Quaternion RotationAt(float fraction)
    {
        var (sample, beyond) = Locate(fraction);
        return Quaternion.Lerp(rotations[sample], rotations[sample + 1], beyond);
    }

    public float NearestFraction(Vector3 point)
    {
        float nearest = 0, least = float.MaxValue;
        for (int i = 0; i < points.Length - 1; i++)
        {
            var stretch = points[i + 1] - points[i];
            float beyond = Math.Clamp(Vector3.Dot(point - points[i], stretch) / stretch.LengthSquared(), 0, 1);
            float gap = Vector3.DistanceSquared(point, points[i] + stretch * beyond);
            if (gap < least)
            {
                nearest = i + beyond;
                least = gap;
            }
        }
        return nearest / (points.Length - 1);
    }

    (int Sample, float Beyond) Locate(float fraction)
    {
        float place = Math.Clamp(fraction, 0, 1) * (points.Length - 1);
        int sample = Math.Min((int)place, points.Length - 2);
        return (sample, place - sample);
    }

    static Cubic[] ArcsThrough(IReadOnlyList<Knot> knots, bool closed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(knots.Count, 2);
        var arcs = new Cubic[closed ? knots.Count : knots.Count - 1];
        for (int i = 0; i < arcs.Length; i++)
        {
            if (At(i).Position == At(i + 1).Position)
                throw new ArgumentException($"Knot {i} and the next are in one place.", nameof(knots));
            arcs[i] = Cubic.Joining(At(i).Position, Direction(i), At(i + 1).Position, Direction(i + 1));
        }
        return arcs;

        Knot At(int index) => knots[closed ? (index + knots.Count) % knots.Count : Math.Clamp(index, 0, knots.Count - 1)];
        Vector3 Direction(int index) => At(index).DirectionBetween(At(index - 1).Position, At(index + 1).Position);
    }
}
