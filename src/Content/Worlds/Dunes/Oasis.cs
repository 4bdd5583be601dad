/*
 * Draws the spring as flat patches from dry grass to deep water, floats lotuses on it and plants
 * its edge, and supplies the palms as landmarks of their own. At hands Build the spring's centre
 * and the rides, since the rides are in world coordinates and the model is drawn about its own
 * origin.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>A spring in a ring of grass and palms, with lotuses afloat.</summary>
static class Oasis
{
    const float HalfWidth = 15.5f, HalfDepth = 9.5f, Surface = 0.19f, RushesClear = 3.5f;
    const int Shape = 4;

    /// <summary>
    /// These are world positions, unlike the Lotuses, which are measured from the spring's centre;
    /// moving the spring leaves the palms behind.
    /// </summary>
    static readonly (float X, float Z, float Height)[] Grove =
    [
        (-15, 23, 7), (-9, 28, 6), (13, 23, 7), (18, 19, 8), (3, 35, 9), (10, 35, 11), (-3, 33, 7), (16, 33, 8),
        (-22, 44, 9), (40, 62, 10), (-40, 14, 11), (-44, 34, 12), (-47, 27, 9), (50, 28, 9), (47, 16, 10), (45, 4, 10),
    ];
    static readonly (float X, float Z)[] Lotuses = [(-9, 2), (-7, 4), (8, -4), (10, -1.5f), (-3, -6), (6, 5)];

    /// <summary>
    /// Turning each palm 137 degrees beyond the last (0, 137, 274, then 51) makes them lean
    /// different ways.
    /// </summary>
    public static IEnumerable<Landmark> Trees => Grove.Select((palm, i) =>
        new Landmark("Palm", new(palm.X, palm.Z, radius: 3.6f), palm.Height + 1.5f,
            ground => Palms.Build(ground.Turned(y: 137 * i), DesertFlora.Fronds, palm.Height, lean: 1.4f))
        { GivesWay = true });

    /// <summary>The spring, with no rushes where a ride splashes through its shore.</summary>
    public static Landmark At(float x, float z, IReadOnlyList<Track> rides) =>
        new("Oasis", new(x, z, radius: 17), Height: 0, oasis => Build(oasis, new(x, 0, z), rides)) { IsWater = true };

    static void Build(Model oasis, Vector3 centre, IReadOnlyList<Track> rides)
    {
        // Each patch is smaller and slightly higher than the one before, so a ring of each stays
        // in view.
        oasis.At(y: 0.04f).Patch(0xC9D45C, Terrain.Blob(HalfWidth + 9, HalfDepth + 8, Shape + 1));
        oasis.At(y: 0.07f).Patch(0x6CC650, Terrain.Blob(HalfWidth + 6, HalfDepth + 5.5f, Shape));
        oasis.At(y: 0.1f).Patch(Palette.Foam, Terrain.Blob(HalfWidth + 0.5f, HalfDepth + 0.5f, Shape));
        oasis.At(y: 0.13f).Patch(0x72EBDF, Terrain.Blob(HalfWidth, HalfDepth, Shape));
        oasis.At(y: 0.16f).Patch(0x2DD2DA, Terrain.Blob(HalfWidth - 2, HalfDepth - 1.8f, Shape));
        oasis.At(y: Surface).Patch(0x17B4DC, Terrain.Blob(HalfWidth - 6, HalfDepth - 4.5f, Shape + 2));

        foreach (var (x, z) in Lotuses)
            oasis.At(x, Surface + 0.04f, z).Disc(Palette.Pine, radius: 1.1f, sides: 7)
                .Lathe([Palette.Pink, Palette.White], sides: 6, (0.2f, 0), (0.7f, 0.5f), (0, 0.25f));

        // Both meshes are made once here and stamped at up to 30 places.
        var rushes = Flora.Tuft(Palette.Pine).Mesh;
        var blooms = Flora.Flowers(Palette.Pink, Palette.Yellow).Mesh;
        foreach (var (i, (x, z)) in Terrain.Blob(HalfWidth + 2.2f, HalfDepth + 2, Shape, corners: 30).Index())
        {
            var place = centre + new Vector3(x, 0, z);
            // The distance is measured in space from the ground, so a ride straight overhead
            // clears the rushes only when lower than 3.5 plus its Spread. A skipped place still
            // uses up its index, so the others keep their plant and turn.
            if (rides.Any(ride => ride.Samples.Any(pose => Vector3.Distance(pose.Position, place) < RushesClear + ride.Spread))) continue;
            oasis.At(x, 0.1f, z).Turned(y: 50 * i).Stamp(i % 4 == 0 ? blooms : rushes);
        }
    }
}
