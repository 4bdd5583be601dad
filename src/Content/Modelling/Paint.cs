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

    public uint Pack() => (Color with { A = Dye }).Pack();
}
