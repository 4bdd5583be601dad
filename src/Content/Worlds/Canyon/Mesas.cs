/*
 * Piles beds of rock into cliffs and towers through Sandstone.Stack. Mesa and Chimney wrap the
 * drawing in a lambda for their landmark, while Hoodoo puts it in a plant's mesh. For a cliff,
 * Spread gives the offset of each ring, and the summit that Stack returns is then dressed with
 * dust and scrub. A cliff's seed comes from its position, so moving one also reshapes it.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>The flat-topped cliffs that wall the canyon in, and the spires that stand on its floor.</summary>
static class Mesas
{
    /// <summary>
    /// Serves as both the spread of a cliff's foot and the margin round its plot, so the two grow
    /// together.
    /// </summary>
    const float Scree = 3.6f;

    static readonly Color Dust = 0xF7B870, DryGrass = 0xC9C868;
    /// <summary>
    /// One entry per ring from the floor up, so ten entries make nine beds, 23.4 high. The step
    /// from -1 to 1.1 makes the slab jut about 2.1 past its neck.
    /// </summary>
    static readonly float[] ChimneySpreads = [3, 1.4f, 0.7f, 0.9f, 0.2f, 0, -0.7f, -1, 1.1f, 0.7f];
    static readonly float[] HoodooSpreads = [1.6f, 0.4f, -0.5f, 1, 0.5f];

    public static readonly Landmark[] Walls =
    [
        Mesa(x: -57, z: 4, halfWidth: 11, halfDepth: 14, beds: 4), Mesa(x: -62, z: 58, halfWidth: 18, halfDepth: 19, beds: 6),
        Mesa(x: -58, z: 94, halfWidth: 18, halfDepth: 20, beds: 8), Mesa(x: -24, z: 128, halfWidth: 24, halfDepth: 17, beds: 7),
        Mesa(x: 58, z: 8, halfWidth: 13, halfDepth: 16, beds: 4), Mesa(x: 62, z: 48, halfWidth: 17, halfDepth: 22, beds: 7),
        Mesa(x: 62, z: 92, halfWidth: 18, halfDepth: 22, beds: 6), Mesa(x: 26, z: 130, halfWidth: 27, halfDepth: 16, beds: 5),
        Mesa(x: 66, z: 138, halfWidth: 20, halfDepth: 22, beds: 10), Mesa(x: -70, z: 144, halfWidth: 22, halfDepth: 22, beds: 11),
        Mesa(x: 22, z: 172, halfWidth: 20, halfDepth: 14, beds: 11), Mesa(x: -30, z: 186, halfWidth: 14, halfDepth: 12, beds: 12),
        Mesa(x: 78, z: 205, halfWidth: 24, halfDepth: 18, beds: 9), Mesa(x: -84, z: 215, halfWidth: 24, halfDepth: 18, beds: 9),
        Mesa(x: 4, z: 250, halfWidth: 34, halfDepth: 16, beds: 8),
        Mesa(x: -34, z: -90, halfWidth: 15, halfDepth: 9, beds: 3), Mesa(x: 36, z: -92, halfWidth: 17, halfDepth: 10, beds: 4),
    ];

    /// <summary>A slender tower with a slab balanced on top.</summary>
    public static Landmark Chimney(float x, float z) => new("Chimney", new(x, z, radius: 6), Height: 28, rock =>
        Cacti.Saguaro(Sandstone.Stack(rock, Sandstone.Outline(3.2f, 3.2f, seed: 5), ChimneySpreads, seed: 5).Scaled(0.6f), Cacti.Green));

    /// <summary>
    /// Four beds at 0.7 scale stand 4 * 2.6 * 0.7 = 7.28 high, just within the stated Height; a
    /// further spread would outgrow it.
    /// </summary>
    public static Plant Hoodoo(float share) => new(
        Model.Mesh(rock => Sandstone.Stack(rock.Scaled(0.7f), Sandstone.Outline(1.6f, 1.6f, seed: 2), HoodooSpreads, seed: 2)),
        Radius: 2.6f, Height: 7.5f, share);

    static Landmark Mesa(float x, float z, float halfWidth, float halfDepth, int beds) =>
        new("Mesa", new(x, z, Math.Min(halfWidth, halfDepth) + Scree), beds * Sandstone.BedThickness, rock =>
        {
            int seed = (int)(x * 7 + z);
            // There is one more ring than there are beds. Six beds give 3.6, 0.95, 0.7, 0.45,
            // -1.3, -0.4, -0.4, so the cap overhangs by 0.9; with fewer than five beds the -1.3
            // recess does not occur.
            float[] spreads = [.. Enumerable.Range(0, beds + 1).Select(level => Spread(level, beds))];
            var top = Sandstone.Stack(rock, Sandstone.Outline(halfWidth, halfDepth, seed), spreads, seed);
            top.At(y: 0.03f).Patch(Dust, Terrain.Blob(halfWidth * 0.72f, halfDepth * 0.68f, seed));
            top.Around(2, (side, i) => Scrub(side.At(x: halfWidth * 0.5f, z: halfDepth * 0.12f), seed + i));
        });

    /// <summary>
    /// Lies at 0.06 above the summit to clear the dust at 0.03. The first of the three plants is an
    /// agave, and the seed picks the others.
    /// </summary>
    static void Scrub(Model clump, int seed) => clump.At(y: 0.06f).Patch(DryGrass, Terrain.Blob(4.2f, 4.8f, seed, corners: 9))
        .Around(3, (spoke, i) => spoke.At(z: 2.6f).Scaled(0.75f).Stamp(i == 0 ? Cacti.Agave.Mesh : Cacti.Any(seed + i)));

    // Scree at the foot, a ledge half-way up the taller cliffs, and a hard cap that overhangs.
    static float Spread(int level, int beds) => level switch
    {
        0 => Scree,
        _ when level >= beds - 1 => -0.4f,
        _ when level <= beds / 2 => 1.2f - 0.25f * level,
        _ => -1.3f,
    };
}
