namespace Velmora.Engine.Widgets;

/// <summary>Walks a canvas and paints it, carrying down the tree what each node does to those below it.</summary>
public struct Brush(IPainter painter, SceneCamera camera, float opacity)
{
    Matrix4x4 space;
    Matrix4x4? warp;
    Area? clip;
    VeilCut? cut;

    /// <summary>A rectangle of the current node's space, showing part of a sprite.</summary>
    public readonly void Rectangle(Sprite? sprite, Area area, Area uv, Color color)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0) return;
        painter.Quad(
            sprite,
            At(area.Min, uv.Min, color),
            At(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), color),
            At(area.Max, uv.Max, color),
            At(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), color));
    }

    public readonly void Text(string line, TextStyle style, Vector2 baselineStart) => painter.Text(
        line,
        style with { Color = style.Color.Faded(opacity), Outline = style.Outline.Faded(opacity) },
        Matrix4x4.CreateTranslation(new(baselineStart, 0)) * space);

    /// <summary>Paints only what lies under the first veil that shows, or only what lies over it.</summary>
    internal Brush Cut(VeilCut part)
    {
        cut = part;
        return this;
    }

    /// <summary>Changes this brush, so each child is given a copy.</summary>
    internal void PaintTree(Node node)
    {
        if (cut is { Under: true, Passed: true }) return;
        var outerClip = clip;
        bool clips = TakeOn(node);
        if (opacity <= 0)
        {
            if (cut is not null) cut.Passed |= node.Get<Veil>() is { IsLive: true };
            return;
        }

        if (cut is null || cut.Under != cut.Passed) PaintOwn(node);
        if (clips)
        {
            var own = Box.Project(node.Require<Box>().Area, space, camera);
            clip = outerClip?.Intersect(own) ?? own;
            painter.Clip(clip);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (!node.Children[i].Active) continue;
            var copy = this;
            copy.PaintTree(node.Children[i]);
        }
        if (clips) painter.Clip(outerClip);
        if (cut is not null) cut.Passed |= node.Get<Veil>() is { IsLive: true };
    }

    /// <summary>Takes on a node's pose, fade and flourishes, and tells whether it clips its children.</summary>
    bool TakeOn(Node node)
    {
        bool clips = false;
        space = warp is { } outer ? node.WorldMatrix * outer : node.WorldMatrix;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsLive) continue;
            if (component is FadeGroup group) opacity *= group.Alpha;
            else if (component is Clipper) clips = true;
            else if (component is IFlourishing lively) TakeOn(lively.Flourish, node);
        }
        return clips;
    }

    void TakeOn(Flourish flourish, Node node)
    {
        if (flourish == Flourish.None || !Matrix4x4.Invert(node.WorldMatrix, out var toLocal)) return;
        opacity *= flourish.Opacity;
        space = flourish.About(node.Get<Box>()?.Area.Center ?? default) * space;
        warp = toLocal * space;
    }

    readonly void PaintOwn(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { IsLive: false } or Canvas:
                    break;
                case Widget widget when clip is not { } visible || visible.Overlaps(Box.Project(widget.Box.Area, space, camera)):
                    widget.Paint(this);
                    break;
                case Overlay overlay when node.IsOnScreen:
                    overlay.Paint(painter, camera, opacity);
                    break;
                case MeshView { Mesh: { } mesh } view when node.IsOnScreen:
                    painter.Model(mesh, view.Worn, space);
                    break;
            }
        }
    }

    readonly Corner At(Vector2 point, Vector2 uv, Color color) =>
        new(Vector3.Transform(new Vector3(point, 0), space), uv, color.Faded(opacity));
}

/// <summary>A screen parted at the first veil that shows: the veil and all under it, or all over it.</summary>
sealed class VeilCut
{
    public bool Under { get; init; }
    public bool Passed { get; set; }
}
