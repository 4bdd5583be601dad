using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Ornaments;

/// <summary>
/// A blimp that flies high over the plaza, and gains bunting along its flank, engines and a string of party balloons. It keeps
/// higher than the station's roof, its shadow lies where the sun casts it or else straight below, well apart from it on screen, and
/// where it shows it hides no guest, no ride, no landmark and no button. The passers-by and the stands' customers keep from under
/// it on screen, and so does the mascot on its loop, where a head would seem to hold it up; the saboteur and the officer only
/// come and go beneath it, and the mascot passes under it as it walks off.
/// </summary>
static class Airship
{
    // Heading away to the right, it shows shorter than side-on, and passes between the queue and the plaza's centrepiece.
    const float HoverSeconds = 16, Heading = -35;

    // Built a little under full size, so that on screen it fits the lane of paving between the queue and the walks round the plaza.
    const float Size = 0.85f;

    // The grades are bought at different times, so they take their place from the clock to move as one.
    static readonly Clip Hover = new("Hover", HoverSeconds, (_, parts) =>
    {
        float t = (float)(Clock.Time / HoverSeconds % 1);
        parts[0].Shift = new(1.2f * Wave.Sine(t), 0.5f * Wave.Sine(2 * t), 0);
        parts[0].Turn = new(0, 4 * Wave.Cosine(t), 2 * Wave.Sine(2 * t));
    });

    public static readonly Ornament Ornament = new(
        "Airship",
        new("Ship", ParkPlan.Airship, Ship, Hover, new(Model.Mesh(Shadow), Spread: ShadowRadius * 1.8f * Size, (LeastAside, MostAside))),
        new("Bunting", ParkPlan.Airship, Bunting, Hover, new()),
        new("Engines", ParkPlan.Airship, Engines, Hover, new()),
        new("Balloons", ParkPlan.Airship, Balloons, Hover, new()));

    // Soft and as long as the ship, it lies on the ground where the sun casts it and tells how high it flies. It reads apart from
    // the ship on screen only with so much ground between them to the side, and goes out of a tall phone's sight beyond so much.
    const float ShadowRadius = 2.9f, LeastAside = 14.5f, MostAside = 20;

    // The ground under it darkens a little with each of six rings, so that it fades out softly to the rim, as a shadow cast from
    // high up does: three darker rings with hard steps between read as a hole in the paving.
    const int ShadowRings = 6;

    static void Shadow(Model ground)
    {
        var stretched = ground.At(y: 0.3f).Turned(y: Heading).Scaled(1.8f * Size, 1, Size);
        for (int ring = 0; ring < ShadowRings; ring++)
            stretched.Disc(Palette.Ink, ShadowRadius * (1 - 0.13f * ring), sides: 24);
    }

    // Blunt nose, tapering tail: a rocket is the other way round, and striped across.
    static readonly (float Radius, float Y)[] Envelope =
    [
        (0, -5.2f), (0.8f, -4.8f), (1.6f, -3.9f), (2.2f, -2.6f), (2.5f, -1.1f),
        (2.55f, 0.5f), (2.4f, 2), (2, 3.3f), (1.3f, 4.3f), (0, 4.9f),
    ];

    const float Belly = -2.5f, GondolaTop = -3.7f;

