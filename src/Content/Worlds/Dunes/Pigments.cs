namespace Velmora.Content.Worlds.Dunes;

/// <summary>The desert's stones, and the paints that its builders put on them.</summary>
static class Pigments
{
    public static readonly Color Limestone = 0xFFF1D2, Sandstone = 0xF0B070, Terracotta = 0xD8703F;
    public static readonly Color Lapis = 0x2857CF, Turquoise = 0x17B8B0, Doorway = 0x4A2C3C;
}
