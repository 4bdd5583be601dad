using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tracks;

/// <summary>One level's lap on the park's plan. The curve runs between the tops of the rails, where a car's origin is.</summary>
/// <param name="lay">Makes the curve for a ride of a given <see cref="Spread"/>.</param>
public sealed class Track(Func<float, Curve> lay)
{
    public const float Gauge = 2.2f;

    /// <summary>A car and its rider fill a tube of about this radius, whose middle is this far above the rails.</summary>
    public const float CarRadius = 2, CarMiddle = 1.4f;

    const float SampleSpacing = 1.5f, WheelSpread = 3;

    /// <summary>How much further than a car the ride reaches to either side.</summary>
    public float Spread { get; private init; }

    /// <summary>Ground where no support may stand, such as a deck that the ride leaps.</summary>
    public IReadOnlyList<Plot> Unsupported { get; private init; } = [];

    public Curve Curve => field ??= lay(Spread);

    /// <summary>Poses all round the lap, close enough together to measure clearances by.</summary>
    public Rib[] Samples => field ??= Every(SampleSpacing);

    public IReadOnlyList<Support> Supports => field ??= SupportPlanner.Plan(this);

    Rib[] Cars => field ??=
    [
        .. ((float[])[-Spread, 0, Spread]).Distinct()
            .SelectMany(side => Samples.Select(sample => sample with { Position = sample.Offset(side, CarMiddle) })),
    ];

    /// <summary>The same lap, with its gates, supports and plants set wide enough for a spinning wheel.</summary>
    public Track ForWheel() => new(lay) { Spread = WheelSpread, Unsupported = Unsupported };

    /// <summary>The same lap, with no support standing on some ground.</summary>
    public Track Spanning(params Plot[] ground) => new(lay) { Spread = Spread, Unsupported = ground };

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
        var sharePerUnit = bar == Vector3.Zero ? bar : bar / bar.LengthSquared();
        foreach (ref readonly var car in Cars.AsSpan())
        {
            float share = Math.Clamp(Vector3.Dot(car.Position - from, sharePerUnit), 0, 1);
            float gap = Vector3.DistanceSquared(car.Position, from + bar * share);
            if (gap < least && Between(car, own) >= ignoring) least = gap;
        }
        return MathF.Sqrt(least) - CarRadius;
    }
}