    // The nose points along +x before the heading turns it. The envelope runs in gores from nose to tail, as a balloon's do.
    static void Ship(Model whole)
    {
        var ship = whole.Turned(y: Heading).Scaled(Size);
        var envelope = ship.Turned(z: -90);
        envelope.Lathe([Palette.Blue, Palette.Sky], sides: 12, Envelope);
        envelope.At(y: 4.75f).Ball(Palette.Red, radius: 0.45f);
        envelope.Around(4, (side, _) => side.Cutout(Palette.Red, depth: 0.22f, (1.3f, -3.1f), (3.2f, -4.6f), (3.2f, -5.6f), (0.4f, -5.2f)));

        var gondola = ship.At(0.4f, GondolaTop - 1.3f, 0);
        gondola.Bevelled(Palette.Yellow, width: 3.6f, height: 1.3f, depth: 1.5f, bevel: 0.35f);
        gondola.At(-1.1f, 0.35f, 0).Row(3, new(1.1f, 0, 0), (window, _) =>
            window.Box(Palette.Glass, width: 0.6f, height: 0.55f, depth: 1.6f));

        // The cabin hangs from four stays, a little into the envelope so that no gap shows where they meet it.
        const float Stay = Belly - GondolaTop + 1.5f;
        foreach (float x in (float[])[-1.2f, 1.2f])
            foreach (float z in (float[])[-0.5f, 0.5f])
                gondola.Rod(Palette.Charcoal, from: new(x, 1.3f, z), to: new(x * 0.9f, Stay, z * 0.8f), radius: 0.06f, sides: 3);

        // A pusher propeller behind the cabin.
        var propeller = gondola.At(-2.15f, 0.65f, 0);
        propeller.Rod(Palette.Charcoal, from: new(0.35f, 0, 0), to: default, radius: 0.12f, sides: 5);
        foreach (float angle in (float[])[30, 120])
            propeller.Turned(x: angle).At(y: -0.9f).Box(Palette.Ink, width: 0.12f, height: 1.8f, depth: 0.3f);
    }

    // Pennants on a line along the side that faces the player, so that the camera above sees them whole.
    static void Bunting(Model whole)
    {
        var ship = whole.Turned(y: Heading).Scaled(Size);
        const int Pennants = 6;
        const float From = -3.3f, Step = 1.05f, Line = 0.9f, Side = -2.55f;
        var (start, end) = (new Vector3(From - 0.3f, Line, Side), new Vector3(From + Pennants * Step - 0.7f, Line, Side));
        ship.Rod(Palette.White, from: start, to: end, radius: 0.05f, sides: 3);
        for (int i = 0; i < Pennants; i++)
        {
            float x = From + i * Step;
            ship.Sheet(Palette.Festive[i], new(x, Line, Side), new(x + 0.8f, Line, Side), new(x + 0.4f, Line - 1.1f, Side + 0.1f));
        }
    }

    // A pod on a stub to each flank of the envelope, low enough to show below the bunting and close enough to read as fixed there.
    static void Engines(Model whole)
    {
        var ship = whole.Turned(y: Heading).Scaled(Size);
        foreach (float side in (float[])[-1, 1])
        {
            var pod = ship.At(-0.4f, -1.7f, side * 2.55f);
            pod.Rod(Palette.Charcoal, from: new(0, 0.5f, -side * 0.6f), to: default, radius: 0.16f, sides: 5);
            pod.Turned(z: -90).At(y: -1).Lathe(Palette.Red, sides: 8, (0, 0), (0.45f, 0.3f), (0.5f, 1.3f), (0.3f, 2), (0, 2.1f));
            var propeller = pod.At(x: -1.15f);
            foreach (float angle in (float[])[0, 90])
                propeller.Turned(x: angle + 20).At(y: -0.8f).Box(Palette.Ink, width: 0.1f, height: 1.6f, depth: 0.25f);
        }
    }

    // Party balloons tied to the back of the cabin, rising on their strings and trailing in its wake.
    static void Balloons(Model whole)
    {
        var ship = whole.Turned(y: Heading).Scaled(Size);
        var knot = new Vector3(-1, GondolaTop - 1.2f, -0.4f);
        (float X, float Y, float Z)[] ends = [(-3, -3.7f, -1), (-3.8f, -3.3f, -0.1f), (-4.3f, -4, -0.9f), (-3.3f, -4.3f, 0.1f)];
        foreach (var (i, end) in ends.Index())
        {
            var at = new Vector3(end.X, end.Y, end.Z);
            ship.Rod(Palette.White, from: knot, to: at, radius: 0.03f, sides: 3);
            ship.At(at + new Vector3(0, 0.45f, 0)).Ball(Palette.Festive[i * 2 % Palette.Festive.Count], radius: 0.5f, sides: 6);
        }
    }
}
