/*
 * Places the rocket on its launch pad and tells rides how much room both take. LaunchPad is the
 * landmark's ordinary build, while Build draws the rocket from y = 0 and is called from Glow,
 * raised by Pad. Clearance tests rides against Solids, and plants are kept off by the plot.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The rocket, fuelled and waiting on its pad.</summary>
static class Rocket
{
    const float Pad = 1.2f, Height = 38;
    const int Sides = 14;

    /// <summary>
    /// Both serve the drawing and the solids alike, so that a change to the shape also moves what
    /// rides must avoid.
    /// </summary>
    const float PadRadius = 10, FinReach = 7.6f;

    public static Landmark At(float x, float z) => new("Rocket", new(x, z, radius: 7), Height, LaunchPad)
    {
        Solids = [Solid.Column(PadRadius, Pad), Solid.Column(FinReach, Height - Pad, from: Pad)],
        Glow = site =>
        {
            Build(site.At(y: Pad));
            site.At(y: Pad).Ring(Regolith.Aqua, radius: 8, thickness: 0.6f, sides: 20);
        },
    };

    /// <summary>The pad of a rocket at a place, and a foot's breadth round it, where a ride that rounds it puts no leg.</summary>
    public static Plot PadAt(float x, float z) => new(x, z, PadRadius + 1.5f);

    /// <summary>It stands 37 high on its fins.</summary>
    public static void Build(Model rocket)
    {
        rocket.Lathe([Regolith.Amber, Palette.Orange], sides: 8, (2.8f, 0), (1.4f, 1.4f), (1.9f, 3.2f));
        rocket.Lathe(Palette.Charcoal, Sides, (2.7f, 3), (2, 5)).Lathe(Palette.Red, Sides, (2, 5), (3.2f, 5), (4.1f, 9));
        rocket.Lathe(Palette.White, Sides, (4.1f, 9), (4.8f, 14), (4.9f, 19), (4.4f, 24), (3.6f, 28));
        rocket.Lathe(Palette.Gold, Sides, (3.75f, 27.6f), (3.5f, 28.6f)).Lathe(Palette.Red, Sides, (3.5f, 28.4f), (2, 33), (0, 37));
        // The belt must stand just outside the hull to be seen: at its foot the hull measures 4.38
        // against 4.45, at its top 4.66 against 4.75.
        rocket.At(y: 11).Lathe([Palette.Red, Palette.White], Sides, (4.45f, 0), (4.75f, 2));
        // The eighth of a turn sets the fins on the diagonals, clear of the portholes on the
        // player's side. Their inner corners lie inside the hull, which hides the joint.
        rocket.Turned(y: 45).Around(4, (fin, _) => fin
            .Profile(Palette.Red, width: 0.9f, (3, 6), (4.2f, 14), (FinReach, 7), (FinReach, 0), (6.2f, 0), (5.6f, 4)));
        Porthole(rocket.At(y: 23, z: -4.1f).Turned(x: 8));
        Porthole(rocket.At(y: 17.4f, z: -4.5f).Scaled(0.8f));
    }

    static void Porthole(Model port) => port.Turned(x: -90)
        .Cylinder(Palette.Gold, radius: 2.1f, height: 0.6f, sides: 12).Cylinder(Palette.Water, radius: 1.5f, height: 0.7f, sides: 12);

    static void LaunchPad(Model pad) => pad
        .Lathe([Palette.Yellow, Palette.Ink], sides: 24, (PadRadius, 0), (8.6f, Pad))
        .At(y: Pad).Disc(Palette.Navy, radius: 8.6f, sides: 24);
}
