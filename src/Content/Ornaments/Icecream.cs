using Velmora.Content.Modelling;
using static Velmora.Content.Worlds.Plan.ParkPlan;

namespace Velmora.Content.Ornaments;

/// <summary>One ice-cream stand, then a second, then a giant cone beside the first, between it and the station.</summary>
/// <remarks>The giant cone is a treat on a plinth, a head taller than the stand in front of it and still below the station's roof: a
/// grander ice cream, not a tower over the plaza.</remarks>
static class Icecream
{
    static readonly Color Chocolate = 0x8A5236;

    /// <summary>How much bigger the giant cone's ice cream is than a stand's.</summary>
    const float Grandeur = 1.15f;

    public static readonly Ornament Ornament = new(
        "Icecream",
        new("First stand", FirstIcecreamStand.Centre, stand => Stand(stand, Palette.Pink, scoop: Palette.Blossom)),
        new("Second stand", SecondIcecreamStand.Centre, stand => Stand(stand, Palette.Teal, scoop: Palette.Mint)),
        new("Giant cone", FirstIcecreamStand.Centre + new Vector3(6.5f, 0, 1.5f), GiantCone, Motions.Turn(seconds: 9)));

    static void Stand(Model stand, Color color, Color scoop) =>
        Cone(stand.Kiosk(color, width: 6).At(y: Stall.Height - 0.8f).Turned(z: -10), scoop);

    static void GiantCone(Model monument)
    {
        monument.Lathe([Palette.Pink, Palette.White], sides: 10, (1.9f, 0), (1.9f, 0.6f), (0.8f, 1.9f), (0, 1.9f));
        Cone(monument.At(y: 0.7f).Scaled(Grandeur), Chocolate, Palette.Cream, Palette.Pink);
    }

    static void Cone(Model cone, params Color[] scoops)
    {
        const float Rim = 3.3f, ScoopRise = 1.5f;
        cone.Lathe([Palette.Tan, Palette.Tan.Darker(0.1f)], sides: 8, (0, 0), (1.35f, Rim), (0, Rim));
        foreach (var (i, flavour) in scoops.Index())
        {
            float radius = 1.5f - 0.13f * i;
            cone.At(y: Rim + 0.6f + i * ScoopRise).Ball(flavour, radius)
                .At(y: -0.5f).Ring(flavour, radius * 0.88f, thickness: 0.6f, sides: 8);
        }
        cone.At(y: Rim + 0.7f + scoops.Length * ScoopRise).Ball(Palette.Red, radius: 0.42f, sides: 6);
    }
}
