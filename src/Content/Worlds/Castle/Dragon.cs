/*
 * Hangs a flying dragon over a point of the park, with nothing built on the ground. Over returns a
 * landmark with an empty still model and passes Circling as its moving part. Circling nests the
 * motions: the flight node turns about the centre, the body rides on it off to one side, and each
 * wing beats on a shoulder of its own, so the turns add up without one clip writing over another.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The dragon that wheels before the keep, above the highest ride.</summary>
static class Dragon
{
    /// <summary>
    /// The body hangs 8 from the pivot, so its circle is 16 across.
    /// </summary>
    const float Orbit = 8, Altitude = 28, BeatDegrees = 26;

    static readonly Color Scales = 0x2FB84F, Webbing = 0xA8E84A;
    static readonly Clip Wheel = Motions.Turn(seconds: 18);
    static readonly Clip Beat = Motions.Wag(seconds: 1.3f, BeatDegrees);

    public static Landmark Over(float x, float z) => new("Dragon", new(x, z, radius: 0), Height: 0, _ => { }) { Moving = Circling };

    static Node Circling() => new Node("Flight").With(Animator.Looping(Wheel)).With(
        ParkMaterials.MovingScenery("Dragon", Body, at: new(-Orbit, Altitude, 0)).With(Shoulder(facing: 0), Shoulder(facing: 180)));

    // A wing is the same fore and aft, so the left is the right turned about.
    static Node Shoulder(float facing) => new Node("Shoulder") { LocalEuler = new(0, facing, 0) }
        .With(ParkMaterials.MovingScenery("Wing", Wing).With(Animator.Looping(Beat)));

    static void Body(Model dragon)
    {
        // The lathe's axis is laid along z, so the profile's heights run from the tail tip at z =
        // -8 to the neck at z = 4.6, just inside the head box at z = 5.
        dragon.Turned(x: 90).Lathe(Scales, sides: 6, (0, -8), (0.55f, -4), (1.35f, -1), (1.3f, 1.2f), (0.65f, 3), (0.6f, 4.6f));
        dragon.At(y: 0.5f, z: -1)
            .Row(6, new(0, 0, 1.5f), (spine, _) => spine.Cone(Heraldry.Crimson, radius: 0.55f, height: 1.4f, sides: 3));
        dragon.At(z: -7.4f).Prism(Heraldry.Crimson, height: 0.2f, (-1, 0), (1, 0), (0, -2));
        var head = dragon.At(y: -0.5f, z: 5).Box(Scales, width: 1.9f, height: 1.7f, depth: 1.9f);
        head.At(z: 1.5f).Box(Scales.Lighter(0.25f), width: 1.4f, height: 1, depth: 1.6f);
        head.Mirrored(side => side.Rod(Palette.Cream, new(0.6f, 1.5f, -0.4f), new(1, 2.8f, -1.5f), radius: 0.3f, endRadius: 0, sides: 3)
            .At(0.7f, 1.1f, 0.7f).Box(Palette.Ink, width: 0.55f, height: 0.5f, depth: 0.55f));
    }

    static void Wing(Model wing)
    {
        wing.Prism(Webbing, height: 0.15f, (0.8f, 1.2f), (4, 2.6f), (5, 1.2f), (7.5f, 0), (5, -1.2f), (4, -2.6f), (0.8f, -1.2f));
        foreach (var tip in (Vector3[])[new(4, 0.2f, 2.6f), new(7.5f, 0.2f, 0), new(4, 0.2f, -2.6f)])
            wing.Rod(Scales, Vector3.Zero, tip, radius: 0.45f, endRadius: 0.12f, sides: 3);
    }
}
