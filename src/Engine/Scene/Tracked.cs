namespace Velmora.Engine.Scene;

/// <summary>A kind of component whose live members can be listed without walking the tree, so hidden nodes cost nothing.</summary>
public abstract class Tracked<T> : Component where T : Tracked<T>
{
    static readonly PerRun<Roster<T>> Members = new(() => new());

    public static Roster<T> Live => Members.Value;

    protected override void OnEnabled() => Live.Add((T)this);
    protected override void OnDisabled() => Live.Remove((T)this);
}
