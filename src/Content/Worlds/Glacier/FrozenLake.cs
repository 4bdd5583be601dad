using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The lake where penguins skate, and the frozen stream that feeds it.</summary>
static class FrozenLake
{
    const float CentreZ = 27, HalfWidth = 29, HalfDepth = 18, Surface = 0.22f, StreamHalfWidth = 3.4f, RinkRadius = 6.4f;
    const int Shape = 9;

    static readonly Color Rime = 0xC9F4FD;
    static readonly Color[] Scarves = [Palette.Red, Palette.Yellow, Palette.Pink];
    static readonly Rib[] Course = Paving.Along(ParkPlan.Walk((10, 38), (14, 52), (8, 64), (9, 78), (15, 90), (14, 109)), step: 3);
    static readonly (float X, float Z)[] Cracks = [(-17, 3), (15, 6), (-4, 10), (18, -6), (-13, -8)];
    static readonly Clip Skate = Motions.Turn(seconds: 12);

    public static readonly Landmark Stream = new("Stream", new(0, 0, radius: 0), Height: 0, model =>
    {
        model.At(y: 0.04f).Sweep(Rime, Course, (-StreamHalfWidth - 1.2f, 0), (StreamHalfWidth + 1.2f, 0));
        model.At(y: 0.1f).Sweep(Snow.Ice, Course, (-StreamHalfWidth, 0), (StreamHalfWidth, 0));
    });

    public static readonly Landmark Landmark = new("Lake", new(x: 0, CentreZ, radius: 17), Height: 0, Build);

    public static Landmark Rink(float x, float z) => new("Rink", new(x, z, RinkRadius), Height: 4, rink =>
        rink.At(y: Surface).Lathe(Rime, sides: 24, (RinkRadius + 0.15f, 0), (RinkRadius - 0.15f, 0)))
    {
        Moving = Skaters,
    };

    public static Landmark FishingHole(float x, float z) =>
        new("Fishing hole", new(x, z, radius: 4), Height: 4, site => Angler(site.At(x: 1, y: Surface)));

    public static bool IsAshore(float x, float z) => new Vector2(x / (HalfWidth + 2), (z - CentreZ) / (HalfDepth + 2)).Length() > 1
        && Array.TrueForAll(Course, pose => Vector3.Distance(pose.Position, new(x, 0, z)) > StreamHalfWidth + 3);

    static void Build(Model lake)
    {
        lake.At(y: 0.07f).Patch(Rime, Terrain.Blob(HalfWidth, HalfDepth, Shape));
        lake.At(y: 0.13f).Patch(Snow.Ice, Terrain.Blob(HalfWidth - 1.8f, HalfDepth - 1.6f, Shape));
        lake.At(y: 0.16f).Patch(0x45BDF0, Terrain.Blob(HalfWidth - 6, HalfDepth - 4.5f, Shape + 1, corners: 11));
        lake.At(y: 0.19f).Patch(Snow.DeepIce, Terrain.Blob(HalfWidth - 14, HalfDepth - 9, Shape + 2, corners: 8));

        foreach (var (i, (x, z)) in Cracks.Index()) Crack(lake.At(x, Surface, z).Turned(y: 50 * i));

        // The bank is open at the far end, where the stream comes in.
        var shore = Terrain.Blob(HalfWidth + 0.6f, HalfDepth + 0.6f, Shape);
        foreach (var (i, (x, z)) in shore.Index().Skip(3))
            lake.At(x, 0, z).Turned(y: 360f * i / shore.Length).Scaled(3.6f, 0.7f + 0.4f * Noise.At(i), 1.7f)
                .Dome(Snow.Fresh, radius: 1, sides: 7);
    }

    static void Angler(Model hole)
    {
        hole.Ring(Snow.Fresh, radius: 1.8f, thickness: 0.8f, sides: 8).At(y: 0.05f).Disc(Palette.Navy, radius: 1.7f);
        Wildlife.Penguin(hole.At(x: -3.2f).Turned(y: -50), Palette.Orange);
        hole.Tube(Palette.Bark, radius: 0.12f, [new(-2.4f, 1.6f, -0.4f), new(-0.4f, 3.8f, 0), new(0, 3.6f, 0), Vector3.Zero], sides: 3);
    }

    static void Crack(Model crack) => crack.Around(3, (arm, i) =>
        arm.Scaled(0.8f + 0.2f * i).Patch(Rime, (-0.2f, 0), (0.5f, 2), (-0.1f, 4.4f), (0.85f, 2), (0.2f, 0)));

    static Node Skaters() => ParkMaterials.MovingScenery("Skaters", rink => rink.Around(Scarves.Length, (lane, i) =>
        Wildlife.Penguin(lane.At(x: RinkRadius).Turned(z: 12), Scarves[i])), at: new(0, Surface, 0)).With(Animator.Looping(Skate));
}
