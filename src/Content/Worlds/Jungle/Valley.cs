/*
 * Lays the river, the clearing and the lily pool on the ground. Swathes give a number for each
 * point that grows inwards and falls below 0 outside, Ragged roughens it, and the contours colour
 * the bands between set values. Afloat feeds both the drawn river and IsOvergrown, so the plants
 * keep clear of the same uneven bank that is seen.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The valley's floor: a river with muddy banks, and the trodden clearing before the temple.</summary>
static class Valley
{
    /// <summary>
    /// The clearing lies at a third of this height, the river at two thirds and the lily pads at
    /// the whole, so that no two share a plane and flicker.
    /// </summary>
    public const float Surface = 0.1f;

    public static readonly Color Shade = 0x0F7F5C;

    static readonly Color Earth = 0xE5AE5E, Mud = 0xC98C4B;
    static readonly (float X, float Z)[] LilyPads = [(8, -3), (10, 2), (-3, -9), (-9, -7), (-4, 16), (2, 7)];

    static readonly Swathe UpperRiver = new(
        (-23, 99, 13), (-22, 90, 12), (-27, 70, 6.5f), (-21, 56, 8), (-13, 44, 10),
        (-24, 36, 8), (-44, 34, 6), (-70, 20, 7), (-160, 26, 7));
    static readonly Swathe LowerRiver = new((-160, -70, 7), (-40, -74, 7), (-8, -82, 8), (24, -75, 7), (160, -84, 7));
    static readonly Swathe Clearing = new((12, 90, 20), (12, 52, 10), (12, 30, 7), (13, 16, 10));

    static readonly Contours Floor = new((x, z) => Ragged(Clearing.Inside(x, z), x, z), (-4, 0x3FAE4E), (-1.2f, Mud), (0, Earth));
    static readonly Contours River = new(Afloat,
        (-2.2f, Mud), (-1.2f, Earth), (0, Palette.Foam), (0.6f, 0x66E0CC), (2.6f, 0x2CC9C0), (6.5f, 0x1CB3BC));

    // It is modelled in place, and keeps plants off through IsOvergrown and not through a plot.
    public static readonly Landmark Landmark = new("Valley", new(0, 0, radius: 0), Height: 0, model =>
    {
        Floor.Build(model.At(y: Surface / 3));
        River.Build(model.At(y: 2 * Surface / 3));
    });

    /// <summary>
    /// The river's mud is drawn from -2.2, so the limit of -2.5 leaves a narrow bare margin beyond
    /// it. The clearing is tested without its ragged edge.
    /// </summary>
    public static bool IsOvergrown(float x, float z) => z < Cliffs.FaceAt(x) - 6 && Afloat(x, z) < -2.5f && Clearing.Inside(x, z) < -1;

    /// <summary>Giant lily pads round a pool for cars to splash through, turned out of the rides' way.</summary>
    public static Landmark LilyPool(float x, float z, float turn) => new("Lily pool", new(x, z, radius: 20), Height: 0, pool =>
    {
        foreach (var (i, (padX, padZ)) in LilyPads.Index())
        {
            var pad = pool.Turned(y: turn).At(padX, Surface, padZ).Scaled(1 - 0.14f * (i % 3))
                .Lathe(Foliage.Lime, sides: 10, (2.6f, 0), (2.7f, 0.45f), (2.3f, 0.45f)).At(y: 0.2f).Disc(Foliage.Moss, radius: 2.5f);
            if (i % 2 == 0) pad.Lathe([Palette.Pink, Palette.White], sides: 8, (0.4f, 0), (1.3f, 1), (0, 0.5f));
        }
    })
    { IsWater = true, IsSplashDown = true };

    static float Afloat(float x, float z) => Ragged((z > ParkPlan.Plaza.Centre.Z ? UpperRiver : LowerRiver).Inside(x, z), x, z);

    /// <summary>
    /// A noise of 0.5 leaves the edge where it was, and 0.9 moves it outwards by 3.5 * 0.4 = 1.4.
    /// </summary>
    static float Ragged(float inside, float x, float z) => inside + 3.5f * (Noise.Smooth(x / 8, z / 8, seed: 5) - 0.5f);
}
