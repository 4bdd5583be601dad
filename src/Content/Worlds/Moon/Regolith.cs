/*
 * Gives the moon its ground colour, its landmarks and its small plants. Bowl shapes the crater,
 * the well, the geode and the pockmark, and Trace lays both strips of a rille. A landmark's plain
 * parts go in its build function and its bright ones in Glow. The colours are shared with the
 * rocket and the hills on the horizon.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The moon's dust, its craters, and the odd things that grow there.</summary>
static class Regolith
{
    public static readonly Color Dust = 0xB7AEF0, Mare = 0x8878DA, Rim = 0xDDD6FC, Hollow = 0x5B4BB5;
    public static readonly Color Aqua = 0x3DF2E0, Magenta = 0xFF62CE, Amber = 0xFFC93F;

    const int Sides = 14;
    const float Floor = 0.66f;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Mare and Dust,
    /// or it would mix unset colours.
    /// </summary>
    static readonly Func<float, float, Color> Mottling = Terrain.Mottled(Mare, Dust, patchSize: 22);

    /// <summary>
    /// The dust runs on for 6 beyond the horizon, under the first painted bands of sky. At x = 0
    /// the horizon is at z = 106, so Night begins past 112.
    /// </summary>
    public static Color Ground(float x, float z) => Starscape.Above(x, z) > 6 ? Starscape.Night : Mottling(x, z);

    /// <summary>It counts as level ground: its rim is lower than any track that crosses it.</summary>
    public static Landmark Crater(float x, float z, float radius) =>
        new("Crater", new(x, z, radius), Height: 0, site => Bowl(site, radius));

    /// <summary>A crater that holds a pool of light.</summary>
    public static Landmark Well(float x, float z, float radius, Color light) => Crater(x, z, radius) with
    {
        Glow = pool =>
        {
            for (int ripple = 0; ripple < 4; ripple++)
            {
                var colour = ripple == 0 ? Color.Lerp(Hollow, light, 0.55f) : light.Lighter(0.3f * (ripple - 1));
                // Each disc is narrower than the last and 0.04 higher, so that all four show as
                // rings. In a well of radius 10 they measure about 6.3, 5.0, 3.7 and 2.4, and the
                // lowest clears the bowl's floor at 0.2.
                pool.At(y: 0.3f + 0.04f * ripple).Disc(colour, radius * Floor * (0.96f - 0.2f * ripple), Sides);
            }
        },
    };

    public static Landmark Geode(float x, float z, float height, Color colour) =>
        new("Geode", new(x, z, radius: 0.38f * height), height, site => Bowl(site, radius: 0.45f * height))
        {
            Glow = site => Crystals.Cluster(site.Turned(y: 9 * x).Scaled(1.2f, 1, 1.2f), colour, height, shards: 5),
        };

    /// <summary>A plain of darker, coloured dust.</summary>
    public static Landmark Sea(float x, float z, float halfWidth, float halfDepth, Color dust) =>
        new("Sea", new(x, z, radius: 0), Height: 0, sea => sea
            .At(y: 0.03f).Patch(Color.Lerp(Mare, dust, 0.45f), Terrain.Blob(halfWidth, halfDepth, seed: (int)z))
            .At(y: 0.03f).Patch(dust, Terrain.Blob(halfWidth - 4, halfDepth - 3.5f, seed: (int)x)));

    /// <summary>A crack through which the light of the wells runs.</summary>
    public static Landmark Rille(Color light, params (float X, float Z)[] course) => new("Rille", new(0, 0, radius: 0), Height: 0,
        model => Trace(model.At(y: 0.09f), Hollow, course, halfWidth: 1.3f))
    {
        // The light lies 0.03 above the dark strip and is narrower, so 0.75 of Hollow shows along
        // either side.
        Glow = model => Trace(model.At(y: 0.12f), light, course, halfWidth: 0.55f),
    };

    public static Plant Pockmark(float radius, float share) =>
        new(Model.Mesh(site => Bowl(site, radius, sides: 9)), radius, Height: 1, share);

    public static Plant Toadstool(Color cap, float share) => new(Model.Mesh(clump =>
    {
        Grow(clump);
        Grow(clump.At(x: 2.2f, z: -1).Turned(z: -14).Scaled(0.55f));

        // The stalk ends at 3.6, inside the cap that starts at 3.4. The cap's tip, at 3.4 + 1.8,
        // is the Height of 5.2 stated below, so change them together.
        void Grow(Model stalk) => stalk.Lathe(Palette.Mint, sides: 5, (0.7f, 0), (0.35f, 3.6f))
            .At(y: 3.4f).Lathe(cap, sides: 8, (2.4f, 0), (1.9f, 1), (0.9f, 1.6f))
            .Lathe(cap.Lighter(0.6f), sides: 8, (0.9f, 1.6f), (0, 1.8f));
    }), Radius: 2.8f, Height: 5.2f, share);

    public static Plant Gem(Color colour, float share) =>
        new(Model.Mesh(gem => Crystals.Shard(gem.Turned(z: 12).Scaled(2, 1, 2), colour, height: 1.7f)), Radius: 0.6f, Height: 1.7f, share);

    public static Plant Dimple(float share) => new(Model.Mesh(dimple => dimple
        .Lathe(Dust, sides: 7, (1.2f, 0), (0.85f, 0.3f))
        .Lathe(Mare, sides: 7, (0.85f, 0.3f), (0, 0.14f))), Radius: 1.2f, Height: 0.3f, share);

    public static Plant Pebble(float share) =>
        new(Model.Mesh(pebble => pebble.Lump(Dust, radius: 0.45f, sides: 4)), Radius: 0.5f, Height: 0.5f, share);

    /// <summary>
    /// No hole is cut in the ground, so the floor lies at 0.2, above it, and the walls rise round
    /// it. Each strip starts where the last one ended, which leaves no gaps.
    /// </summary>
    public static void Bowl(Model crater, float radius, int sides = Sides)
    {
        // A radius of 5 gives a rim 1.2 high, and from about 9.2 upwards it stays at 2.2. Below a
        // radius of about 0.83 the rim would be lower than the floor.
        float height = Math.Min(0.24f * radius, 2.2f);
        crater.Lathe(Dust, sides, (radius, 0), (0.86f * radius, height));
        crater.Lathe(Rim, sides, (0.86f * radius, height), (0.78f * radius, height));
        crater.Lathe(Mare, sides, (0.78f * radius, height), (Floor * radius, 0.2f)).At(y: 0.2f).Disc(Hollow, Floor * radius, sides);
    }

    /// <summary>
    /// The strip is flat and at the model's own level, so the caller must lift it off the ground.
    /// </summary>
    static void Trace(Model model, Color colour, (float X, float Z)[] course, float halfWidth) =>
        model.Sweep(colour, Paving.Along(ParkPlan.Walk(course), step: 3), (-halfWidth, 0), (halfWidth, 0));
}
