namespace Velmora.Engine.Widgets;

/// <summary>What the pointer can do to a control.</summary>
public enum Gesture { Enter, Exit, Down, Up, Click, Drag, DragEnd, Wheel }

/// <summary>Where the pointer is and how far it has just moved, in screen pixels from the bottom left.</summary>
public sealed record PointerEvent(Vector2 Position = default, Vector2 Delta = default, float WheelSteps = 0);

/// <summary>A component that takes gestures made on its node's box, or on anything under it that leaves them alone.</summary>
public interface IPointerHandler
{
    Node Node { get; }

    bool Handles(Gesture gesture);
    void Handle(Gesture gesture, PointerEvent pointer);
}
