/*
 * Rounds a path off with cubic arcs and samples them into a Polyline, so that equal fractions
 * cover equal distances.
 */
namespace Velmora.Engine.Paths;

/// <summary>A short flight through a few points, for a tween to follow at an even pace.</summary>
sealed class CatmullRom
{
    const int StepsPerLeg = 10;

    readonly Polyline line;

    public CatmullRom(IEnumerable<Vector3> points)
    {
        List<Vector3> stops = [];
        // A point within 0.0001 of the last stop is dropped. With no points at all, the clamp in
        // Stop throws.
        foreach (var point in points)
            if (stops.Count == 0 || Vector3.DistanceSquared(stops[^1], point) > 1e-8f) stops.Add(point);

        int last = stops.Count - 1;
        var steps = new Vector3[Math.Max(last, 1) * StepsPerLeg + 1];
        for (int i = 0; i < steps.Length; i++)
        {
            // For three stops the final i is 20: leg 2 at t = 0, which is exactly the last stop.
            int leg = i / StepsPerLeg;
            var cubic = new Cubic(Stop(leg), Stop(leg) + Handle(leg), Stop(leg + 1) - Handle(leg + 1), Stop(leg + 1));
            steps[i] = cubic.PointAt(i % StepsPerLeg / (float)StepsPerLeg);
        }
        line = new(steps);

        Vector3 Stop(int index) => stops[Math.Clamp(index, 0, last)];
        Vector3 Handle(int index) => (Stop(index + 1) - Stop(index - 1)) / 6;
    }

    public Vector3 PointAt(float fraction) => line.PointAt(fraction * line.Length);
}
