using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>What little grows in the sand.</summary>
static class DesertFlora
{
    public const float PalmHeight = 11;

    public static readonly Plant Pebbles = new(Model.Mesh(stones => stones.Around(2, (stone, i) =>
        stone.At(z: 0.5f).Wedge(Pigments.Sandstone, 0.9f - 0.3f * i, 0.4f, 0.7f, topWidth: 0.4f, topDepth: 0))), Radius: 0.9f, Height: 0.4f);

    public static Plant DatePalm(float share) => new(Model.Mesh(Palm), Radius: 3.4f, PalmHeight, share);

    public static Plant Aloe(float share) => new(Model.Mesh(aloe => aloe.Around(8, (leaf, i) =>
        leaf.Turned(x: i % 2 == 0 ? 52 : 22).Lathe(i % 2 == 0 ? 0x35A877 : 0x5CC78A, sides: 3, (0.3f, 0), (0.55f, 1), (0, 3)))),
        Radius: 2, Height: 2.8f, share);

    public static void Palm(Model palm)
    {
        Vector3 knee = new(0.9f, 4.6f, 0), top = new(1.1f, PalmHeight - 1.8f, 0);
        palm.Tube(Palette.Wood, 0.52f, [Vector3.Zero, knee, top], sides: 5);
        palm.At(top).Lathe(Palette.Orange, sides: 4, (0, -1.4f), (1.1f, -0.6f), (0, 0.2f));
        palm.At(top).Around(8, (frond, i) =>
        {
            Color green = i % 2 == 0 ? 0x2FA852 : 0x62C94A;
            Vector3 arch = new(0, 1.5f, 2.3f), tip = new(0, -0.7f, 5);
            frond.Turned(x: i % 2 == 0 ? 12 : -10).Mirrored(half => half.Sheet(green, arch, tip, new(1.05f, 0.8f, 2.4f), Vector3.Zero));
        });
    }
}
