namespace Velmora.Engine.Pointing;

/// <summary>Passes the gestures made on its node to listeners. It takes only those that somebody has listened for.</summary>
public sealed class GestureTrigger : Component, IPointerHandler
{
    readonly Dictionary<Gesture, Action<PointerEvent>?> listeners = [];

    public void Listen(Gesture gesture, Action<PointerEvent> listener) =>
        listeners[gesture] = listeners.GetValueOrDefault(gesture) + listener;

    public void Forget(Gesture gesture, Action<PointerEvent> listener)
    {
        if (listeners.TryGetValue(gesture, out var all)) listeners[gesture] = all - listener;
    }

    public bool Handles(Gesture gesture) => Enabled && listeners.ContainsKey(gesture);
    public void Handle(Gesture gesture, PointerEvent pointer) => listeners.GetValueOrDefault(gesture)?.Invoke(pointer);
}
