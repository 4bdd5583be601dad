using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The glacier: a river of ice columns that steps down between the peaks, with a yeti on its brink.</summary>
static class Icefall
{
    const float Spacing = 6.6f, Brink = 8, RisePerRow = 0.75f;
    const int Rows = 15, Columns = 9;

    static readonly Vector3 Lookout = new(12, Brink + 2.5f, -11);
    static readonly Color Fur = 0xF3EEFF, Skin = 0x6C7FE0;
    static readonly Clip Greeting = new("Greeting", seconds: 1.6f, (t, parts) => parts[0].Turn.Z = 22 * Wave.Sine(t));

    public static Landmark At(float x, float z) => new("Icefall", new(x, z, radius: 18), Height: 20, Build) { Moving = WavingArm };

    static void Build(Model fall)
    {
        for (int row = 0; row < Rows; row++)
        {
            fall.At(x: row % 2 * Spacing / 2, z: 0.86f * Spacing * row - 16).Row(Columns, new(Spacing, 0, 0), (place, column) =>
            {
                // The middle of a glacier outruns its edges.
                float lag = 0.55f * MathF.Pow(column - Columns / 2, 2), roll = Noise.At(column, row, seed: 3);
                Serac(place.At(z: lag).Turned(y: 30 * roll), (row == 0 ? Brink / 2 : Brink) + RisePerRow * row + 3.4f * (roll - 0.5f), roll);
            });
        }
        Serac(fall.At(Lookout with { Y = 0 }).Scaled(1.2f, 1, 1.2f), Lookout.Y, roll: 1);
        Yeti(fall.At(Lookout));
    }

    static void Serac(Model serac, float height, float roll)
    {
        var ice = Color.Lerp(Snow.DeepIce, Snow.Ice, roll);
        serac.Lathe([ice, ice.Lighter(0.2f)], sides: 6, (4, 0), (3.6f, height - 0.8f));
        serac.Lathe(Color.Lerp(Snow.Ice, Snow.Fresh, 0.4f + 0.6f * roll), sides: 6, (3.6f, height - 0.8f), (3.1f, height), (0, height));
    }

    static void Yeti(Model yeti)
    {
        yeti.At(y: 4).Scaled(1, 1.2f, 0.85f).Lump(Fur, 2.9f, seed: 2, roughness: 0.08f, sides: 9);
        yeti.Mirrored(side => side.At(x: 1.4f, z: -0.7f).Bevelled(Skin, 1.7f, 1, 2.6f, bevel: 0.3f));
        Arm(yeti.At(x: -2.2f, y: 5.4f).Turned(z: 155));

        var face = yeti.At(y: 5.7f, z: -2).Turned(x: 25);
        face.Scaled(1, 0.85f, 0.4f).Ball(Skin, 1.7f).At(y: -0.9f, z: -1.4f).Box(Palette.White, 1.5f, 0.45f, 0.5f);
        face.Mirrored(side => side.At(0.6f, 0.4f, -0.55f).Ball(Palette.White, 0.42f, sides: 6).At(z: -0.3f).Ball(Palette.Ink, 0.22f, sides: 4));
        yeti.Mirrored(side => side.At(x: 1.3f, y: 6.8f).Turned(z: -30).Cone(Palette.Gold, 0.55f, 1.8f, sides: 5));
    }

    static void Arm(Model arm) => arm.Taper(Fur, 1, 0.8f, 3.4f, sides: 6).At(y: 3.8f).Ball(Skin, 0.95f, sides: 6);

    static Node WavingArm() => ParkMaterials.MovingScenery("Arm", arm => Arm(arm.Turned(z: -42)), at: Lookout + new Vector3(2, 5, 0))
        .With(Animator.Looping(Greeting));
}
