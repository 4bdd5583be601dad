namespace Velmora.Engine.Widgets;

/// <summary>The last look of something on the screen, swelling and fading away. The thing itself is free to vanish at once.</summary>
public sealed class Afterimage : Overlay, IPainter
{
    const float Seconds = 0.16f, Swell = 0.07f;

    readonly List<Stroke> strokes = [];
    readonly double leftAt = Clock.UnscaledTime;

    delegate void Stroke(IPainter painter, Matrix4x4 swell, float opacity);

    float Progress => MathF.Min(1, (float)(Clock.UnscaledTime - leftAt) / Seconds);

    /// <summary>Leaves a node's present look just behind it. It takes no presses, and removes itself.</summary>
    public static void Leave(Node node)
    {
        if (node is not { ActiveInTree: true, IsOnScreen: true, Parent: { } parent }) return;

        var afterimage = new Afterimage();
        new Brush(afterimage, SceneCamera.ForScreen, opacity: 1).PaintTree(node);
        var holder = new Node(nameof(Afterimage)).With(afterimage);
        holder.MoveUnder(parent);
        holder.Rank = node.Rank;
    }

    public override void Paint(IPainter painter, SceneCamera camera, float opacity)
    {
        float gone = Ease.OutQuad.At(Progress);
        var swell = Matrix4x4.CreateScale(1 + Swell * gone, centerPoint: Node.Position);
        foreach (var stroke in strokes) stroke(painter, swell, opacity * (1 - gone));
    }

    void IPainter.Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        Corner[] corners = [a, b, c, d];
        strokes.Add((painter, swell, opacity) =>
        {
            painter.Quad(sprite, Moved(corners[0]), Moved(corners[1]), Moved(corners[2]), Moved(corners[3]));

            Corner Moved(Corner corner) => new(Vector3.Transform(corner.Position, swell), corner.Uv, corner.Color.Faded(opacity));
        });
    }

    void IPainter.Text(string line, in TextStyle style, in Matrix4x4 space)
    {
        // A closure cannot hold an "in" parameter.
        var look = style;
        var place = space;
        strokes.Add((painter, swell, opacity) =>
            painter.Text(line, look with { Color = look.Color.Faded(opacity), Outline = look.Outline.Faded(opacity) }, place * swell));
    }

    // A lit mesh cannot fade, so it goes at once.
    void IPainter.Model(Mesh mesh, Material material, in Matrix4x4 world) { }

    void IPainter.Clip(Area? area) => strokes.Add((painter, _, _) => painter.Clip(area));

    protected internal override void OnFrame()
    {
        if (Progress == 1) Node.Destroy();
    }
}
