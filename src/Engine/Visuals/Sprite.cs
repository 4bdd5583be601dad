namespace Velmora.Engine.Visuals;

/// <summary>Works out a picture at a size in pixels: packed, premultiplied colours, in rows from the top.</summary>
public delegate uint[] PixelSource(int width, int height);

/// <summary>A picture that is sharp at any size. Its size and border are in canvas units.</summary>
public sealed class Sprite(string name, string svg, Vector2 size, Border border = default)
{
    /// <summary>A picture that is computed, not drawn from SVG.</summary>
    public Sprite(string name, Vector2 size, PixelSource pixels) : this(name, "", size) => Pixels = pixels;

    public string Name => name;
    public string Svg => svg;
    public PixelSource? Pixels { get; }
    public Vector2 Size => size;
    public Border Border => border;
}
