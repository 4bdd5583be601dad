namespace Velmora.Engine.Pointing;

/// <summary>The event system: turns raw pointer input into gestures, each sent to the nearest handler above what was hit.</summary>
public sealed class PointerRouter
{
    const float DragThreshold = 10;

    static readonly PerRun<PointerRouter> Shared = new(() => new());

    readonly List<PointerHit> hits = [];
    IPointerHandler? hovered, pressed, dragged;
    Vector2 pressedAt, last;
    bool dragging;

    public static PointerRouter Current => Shared.Value;

    /// <summary>The node on which the latest press landed.</summary>
    public Node? Selected { get; private set; }

    /// <summary>The pointer is over a button that can be pressed.</summary>
    public bool IsOverButton => hovered is Button { IsLive: true };

    /// <summary>Sends a gesture to the nearest handler on or above a node, as if the player had made it there.</summary>
    public static void Send(Node node, Gesture gesture, PointerEvent? pointer = null) =>
        Tell(HandlerOf(node, gesture), gesture, pointer ?? new());

    /// <summary>The nearest handler of a gesture on or above a node.</summary>
    public static IPointerHandler? HandlerOf(Node? node, Gesture gesture)
    {
        for (; node is not null; node = node.Parent)
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is IPointerHandler handler && handler.Handles(gesture)) return handler;
        return null;
    }

    /// <summary>The middle of a control in screen pixels, whether it is on the screen or in the park.</summary>
    public static Vector2 CenterOf(Node node)
    {
        var camera = node.IsOnScreen ? SceneCamera.ForScreen : SceneCamera.Main ?? SceneCamera.ForScreen;
        return camera.WorldToScreen(node.ToWorld(new(node.Get<Box>()?.Area.Center ?? default, 0))).AsVector2();
    }

    /// <summary>The node that a press at a screen point would land on.</summary>
    public Node? NodeAt(Vector2 point)
    {
        hits.Clear();
        var pointer = new PointerEvent(point);
        for (int i = Canvas.Shown.Count - 1; i >= 0 && hits.Count == 0; i--)
            if (Canvas.Shown[i].Node.Get<RayCaster>() is { IsLive: true } caster) caster.Cast(pointer, hits);
        return hits.Count > 0 ? hits[0].Node : null;
    }

    /// <summary>Lets go of a held button without clicking it.</summary>
    public void ReleaseButton()
    {
        if (pressed is Button) Lift(new(last));
    }

    internal void Receive(PointerInput input)
    {
        if (input.Action == PointerAction.Leave)
        {
            Hover(null, new(last));
            return;
        }

        var pointer = new PointerEvent(input.Position, input.Position - last, input.WheelSteps);
        last = input.Position;
        var target = NodeAt(input.Position);
        Hover(target, pointer);
        if (input.Action == PointerAction.Press) Press(target, pointer);
        else if (input.Action == PointerAction.Wheel) Tell(HandlerOf(target, Gesture.Wheel), Gesture.Wheel, pointer);
        else if (pointer.Delta != default) Drag(pointer);
        if (input.Action == PointerAction.Release) Release(target, pointer);
    }

    static void Tell(IPointerHandler? handler, Gesture gesture, PointerEvent pointer)
    {
        if (handler is not { Node.ActiveInTree: true } || !handler.Handles(gesture)) return;
        Log.Guard(static news => news.handler.Handle(news.gesture, news.pointer), (handler, gesture, pointer));
    }

    void Hover(Node? target, PointerEvent pointer)
    {
        var handler = HandlerOf(target, Gesture.Enter);
        if (handler == hovered) return;
        Tell(hovered, Gesture.Exit, pointer);
        hovered = handler;
        Tell(hovered, Gesture.Enter, pointer);
    }

    void Press(Node? target, PointerEvent pointer)
    {
        // A press whose release was lost, as when another window took the pointer, ends here.
        Release(target: null, pointer);
        Selected = target;
        pressedAt = pointer.Position;
        pressed = HandlerOf(target, Gesture.Down) ?? HandlerOf(target, Gesture.Click);
        dragged = HandlerOf(target, Gesture.Drag);
        Tell(pressed, Gesture.Down, pointer);
    }

    void Drag(PointerEvent pointer)
    {
        if (dragged is null || (!dragging && Vector2.Distance(pointer.Position, pressedAt) < DragThreshold)) return;
        dragging = true;

        // Dragging a list by one of its buttons scrolls the list and presses nothing.
        if (pressed?.Node != dragged.Node) Lift(pointer);
        Tell(dragged, Gesture.Drag, pointer);
    }

    void Release(Node? target, PointerEvent pointer)
    {
        var clicked = HandlerOf(target, Gesture.Click) == pressed ? pressed : null;
        Lift(pointer);
        Tell(clicked, Gesture.Click, pointer);
        if (dragging) Tell(dragged, Gesture.DragEnd, pointer);
        dragged = null;
        dragging = false;
    }

    void Lift(PointerEvent pointer)
    {
        var held = pressed;
        pressed = null;
        Tell(held, Gesture.Up, pointer);
    }
}
