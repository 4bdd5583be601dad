namespace Velmora.Content.Sprites;

/// <summary>The colours of every window and sprite.</summary>
static class Theme
{
    public static readonly Color Ink = 0x2B3560, Muted = 0x7F88A8, Cream = 0xFFF8E8, Sand = 0xF0E1C2, Night = 0x34426F;
    public static readonly Color Green = 0x45CF5F, Purple = 0xA362F7, Blue = 0x3D97F7, Sky = 0x74D4FF, Teal = 0x25C7B7;
    public static readonly Color Gold = 0xFFC72E, Orange = 0xFF9A30, Red = 0xFA5555, Pink = 0xFF8FC2, Grey = 0xB0B6C8;

    /// <summary>A green dark enough for lettering on cream.</summary>
    public static readonly Color Gain = 0x1FA347;

    /// <summary>A colour in shadow: cooler as well as darker, so that it never looks muddy.</summary>
    public static Color Shade(this Color color, float amount) => Color.Lerp(color, color * (Color)0x50407A, amount);
}
