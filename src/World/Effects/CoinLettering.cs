namespace Velmora.World.Effects;

/// <summary>The face and the edge of a world's coin labels.</summary>
public sealed record Lettering(Color Face, Color Edge, float EdgeShare)
{
    public static readonly Lettering Plain = new(Color.White, 0x2F3E68, 0.13f);
}

/// <summary>Sits on a world's root, so that the labels rising over that world are lettered as its theme says.</summary>
public sealed class CoinLettering : Component
{
    public Lettering Lettering { get; set; } = Lettering.Plain;
}
