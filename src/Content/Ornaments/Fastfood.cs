/*
 * Shapes the five grades of the diner, all placed from the stand's centre. Each shape method
 * builds round its own origin, and the Addition sets that origin on the plan. The burger's origin
 * lies at the stall's height above the ground, and its clip turns it about the vertical there.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Ornaments;

/// <summary>A diner that gains a turning burger, a box of chips, a giant drink and a terrace.</summary>
static class Fastfood
{
    static readonly Color Bun = 0xF2A94A, Patty = 0x6E3F2A;
    static readonly Vector3 Site = ParkPlan.FastfoodStand.Centre;

    public static readonly Ornament Ornament = new(
        "Fastfood",
        new("Diner", Site, diner => diner.Kiosk(Palette.Red, width: 8)),
        new("Burger", Site + Directions.Up * Stall.Height, Burger, Motions.Turn(seconds: 7)),
        new("Chips", Site + new Vector3(-5.6f, 0, 1), Chips),
        new("Drink", Site + new Vector3(5.8f, 0, 1), Drink),
        new("Terrace", Site + new Vector3(-6.5f, 0, -3.5f), terrace =>
            terrace.ParasolTable(Palette.Red).At(x: 13.5f, z: -1.5f).ParasolTable(Palette.Orange)));

    static void Burger(Model burger)
    {
        // Layers stack by hand: each starts where the one below ends (0.8, 1.4, 1.55), so a
        // thicker layer means moving those above.
        burger.Lathe(Bun, sides: 10, (0, 0), (2, 0), (2.4f, 0.4f), (2.4f, 0.8f), (0, 0.8f));
        burger.At(y: 0.8f).Cylinder(Patty, radius: 2.5f, height: 0.6f);
        burger.At(y: 1.4f).Turned(y: 30).Box(Palette.Yellow, width: 4.3f, height: 0.15f, depth: 4.3f);
        burger.At(y: 1.55f).Cylinder(Palette.Red, radius: 2.3f, height: 0.3f);
        burger.At(y: 1.8f).Taper(Palette.Green, bottomRadius: 2.75f, topRadius: 2.3f, height: 0.3f, sides: 7);
        // Seeds sit 2.28 out along their tilted axis and are 0.16 high, so they reach 2.44 and
        // poke just out of the 2.4 dome.
        var top = burger.At(y: 2.1f).Scaled(1, 0.68f, 1).Dome(Bun, radius: 2.4f);
        top.Around(8, (side, i) =>
            side.Turned(x: i % 2 == 0 ? 26 : 52).At(y: 2.28f).Box(Palette.Cream, width: 0.2f, height: 0.16f, depth: 0.42f));
    }

    static void Chips(Model box)
    {
        box.Wedge(Palette.Red, width: 2.1f, height: 3.2f, depth: 1.6f, topWidth: 3, topDepth: 2);
        box.At(0, 1.7f, -0.9f).Turned(y: 90).Wheel(Palette.Cream, radius: 0.65f, width: 0.2f);
        // Chips start at 2.4, below the box's 3.2 rim, which hides their ends. They lean 12, 4, -4
        // and -12 degrees, and Noise gives each the same height in every run.
        box.Row(2, new(0, 0, 0.8f), (row, line) => row.Row(4, new(0.55f, 0, 0), (chip, i) => chip.At(y: 2.4f)
            .Turned(z: 12 - 8 * i).Box(Palette.Yellow, width: 0.44f, height: 2 + 1.3f * Noise.At(i, line), depth: 0.44f)));
    }

    static void Drink(Model cup)
    {
        cup.Lathe([Palette.Blue, Palette.White], sides: 10, (1.1f, 0), (1.5f, 4.2f));
        // Overhangs the cup by 0.15 and peaks at 4.8, so it hides the straw's lower end at 4.4.
        cup.At(y: 4.2f).Lathe(Palette.Cream, sides: 10, (1.65f, 0), (1.65f, 0.3f), (0, 0.6f));
        cup.Tube(Palette.Red, radius: 0.2f, [new(0, 4.4f, 0), new(0.1f, 6.2f, 0), new(1.1f, 6.8f, 0)]);
    }
}
