namespace Velmora.Engine.Paths;

/// <summary>Points joined by straight lines, measured so that they can be walked at an even pace.</summary>
sealed class Polyline
{
    readonly Vector3[] points;
    readonly float[] distances;

    public Polyline(Vector3[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    public float DistanceTo(int point) => distances[point];

    /// <summary>The point before a distance along the line, and how far towards the next one that distance lies.</summary>
    public (int Point, float Beyond) Locate(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int point = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
        float gap = distances[point + 1] - distances[point];
        return (point, gap > 0 ? Math.Clamp((distance - distances[point]) / gap, 0, 1) : 0);
    }

    public Vector3 PointAt(float distance)
    {
        var (point, beyond) = Locate(distance);
        return Vector3.Lerp(points[point], points[point + 1], beyond);
    }
}
