using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>Traders' camels and tents.</summary>
static class Caravan
{
    const float WalkRadius = 6.2f;

    static readonly Color Coat = 0xB9743C;
    static readonly Color[] Blankets = [Palette.Red, Palette.Teal, Palette.Purple];
    static readonly Clip Plod = new("Plod", seconds: 30, (t, parts) =>
        (parts[0].Turn.Y, parts[0].Shift.Y) = (-360 * t, 0.18f * Wave.Hop(48 * t)));

    public static Node Circling() => ParkMaterials.MovingScenery("Camels", ring =>
        ring.Around(Blankets.Length, (place, i) => Camel(place.At(x: WalkRadius), Blankets[i]))).With(Animator.Looping(Plod));

    public static Landmark Camp(float x, float z) => new("Camp", new(x, z, radius: 7), Height: 8, camp =>
    {
        var tent = camp.At(x: 1, z: 2).Lathe(Palette.Cream, sides: 12, (4.2f, 0), (3.9f, 3.2f));
        tent.At(y: 2.6f).Lathe([Palette.Red, Palette.Cream], sides: 12, (4.8f, 0), (4.8f, 0.7f), (1.8f, 2.2f), (0, 4.6f));
        tent.At(z: -4).Cutout(Pigments.Doorway, depth: 0.4f, (-1.4f, 0), (0, 3), (1.4f, 0));
        Furniture.Flag(tent.At(y: 6.6f), Pigments.Turquoise, height: 2.4f);
        camp.At(x: 1, z: -4.4f).Box(Palette.Gold, 4.6f, 0.1f, 3.6f).Box(Palette.Purple, 3.8f, 0.15f, 2.8f).Box(Palette.Pink, 1.8f, 0.2f, 1.2f);
        camp.At(x: 5.4f, z: -2.6f).Row(2, new(0.9f, 0, 1.8f), (jar, i) => Ruins.Jar(jar, i == 0 ? Pigments.Terracotta : Pigments.Turquoise));
        Camel(camp.At(x: -5, z: -2).Turned(y: 235), Pigments.Lapis);
    });

    static void Camel(Model camel, Color blanket)
    {
        camel.Profile(Coat, width: 1.5f,
            (-1.9f, 2.2f), (-2, 3.3f), (-1.1f, 3.7f), (-0.3f, 4.8f), (0.7f, 3.7f), (1.7f, 3.3f), (1.5f, 2.2f));
        camel.Profile(Coat, width: 0.8f,
            (1.4f, 2.5f), (1.5f, 3.3f), (2.1f, 3.5f), (2.2f, 5.3f), (3.6f, 5.1f), (3.6f, 4.5f), (2.9f, 4.4f), (2.7f, 2.9f));
        camel.At(y: 2.8f, z: -0.25f).Wedge(blanket, 1.9f, 1.5f, 2, topWidth: 1.6f, topDepth: 1.2f);
        camel.Mirrored(side => side.At(x: 0.5f, z: -0.2f).Row(2, new(0, 0, 2.6f), (leg, _) => leg.Lathe(Coat, sides: 3, (0.25f, 0), (0.42f, 2.4f))));
    }
}
