using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Ornaments;

/// <summary>A balloon seller's barrow, then bunches along the queue, and at last an arch over it.</summary>
static class Balloons
{
    public static readonly Ornament Ornament = new(
        "Balloons",
        new("Barrow", ParkPlan.Balloons.Centre, Barrow),
        Tied("First turn", at: new(-21.5f, 0, -36.5f), firstColor: 1, swaySeconds: 3.1f),
        Tied("Back row", at: new(-7.5f, 0, -23.5f), firstColor: 3, swaySeconds: 3.7f),
        Tied("Entrance", at: new(-23.5f, 0, -44.5f), firstColor: 5, swaySeconds: 4.3f),
        new("Arch", new(-12.1f, 0, -13.8f), Arch));

    // Each is tied outside the fence where no queue lies behind it on screen, so its balloons hide no one who waits, and on short
    // strings, so that they keep clear of the path out, the barrow and, far to the right, the airship. Three balloons each: with
    // more, the bunches by the station's door ran together with the barrow's into one mass over the head of the queue. The third
    // stands by the entrance: by the door, between the arch and the barrow, there is no room for it to read apart from either.
    static Addition Tied(string name, Vector3 at, int firstColor, float swaySeconds) =>
        new(name, at, bunch => Bunch(bunch, count: 3, firstColor, height: 4), Motions.Sway(swaySeconds));

    static void Barrow(Model barrow)
    {
        barrow.At(y: 0.8f).Bevelled(Palette.Purple, width: 3.6f, height: 1.5f, depth: 2.2f, bevel: 0.2f)
            .At(y: 1.5f).Box(Palette.Cream, width: 3.9f, height: 0.2f, depth: 2.5f);
        barrow.At(y: 0.9f).Turned(y: 90).Mirrored(side => side.At(x: 1.2f).Wheel(Palette.Yellow, radius: 0.9f, width: 0.25f));
        Bunch(barrow.At(y: 2.4f), count: 7, firstColor: 0, height: 4);
    }

    static void Bunch(Model bunch, int count, int firstColor, float height)
    {
        bunch.Around(count - 1, (side, i) => Balloon(side, new(0, height + i % 2 * 0.7f, 0.5f + count * 0.2f), i));
        Balloon(bunch, new(0, height + 1.9f, 0), count - 1);

        void Balloon(Model knot, Vector3 at, int number) => knot
            .Rod(Palette.White, Vector3.Zero, at, radius: 0.05f, sides: 3)
            .At(at).Lathe(Festive(firstColor + number), sides: 7, (0, -1.3f), (0.75f, -0.6f), (1.08f, 0.2f), (0.75f, 0.95f), (0, 1.2f));
    }

    // Two pillars of balloons on the grass beyond the fences, and a bow so high over the heads of those who wait that it reads as
    // standing on its own, not as balloons held by the guests beneath it.
    static void Arch(Model arch)
    {
        const float Span = 4.4f, Pillar = 5.2f, Radius = 0.8f;
        const int Stacked = 4, Bow = 11;
        foreach (float side in (float[])[-1, 1])
            for (int k = 0; k < Stacked; k++)
            {
                float height = Radius + k * (Pillar - Radius) / (Stacked - 1);
                arch.At(side * Span, height, 0).Ball(Festive(k + (side > 0 ? 3 : 0)), Radius, sides: 7);
            }
        for (int i = 1; i < Bow; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / Bow);
            arch.At(Span * cos, Pillar + Span * sin, 0).Ball(Festive(i), Radius, sides: 7);
        }
    }

    static Color Festive(int number) => Palette.Festive[number % Palette.Festive.Count];
}
