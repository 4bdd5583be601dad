/*
 * Builds the pond as a landmark, with its still scenery, its splash rings and its moving ducks as
 * separate callbacks. At passes the pond's centre and the rides on to Build, which lays the water
 * as stacked flat patches and then plants the shore wherever no ride comes near. Surface is the
 * level from which the lilies, glints, spray and ducks are all measured.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Meadow;

/// <summary>The duck pond that every ride splashes through.</summary>
static class Pond
{
    const float HalfWidth = 18, HalfDepth = 13.5f, Surface = 0.16f, ShoreClear = 4;

    // The ducks paddle round the near shallows, which no ride crosses.
    const float DuckCircle = 2.4f;
    /// <summary>
    /// Picks the outline that Blob returns. The reeds and stones are placed by corner number, so
    /// another value moves them as well as the water's edge.
    /// </summary>
    const int Shape = 4;

    /// <summary>The water between the shallows and the deep.</summary>
    public static readonly Color Middling = 0x58CBF5;

    static readonly (float X, float Z)[] LilyPads =
        [(-11, 4), (-8.5f, 6.5f), (-12.5f, 1.5f), (8, -6.5f), (10.5f, -4.5f), (-4, -8), (10, 5)];
    static readonly (float X, float Z)[] Glints = [(-5, 3), (4, 5.5f), (1, -4.5f), (-8, -4), (7, 1.5f)];
    static readonly Clip Paddle = Motions.Turn(seconds: 26);

    /// <summary>The pond, with no reeds or stones where a ride crosses its shore.</summary>
    public static Landmark At(float x, float z, IReadOnlyList<Track> rides) =>
        new("Pond", new(x, z, radius: 17), Height: 0, pond => Build(pond, new(x, 0, z), rides))
        {
            IsWater = true,
            IsSplashDown = true,
            Spray = Spray,
            Moving = Ducks,
        };

    static void Build(Model pond, Vector3 centre, IReadOnlyList<Track> rides)
    {
        // The patches shrink as they rise, in steps of 0.03: half widths of 18, 16.3, 15.8, 13.8
        // and 10 leave a band of each colour showing. At equal heights the overlapping faces would
        // flicker.
        pond.At(y: 0.04f).Patch(Palette.Sand, Terrain.Blob(HalfWidth, HalfDepth, Shape));
        pond.At(y: 0.07f).Patch(Palette.Foam, Terrain.Blob(HalfWidth - 1.7f, HalfDepth - 1.7f, Shape));
        pond.At(y: 0.1f).Patch(Palette.Shallows, Terrain.Blob(HalfWidth - 2.2f, HalfDepth - 2.2f, Shape));
        pond.At(y: 0.13f).Patch(Middling, Terrain.Blob(HalfWidth - 4.2f, HalfDepth - 4, Shape));
        pond.At(y: Surface).Patch(0x3AB4F0, Terrain.Blob(HalfWidth - 8, HalfDepth - 6.8f, Shape + 1));

        var water = pond.At(y: Surface + 0.04f);
        foreach (var (x, z) in Glints) water.At(x, 0, z).Scaled(1.5f, 1, 0.2f).Disc(Palette.Foam, radius: 1, sides: 6);
        foreach (var (i, (x, z)) in LilyPads.Index())
        {
            var pad = water.At(x, 0.03f, z).Disc(Palette.Green, radius: 1.2f, sides: 7);
            // Even numbers carry a flower, which makes four of the seven pads.
            if (i % 2 == 0) pad.Lathe([Palette.Blossom, Palette.White], sides: 6, (0.2f, 0), (0.65f, 0.55f), (0, 0.3f));
        }

        // Lies between the sand's edge at 18 and the foam's at 16.3, so what grows here stands on
        // the beach. The outline must have at least 22 corners, since the lists below reach number
        // 21.
        var shore = Terrain.Blob(HalfWidth - 1.2f, HalfDepth - 1.2f, Shape);
        foreach (int corner in ((int[])[3, 9, 13, 19, 20]).Where(Dry)) Reeds(pond.At(shore[corner].X, 0, shore[corner].Z));
        foreach (int corner in ((int[])[2, 10, 14, 21]).Where(Dry))
            pond.At(shore[corner].X, 0.2f, shore[corner].Z).Lump(Palette.Stone, radius: 1.2f, corner, sides: 5);

        // Tells whether a shore corner is clear of the rides. The corner is moved by the pond's
        // centre first, because ride samples are in park coordinates. Height is ignored, so track
        // passing high overhead counts too. With a Spread of 2, a sample nearer than 6 rules the
        // corner out; with no rides, every corner passes.
        bool Dry(int corner)
        {
            var place = new Vector2(centre.X + shore[corner].X, centre.Z + shore[corner].Z);
            return !rides.Any(ride => ride.Samples.Any(pose =>
                Vector2.Distance(new(pose.Position.X, pose.Position.Z), place) < ShoreClear + ride.Spread));
        }
    }

    /// <summary>
    /// Rings of foam spreading on the water where a lap dips in. They lie flat: water thrown up beside the rails read, from the
    /// park's camera, as a fountain that the track runs through.
    /// </summary>
    static void Spray(Model splash)
    {
        var surface = splash.At(y: Surface + 0.05f);
        surface.Scaled(1, 1, 1.4f).Ring(Palette.Foam, radius: 3.4f, thickness: 0.5f, sides: 14);
        surface.At(y: 0.02f).Scaled(1, 1, 1.5f).Ring(Palette.White, radius: 4.8f, thickness: 0.3f, sides: 16);
    }

    /// <summary>
    /// Stalks grow from 2 to 2.9 round the clump. Each brown head starts 0.2 below its stalk's tip
    /// and is 0.8 tall, so it covers the tip.
    /// </summary>
    static void Reeds(Model clump) => clump.Around(4, (reed, i) => reed.At(z: 0.6f).Turned(x: 9)
        .Lathe(Palette.Pine, sides: 3, (0.18f, 0), (0.08f, 2 + 0.3f * i))
        .At(y: 1.8f + 0.3f * i).Cylinder(Palette.Bark, radius: 0.24f, height: 0.8f, sides: 4));

    static Node Ducks() => ParkMaterials.MovingScenery("Ducks", family =>
    {
        Duck(family.At(x: -DuckCircle), Palette.White);
        // Turning before stepping out along x keeps the ducklings on their parent's circle and
        // facing along it. The lags are 36 degrees apart, about 1.5 units of water.
        foreach (int lag in (int[])[52, 88, 124]) Duck(family.Turned(y: -lag).At(x: -DuckCircle).Scaled(0.58f), Palette.Yellow);
    }, at: new(5, Surface, -9)).With(Animator.Looping(Paddle));

    static void Duck(Model duck, Color feathers)
    {
        duck.At(y: 0.35f).Scaled(0.8f, 0.6f, 1.15f).Ball(feathers, radius: 1, sides: 6);
        duck.At(0, 1.25f, 0.7f).Ball(feathers, radius: 0.52f, sides: 6)
            .At(z: 0.4f).Turned(x: 90).Cone(Palette.Orange, radius: 0.25f, height: 0.55f, sides: 4);
    }
}
