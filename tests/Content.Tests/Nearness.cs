/*
 * Measures gaps between drawn triangles and bars, and finds the triangles worth measuring.
 * Facet.Of turns a placed mesh into triangles, which a FacetGrid stores with an owner number
 * chosen by the caller. Near then picks candidates by bounding box alone, and Facet.Gap gives the
 * true distance, using Bars.Gap for the edges. Near's answers share one set of marks, so read one
 * to its end before asking the same grid again.
 */
namespace Velmora.Content.Tests;

/// <summary>A triangle as drawn, and the gaps between it and a point, a bar or another triangle: 0 where they meet.</summary>
readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Low => Vector3.Min(A, Vector3.Min(B, C));
    public Vector3 High => Vector3.Max(A, Vector3.Max(B, C));

    /// <summary>
    /// Takes the vertices three by three, with no index list, and moves them by the placement as it
    /// is now; a node that moves later needs a new call.
    /// </summary>
    public static IEnumerable<Facet> Of(Mesh mesh, Matrix4x4 placement)
    {
        var corners = mesh.Vertices;
        var facets = new Facet[corners.Length / 3];
        for (int i = 0; i < facets.Length; i++)
        {
            var (a, b, c) = (corners[3 * i].Position, corners[3 * i + 1].Position, corners[3 * i + 2].Position);
            facets[i] = new(Vector3.Transform(a, placement), Vector3.Transform(b, placement), Vector3.Transform(c, placement));
        }
        return facets;
    }

    public float Gap(Vector3 point) => Vector3.Distance(point, Nearest(point));

    public float Gap(Vector3 from, Vector3 to)
    {
        // A bar through the middle of the face has its ends and the triangle's edges all at a
        // distance, so without this test the gap would come out above 0.
        if (Crosses(from, to)) return 0;
        return Math.Min(Math.Min(Gap(from), Gap(to)),
            Math.Min(Bars.Gap(from, to, A, B), Math.Min(Bars.Gap(from, to, B, C), Bars.Gap(from, to, C, A))));
    }

    public float Gap(in Facet other)
    {
        var (a, b, c) = (other.A, other.B, other.C);
        if (Crosses(a, b) || Crosses(b, c) || Crosses(c, a) || other.Crosses(A, B) || other.Crosses(B, C) || other.Crosses(C, A)) return 0;
        // With no crossing, the least gap lies either between a corner of one triangle and the
        // other's face or between two edges, so those two kinds are all that is measured.
        float least = Math.Min(Math.Min(Gap(a), Gap(b)), Math.Min(Gap(c), Math.Min(other.Gap(A), Math.Min(other.Gap(B), other.Gap(C)))));
        foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(A, B), (B, C), (C, A)])
            least = Math.Min(least, Math.Min(Bars.Gap(from, to, a, b), Math.Min(Bars.Gap(from, to, b, c), Bars.Gap(from, to, c, a))));
        return least;
    }

    /// <summary>Whether a bar passes through the triangle.</summary>
    bool Crosses(Vector3 from, Vector3 to)
    {
        Vector3 way = to - from, ab = B - A, ac = C - A, across = Vector3.Cross(way, ac);
        float det = Vector3.Dot(ab, across);
        // A bar parallel to the plane counts as not crossing. If it lies in the plane and meets
        // the triangle, the end and edge distances in Gap still come to 0.
        if (MathF.Abs(det) < 1e-9f) return false;
        var fromA = from - A;
        float u = Vector3.Dot(fromA, across) / det;
        if (u is < 0 or > 1) return false;
        var up = Vector3.Cross(fromA, ab);
        // Here u and v place the hit along AB and AC, and t places it along the bar; a hit beyond
        // either end has t outside 0 to 1.
        float v = Vector3.Dot(way, up) / det, t = Vector3.Dot(ac, up) / det;
        return v >= 0 && u + v <= 1 && t is >= 0 and <= 1;
    }

    Vector3 Nearest(Vector3 p)
    {
        // Tries the corners and edges in turn, and the inside of the face last. The products d1 to
        // d6 tell how far the point lies along AB and AC, seen from A, B and C.
        Vector3 ab = B - A, ac = C - A, ap = p - A;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0) return A;
        var bp = p - B;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return B;
        float vc = d1 * d4 - d3 * d2;
        // With A (0, 0, 0), B (4, 0, 0), C (0, 4, 0) and the point (1, -2, 0), d1 is 4 and d3 is
        // -12, so the answer lies 4 / 16 along AB, at (1, 0, 0).
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return A + ab * (d1 / (d1 - d3));
        var cp = p - C;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return C;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return A + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return B + (C - B) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // The point lies over the face, so va, vb and vc are the weights of A, B and C once
        // divided by their sum.
        float scale = 1 / (va + vb + vc);
        return A + ab * (vb * scale) + ac * (vc * scale);
    }
}

