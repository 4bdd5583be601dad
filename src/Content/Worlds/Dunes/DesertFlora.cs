/*
 * Holds the palms' frond colour and two small plants, whose meshes are built once, from a simple
 * shape repeated about a centre.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>What little grows in the sand.</summary>
static class DesertFlora
{
    public static readonly Color Fronds = 0x35B04E;

    public static readonly Plant Pebbles = new(Model.Mesh(stones => stones.Around(2, (stone, i) =>
        stone.At(z: 0.5f).Wedge(Pigments.Sandstone, 0.9f - 0.3f * i, height: 0.4f, depth: 0.7f, topWidth: 0.4f, topDepth: 0))),
        Radius: 0.9f, Height: 0.4f);

    /// <summary>
    /// Leaves alternate between leaning out at 52 degrees and standing at 22, which makes two rings
    /// of four.
    /// </summary>
    public static readonly Plant Aloe = new(Model.Mesh(aloe => aloe.Around(8, (leaf, i) =>
        leaf.Turned(x: i % 2 == 0 ? 52 : 22).Lathe(i % 2 == 0 ? 0x35A877 : 0x5CC78A, sides: 3, (0.3f, 0), (0.55f, 1), (0, 3)))),
        Radius: 2, Height: 2.8f);
}
