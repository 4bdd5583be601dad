namespace Velmora.Engine.Pointing;

/// <summary>A component that takes gestures made on its node's box, or on anything under it that leaves them alone.</summary>
public interface IPointerHandler
{
    Node Node { get; }

    bool Handles(Gesture gesture);
    void Handle(Gesture gesture, PointerEvent pointer);
}
