/*
 * Models the lagoon's animals, corals and shells, as landmarks placed by coordinates, as plants to
 * scatter and as bare shapes for other models. Garden, Dolphins and Turtle sit at Shores.Surface,
 * so they follow the water level if it changes. Scallop is the shared shape: Shell shrinks it,
 * Clam uses it twice and the world's crest borrows it. Seeds and loop indices supply the variety,
 * so the same arguments ask for the same shapes.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Lagoon;

/// <summary>What lives in the lagoon and washes up on its beaches.</summary>
static class Reef
{
    /// <summary>
    /// Sets both the size of the pod's wheel and the place of the spray. The axle lies at -1.5 and
    /// the water at 0.08, so a dolphin crosses the surface about 5.8 from the middle, close to the
    /// foam at 6.
    /// </summary>
    const float LeapRadius = 6;

    static readonly Color[] Corals = [0xFF7FA8, 0xFFA64D, 0xB98AF5, 0xFFE066];
    static readonly Color DolphinSkin = 0xA9BDF0;

    // The pod is a wheel that turns half under water.
    static readonly Clip Leap = Motions.Roll(seconds: 5);


    /// <summary>
    /// Mixing z into the turn and the seeds makes gardens differ without further arguments: z 37
    /// with turn 18 gives 277 degrees and seeds 37, 38 and 39. Height 0 leaves it without solids,
    /// so a car can dip into it.
    /// </summary>
    public static Landmark Garden(float x, float z, float turn = 0) => new("Coral garden", new(x, z, radius: 9), Height: 0, garden =>
        garden.Turned(y: 7 * z + turn).Around(3, (bed, i) => CoralBed(bed.At(y: Shores.Surface, z: 7.5f).Scaled(1.25f), seed: i + (int)z)))
    { IsWater = true, IsSplashDown = true };

    public static Landmark Dolphins(float x, float z) => new("Dolphins", new(x, z, radius: 7), Height: 7, sea =>
        sea.At(y: Shores.Surface + 0.03f).Patch(0x8DEDE6, Terrain.Blob(9.5f, 3.4f, seed: 2))
            .At(x: LeapRadius).Around(6, (spray, i) => spray.At(z: 1.6f).Lump(Palette.Foam, 0.5f + 0.2f * (i % 3), i, sides: 5)))
    {
        Moving = () => ParkMaterials.MovingScenery("Pod", Pod, at: new(0, -1.5f, 0)).With(Animator.Looping(Leap)),
    };

    public static Landmark Turtle(float x, float z, float facing) => new("Turtle", new(x, z, radius: 3.5f), Height: 1.5f, sea =>
    {
        var turtle = sea.At(y: Shores.Surface).Turned(y: facing);
        turtle.Scaled(1, 0.55f, 1.2f).Lathe([Palette.Pine, Palette.Green], sides: 8, (2.2f, 0), (1.6f, 1.4f), (0, 2));
        turtle.At(y: 0.4f, z: 3.1f).Ball(Palette.Lime, radius: 0.85f, sides: 6);
        turtle.Mirrored(side => side.Prism(Palette.Lime, height: 0.25f, (1, 2), (3, 2.2f), (4.2f, 0.4f), (1.6f, 0.9f))
            .Prism(Palette.Lime, height: 0.25f, (0.6f, -2), (1.8f, -1.2f), (2.3f, -3.2f)));
    });

    public static Plant Starfish(Color colour, float share = 1) =>
        new(Model.Mesh(sand => sand.At(y: 0.2f).Around(5, (arm, _) => arm.Patch(colour, (-0.45f, 0), (0, 1.3f), (0.45f, 0)))),
            Radius: 1.2f, Height: 0.3f, share);

    /// <summary>
    /// At 0.24 of its size the fan is about 1.2 long.
    /// </summary>
    public static Plant Shell(Color colour, float share = 1) =>
        new(Model.Mesh(sand => Scallop(sand.At(y: 0.15f).Scaled(0.24f), colour)), Radius: 0.8f, Height: 0.3f, share);

    /// <summary>A ribbed fan that lies flat, about 5 long, with its hinge at the origin.</summary>
    public static void Scallop(Model shell, Color colour)
    {
        // The ribs lie at -50, -25, 0, 25 and 50 degrees. Each spreads about 12.8 degrees to
        // either side of its middle, just over half a step, so neighbours meet without a gap.
        for (int rib = -2; rib <= 2; rib++)
        {
            shell.Turned(y: 25 * rib)
                .Sheet(colour.Lighter(rib % 2 == 0 ? 0 : 0.45f), Vector3.Zero, new(-1, 0.6f, 4.4f), new(0, 0.8f, 5.1f), new(1, 0.6f, 4.4f));
        }
    }

    /// <summary>A giant clam, open on its pearl.</summary>
    public static void Clam(Model plaza)
    {
        plaza.Lathe(Palette.White, sides: 12, (4.4f, 0), (4.4f, 0.9f), (3.8f, 0.9f))
            .At(y: 0.8f).Disc(Shores.Turquoise, radius: 3.9f, sides: 12);
        var hinge = plaza.At(y: 1.1f, z: 1.8f);
        // The lower shell lies flat towards -z and the upper one rises 62 degrees from +z, so the
        // clam gapes by 118 degrees towards the front.
        Scallop(hinge.Turned(y: 180), Palette.Blossom);
        Scallop(hinge.Turned(x: -62).Scaled(1.1f), Palette.Pink);
        plaza.At(y: 2.7f, z: -0.6f).Ball(Palette.White, radius: 1.5f, sides: 10);
    }

    static void CoralBed(Model bed, int seed)
    {
        bed.At(y: 0.03f).Patch(0x1BB5BE, Terrain.Blob(4, 3, seed, corners: 10));
        bed.Around(4, (spot, i) =>
        {
            var coral = spot.At(z: 1.2f + Noise.At(i, seed));
            // Four spots in a row take four different colours, and the seed picks the first: seed
            // 37 starts at index 1. The sum must not be negative, since the remainder would be
            // too, so gardens belong at positive z.
            var colour = Corals[(i + seed) % Corals.Length];
            if (i % 2 == 0) coral.Scaled(1, 0.6f, 1).Dome(colour, radius: 1.2f, sides: 6);
            else coral.Around(5, (branch, _) =>
                branch.Turned(x: 50).Taper(colour, bottomRadius: 0.36f, topRadius: 0.24f, height: 1.6f, sides: 4));
        });
    }

    static void Pod(Model wheel)
    {
        // Scaling comes after the move to the rim, so the dolphins shrink from 1.35 to 1.2 and
        // 1.05 while their distance from the axle stays the same.
        for (int i = 0; i < 3; i++) Dolphin(wheel.Turned(z: 120 * i).At(y: LeapRadius).Scaled(1.35f - 0.15f * i));
    }

    static void Dolphin(Model dolphin)
    {
        // Nose and tail both droop a little below the level, by 12 and 14 degrees, which bends the
        // body along the wheel's rim.
        dolphin.Turned(z: -102).Lathe(DolphinSkin, sides: 5, (1.1f, -0.2f), (0.9f, 1.9f), (0.3f, 2.6f), (0, 3.7f));
        var tail = dolphin.Turned(z: 104).Lathe(DolphinSkin, sides: 5, (1.1f, -0.2f), (0.2f, 3.4f));
        tail.Sheet(DolphinSkin, new(0, 2.8f, 0), new(0, 4.3f, 1.5f), new(0, 4.3f, -1.5f));
        dolphin.Sheet(DolphinSkin, new(0.7f, 0.8f, 0), new(-1.1f, 2.3f, 0), new(-0.9f, 0.6f, 0));
    }
}
