namespace Velmora.Engine.Pointing;

/// <summary>A node under the pointer, and the caster that found it.</summary>
public readonly record struct PointerHit(Node Node, RayCaster Caster, Vector2 Position);

/// <summary>Finds what lies under the pointer on its node's canvas. A screen canvas that has none gives itself one.</summary>
public class RayCaster : Component
{
    /// <summary>Boxes seen from behind are not hit.</summary>
    public bool IgnoresBacks { get; set; } = true;

    /// <summary>The camera through which the pointer looks at the canvas.</summary>
    public virtual SceneCamera? Camera => Node.Get<Canvas>()?.Camera;

    /// <summary>Appends every hit, the front-most first.</summary>
    public virtual void Cast(PointerEvent pointer, List<PointerHit> hits)
    {
        if (Camera is not { } camera || !new Area(Vector2.Zero, Host.Current.Screen.Size).Contains(pointer.Position)) return;
        Collect(Node, camera.RayThrough(pointer.Position), pointer.Position, hits);
    }

    void Collect(Node node, Ray ray, Vector2 position, List<PointerHit> hits)
    {
        var box = node.Get<Box>();
        if (node.Get<Clipper>() is { IsLive: true } && box?.IsHitBy(ray) == false) return;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i].Active) Collect(node.Children[i], ray, position, hits);

        if (box is null || !(box.BlocksPointer || node.Get<IPointerHandler>() is not null) || !box.IsHitBy(ray)) return;
        if (!IgnoresBacks || Vector3.Dot(node.Forward, ray.Direction) > 0) hits.Add(new(node, this, position));
    }
}
