using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Ornaments;

/// <summary>
/// An airship that circles over the station, higher than any rail and clear of the buttons down the left, which gains a banner
/// and an escort of two hot-air balloons.
/// </summary>
static class Airship
{
    const float CruiseRadius = 24, CruiseSeconds = 120, FirstBearing = 248;

    // Ship and banner are bought at different times, so they take their place from the clock to stay together.
    static readonly Clip Cruise = new("Cruise", CruiseSeconds, (_, parts) =>
        parts[0].Turn = new(0, FirstBearing - 360 * (float)(Clock.Time / CruiseSeconds % 1), 0));

    public static readonly Ornament Ornament = new(
        "Airship",
        new("Ship", ParkPlan.Airship, sky => Ship(sky.At(z: CruiseRadius)), Cruise),
        new("Banner", ParkPlan.Airship, sky => Banner(sky.At(z: CruiseRadius)), Cruise),
        new("First escort", new(40, 17, -14), escort => HotAir(escort, Palette.Purple, Palette.Yellow), Motions.Drift(seconds: 13)),
        new("Second escort", new(-40, 17, -3), escort => HotAir(escort, Palette.Orange, Palette.White), Motions.Drift(seconds: 9)));

    // The nose points along -x, the way that the ship circles.
    static void Ship(Model ship)
    {
        var hull = ship.Turned(z: 90).Scaled(0.9f, 1.25f, 0.9f);
        (float Radius, float Y)[] outline =
            [(0, -7), (1.6f, -5.2f), (2.6f, -2.6f), (3, -0.2f), (3, 1.8f), (2.6f, 4), (1.6f, 5.6f)];
        for (int band = 1; band < outline.Length; band++)
            hull.Lathe(band % 2 == 0 ? Palette.White : Palette.Red, sides: 10, outline[band - 1], outline[band]);
        hull.Lathe(Palette.Gold, sides: 10, outline[^1], (0, 6.3f));
        hull.Around(4, (side, _) => side.Cutout(Palette.Teal, depth: 0.25f, (1.9f, -3.4f), (3.5f, -5.6f), (3.5f, -7), (0.3f, -6.4f)));

        var gondola = ship.At(-0.8f, -4, -0.6f).Bevelled(Palette.Teal, width: 4.2f, height: 1.9f, depth: 2, bevel: 0.4f);
        gondola.At(y: 0.7f).Row(3, new(1.1f, 0, 0), (window, _) => window.Box(Palette.Glass, width: 0.7f, height: 0.65f, depth: 2.1f));
    }

    static void Banner(Model ship)
    {
        const int Panels = 7;
        const float Start = 10.5f, PanelWidth = 1.7f;
        ship.Rod(Palette.White, from: new(8.5f, 0, 0), to: new(Start, 0, 0), radius: 0.08f, sides: 3);

        // It lies back, or the camera above would see only its edge.
        var cloth = ship.At(x: Start).Turned(x: 65);
        for (int i = 0; i < Panels; i++) cloth.Sheet(Palette.Festive[i], Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1));

        static Vector3 Edge(int fold, int side) =>
            new(fold * PanelWidth, side * (1.5f - 0.13f * fold) + 0.4f * MathF.Sin(fold * 1.3f), fold % 2 * 0.35f);
    }

    static void HotAir(Model balloon, Color first, Color second)
    {
        balloon.Lathe([first, second], sides: 10, (0.7f, -3), (2.4f, -0.8f), (3, 1.2f), (2.4f, 2.9f), (1.2f, 3.7f), (0, 3.9f));
        balloon.Around(4, (side, _) =>
            side.Rod(Palette.Bark, from: new(0.5f, -4.6f, 0.5f), to: new(0.55f, -2.8f, 0.55f), radius: 0.07f, sides: 3));
        balloon.At(y: -5.5f).Wedge(Palette.Wood, width: 1.2f, height: 1, depth: 1.2f, topWidth: 1.5f, topDepth: 1.5f);
    }
}
