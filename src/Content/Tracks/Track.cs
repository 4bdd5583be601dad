using Velmora.Content.Modelling;

namespace Velmora.Content.Tracks;

/// <summary>One level's lap on the park's plan. The curve runs between the tops of the rails, where a car's origin is.</summary>
public sealed class Track(Func<Curve> lay)
{
    public const float Gauge = 2.2f;

    /// <summary>A car and its rider fill a tube of about this radius, whose middle is this far above the rails.</summary>
    public const float CarRadius = 2, CarMiddle = 1.4f;

    const float SampleSpacing = 1.5f;

    public Curve Curve => field ??= lay();

    /// <summary>Poses all round the lap, close enough together to measure clearances by.</summary>
    public IReadOnlyList<Rib> Samples => field ??= Every(SampleSpacing);

    public IReadOnlyList<Support> Supports => field ??= SupportPlanner.Plan(this);

    /// <summary>Evenly spaced poses from the start of the lap to its end, each with its distance from the start.</summary>
    public Rib[] Every(float spacing)
    {
        int count = (int)MathF.Round(Curve.Length / spacing);
        return [.. Enumerable.Range(0, count + 1).Select(i => At(Curve.Length * i / count))];
    }

    public Rib At(float distance) => new(Curve.PointAt(distance / Curve.Length), Curve.RotationAt(distance / Curve.Length), distance);

    /// <summary>The shorter way round the lap between two of its poses.</summary>
    public float Between(Rib a, Rib b) => Math.Min(MathF.Abs(a.Along - b.Along), Curve.Length - MathF.Abs(a.Along - b.Along));

    /// <summary>The room between a straight bar and the nearest passing car, but for those within some distance of a pose.</summary>
    public float RoomAround(Vector3 from, Vector3 to, Rib own, float ignoring)
    {
        float least = float.MaxValue;
        var bar = to - from;
        foreach (var sample in Samples)
        {
            if (Between(sample, own) < ignoring) continue;
            var car = sample.Offset(up: CarMiddle);
            float share = bar == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(car - from, bar) / bar.LengthSquared(), 0, 1);
            least = Math.Min(least, Vector3.DistanceSquared(car, from + bar * share));
        }
        return MathF.Sqrt(least) - CarRadius;
    }
}
