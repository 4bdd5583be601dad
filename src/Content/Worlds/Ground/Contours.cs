/*
 * Turns a field of levels into flat coloured triangles. Build samples the field row by row and
 * hands each pair of rows to Strip, which joins plain cells and cuts the strip into triangles.
 * Slice divides each triangle among the bands with Split. The bands must be given in rising order
 * of From, because BandOf and Slice both search from the last one down.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Ground;

/// <summary>Paints flat ground as a map is painted: a colour from each level of a field up to the next, and none below the first.</summary>
public sealed class Contours(Func<float, float, float> levelAt, params (float From, Color Colour)[] bands)
{
    const float Cell = 4, HalfWidth = 152;
    /// <summary>
    /// 2 * 152 / 4 = 76 cells, so a row holds 77 points.
    /// </summary>
    const int Columns = (int)(2 * HalfWidth / Cell);

    public void Build(Model model)
    {
        var near = Row(Terrain.Near);
        for (float z = Terrain.Near + Cell; z < Terrain.Far; z += Cell)
        {
            var far = Row(z);
            Strip(model, near, far);
            near = far;
        }
    }

    // Each point carries its level as its height, until it is laid flat.
    Vector3[] Row(float z) =>
        [.. Enumerable.Range(0, Columns + 1).Select(i => i * Cell - HalfWidth).Select(x => new Vector3(x, levelAt(x, z), z))];

    void Strip(Model model, Vector3[] near, Vector3[] far)
    {
        for (int left = 0, right; left < Columns; left = right)
        {
            // Neighbouring cells of one colour become one long one.
            int band = BandOf(near[left]);
            right = left + 1;
            // A run grows while both edges stay in one band, so no contour crosses it and two
            // triangles are enough. Runs below the first band merge too, and Slice then draws
            // nothing.
            if (IsPlain(left) && IsPlain(right))
                while (right < Columns && IsPlain(right + 1)) right++;

            Slice(model, [near[left], far[left], far[right]]);
            Slice(model, [near[left], far[right], near[right]]);

            bool IsPlain(int column) => BandOf(near[column]) == band && BandOf(far[column]) == band;
        }
    }

    void Slice(Model model, List<Vector3> rest)
    {
        // Takes the highest band first and passes on what lies below. With bands from 0, 2 and 5,
        // corners at 1, 3 and 4 start at the band from 2, and the remainder goes to the band from
        // 0.
        for (int band = rest.Max(BandOf); band >= 0 && rest.Count > 0; band--)
        {
            (var above, rest) = Split(rest, bands[band].From);
            // A fan from the first corner will do, since a triangle cut by straight lines leaves
            // convex pieces.
            for (int i = 2; i < above.Count; i++)
                model.Triangle(bands[band].Colour, above[0] with { Y = 0 }, above[i - 1] with { Y = 0 }, above[i] with { Y = 0 });
        }
    }

    /// <summary>
    /// Gives -1 below the first band. A point exactly on a level belongs to the band that starts
    /// there.
    /// </summary>
    int BandOf(Vector3 point)
    {
        int band = bands.Length - 1;
        while (band >= 0 && point.Y < bands[band].From) band--;
        return band;
    }

    static (List<Vector3> Above, List<Vector3> Below) Split(List<Vector3> corners, float level)
    {
        List<Vector3> above = [], below = [];
        for (int i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            (from.Y < level ? below : above).Add(from);
            // Past this test one end is below the level and the other is not, so the heights
            // differ and the division holds. For level 2, an edge from 1 to 5 is cut at 0.25. Both
            // pieces get the crossing, so they meet without a gap.
            if (from.Y < level == to.Y < level) continue;

            var crossing = Vector3.Lerp(from, to, (level - from.Y) / (to.Y - from.Y));
            above.Add(crossing);
            below.Add(crossing);
        }
        return (above, below);
    }
}
