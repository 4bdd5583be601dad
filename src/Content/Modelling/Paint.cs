namespace Velmora.Content.Modelling;

/// <summary>The colour of one part of a model, and how far the material's colour tints it. A plain colour takes no dye.</summary>
public readonly record struct Paint(Color Color, float Dye = 0)
{
    /// <summary>Shows exactly the material's colour.</summary>
    public static readonly Paint Dyed = new(Color.White, Dye: 1);

    public static implicit operator Paint(Color color) => new(color);
    public static implicit operator Paint(int rgb) => new(rgb);

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };
    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    /// <summary>The plain paint that this one shows under a material of some colour.</summary>
    public Paint Fixed(Color dye) => Color * Color.Lerp(Color.White, dye, Dye);

    public uint Pack() => (Color with { A = Dye }).Pack();

    public static Paint Unpack(uint bytes)
    {
        var color = Color.Unpack(bytes);
        return new(color with { A = 1 }, Dye: color.A);
    }
}
