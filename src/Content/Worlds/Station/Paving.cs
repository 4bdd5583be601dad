/*
 * Lays the paved ground in three thin layers, and answers whether a place is taken by it. Build
 * draws the same shapes twice through Layer, first widened as kerbs and then at true size as
 * paving, and puts the patterns on top. Covers doesn't look at that geometry: it tests the
 * station's box and then Taken, a list of discs that stands for the plaza, stands and paths. Along
 * supplies the evenly spaced poses for the swept strips and for those discs, and Forecourt uses it
 * for fence posts.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Station;

/// <summary>The footpaths, the plaza and the floor of the queue.</summary>
static class Paving
{

    // Each layer lies a little above the last, so that kerbs vanish under the paths where two meet.
    const float KerbLevel = 0.1f, PathLevel = 0.13f, PatternLevel = 0.16f;
    const float KerbWidth = 0.55f, SlabLength = 3, PitchApron = 2, YardRadius = 3.2f;

    static readonly Plot[] Stands = [ParkPlan.FastfoodStand, ParkPlan.FirstIcecreamStand, ParkPlan.SecondIcecreamStand];
    static readonly Footpath[] Strips = [.. ParkPlan.Footpaths, new(ParkPlan.Queue, ParkPlan.QueueWidth)];

    /// <summary>
    /// Paths become chains of overlapping discs, so that Covers needs only distances. A path 4 wide
    /// gets discs of radius 2.55, at most 2 apart. This must stay below Stands and Strips, which it
    /// reads as it is set.
    /// </summary>
    static readonly Plot[] Taken =
    [
        ParkPlan.Plaza, ParkPlan.Balloons,
        .. Stands.Select(stand => stand with { Radius = stand.Radius + PitchApron / 2 }),
        .. Strips.SelectMany(path => Along(path.Line, step: path.Width / 2)
            .Select(pose => new Plot(pose.Position, path.Width / 2 + KerbWidth))),
    ];

    public static void Build(Model model, ParkColours colours)
    {
        Layer(model.At(y: KerbLevel), colours.Kerb, KerbWidth);
        Layer(model.At(y: PathLevel), colours.Paving, margin: 0);

        var pattern = model.At(y: PatternLevel);
        var darkSlab = Color.Lerp(colours.Paving, colours.Kerb, 0.28f);
        Strip(pattern, colours.QueueFloor, ParkPlan.Queue, ParkPlan.QueueWidth);
        foreach (var (centre, radius) in Stands) pattern.At(centre).Disc(darkSlab, radius - 1, sides: 8);
        pattern.At(ParkPlan.Plaza.Centre)
            .Lathe([colours.Paving, darkSlab], sides: 24, (ParkPlan.Plaza.Radius - 1.5f, 0), (6, 0))
            .Lathe(colours.QueueFloor, sides: 24, (6, 0), (0, 0));

        var promenade = ParkPlan.Promenade.Line;
        // The slabs run along x from the promenade's midpoint, without following its curve, so
        // they fit only a straight promenade laid along x. Adding row to column makes the checks
        // alternate both ways.
        pattern.At(promenade.PointAt(0.5f)).Row((int)(promenade.Length / SlabLength), new(SlabLength, 0, 0), (slab, column) =>
            slab.Row(3, new(0, 0, SlabLength), (tile, row) =>
                tile.Disc((column + row) % 2 == 0 ? darkSlab : colours.Paving, radius: 2, sides: 4)));
    }

    /// <summary>Whether paving, a stand or the station lies within a margin of a place.</summary>
    public static bool Covers(Vector3 place, float margin)
    {
        // How far the place lies outside the station's box on each axis, negative within it. The
        // larger of x and z decides, and height is ignored: 2 beyond a wall counts as covered for
        // any margin above 2.
        var fromStation = Vector3.Abs(place - ParkPlan.Station) - ParkPlan.StationSize / 2;
        if (Math.Max(fromStation.X, fromStation.Z) < margin) return true;
        // Skips the walk through Taken for places beyond the paved ground's near and far limits.
        // The station is tested first, so this can't rule out ground beside it.
        if (place.Z > margin || place.Z < ParkPlan.MascotSpawn.Z - margin) return false;

        foreach (var (centre, radius) in Taken)
            if (Vector3.Distance(place, centre) < radius + margin) return true;
        return false;
    }

    /// <summary>Poses along a line, about a step apart.</summary>
    public static Rib[] Along(Curve line, float step)
    {
        // Rounding up keeps the real gap at or below the step, and the extra pose puts one on each
        // end: length 10 with step 2.3 gives 5 gaps of 2, so 6 poses. The line must have some
        // length, or the shares become 0 / 0.
        int count = (int)MathF.Ceiling(line.Length / step);
        return [.. Enumerable.Range(0, count + 1).Select(i => new Rib(line.PointAt((float)i / count), line.RotationAt((float)i / count)))];
    }

    static void Layer(Model model, Color colour, float margin)
    {
        model.At(ParkPlan.SaboteurWalk.PointAt(1)).Disc(colour, YardRadius + margin, sides: 14);
        // The margin counts twice because a strip has two edges, while the discs add it once to
        // their radius.
        foreach (var (line, width) in Strips) Strip(model, colour, line, width + 2 * margin);
        model.At(ParkPlan.Plaza.Centre).Disc(colour, ParkPlan.Plaza.Radius + margin, sides: 24);
        foreach (var (centre, radius) in Stands) Pitch(model.At(centre), colour, radius + margin);
    }

    // A stand's ground: rounded at the back, and reaching the path before it.
    static void Pitch(Model model, Color colour, float half) => model.Patch(colour,
        (-half, -half - PitchApron), (-half, half * 0.6f), (-half * 0.6f, half),
        (half * 0.6f, half), (half, half * 0.6f), (half, -half - PitchApron));

    static void Strip(Model model, Color colour, Curve line, float width) =>
        model.Sweep(colour, Along(line, step: 1.8f), (-width / 2, 0), (width / 2, 0));
}
