namespace Velmora.Engine.Widgets;

/// <summary>Fades its node and everything under it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;
}
