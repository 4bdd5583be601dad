using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>What is left of the temples.</summary>
static class Ruins
{
    const float ColumnHeight = 9, Bay = 4.4f;

    /// <summary>The foot of a column, and a drum that has rolled from it.</summary>
    public static readonly Plant Stump = new(Model.Mesh(stump =>
    {
        Column(stump, height: 3.2f);
        stump.At(2.5f, 0.7f, -0.8f).Turned(y: 30).Wheel(Pigments.Limestone, radius: 1, width: 1.8f, sides: 7);
    }), Radius: 2.8f, Height: 4, Share: 0.7f);

    /// <summary>Two painted towers with a door between them. One has lost its top.</summary>
    public static Landmark Gateway(float x, float z) => new("Gateway", new(x, z, radius: 9), Height: 13, site =>
    {
        var gate = site.Turned(y: 18);
        gate.Mirrored(side =>
        {
            var tower = side.At(x: 5.4f).Wedge(Pigments.Limestone, width: 7, height: 8, depth: 5, topWidth: 6, topDepth: 4);
            tower.At(y: 1).Wedge(Pigments.Terracotta, width: 7, height: 1, depth: 5, topWidth: 6.9f, topDepth: 4.9f);
            tower.At(y: 4, z: -2.2f).Row(3, new(1.7f, 0, 0), (figure, i) =>
                figure.Box(i == 1 ? Pigments.Turquoise : Pigments.Lapis, width: 0.9f, height: 2.6f, depth: 0.3f));
        });
        gate.At(x: -5.4f, y: 8).Wedge(Pigments.Limestone, width: 6, height: 3, depth: 4, topWidth: 5.6f, topDepth: 3.6f)
            .At(y: 3).Wedge(Pigments.Turquoise, width: 5.6f, height: 1.2f, depth: 3.6f, topWidth: 6.6f, topDepth: 4.6f);
        gate.At(x: 4.2f, y: 8).Box(Pigments.Sandstone, width: 3, height: 1.4f, depth: 3.4f);
        gate.At(y: 6).Box(Pigments.Lapis, width: 6, height: 1.6f, depth: 3.6f)
            .At(y: 1.6f).Box(Palette.Gold, width: 6, height: 0.5f, depth: 4);
        Rubble(gate.At(x: 6, z: -5));
    });

    public static Landmark Colonnade(float x, float z, float facing) => new("Colonnade", new(x, z, radius: 8), Height: 12, site =>
    {
        float[] heights = [ColumnHeight, ColumnHeight, ColumnHeight, 4.5f];
        var floor = site.Turned(y: facing).Box(Pigments.Terracotta, 4.3f * Bay, height: 0.7f, depth: 5.4f).At(y: 0.7f);
        floor.Row(heights.Length, new(Bay, 0, 0), (column, i) => Column(column, heights[i]));
        Lintel(floor.At(x: -Bay, y: ColumnHeight), length: 1.6f * Bay);
        Rubble(site.At(x: 4, z: -5.5f));
    });

    public static Landmark Shrine(float x, float z) => new("Shrine", new(x, z, radius: 5.5f), Height: 11, site =>
    {
        var floor = site.Turned(y: 15).Box(Pigments.Terracotta, width: 9, height: 0.7f, depth: 7).At(y: 0.7f);
        floor.At(z: 1.6f).Mirrored(side => Column(side.At(x: 2.7f), ColumnHeight));
        Lintel(floor.At(y: ColumnHeight, z: 1.6f), length: 8.4f);
        Column(floor.At(x: -2.7f, z: -2), height: 2.4f);
        Jar(floor.At(x: 1.6f, z: -2), Pigments.Turquoise);
    });

    /// <summary>A king's head, half dug out, which holds up the building work.</summary>
    public static void Excavation(Model site)
    {
        site.Around(7, (spoke, i) =>
        {
            if (i % 2 == 0) Column(spoke.At(z: 14.5f), height: 3 + i % 3 * 3);
            else Rubble(spoke.At(z: 14));
        });
        site.At(z: -3).Lathe(0xF5A750, sides: 9, (11, 0), (7, 1.8f), (0, 2.6f));
        Sphinx.Head(site.At(y: 2.4f, z: -4).Turned(x: 22, z: 10).Scaled(1.7f));
    }

    public static void Jar(Model jar, Color glaze) =>
        jar.Lathe(glaze, sides: 7, (0.5f, 0), (1, 1.1f), (0.4f, 1.9f), (0.65f, 2.3f))
            .At(y: 2.1f).Disc(Pigments.Doorway, radius: 0.5f, sides: 7);

    static void Column(Model column, float height)
    {
        const float capital = 1.8f;
        column.Lathe(Pigments.Lapis, sides: 7, (1.4f, 0), (1.4f, 0.8f), (1, 0.9f))
            .Taper(Pigments.Limestone, bottomRadius: 1.2f, topRadius: 1, height - 0.1f, sides: 7);
        if (height < ColumnHeight) return;
        column.At(y: height - capital)
            .Lathe([Pigments.Turquoise, Palette.Gold], sides: 8, (1.15f, 0), (1.25f, 0.8f), (1.9f, capital), (0, capital));
    }

    static void Lintel(Model lintel, float length) =>
        lintel.Box(Pigments.Terracotta, length, height: 0.7f, depth: 2.2f)
            .At(y: 0.7f).Box(Pigments.Limestone, length + 0.5f, height: 0.8f, depth: 2.7f);

    static void Rubble(Model heap) => heap.Around(3, (block, i) =>
        block.At(y: -0.2f, z: 1.5f).Turned(y: 25, z: 9 * i)
            .Box(i == 1 ? Pigments.Sandstone : Pigments.Limestone, width: 2.3f, height: 1.4f, depth: 1.5f));
}
