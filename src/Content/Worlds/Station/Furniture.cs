/*
 * Models small fittings about the origin of whatever Model they are handed, so the caller chooses
 * place, turn and light before the call. Bunting and Fence differ: they take points in that
 * model's space and build along them. Fronts look towards -z, as the bench's back at positive z
 * shows. Forecourt and StationHall place several of these around the station.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Station;

/// <summary>Small fittings that any world can use. Each faces the player.</summary>
public static class Furniture
{
    /// <summary>
    /// Forecourt hangs its bulbs and bunting by this height and LampPost shapes its top by it, so a
    /// change moves all of them together.
    /// </summary>
    public const float LampHeight = 6;

    public static void Flag(Model model, Color colour, float height)
    {
        model.Cylinder(Palette.Cream, radius: 0.14f, height, sides: 4).At(y: height).Ball(Palette.Gold, radius: 0.3f, sides: 4);
        model.At(y: height - 0.3f).Sheet(colour, Vector3.Zero, new(2.6f, -0.7f, -0.3f), new(0, -1.6f, 0));
    }

    /// <summary>A sagging line of pennants.</summary>
    public static void Bunting(Model model, Vector3 from, Vector3 to)
    {
        // The division rounds down, so pennants come out a little wider than 1.35: a span of 15
        // gives 11, each about 1.36. The ends must be at least 1.35 apart, since a count of 0
        // makes the shares below 0 / 0, which is NaN.
        int count = (int)(Vector3.Distance(from, to) / 1.35f);
        Vector3[] line = [.. Enumerable.Range(0, count + 1).Select(i => Vector3.Lerp(from, to, (float)i / count) - Sag((float)i / count))];
        model.Tube(Palette.Cream, radius: 0.07f, line, sides: 3);
        for (int i = 0; i < count; i++)
        {
            // Each pennant points 1.3 below the middle of its stretch of line and leans 0.4
            // forward.
            var tip = (line[i] + line[i + 1]) / 2 - new Vector3(0, 1.3f, 0.4f);
            model.Sheet(Palette.Festive[i % Palette.Festive.Count], line[i], line[i + 1], tip);
        }

        // A parabola that is 0 at both ends, so the line still meets its posts, and deepest
        // halfway, at 4.4 * 0.5 * 0.5 = 1.1.
        static Vector3 Sag(float share) => Directions.Up * 4.4f * share * (1 - share);
    }

    /// <summary>For a torch or a camp fire.</summary>
    public static void Flame(Model flame) =>
        flame.Shining().Lathe([Palette.Orange, Palette.Yellow], sides: 6, (0.5f, 0), (0.95f, 0.8f), (0, 2.6f));

    public static void Lantern(Model lantern) => lantern.Shining().Ball(Palette.Yellow, radius: 0.8f, sides: 6);

    public static void Bench(Model bench, Color colour)
    {
        bench.At(y: 0.8f).Box(colour, width: 3.8f, height: 0.3f, depth: 1.3f)
            .At(y: 0.5f, z: 0.6f).Box(colour, width: 3.8f, height: 0.9f, depth: 0.25f);
        bench.Mirrored(side => side.At(x: 1.5f).Box(Palette.Charcoal, width: 0.3f, height: 0.8f, depth: 1.2f));
    }

    public static void Barrel(Model barrel, Color staves) => barrel
        .Lathe([staves, staves.Darker(0.12f)], sides: 8, (0.9f, 0), (1.2f, 1.2f), (0.9f, 2.4f))
        .At(y: 2.3f).Disc(Palette.Tan, radius: 0.95f, sides: 8);

    public static void LampPost(Model post) => post
        .Lathe(Palette.Navy, sides: 5, (0.5f, 0), (0.2f, 0.9f), (0.16f, LampHeight - 0.7f), (0.6f, LampHeight - 0.5f));

    /// <summary>Posts and two rails along a line.</summary>
    public static void Fence(Model model, IReadOnlyList<Vector3> line, Color posts, Color rails, float height = 1.7f)
    {
        foreach (var foot in line) model.At(foot).Lathe(posts, sides: 4, (0.28f, 0), (0.28f, height), (0, height + 0.3f));
        // The rails follow the same points as the posts, at shares of the height, so they keep
        // their proportions: at height 1.5 they run at 1.23 and 0.63.
        model.At(y: height * 0.82f).Tube(rails, radius: 0.16f, line, sides: 4);
        model.At(y: height * 0.42f).Tube(rails, radius: 0.12f, line, sides: 3);
    }

    /// <summary>A star that stands upright about the origin.</summary>
    public static void Star(Model model, Paint paint, float radius, float depth) => model.Cutout(paint, depth,
        [.. Enumerable.Range(0, 10).Select(i => (Reach: i % 2 == 0 ? radius : radius / 2, Spoke: float.SinCosPi(i / 5f)))
            .Select(point => (point.Reach * point.Spoke.SinPi, point.Reach * point.Spoke.CosPi))]);

    /// <summary>Two basins and a jet, for the plaza.</summary>
    public static void Fountain(Model fountain, Color stone, Color water)
    {
        // The water's radius of 3.8 is 0.1 more than the basin's inner wall, so its edge is buried
        // in the stone and no gap shows.
        fountain.Lathe(stone, sides: 12, (4.4f, 0), (4.4f, 1.1f), (3.7f, 1.1f), (3.7f, 0.7f))
            .At(y: 0.8f).Disc(water, radius: 3.8f, sides: 12);
        fountain.Lathe(stone, sides: 8, (1, 0.8f), (0.5f, 2.2f), (2, 3), (2, 3.3f), (1.6f, 3.3f))
            .At(y: 3.25f).Disc(water, radius: 1.7f, sides: 8);
        fountain.At(y: 3.2f).Lathe(Palette.Foam, sides: 6, (0.3f, 0), (0.25f, 1.4f), (0.8f, 1.9f), (0, 2.4f));
        // Each spout leaves the upper basin at 3.2, arcs outwards and ends 3 from the middle at
        // height 0.8, the level of the lower water.
        fountain.Around(6, (spout, _) =>
            spout.Tube(water.Lighter(0.7f), radius: 0.16f, [new(0, 3.2f, 1.8f), new(0, 2.8f, 2.6f), new(0, 0.8f, 3)], sides: 3));
    }
}
