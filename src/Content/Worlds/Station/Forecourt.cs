/*
 * Furnishes the ground before the station, from lamps, benches and flower beds to the queue's
 * fences and arch. Most places are fixed in the tables at the top, and Furnish and Queue turn them
 * into geometry with Furniture's fittings and the theme's plants and colours. WorldBuilder calls
 * the two methods for different nodes, and takes Lamps and Bulbs for the bulbs and the night
 * lights. Posts, bulbs and lights all read the one Lamps list, so a lamp moved in its table moves
 * in all three.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Station;

/// <summary>What stands about the paths before the station.</summary>
static class Forecourt
{
    const float HedgeZ = -60, ShrubHeight = 7;

    static readonly Vector3[] PlazaLamps = [new(14.6f, 0, -26), new(15.5f, 0, -42), new(38.5f, 0, -42), new(40, 0, -26)];
    static readonly Vector3[] PromenadeLamps = [new(-48, 0, -47), new(-35.5f, 0, -47), new(7, 0, -47), new(50, 0, -47)];
    /// <summary>
    /// Nine lamps, 15 apart from x = -60 to x = 60, standing 1.7 in front of the hedge's middle
    /// line.
    /// </summary>
    static readonly Vector3[] HedgeLamps = [.. Enumerable.Range(-4, 9).Select(i => new Vector3(15 * i, 0, HedgeZ + 1.7f))];
    static readonly Vector3[] QueueLamps = [new(-25, 0, -31), new(6.5f, 0, -25), new(-41, 0, -19)];
    static readonly Vector3[] Shrubs =
        [new(-45, 0, -32), new(-42, 0, -12), new(3, 0, -11), new(43, 0, -13), new(45, 0, -29)];
    static readonly Vector3[] Benches =
        [new(-41.5f, 0, -46.5f), new(-8, 0, -46.8f), new(1, 0, -46.8f), new(19, 0, -46.8f), new(35, 0, -46.8f)];
    static readonly Plot[] FlowerBeds =
        [new(-37, -33, radius: 3.6f), new(-25, -40, radius: 1.4f), new(4, -41.5f, radius: 2.2f), new(44, -36, radius: 3)];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the four tables
    /// it spreads; above them it would read null and throw.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> Lamps = [.. PlazaLamps, .. PromenadeLamps, .. HedgeLamps, .. QueueLamps];

    /// <summary>
    /// A mesh apart from the posts, because the bulbs wear ParkMaterials.Lamps and the posts wear
    /// the common scenery material.
    /// </summary>
    public static readonly Mesh Bulbs = Model.Mesh(model =>
    {
        foreach (var lamp in Lamps)
            model.At(lamp).At(y: Furniture.LampHeight).Ball(ParkMaterials.Bulb, radius: 0.85f, sides: 6);
    });

    /// <summary>What is there even while the world is locked.</summary>
    public static void Furnish(Model model, WorldTheme theme)
    {
        theme.Centrepiece(model.Floodlit().At(ParkPlan.Plaza.Centre));
        SwitchBox(model.At(ParkPlan.SwitchBox));
        foreach (var lamp in Lamps) Furniture.LampPost(model.At(lamp));
        foreach (var bench in Benches) Furniture.Bench(model.At(bench), Palette.Wood);
        foreach (var bed in FlowerBeds) FlowerBed(model.At(bed.Centre), bed.Radius, theme);
        // Each shrub is turned 70 degrees further than the last, so that repeats of a plant look
        // different. Plants are reused in turn when there are fewer than places, and the remainder
        // needs at least one.
        foreach (var (i, place) in Shrubs.Index()) Shrub(model.At(place).Turned(y: 70 * i), theme.Plants[i % theme.Plants.Count]);

        // At 0.7 below LampHeight the strings meet each post at its thinnest, just under the cup
        // that holds the bulb.
        var strung = model.At(y: Furniture.LampHeight - 0.7f);
        // Pairs each hedge lamp with its right-hand neighbour: nine lamps give eight strings.
        foreach (var (from, to) in HedgeLamps.Zip(HedgeLamps.Skip(1))) Furniture.Bunting(strung, from, to);
        // These two strings pick lamps by index, so reordering either table would hang them
        // between other posts.
        Furniture.Bunting(strung, PromenadeLamps[0], PromenadeLamps[1]);
        Furniture.Bunting(strung, PlazaLamps[2], PromenadeLamps[3]);

        model.At(z: HedgeZ).Row(15, new(9, 0, 0), (hedge, _) =>
            hedge.Wedge(theme.Colours.Hedge, width: 8, height: 1.8f, depth: 2.4f, topWidth: 7.4f, topDepth: 1.7f));
    }

    /// <summary>The queue's fences, and the arch over its start.</summary>
    public static void Queue(Model model, ParkColours colours)
    {
        // The first pose, at the very start of the line, is dropped, so that no fence post stands
        // in the mouth of the queue.
        var poses = Paving.Along(ParkPlan.Queue, step: 2.3f)[1..];
        foreach (int side in (int[])[-1, 1])
        {
            Vector3[] posts = [.. poses.Select(pose => pose.Offset(right: side * ParkPlan.QueueWidth / 2))];
            Furniture.Fence(model, posts, colours.Trim, colours.Accent, height: 1.5f);
        }

        var arch = model.At(ParkPlan.Entrance);
        arch.Mirrored(side =>
            side.At(x: 3.2f).Box(colours.Accent, width: 1.5f, height: 1, depth: 1.5f).Box(colours.Trim, width: 1, height: 5, depth: 1)
            .At(y: 5.4f).Ball(Palette.Gold, radius: 0.7f, sides: 6));
        arch.At(y: 4.2f).Cutout(colours.Rails, depth: 0.6f,
            (-2.8f, 0), (-2.8f, 1), (-1.4f, 1.9f), (1.4f, 1.9f), (2.8f, 1), (2.8f, 0), (1.3f, 0.7f), (-1.3f, 0.7f));
        Furniture.Star(arch.At(y: 6, z: -0.3f), Palette.Yellow, radius: 1.5f, depth: 0.6f);
    }

    // What the saboteur comes for.
    static void SwitchBox(Model box)
    {
        box.Bevelled(Palette.Steel, width: 3, height: 2, depth: 1.3f, bevel: 0.2f).At(y: 2).Dome(Palette.Red, radius: 0.45f, sides: 6);
        box.At(y: 0.45f, z: -0.65f).Cutout(Palette.Yellow, depth: 0.15f, (-0.8f, 0), (0, 1.25f), (0.8f, 0));
    }

    // Kept low, so that it hides no visitor.
    static void Shrub(Model spot, Plant plant) => spot.Scaled(Math.Min(1, ShrubHeight / plant.Height)).Stamp(plant.Mesh);

    static void FlowerBed(Model bed, float radius, WorldTheme theme)
    {
        bed.Lathe(theme.Colours.Trim, sides: 10, (radius, 0), (radius, 0.6f), (radius - 0.4f, 0.6f));
        var soil = bed.At(y: 0.55f).Cone(theme.Colours.Hedge, radius - 0.35f, height: 0.4f);
        // The number of plants grows with the bed's area: radius 3.6 gives 12 + 1 = 13, radius 1.4
        // gives 1 + 1 = 2. Every third plant moves in to 0.35 of the ring's radius, to fill the
        // middle.
        soil.Around((int)(radius * radius) + 1, (spot, i) =>
            spot.At(z: (radius - 1.2f) * (i % 3 == 2 ? 0.35f : 1)).Stamp(theme.GroundCover[i % theme.GroundCover.Count].Mesh));
    }
}
