/*
 * Static fields are set from top to bottom, so Festive must stay below the colours it lists.
 * Ornaments pick from Festive by index: its order decides their colours, and the airship's bunting
 * reads the first six entries without wrapping round.
 */
namespace Velmora.Content.Modelling;

/// <summary>The toy-box colours that all models share.</summary>
public static class Palette
{
    /// <summary>
    /// Each number is 0xRRGGBB and becomes a Color by implicit conversion.
    /// </summary>
    public static readonly Color White = 0xFFFFFF, Cream = 0xFFF6E0, Ink = 0x2B3150;
    public static readonly Color Red = 0xF2453D, Coral = 0xFF7A66, Orange = 0xFF9330, Yellow = 0xFFD23F, Gold = 0xFFBE1F;
    public static readonly Color Lime = 0xA4DD4A, Green = 0x4CBB50, Pine = 0x22915A, Teal = 0x1FC2B5, Mint = 0x9BEBCF;
    public static readonly Color Sky = 0x7FD6FA, Blue = 0x3B8BF5, Navy = 0x33467F, Purple = 0x9A66F0, Lilac = 0xCDB2FA;
    public static readonly Color Pink = 0xFF74AE, Blossom = 0xFFB3D1;
    public static readonly Color Sand = 0xF5DFA8, Tan = 0xDDB078, Wood = 0xB97D4B, Bark = 0x84563A, Brick = 0xD9694A;
    public static readonly Color Stone = 0xCBC8C6, Slate = 0x7F889E, Steel = 0xB4C0D2, Charcoal = 0x474C60;
    public static readonly Color Water = 0x3FBDF2, Shallows = 0x86E0F7, Foam = 0xEAFBFF, Glass = 0xBDEBFF;

    /// <summary>Colours for things that come in festive runs: flags, balloons, flowers.</summary>
    public static readonly IReadOnlyList<Color> Festive = [Red, Yellow, Teal, Pink, Blue, Orange, Purple];
}
