namespace Velmora.Playtest.Driving;

/// <summary>Finds the point of the screen at which a finger would really reach something.</summary>
public static class Aim
{
    const int SearchStep = 12;

    /// <summary>The middle of a control, or null when it is hidden, off the screen or covered.</summary>
    public static Vector2? At(Node control)
    {
        if (!control.ActiveInTree) return null;
        var center = PointerRouter.CenterOf(control);
        if (PointerRouter.Current.NodeAt(center) is not { } hit) return null;

        // A label or a picture takes no presses itself: the button that it lies on does.
        bool reached = IsWithin(hit, control) || PointerRouter.HandlerOf(control, Gesture.Down)?.Node == hit;
        return reached ? center : null;
    }

    /// <summary>A point at which a collider with a tag is the first thing in the park, and no window is in the way.</summary>
    public static Vector2? AtTag(string tag)
    {
        if (SceneCamera.Main is not { } camera) return null;
        List<Collider> targets = [];
        foreach (var collider in Collider.Live)
            if (collider.Node.Tag == tag) targets.Add(collider);
        if (targets is not [var first, ..]) return null;

        var centers = targets.Select(target => camera.WorldToScreen(target.WorldCenter).AsVector2()).ToList();
        foreach (var point in centers.Concat(ScreenPoints().OrderBy(point => Vector2.Distance(point, centers[0]))))
            if (ReachesPark(point) && Collider.FirstHit(camera.RayThrough(point), first.Node.Layer, camera.Far)?.Node.Tag == tag)
                return point;
        return null;
    }

    static bool IsWithin(Node? node, Node ancestor) => node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    /// <summary>The park is touched through the HUD's touch layer, the one trigger that listens for drags.</summary>
    static bool ReachesPark(Vector2 point) =>
        PointerRouter.Current.NodeAt(point) is { } hit && hit.Get<GestureTrigger>() is IPointerHandler layer && layer.Handles(Gesture.Drag);

    static IEnumerable<Vector2> ScreenPoints()
    {
        var screen = Host.Current.Screen;
        for (int y = SearchStep; y < screen.Height; y += SearchStep)
            for (int x = SearchStep; x < screen.Width; x += SearchStep) yield return new(x, y);
    }
}
