namespace Velmora.Engine.Widgets;

/// <summary>
/// A node's rectangle, hung from anchors in its parent's. The node's local position is where the pivot stands,
/// so moving the node and changing <see cref="Offset"/> are the same thing.
/// </summary>
public sealed class Box : Component
{
    Vector2 anchorPoint;
    Vector2? offsetToBe;

    /// <summary>Fractions of the parent's rectangle. Where the two anchors differ, the box stretches with its parent.</summary>
    public Vector2 LowAnchor
    {
        get;
        set
        {
            field = value;
            Resolve();
        }
    } = Anchor.Center;

    public Vector2 HighAnchor
    {
        get;
        set
        {
            field = value;
            Resolve();
        }
    } = Anchor.Center;

    /// <summary>The point of the box that stands at the node's position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Resolve();
        }
    } = Anchor.Center;

    /// <summary>How much larger the box is than the span between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set
        {
            field = value;
            Resolve();
        }
    }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Node is null ? offsetToBe ?? default : Node.LocalPosition.AsVector2() - anchorPoint;
        set
        {
            if (Node is null) offsetToBe = value;
            else Node.LocalPosition = new(anchorPoint + value, Node.LocalPosition.Z);
        }
    }

    [NotCloned]
    public Vector2 Size { get => Span + ExtraSize; set => ExtraSize = value - Span; }

    /// <summary>Presses stop here instead of reaching what lies behind. A box whose node handles the pointer always stops them.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The row, column or grid that it is in leaves it where it is.</summary>
    public bool Floats { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area { get; private set; }

    Area ParentArea => Node?.Parent?.Get<Box>()?.Area ?? default;
    Vector2 Span => ParentArea.Size * (HighAnchor - LowAnchor);

    /// <summary>Covers the whole of its parent, less a margin all round.</summary>
    public static Box Stretched(float margin = 0) =>
        new() { LowAnchor = Vector2.Zero, HighAnchor = Vector2.One, ExtraSize = new(-2 * margin) };

    /// <summary>The upright rectangle, in screen pixels, that the box covers as a camera sees it, however it is turned.</summary>
    public Area OnScreen(SceneCamera camera) => Project(Area, Node.WorldMatrix, camera);

    /// <summary>Whether a ray passes through the rectangle.</summary>
    public bool IsHitBy(Ray ray) => PointHitBy(ray) is { } point && Area.Contains(point);

    /// <summary>Where a ray meets the box's plane, in the node's own space.</summary>
    public Vector2? PointHitBy(Ray ray)
    {
        ref readonly var world = ref Node.WorldMatrix;
        Vector3 right = world.X.AsVector3(), up = world.Y.AsVector3(), toOrigin = ray.Origin - world.Translation;
        float slant = Vector3.Dot(Vector3.Cross(right, up), ray.Direction);
        if (slant == 0) return null;
        float x = Vector3.Dot(Vector3.Cross(toOrigin, up), ray.Direction);
        float y = Vector3.Dot(Vector3.Cross(right, toOrigin), ray.Direction);
        return new Vector2(x, y) / slant;
    }

    internal static Area Project(Area area, in Matrix4x4 space, SceneCamera camera)
    {
        // All four corners, since a turned box reaches beyond the two at the ends of one diagonal.
        Vector2 a = Seen(area.Min.X, area.Min.Y, space, camera), b = Seen(area.Max.X, area.Max.Y, space, camera);
        Vector2 c = Seen(area.Min.X, area.Max.Y, space, camera), d = Seen(area.Max.X, area.Min.Y, space, camera);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    static Vector2 Seen(float x, float y, in Matrix4x4 space, SceneCamera camera) =>
        camera.WorldToScreen(Vector3.Transform(new Vector3(x, y, 0), space)).AsVector2();

    /// <summary>Moves the box so that its bottom-left corner stands at a point of its parent's space.</summary>
    internal void PlaceCorner(Vector2 corner) => Node.LocalPosition = new(corner - Area.Min, Node.LocalPosition.Z);

    protected override void OnAttached()
    {
        if (offsetToBe is { } offset) Offset = offset;
        Resolve();
    }

    protected internal override void OnParentChanged() => Resolve();
    protected override void OnEnabled() => Layout.Invalidate(Node.Parent);
    protected override void OnDisabled() => Layout.Invalidate(Node.Parent);

    void Resolve()
    {
        if (Node is null) return;
        var parent = ParentArea;
        var point = parent.Min + parent.Size * Vector2.Lerp(LowAnchor, HighAnchor, Pivot);
        if (point != anchorPoint) Node.LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;

        var size = Size;
        var area = new Area(-Pivot * size, (Vector2.One - Pivot) * size);
        if (area == Area) return;
        Area = area;
        Layout.Invalidate(Node);
        Layout.Invalidate(Node.Parent);
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Get<Box>()?.Resolve();
    }
}
