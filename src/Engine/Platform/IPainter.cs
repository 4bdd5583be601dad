namespace Velmora.Engine.Platform;

/// <summary>A corner of a quad in world space. Uv (0, 0) is the sprite's bottom left and (1, 1) its top right.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>How a piece of text looks. Lengths are in the units of the space it is drawn in.</summary>
public readonly record struct TextStyle(float Size, Color Color, Color Outline = default, float OutlineWidth = 0);

/// <summary>Paints in world space, each thing over the last, through whichever camera the renderer has chosen.</summary>
public interface IPainter
{
    /// <summary>A quad with its corners in order round it, seen from both sides. Without a sprite it is plain colour.</summary>
    void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d);

    /// <summary>One line of text in one style, whose baseline starts at the origin of a space and runs along its x axis.</summary>
    void Text(string line, in TextStyle style, in Matrix4x4 space);

    /// <summary>A lit mesh inside a window. Meshes painted one after another hide each other by depth.</summary>
    void Model(Mesh mesh, Material material, in Matrix4x4 world);

    /// <summary>Confines what follows to an area in screen pixels; null lifts the limit.</summary>
    void Clip(Area? area);
}
