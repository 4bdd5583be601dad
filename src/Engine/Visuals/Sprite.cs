namespace Velmora.Engine.Visuals;

/// <summary>The widths of a picture's edges that do not stretch when it is nine-sliced.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);

/// <summary>A vector picture. Its size and border are in canvas units; the platform draws it at whatever density the window has.</summary>
public sealed class Sprite(string name, string svg, Vector2 size, Border border = default)
{
    public string Name => name;
    public string Svg => svg;
    public Vector2 Size => size;
    public Border Border => border;
}
