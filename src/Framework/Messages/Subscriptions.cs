namespace Velmora.Framework.Messages;

/// <summary>Everything that one listener hears, so that it can all be let go of at once. Handlers take typed arguments.</summary>
public sealed class Subscriptions
{
    readonly Dictionary<(object Source, Delegate Handler), Action> releases = [];

    /// <summary>Hears a message, whatever it carries.</summary>
    public void On(SendType type, Action handler) => Register(type, handler, _ => handler());

    public void On<T>(SendType type, Action<T> handler) => Register(type, handler, objs => handler((T)objs[0]));

    public void On<T1, T2>(SendType type, Action<T1, T2> handler) => Register(type, handler, objs => handler((T1)objs[0], (T2)objs[1]));

    public void On<T1, T2, T3>(SendType type, Action<T1, T2, T3> handler) =>
        Register(type, handler, objs => handler((T1)objs[0], (T2)objs[1], (T3)objs[2]));

    public void OnClick(Button button, Action handler) =>
        Hold(button, handler, listener => button.Clicked += listener, listener => button.Clicked -= listener);

    public void OnGesture(GestureTrigger trigger, Gesture gesture, Action<PointerEvent> handler) =>
        Hold((trigger, gesture), handler, listener => trigger.Listen(gesture, listener), listener => trigger.Forget(gesture, listener));

    /// <summary>Listens to any other event until <see cref="Clear"/>. One handler is attached to one source only once.</summary>
    public void Hold<T>(object source, T handler, Action<T> attach, Action<T> detach) where T : Delegate
    {
        if (releases.TryAdd((source, handler), () => detach(handler))) attach(handler);
    }

    public void Clear()
    {
        foreach (var release in releases.Values) release();
        releases.Clear();
    }

    void Register(SendType type, Delegate handler, BroadcastCallBack unpack) =>
        Hold(type, handler, _ => Send.RegisterMsg(type, unpack), _ => Send.UnregisterMsg(type, unpack));
}
