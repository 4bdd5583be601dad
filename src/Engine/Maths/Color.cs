namespace Velmora.Engine.Maths;

/// <summary>A display colour, each channel nominally 0 to 1. A number such as <c>0xFFC933</c> converts to an opaque one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public static implicit operator Color(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads 3, 4, 6 or 8 hexadecimal digits (red, green, blue, alpha), with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = Clear;
        if (text.StartsWith('#')) text = text[1..];
        if (text.Length is not (3 or 4 or 6 or 8)) return false;

        int digits = text.Length <= 4 ? 1 : 2;
        Span<float> channels = [0, 0, 0, 1];
        for (int i = 0; i * digits < text.Length; i++)
        {
            if (!byte.TryParse(text.Slice(i * digits, digits), System.Globalization.NumberStyles.AllowHexSpecifier, null, out byte value))
                return false;
            channels[i] = value / (digits == 1 ? 15f : 255f);
        }
        color = new(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);
    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Four bytes with red lowest, as a vertex holds them.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Unpack(uint bytes) =>
        new((bytes & 255) / 255f, (bytes >> 8 & 255) / 255f, (bytes >> 16 & 255) / 255f, (bytes >> 24) / 255f);

    /// <summary>"#RRGGBB", without alpha.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
