/*
 * Builds two desert landmarks: a well that camels circle, and a traders' camp with a striped tent,
 * rugs and jars. The well's stonework is a still model, while its three camels form a single
 * moving model that the Plod clip turns as a whole, so they keep their spacing and bob together.
 * WalkRadius sets both the worn path and the camels' places, so the two move together.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>Traders' camels and tents.</summary>
static class Caravan
{
    const float WalkRadius = 7, CamelSize = 1.25f;

    static readonly Color Coat = 0xB56C36;
    static readonly Color[] Blankets = [Palette.Red, Palette.Teal, Palette.Purple];
    /// <summary>
    /// One full turn and 48 whole hops fit each loop, so its end meets its start. The turn is
    /// negative because a camel standing at +x looks along +z; a positive one would make them walk
    /// backwards.
    /// </summary>
    static readonly Clip Plod = new("Plod", seconds: 30, (t, parts) =>
    {
        parts[0].Turn.Y = -360 * t;
        parts[0].Shift.Y = 0.18f * Wave.Hop(48 * t);
    });

    /// <summary>A well, with camels plodding round it.</summary>
    public static Landmark Well(float x, float z) => new("Well", new(x, z, radius: 8.5f), Height: 7, well =>
    {
        well.At(y: 0.05f).Lathe(Pigments.Sandstone, sides: 18, (WalkRadius + 1.3f, 0), (WalkRadius - 1.3f, 0));
        // The profile climbs the outside, crosses the rim at 1.8 and goes down inside to 1. The
        // water, at 1.3, has a radius of 2 against the inner 1.9, so its edge is hidden in the
        // stone.
        well.Lathe(Pigments.Limestone, sides: 9, (2.8f, 0), (2.6f, 1.8f), (1.9f, 1.8f), (1.9f, 1))
            .At(y: 1.3f).Disc(Palette.Water, radius: 2, sides: 9);
        well.Mirrored(side => side.At(x: 2.3f).Box(Palette.Bark, width: 0.45f, height: 5, depth: 0.45f))
            .At(y: 4.6f).Wheel(Palette.Wood, radius: 0.45f, width: 5.6f, sides: 5);
    })
    {
        Moving = () => ParkMaterials.MovingScenery("Camels", ring =>
            ring.Around(Blankets.Length, (place, i) => Camel(place.At(x: WalkRadius), Blankets[i]))).With(Animator.Looping(Plod)),
    };

    public static Landmark Camp(float x, float z) => new("Camp", new(x, z, radius: 7), Height: 7, camp =>
    {
        var tent = camp.At(z: 2).Turned(y: 16);
        tent.Cutout(Pigments.Doorway, depth: 6, (-3.6f, 0), (-3, 2.8f), (0, 5), (3, 2.8f), (3.6f, 0));
        // Seven strips, each as deep as their spacing of 1, make an unbroken tent 7 long, round a
        // dark inside 6 deep.
        tent.Mirrored(side => side.Row(7, new(0, 0, 1), (cloth, i) => cloth.Cutout(i % 2 == 0 ? Palette.Purple : Palette.Cream, depth: 1,
            (0, 4.4f), (0, 6), (1.5f, 4.4f), (3.8f, 3.2f), (5, 0), (2.8f, 0), (2.2f, 2.4f))));
        Furniture.Flag(tent.At(y: 5.6f, z: -3), Pigments.Turquoise, height: 2.4f);
        tent.At(z: -5.6f).Box(Palette.Gold, width: 4.6f, height: 0.1f, depth: 3.6f)
            .Box(Palette.Red, width: 3.8f, height: 0.15f, depth: 2.8f).Box(Palette.Cream, width: 1.8f, height: 0.2f, depth: 1.2f);
        tent.At(x: 4.6f, z: -5).Row(2, new(1.8f, 0, 0.9f), (jar, i) => Ruins.Jar(jar, i == 0 ? Pigments.Terracotta : Pigments.Turquoise));
    });

    static void Camel(Model place, Color blanket)
    {
        var camel = place.Scaled(CamelSize);
        camel.Profile(Coat, width: 1.5f,
            (-1.9f, 2.2f), (-2, 3.3f), (-1.1f, 3.7f), (-0.3f, 4.8f), (0.7f, 3.7f), (1.7f, 3.3f), (1.5f, 2.2f));
        camel.Profile(Coat, width: 0.8f,
            (1.4f, 2.5f), (1.5f, 3.3f), (2.1f, 3.5f), (2.2f, 5.3f), (3.6f, 5.1f), (3.6f, 4.5f), (2.9f, 4.4f), (2.7f, 2.9f));
        camel.At(y: 2.8f, z: -0.25f).Wedge(blanket, width: 1.9f, height: 1.5f, depth: 2, topWidth: 1.6f, topDepth: 1.2f);
        // Two legs a side make four, and their tops at 2.4 run into the belly at 2.2, so no gap
        // shows.
        camel.Mirrored(side => side.At(x: 0.5f, z: -0.2f).Row(2, new(0, 0, 2.6f), (leg, _) =>
            leg.Lathe(Coat, sides: 3, (0.25f, 0), (0.42f, 2.4f))));
    }
}
