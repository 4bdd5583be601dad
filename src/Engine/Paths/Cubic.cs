namespace Velmora.Engine.Paths;

/// <summary>One Bézier arc, from A to D with the handles B and C.</summary>
readonly record struct Cubic(Vector3 A, Vector3 B, Vector3 C, Vector3 D)
{
    /// <summary>The arc that leaves one point and reaches another along given directions: circular, where a circle fits.</summary>
    public static Cubic Joining(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving)
    {
        float halfTurnCosine = MathF.Sqrt(Math.Max(0, 1 + Vector3.Dot(leaving, arriving)) / 2);
        float reach = Vector3.Distance(from, to) * 2 / (3 * (1 + halfTurnCosine));
        return new(from, from + leaving * reach, to - arriving * reach, to);
    }

    public Vector3 PointAt(float t)
    {
        float u = 1 - t;
        return u * u * u * A + 3 * u * u * t * B + 3 * u * t * t * C + t * t * t * D;
    }

    public Vector3 DirectionAt(float t)
    {
        float u = 1 - t;
        return Vector3.Normalize(u * u * (B - A) + 2 * u * t * (C - B) + t * t * (D - C));
    }
}
