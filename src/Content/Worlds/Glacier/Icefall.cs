using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The glacier: a river of ice columns that steps down between the peaks, with a yeti on its brink.</summary>
static class Icefall
{
    const float Spacing = 8.6f, RisePerRow = 0.35f, YetiSize = 1.25f;
    const int Rows = 14, Columns = 7;

    static readonly float[] Terraces = [6, 11.5f, 12, 15];
    static readonly Vector3 Lookout = new(9, 13, -3);
    static readonly Color Fur = 0xD9C8FF, Skin = 0x5B62D6;
    static readonly Clip Greeting = Motions.Wag(seconds: 1.6f, degrees: 22);

    public static readonly Landmark Landmark = new("Icefall", new(x: 13, z: 120, radius: 18), Height: 20, Build) { Moving = WavingArm };

    /// <summary>A tree here would hide the wall of ice, or be buried in it.</summary>
    public static bool IsAtFoot(float x, float z) => x is > -18 and < 42 && z is > 86 and < 200;

    static void Build(Model fall)
    {
        for (int row = 0; row < Rows; row++)
        {
            float meander = 9 * Wave.Sine(row / 17f) + row % 2 * Spacing / 2;
            int columns = Math.Min(Columns, 5 + row);
            fall.At(x: meander, z: 0.8f * Spacing * row - 12).Row(columns, new(Spacing, 0, 0), (place, column) =>
            {
                // The middle of a glacier outruns its edges, and stands higher.
                float aside = MathF.Pow(column - (columns - 1) / 2f, 2), roll = Noise.At(column, row, seed: 3);
                float height = Terraces[Math.Min(row, Terraces.Length - 1)] + RisePerRow * row - 0.25f * aside + 2.6f * roll;
                Serac(place.At(z: 0.4f * aside + 2 * roll), height, seed: row * Columns + column);
            });
        }
        Serac(fall.At(Lookout with { Y = 0 }), Lookout.Y, seed: 1);
        Yeti(fall.At(Lookout).Scaled(YetiSize));
        fall.At(x: -1, z: -19).Row(4, new(8, 0, 0), (scree, i) =>
            scree.At(z: 3 * Noise.At(i)).Lump(Snow.Ice.Lighter(0.3f), 1.4f + Noise.At(i, 1), seed: i, roughness: 0.25f, sides: 5));
    }

    // Old ice is the bluest, and lies lowest.
    static void Serac(Model serac, float height, int seed)
    {
        var outline = Terrain.Blob(0.68f * Spacing, 0.62f * Spacing, seed, corners: 5 + seed % 3);
        serac.Turned(y: 47 * seed)
            .Loft(Snow.DeepIce.Lighter(0.15f), Level(0, 1.08f), Level(height - 4.5f, 1.02f))
            .Loft(Snow.Ice.Lighter(0.25f * Noise.At(seed)), Level(height - 4.5f, 1.02f), Level(height - 0.9f, 0.98f))
            .Loft(Color.Lerp(Snow.Shade, Snow.Fresh, 0.55f + 0.45f * Noise.At(seed, 1)), Level(height - 0.9f, 1.04f), Level(height, 0.85f));

        Vector3[] Level(float y, float girth) => [.. outline.Select(corner => new Vector3(girth * corner.X, y, girth * corner.Z))];
    }

    static void Yeti(Model yeti)
    {
        yeti.At(y: 4).Scaled(1, 1.2f, 0.85f).Lump(Fur, radius: 2.9f, seed: 2, roughness: 0.08f, sides: 9);
        yeti.Mirrored(side => side.At(x: 1.4f, z: -0.7f).Bevelled(Skin, width: 1.7f, height: 1, depth: 2.6f, bevel: 0.3f));
        Arm(yeti.At(x: -2.2f, y: 5.4f).Turned(z: 155));

        var face = yeti.At(y: 5.7f, z: -2).Turned(x: 25);
        face.Scaled(1, 0.85f, 0.4f).Ball(Skin, radius: 1.7f)
            .At(y: -0.9f, z: -1.4f).Box(Palette.White, width: 1.5f, height: 0.45f, depth: 0.5f);
        face.Mirrored(side => side.At(0.6f, 0.4f, -0.55f).Ball(Palette.White, radius: 0.42f, sides: 6)
            .At(z: -0.3f).Ball(Palette.Ink, radius: 0.22f, sides: 4));
        yeti.Mirrored(side => side.At(x: 1.3f, y: 6.8f).Turned(z: -30).Cone(Palette.Gold, radius: 0.55f, height: 1.8f, sides: 5));
    }

    static void Arm(Model arm) =>
        arm.Taper(Fur, bottomRadius: 1, topRadius: 0.8f, height: 3.4f, sides: 6).At(y: 3.8f).Ball(Skin, radius: 0.95f, sides: 6);

    static Node WavingArm() => ParkMaterials
        .MovingScenery("Arm", arm => Arm(arm.Scaled(YetiSize).Turned(z: -42)), at: Lookout + YetiSize * new Vector3(2, 5, 0))
        .With(Animator.Looping(Greeting));
}
