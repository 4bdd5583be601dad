namespace Velmora.Engine.Visuals;

/// <summary>One line of outlined text in the park, centred on its node and facing the camera.</summary>
public sealed class WorldText : Overlay
{
    const float HalfCapitalHeight = 0.35f;

    // Text is set at the size of a window's lettering and scaled down to the park's, so that both share their glyphs.
    const float SetSize = 36;

    string? measured;
    float width;

    public string Text { get; set; } = "";
    public float Size { get; set; } = 3;
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = 0x2F3E68;

    /// <summary>The outline's width, as a share of the lettering's size.</summary>
    public float OutlineShare { get; set; } = 0.13f;

    /// <summary>The width and the capitals' height of the text, in world units.</summary>
    public Vector2 Extent => new Vector2(Host.Current.Typeface.Width(Text), 2 * HalfCapitalHeight) * Size * WorldScale;

    /// <summary>The width and height, in world units, that a text would cover at this size, its outline included.</summary>
    public Vector2 Footprint(string text) =>
        (new Vector2(Host.Current.Typeface.Width(text), 2 * HalfCapitalHeight) + new Vector2(2 * OutlineShare)) * Size * WorldScale;

    public override void Paint(IPainter painter, SceneCamera camera, float opacity)
    {
        if (Text.Length == 0) return;
        if (Text != measured)
        {
            measured = Text;
            width = Host.Current.Typeface.Width(Text);
        }

        var space = Matrix4x4.CreateTranslation(-width / 2 * SetSize, -HalfCapitalHeight * SetSize, 0)
            * Matrix4x4.CreateScale(Size * WorldScale / SetSize)
            * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
        space.Translation += Node.Position;
        painter.Text(Text, new(SetSize, Color.Faded(opacity), Outline.Faded(opacity), SetSize * OutlineShare), space);
    }
}
