/*
 * Turns a plan into triangles: Clockwise lays it at y = 0 and settles its direction, which
 * Triangles needs to tell outward corners from inward ones.
 */
namespace Velmora.Content.Modelling;

/// <summary>Level outlines, as seen from above.</summary>
static class Polygon
{
    public static Vector3[] Clockwise(ReadOnlySpan<(float X, float Z)> plan)
    {
        var corners = new Vector3[plan.Length];
        for (int i = 0; i < corners.Length; i++) corners[i] = new(plan[i].X, 0, plan[i].Z);

        // Twice the signed area. Triangles fanned from corner 0 cancel out where the outline bends
        // inward, so concave plans work too.
        float area = 0;
        for (int i = 2; i < corners.Length; i++) area += Turn(corners[0], corners[i - 1], corners[i]);
        if (area < 0) Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts a clockwise outline into triangles of corner numbers, by snipping off one corner at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector3[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        // A whole round without a snip ends the loop, so it cannot run forever on an outline that
        // crosses itself.
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // A straight corner has Turn 0 and is snipped as a flat triangle.
            if (Turn(corners[a], corners[b], corners[c]) < 0 || left.Exists(other => Inside(corners[other], a, b, c)))
            {
                misses++;
                continue;
            }
            yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }

        bool Inside(Vector3 point, int a, int b, int c) =>
            point != corners[a] && point != corners[b] && point != corners[c] && Turn(corners[a], corners[b], corners[c]) > 0
            && Turn(corners[a], corners[b], point) >= 0 && Turn(corners[b], corners[c], point) >= 0
            && Turn(corners[c], corners[a], point) >= 0;
    }

    /// <summary>
    /// Positive if clockwise: (0, 0), (0, 1), (1, 0) in x and z give 1.
    /// </summary>
    static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
}
