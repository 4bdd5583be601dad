namespace Velmora.Engine.Scene;

/// <summary>
/// One thing in the scene tree: a name, a place, components and children.
/// A new node is detached, so a whole subtree can be built before any of it wakes.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true, screenRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>This node and all its ancestors are active, and the topmost is the stage's root.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>It is a screen canvas or lies under one, so it is painted with the windows and not with the park.</summary>
    public bool IsOnScreen { get; private set; }

    /// <summary>The node's own switch, whatever its ancestors say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();

            // An ancestor that is just being hidden may not have reached this node yet, and would now pass it by.
            if (!value) SettleComponents();
        }
    }

    /// <summary>The place among its siblings; later siblings are drawn in front.</summary>
    public int Rank
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>Changes whenever a child comes, goes or changes places.</summary>
    internal int ChildrenVersion { get; private set; }

    internal static Node NewRoot() => new("") { ActiveInTree = true };

    /// <summary>Appends children and returns this node, so that a subtree reads as one expression.</summary>
    public Node With(params IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren) child.MoveUnder(this);
        return this;
    }

    /// <summary>Attaches a component and returns this node.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Deactivates this node and returns it.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Becomes the last child of a parent, keeping either its local pose or its pose in the world.</summary>
    public void MoveUnder(Node parent, bool keepWorldPose = false)
    {
        if (parent == Parent) return;
        if (parent.IsWithin(this)) throw new ArgumentException($"{this} cannot go under itself.", nameof(parent));
        var world = keepWorldPose ? WorldMatrix : default;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenVersion++;
        moved = true;
        RefreshOnScreen();
        for (int i = 0; i < components.Count; i++) components[i].OnParentChanged();
        if (keepWorldPose) SetWorldPose(world);
        RefreshActivity();
    }

    public void BringToFront() => Rank = int.MaxValue;

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Active = false;
        foreach (var component in components.ToArray()) component.Destroy();
        foreach (var child in children.ToArray()) child.Destroy();
        LeaveParent();
    }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public override string ToString() => Parent is null or { Name: "" } ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void SetScreenRoot(bool isRoot)
    {
        screenRoot = isRoot;
        RefreshOnScreen();
    }

    bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    void RefreshOnScreen()
    {
        bool onScreen = screenRoot || Parent is { IsOnScreen: true };
        if (onScreen == IsOnScreen) return;
        IsOnScreen = onScreen;
        foreach (var child in children) child.RefreshOnScreen();
    }

    void LeaveParent()
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.ChildrenVersion++;
        Parent = null;
    }

    // Two passes, so that whatever wakes first already sees the whole subtree as active.
    void RefreshActivity()
    {
        bool inTree = active && Parent is { ActiveInTree: true };
        if (inTree == ActiveInTree) return;
        SpreadActivity(inTree);
        SettleComponents();
    }

    void SpreadActivity(bool inTree)
    {
        ActiveInTree = inTree;
        foreach (var child in children)
            if (child.active) child.SpreadActivity(inTree);
    }

    void SettleComponents()
    {
        // When a callback removes a component or reshuffles the children, the walk starts over: settling twice is harmless.
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Settle();
            if (i >= components.Count || components[i] != component) i = -1;
        }
        for (int i = 0; i < children.Count; i++)
        {
            int version = ChildrenVersion;
            if (children[i].active) children[i].SettleComponents();
            if (version != ChildrenVersion) i = -1;
        }
    }
}
