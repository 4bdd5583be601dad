namespace Velmora.Engine.Scene;

/// <summary>What the player did. The platform queues it, and the next frame delivers each press and release once, in order.</summary>
public sealed class Input
{
    readonly Queue<PointerInput> pointer = [];
    readonly Queue<Key> keys = [];
    Key? pressed;
    string typedNext = "";

    /// <summary>The text typed for this frame.</summary>
    public static string Typed => Stage.Current.Input.TypedNow;

    string TypedNow { get; set; } = "";

    public static bool WasPressed(Key key) => Stage.Current.Input.pressed == key;

    public void Queue(PointerInput input) => pointer.Enqueue(input);
    public void Queue(Key key) => keys.Enqueue(key);
    public void QueueText(string text) => typedNext += text;

    internal void Deliver(Action<PointerInput> receive)
    {
        // Keys are polled, so each gets a frame of its own: two quick presses never merge into one.
        pressed = keys.TryDequeue(out var key) ? key : null;
        TypedNow = typedNext;
        typedNext = "";
        while (pointer.TryDequeue(out var input)) Log.Guard(receive, input);
    }
}
