/*
 * Keeps marks of distance and height, from which At blends a height between the two marks around a
 * distance, using the slope that SlopeAt gives each. Add at least one mark, in rising order of
 * distance, before calling At.
 */
namespace Velmora.Content.Tracks;

/// <summary>Rolls through heights given at rising distances, and never overshoots one: crests and dips are where they were put.</summary>
sealed class HeightProfile
{
    readonly List<(float Distance, float Height)> marks = [];

    public void Add(float distance, float height) => marks.Add((distance, height));

    public float At(float distance)
    {
        int next = 1;
        while (next < marks.Count && marks[next].Distance <= distance) next++;
        // From the last mark on, the height stays level.
        if (next == marks.Count) return marks[^1].Height;

        var (from, to) = (marks[next - 1], marks[next]);
        float span = to.Distance - from.Distance, t = (distance - from.Distance) / span;
        return float.Lerp(from.Height, to.Height, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
    }

    float SlopeAt(int mark)
    {
        if (mark == 0 || mark == marks.Count - 1) return 0;
        float before = SlopeAfter(mark - 1), after = SlopeAfter(mark);
        // The harmonic mean leans to the gentler side, 1 and 3 giving 1.5, which prevents
        // overshoot. Where the slopes differ in sign or one is zero, the mark is flat.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int mark) => (marks[mark + 1].Height - marks[mark].Height) / (marks[mark + 1].Distance - marks[mark].Distance);
}