static class Bars
{
    /// <summary>The least distance between two straight bars.</summary>
    public static float Gap(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        // A bar of no length is treated as a point, which also keeps a and e from being divided by
        // when they are 0.
        if (a < 1e-12f && e < 1e-12f) return r.Length();
        if (a < 1e-12f) (s, t) = (0, Math.Clamp(f / e, 0, 1));
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f) (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                // Parallel bars have no single nearest pair, so s starts at 0 and t is worked out
                // from there.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0, 1) : 0;
                t = (b * s + f) / e;
                // When t falls off the second bar it is held at that end, and s is worked out
                // again for it. For (0, 0, 0) to (2, 0, 0) against (5, 4, 0) to (5, 6, 0), t is
                // -2, so it becomes 0, s is 1 and the gap is 5.
                if (t < 0) (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
                else if (t > 1) (s, t) = (Math.Clamp((b - c) / a, 0, 1), 1);
            }
        }
        return Vector3.Distance(p1 + d1 * s, p2 + d2 * t);
    }
}

/// <summary>Triangles sorted into cubes of space, so that a question about one place reads only the few nearby.</summary>
sealed class FacetGrid
{
    const float Cell = 4;

    readonly Dictionary<(int, int, int), List<int>> cells = [];
    readonly List<(Facet Facet, int Owner)> all = [];
    /// <summary>
    /// For each triangle, the number of the last question that met it. Questions count from 1, so a
    /// fresh 0 means not met yet, and nothing needs clearing between questions.
    /// </summary>
    int[] seen = [];
    int asking;

    public void Add(Facet facet, int owner)
    {
        int index = all.Count;
        all.Add((facet, owner));
        // A triangle is listed in each cell that its box touches: one from x = 3 to x = 9 goes
        // into cells 0, 1 and 2 along x.
        var (low, high) = (CellOf(facet.Low), CellOf(facet.High));
        for (int x = low.X; x <= high.X; x++)
            for (int y = low.Y; y <= high.Y; y++)
                for (int z = low.Z; z <= high.Z; z++)
                {
                    if (!cells.TryGetValue((x, y, z), out var list)) cells[(x, y, z)] = list = [];
                    list.Add(index);
                }
    }

    /// <summary>Every triangle whose box comes within a reach of a box, once each.</summary>
    public IEnumerable<(Facet Facet, int Owner)> Near(Vector3 low, Vector3 high, float reach)
    {
        if (seen.Length < all.Count) seen = new int[all.Count];
        int question = ++asking;
        (low, high) = (low - new Vector3(reach), high + new Vector3(reach));
        var (from, to) = (CellOf(low), CellOf(high));
        for (int x = from.X; x <= to.X; x++)
            for (int y = from.Y; y <= to.Y; y++)
                for (int z = from.Z; z <= to.Z; z++)
                {
                    if (!cells.TryGetValue((x, y, z), out var list)) continue;
                    foreach (int i in list)
                    {
                        if (seen[i] == question) continue;
                        seen[i] = question;
                        var facet = all[i].Facet;
                        var overlap = Vector3.Min(facet.High, high) - Vector3.Max(facet.Low, low);
                        // Cells are coarse, so the boxes themselves are compared; an overlap of 0,
                        // where they just touch, counts.
                        if (overlap.X >= 0 && overlap.Y >= 0 && overlap.Z >= 0) yield return all[i];
                    }
                }
    }

    /// <summary>
    /// Floor rather than a plain cast, which would put x = -1 and x = 1 both in cell 0; here -1
    /// goes to cell -1.
    /// </summary>
    static (int X, int Y, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell), (int)MathF.Floor(point.Z / Cell));
}
