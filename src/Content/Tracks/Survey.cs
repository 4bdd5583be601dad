/*
 * Turns the bends into pegs in driving order, starting and ending at the station. The constructor
 * does all the work: for each bend it lays the straight before it, then the bend itself, while the
 * running distance ties each peg to the height profile. Heights go into the profile as the ground
 * is laid, and Points combines the two afterwards.
 */
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tracks;

/// <summary>Pegs a lap out as closely spaced points: first on the flat, then at their heights.</summary>
sealed class Survey
{
    const float Step = 2.5f, LevelUntilX = 4;

    // A loop drifts forward and sideways, so that its way out misses its way in.
    const float LoopAdvance = 0.7f, LoopSlimness = 0.92f, LoopSidestep = 2.9f;

    /// <summary>
    /// Distance is where to read the profile; Lift is added on top, and is zero outside a loop.
    /// </summary>
    readonly List<(Vector2 Ground, float Distance, float Lift)> pegs = [];
    readonly HeightProfile profile = new();
    readonly float sidestep;
    float distance;

    public Survey(IReadOnlyList<Bend> bends, float spread)
    {
        sidestep = LoopSidestep + spread;
        var start = new Vector2(ParkPlan.LapStart.X, ParkPlan.LapStart.Z);
        profile.Add(0, ParkPlan.LapStart.Y);
        // The first straight runs along x from the start, so a difference in x is also a distance.
        profile.Add(LevelUntilX - start.X, ParkPlan.LapStart.Y);

        var (position, heading) = (start, 0f);
        for (int i = 0; i < bends.Count; i++)
        {
            // The last bend leaves at heading 0, the heading the lap began with, to line up with
            // the station.
            float exit = i + 1 < bends.Count ? bends[i].HeadingTo(bends[i + 1]) : 0;
            Straight(position, bends[i].PointAt(heading), bends[i].HeightsBefore, bends[i].LoopBefore);
            Round(bends[i], heading, bends[i].Sweep(heading, exit));
            (position, heading) = (bends[i].PointAt(exit), exit);
        }
        profile.Add(distance, ParkPlan.LapStart.Y);
        Straight(position, start, heights: [], loopRadius: 0);
    }

    public Vector3[] Points => [.. pegs.Select(peg => new Vector3(peg.Ground.X, profile.At(peg.Distance) + peg.Lift, peg.Ground.Y))];

    void Straight(Vector2 from, Vector2 to, IReadOnlyList<float> heights, float loopRadius)
    {
        float length = Vector2.Distance(from, to);
        // Heights divide the straight evenly without touching its ends: two heights on 30 units
        // stand at 10 and 20.
        for (int i = 0; i < heights.Count; i++) profile.Add(distance + length * (i + 1) / (heights.Count + 1), heights[i]);
        if (loopRadius == 0)
        {
            Line(from, to, length);
            return;
        }

        var forward = (to - from) / length;
        // Half the drift goes to each side of the middle. With radius 6 and no spread, the way out
        // lies 4.2 further on and 5.8 to the side.
        var drift = forward * loopRadius * LoopAdvance / 2 + new Vector2(-forward.Y, forward.X) * sidestep;
        var (wayIn, wayOut) = ((from + to) / 2 - drift, (from + to) / 2 + drift);
        // Each half counts as length / 2 although the drift alters its true length, so the
        // straight still advances the distance by exactly the length its heights were placed by.
        Line(from, wayIn, length / 2);
        foreach (float share in Shares(MathF.Tau * loopRadius))
        {
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            // Distance stands still round the loop, so the profile gives one base height and Lift
            // alone makes the circle: halfway round, cos is -1 and the lift is two radii.
            pegs.Add((Vector2.Lerp(wayIn, wayOut, share) + forward * loopRadius * LoopSlimness * sin, distance, loopRadius * (1 - cos)));
        }
        Line(wayOut, to, length / 2);
    }

    void Line(Vector2 from, Vector2 to, float length) => Peg(length, share => Vector2.Lerp(from, to, share));

    void Round(Bend bend, float heading, float sweep)
    {
        // A bend's sweep must have the same sign as its radius, or the length turns negative and
        // no pegs are laid.
        float length = sweep * bend.Radius;
        if (bend.ExtraTurns == 0)
        {
            profile.Add(distance + length / 2, bend.EntryHeight);
        }
        else
        {
            // Heights near both ends keep the slope even, and so the headroom between the turns.
            foreach (float share in (float[])[0.05f, 0.2f, 0.8f, 0.95f])
                profile.Add(distance + length * share, float.Lerp(bend.EntryHeight, bend.ExitHeight, share));
        }
        Peg(length, share => bend.PointAt(heading + sweep * share));
    }

    /// <summary>
    /// Moves the distance on only after pegging, so a piece's heights must be added to the profile
    /// before this call.
    /// </summary>
    void Peg(float length, Func<float, Vector2> ground)
    {
        foreach (float share in Shares(length)) pegs.Add((ground(share), distance + length * share, 0));
        distance += length;
    }

    static IEnumerable<float> Shares(float length)
    {
        int count = (int)MathF.Round(length / Step);
        // The end, share 1, is left out because the next piece starts there, and the last straight
        // ends on the first peg. A length of 10 gives 0, 0.25, 0.5 and 0.75.
        for (int i = 0; i < count; i++) yield return (float)i / count;
    }
}
