namespace Velmora.Engine.Scene;

/// <summary>
/// Behaviour attached to a node. Its settings are its public read-write properties: they are what a template
/// authors and what a clone copies.
/// </summary>
public abstract class Component
{
    List<Routine>? routines;
    bool awake, waking, started, present;

    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (awake) Settle();
        }
    } = true;

    bool IsPresent => Node.ActiveInTree && !IsDestroyed;

    /// <summary>Runs the routine's first step now. The routine ends when this component's node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsPresent)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Settle();
        if (awake) Call(static self => self.OnDestroyed());
        Node.Remove(this);
    }

    /// <summary>Once, when the node is first active in the tree. Parents wake before children.</summary>
    protected virtual void OnWake() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnabled() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnPause(bool paused) { }
    protected internal virtual void OnFocus(bool focused) { }
    protected internal virtual void OnQuit() { }

    /// <summary>The node is no longer active in the tree. Unlike <see cref="OnDisabled"/>, a disabled component hears this too.</summary>
    protected virtual void OnHidden() { }

    /// <summary>The component has just been put on its node, which may be detached.</summary>
    protected virtual void OnAttached() { }

    /// <summary>The node has a new parent. Also called before waking, while a subtree is being put together.</summary>
    protected internal virtual void OnParentChanged() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttached();
        Settle();
    }

    /// <summary>Makes whichever life-cycle calls are due.</summary>
    internal void Settle()
    {
        // Whatever OnWake itself changes is settled once it has returned.
        if (waking) return;
        if (!awake && IsPresent) Wake();

        bool leaving = present && !IsPresent;
        present = IsPresent;
        if (leaving)
        {
            StopRoutines();
            Call(static self => self.OnHidden());
        }
        if (IsLive == (IsPresent && Enabled)) return;

        IsLive = !IsLive;
        if (IsLive)
        {
            Stage.Current.Enlist(this, started);
            Call(static self => self.OnEnabled());
        }
        else
        {
            Stage.Current.Dismiss(this);
            Call(static self => self.OnDisabled());
        }
    }

    internal void Start()
    {
        started = true;
        Call(static self => self.OnStart());
    }

    internal void Call(Action<Component> callback) => Log.Guard(callback, this);

    void Wake()
    {
        awake = true;
        present = true;
        waking = true;
        Call(static self => self.OnWake());
        waking = false;
    }

    void StopRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }
}
