using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>A spring in a ring of grass and palms, with lotuses afloat.</summary>
static class Oasis
{
    const float HalfWidth = 15.5f, HalfDepth = 9.5f, Surface = 0.19f;
    const int Shape = 11;

    static readonly (float X, float Z, float Size)[] Grove =
    [
        (-13, 27, 0.95f), (-7, 31, 1.15f), (0, 34, 0.9f), (8, 34, 1.2f), (15, 33, 1), (22, 28, 1.1f), (24, 20, 0.85f), (-15, 20, 1.05f),
        (20, 11, 0.7f), (-40, 14, 1.1f), (-43, 44, 1.2f), (42, 18, 1.15f), (45, 25, 0.9f), (42, 6, 1), (-6, 46, 1.1f), (-12, 48, 0.85f),
    ];
    static readonly (float X, float Z)[] Lotuses = [(-9, 2), (-7, 4), (8, -4), (10, -1.5f), (-3, -6), (6, 5)];

    public static IEnumerable<Landmark> Palms => Grove.Select((palm, i) =>
        new Landmark("Palm", new(palm.X, palm.Z, radius: 2.2f), DesertFlora.PalmHeight * palm.Size,
            ground => DesertFlora.Palm(ground.Turned(y: 137 * i).Scaled(palm.Size))) { GivesWay = true });

    public static Landmark At(float x, float z) => new("Oasis", new(x, z, radius: 17), Height: 0, Build) { IsWater = true };

    static void Build(Model oasis)
    {
        oasis.At(y: 0.04f).Patch(0xC9D45C, Terrain.Blob(HalfWidth + 9, HalfDepth + 8, Shape + 1));
        oasis.At(y: 0.07f).Patch(0x6CC650, Terrain.Blob(HalfWidth + 6, HalfDepth + 5.5f, Shape));
        oasis.At(y: 0.1f).Patch(Palette.Foam, Terrain.Blob(HalfWidth + 0.5f, HalfDepth + 0.5f, Shape));
        oasis.At(y: 0.13f).Patch(0x72EBDF, Terrain.Blob(HalfWidth, HalfDepth, Shape));
        oasis.At(y: 0.16f).Patch(0x2DD2DA, Terrain.Blob(HalfWidth - 2, HalfDepth - 1.8f, Shape));
        oasis.At(y: Surface).Patch(0x17B4DC, Terrain.Blob(HalfWidth - 6, HalfDepth - 4.5f, Shape + 2));

        foreach (var (x, z) in Lotuses)
            oasis.At(x, Surface + 0.04f, z).Disc(Palette.Pine, 1.1f, sides: 7)
                .Lathe([Palette.Pink, Palette.White], sides: 6, (0.2f, 0), (0.7f, 0.5f), (0, 0.25f));

        var (rushes, blooms) = (Flora.Tuft(Palette.Pine).Mesh, Flora.Flowers(Palette.Pink, Palette.Yellow).Mesh);
        foreach (var (i, (x, z)) in Terrain.Blob(HalfWidth + 2.2f, HalfDepth + 2, Shape, corners: 30).Index())
            oasis.At(x, 0.1f, z).Turned(y: 50 * i).Stamp(i % 4 == 0 ? blooms : rushes);
    }
}
