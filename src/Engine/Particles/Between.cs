namespace Velmora.Engine.Particles;

/// <summary>The bounds that each particle draws a number from. A number or a pair converts to it.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float exactly) => new(exactly, exactly);
    public static implicit operator Between((float Least, float Most) bounds) => new(bounds.Least, bounds.Most);

    internal float Draw(Random chance) => float.Lerp(Least, Most, chance.NextSingle());
}
