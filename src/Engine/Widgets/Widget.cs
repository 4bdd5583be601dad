namespace Velmora.Engine.Widgets;

/// <summary>Something painted in its node's <see cref="Widgets.Box"/>.</summary>
public abstract class Widget : Component
{
    public Color Color { get; set; } = Color.White;

    public Box Box => field ??= Node.Get<Box>() ?? Node.Add<Box>();

    protected internal abstract void Paint(in Brush brush);
}
