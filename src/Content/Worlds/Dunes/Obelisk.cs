using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>A carved needle with a golden tip.</summary>
static class Obelisk
{
    const float Plinth = 2.2f, Shaft = 24, FootWidth = 4.4f, TipWidth = 2.7f;

    static readonly Color[] Glyphs = [Pigments.Lapis, Pigments.Terracotta, Pigments.Turquoise];

    public static Landmark At(float x, float z) => new("Obelisk", new(x, z, radius: 4), Height: 30, Build);

    static void Build(Model site)
    {
        site.At(y: 0.05f).Lathe([Pigments.Limestone, Pigments.Turquoise], sides: 16, (6.4f, 0), (0, 0));
        var shaft = site.Turned(y: 33).Wedge(Pigments.Terracotta, width: 5.6f, Plinth, depth: 5.6f, topWidth: 5, topDepth: 5).At(y: Plinth);
        shaft.Wedge(Pigments.Limestone, FootWidth, Shaft, FootWidth, TipWidth, TipWidth);
        shaft.At(y: Shaft).Wedge(Palette.Gold, TipWidth + 0.3f, height: 3.6f, TipWidth + 0.3f, topWidth: 0, topDepth: 0);
        shaft.Around(4, (face, side) => face.At(y: Shaft / 2, z: -(FootWidth + TipWidth) / 4)
            .Row(7, new(0, 3.1f, 3.1f * (FootWidth - TipWidth) / 2 / Shaft), (line, i) => Glyph(line, i + side)));
    }

    static void Glyph(Model line, int kind) => line.Cutout(Glyphs[kind % Glyphs.Length], depth: 0.25f, (kind % 4) switch
    {
        0 => [(-1, 0), (0, 0.7f), (1, 0), (0, -0.7f)],
        1 => [(-0.9f, -0.8f), (0, 0.9f), (0.9f, -0.8f)],
        2 => [(-0.3f, -1), (-0.3f, 0), (-0.9f, 0), (0, 1.1f), (0.9f, 0), (0.3f, 0), (0.3f, -1)],
        _ => [(-0.9f, -0.4f), (-0.9f, 0.4f), (0.9f, 0.4f), (0.9f, -0.4f)],
    });
}
