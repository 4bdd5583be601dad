/*
 * Builds the jungle's animals out of simple solids. The crocodile and the toucan stand still,
 * while the macaws are a moving part alone, with nothing drawn in the landmark's own model. The
 * noses of the crocodile and the macaws point to positive z before any turn, and the crocodile's
 * facing is measured from there.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The jungle's animals.</summary>
static class Wildlife
{
    static readonly Color Scales = 0x5FAE38;
    /// <summary>
    /// Both motions come round whole in one pass, one turn and four rises and falls, so the loop
    /// closes without a jump. The 4 must stay a whole number for that.
    /// </summary>
    static readonly Clip Circle = new("Circle", seconds: 14, (t, parts) =>
    {
        parts[0].Turn = new(0, 360 * t, 0);
        parts[0].Shift = new(0, 1.2f * Wave.Sine(4 * t), 0);
    });

    /// <summary>They fly above the highest track, and so need no plot.</summary>
    public static Landmark Macaws(float x, float z) => new("Macaws", new(x, z, radius: 0), Height: 0, _ => { })
    {
        Moving = () => ParkMaterials.MovingScenery("Flock", flock =>
        {
            // Turning before moving puts each bird on an arm of its own, 15, 18 and 13 long, so
            // that all wheel about one centre. The arms point to negative x because the flock's
            // turn carries that side towards positive z, where the beaks point.
            Macaw(flock.At(x: -15), Palette.Red, Palette.Blue);
            Macaw(flock.Turned(y: -34).At(x: -18, y: 1), Palette.Blue, Palette.Teal);
            Macaw(flock.Turned(y: 170).At(x: -13, y: 2), Palette.Red, Palette.Green);
        }, at: new(0, 36, 0)).With(Animator.Looping(Circle)),
    };

    public static Landmark Crocodile(float x, float z, float facing) => new("Crocodile", new(x, z, radius: 4), Height: 2, water =>
    {
        var body = water.Turned(y: facing).Wedge(Scales, width: 3, height: 1, depth: 6, topWidth: 2, topDepth: 5);
        body.Prism(Scales, height: 0.7f, (-1.2f, -2.5f), (1.2f, -2.5f), (1, -5.5f), (2.4f, -8), (-0.3f, -6));
        body.At(y: 0.9f, z: -1).Row(5, new(0, 0, 1.3f), (ridge, _) => ridge.Cone(Foliage.Lime, radius: 0.55f, height: 0.8f, sides: 4));
        body.At(z: 4.6f).Box(Scales, width: 1.9f, height: 0.4f, depth: 4).Box(Palette.Pink, width: 1.4f, height: 0.5f, depth: 3.6f);
        // The turn comes between two moves, so the upper jaw swings on its back edge: the box is 4
        // deep and its middle lies 2 ahead of the hinge.
        body.At(y: 0.6f, z: 2.6f).Turned(x: -24).At(z: 2).Box(Palette.White, width: 1.7f, height: 0.3f, depth: 3.8f)
            .At(y: 0.3f).Box(Scales, width: 1.9f, height: 0.5f, depth: 4);
        body.Mirrored(side =>
        {
            side.At(0.7f, 1.6f, 2.5f).Ball(Palette.Yellow, radius: 0.5f, sides: 5);
            side.At(x: 2).Row(2, new(0, 0, 3.6f), (leg, _) => leg.Box(Scales, width: 1.6f, height: 0.5f, depth: 1));
        });
    });

    public static Landmark Toucan(float x, float z) => new("Toucan", new(x, z, radius: 3), Height: 12, perch =>
    {
        perch.Taper(Palette.Bark, bottomRadius: 1.3f, topRadius: 0.7f, height: 6, sides: 6)
            .At(y: 6).Wheel(Palette.Bark, radius: 0.45f, width: 6, sides: 5);
        var bird = perch.At(y: 8.2f);
        bird.Scaled(1, 1.35f, 1).Ball(Palette.Ink, radius: 1.6f).Rod(Palette.Ink, Vector3.Zero, new(-2.6f, -2.6f, 0), radius: 0.7f);
        var head = bird.At(x: 0.4f, y: 2.2f).Ball(Palette.Ink, radius: 1.35f);
        head.At(0.4f, -0.4f, -0.5f).Ball(Palette.Cream, radius: 1.1f).At(y: 0.8f, z: -0.7f).Ball(Palette.Blue, radius: 0.32f, sides: 5);
        head.Cutout(Palette.Orange, depth: 1.1f, (1, 0.9f), (3.4f, 0.8f), (4.8f, -0.2f), (5, -1), (1, -0.7f));
    });

    static void Macaw(Model bird, Color plumage, Color wingTips)
    {
        bird.Turned(x: 90).Lathe(plumage, sides: 4, (0, -4), (0.7f, 0), (0.55f, 1.5f))
            .At(y: 1.5f).Cone(Palette.Cream, radius: 0.55f, height: 0.9f, sides: 4);
        // The three patches share their edges, at 1.5 and then 2.4 from the body, so a point moved
        // in one must move in the next.
        bird.Mirrored(wing => wing.Turned(z: 12)
            .Patch(plumage, (0, 1), (1.5f, 1.3f), (1.5f, -0.7f), (0, -0.6f))
            .Patch(Palette.Yellow, (1.5f, 1.3f), (2.4f, 1.1f), (2.4f, -0.7f), (1.5f, -0.7f))
            .Patch(wingTips, (2.4f, 1.1f), (4, -0.5f), (2.4f, -0.7f)));
    }
}
