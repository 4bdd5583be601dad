using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The lake where penguins skate, the frozen stream that feeds it, and the open sea below the promenade.</summary>
static class FrozenLake
{
    const float HalfWidth = 29, HalfDepth = 18, Surface = 0.22f, StreamHalfWidth = 3.4f, Coast = -68;
    const int Shape = 9;

    static readonly Color Rime = 0xC9F4FD, Sea = 0x1F78D6;
    static readonly Rib[] Course = Paving.Along(ParkPlan.Walk((10, 38), (14, 52), (8, 64), (9, 78), (15, 90), (14, 104)), step: 3);
    static readonly (float X, float Z)[] Cracks = [(-17, 3), (15, 6), (-4, 10), (18, -6), (-13, -8)];
    static readonly Clip Skate = new("Skate", seconds: 12, (t, parts) => parts[0].Turn.Y = 360 * t);

    public static readonly Landmark Stream = new("Stream", new(0, 0, radius: 0), Height: 0, model =>
    {
        model.At(y: 0.04f).Sweep(Rime, Course, (-StreamHalfWidth - 1.2f, 0), (StreamHalfWidth + 1.2f, 0));
        model.At(y: 0.1f).Sweep(Snow.Ice, Course, (-StreamHalfWidth, 0), (StreamHalfWidth, 0));
    });

    public static readonly Landmark PackIce = new("Pack ice", new(0, Coast, radius: 0), Height: 0, Floes);

    public static Landmark At(float x, float z) => new("Lake", new(x, z, radius: 17), Height: 0, Build) { Moving = Skaters };

    public static bool IsAshore(float x, float z) =>
        z > Coast + 5 && new Vector2(x / (HalfWidth + 2), (z - 27) / (HalfDepth + 2)).Length() > 1
        && Array.TrueForAll(Course, pose => Vector3.Distance(pose.Position, new(x, 0, z)) > StreamHalfWidth + 3);

    static void Build(Model lake)
    {
        lake.At(y: 0.07f).Patch(Rime, Terrain.Blob(HalfWidth, HalfDepth, Shape));
        lake.At(y: 0.13f).Patch(Snow.Ice, Terrain.Blob(HalfWidth - 1.8f, HalfDepth - 1.6f, Shape));
        lake.At(y: 0.16f).Patch(0x45BDF0, Terrain.Blob(HalfWidth - 6, HalfDepth - 4.5f, Shape + 1, corners: 11));
        lake.At(y: 0.19f).Patch(Snow.DeepIce, Terrain.Blob(HalfWidth - 14, HalfDepth - 9, Shape + 2, corners: 8));

        var ice = lake.At(y: Surface);
        foreach (var (i, (x, z)) in Cracks.Index()) Crack(ice.At(x, 0, z).Turned(y: 50 * i));
        ice.At(x: 3, z: -2).Lathe(Rime, sides: 24, (6.6f, 0), (6.35f, 0)).At(x: 0.9f, z: 0.4f).Lathe(Rime, sides: 24, (5.4f, 0), (5.25f, 0));
        foreach (var (i, (x, z)) in Terrain.Blob(HalfWidth + 0.6f, HalfDepth + 0.6f, Shape).Index().Where(corner => corner.Index > 1))
            lake.At(x, 0, z).Turned(y: 360f * i / 22).Scaled(3.6f, 0.7f + 0.4f * Noise.At(i), 1.7f).Dome(Snow.Fresh, 1, sides: 7);

        var hole = ice.At(x: -12, z: 1).Ring(Snow.Fresh, 1.8f, 0.8f, sides: 8).At(y: 0.05f).Disc(Palette.Navy, 1.7f);
        Wildlife.Penguin(hole.At(x: -3.2f).Turned(y: -50), Palette.Orange);
        hole.Tube(Palette.Bark, 0.12f, [new(-2.4f, 1.6f, -0.4f), new(-0.4f, 3.8f, 0), new(0, 3.6f, 0), Vector3.Zero], sides: 3);
    }

    static void Crack(Model crack) => crack.Around(3, (arm, i) =>
        arm.Scaled(0.8f + 0.2f * i).Patch(Rime, (-0.2f, 0), (0.5f, 2), (-0.1f, 4.4f), (0.85f, 2), (0.2f, 0)));

    static Node Skaters() => ParkMaterials.MovingScenery("Skaters", rink => rink.Around(3, (lane, i) =>
        Wildlife.Penguin(lane.At(x: 6.4f).Turned(z: 12), Palette.Festive[i * 3 % 5])), at: new(3, Surface, -2)).With(Animator.Looping(Skate));

    static void Floes(Model sea)
    {
        const float reach = 400, depth = -36;
        sea.At(y: 0.05f).Patch(Sea, (-reach, 0), (reach, 0), (reach, depth), (-reach, depth));
        sea.Row(21, new(8, 0, 0), (shelf, i) => Floe(shelf.At(z: 1), radius: 5.4f, seed: i));
        sea.At(z: -17).Row(2, new(5, 0, 11), (line, row) => line.Row(12, new(12, 0, 0), (place, i) =>
        {
            float roll = Noise.At(i, row, seed: 4);
            var floe = place.At(z: 4 * roll - 2);
            Floe(floe, radius: 2.6f + 2.6f * roll, seed: i + row);
            if (roll > 0.75f) Crystals.Cluster(floe, Snow.Ice, height: 8, shards: 3);
            else if (roll > 0.35f) Wildlife.Penguin(floe.At(y: 1).Turned(y: 40 * i % 90 - 45), Palette.Festive[i % 4]);
        }));
    }

    static void Floe(Model floe, float radius, int seed)
    {
        var outline = Terrain.Blob(radius, 0.8f * radius, seed, corners: 7);
        floe.Prism(Snow.Ice, 0.6f, outline).At(y: 0.6f).Prism(Snow.Fresh, 0.4f + 0.03f * (seed % 2), outline);
    }
}
