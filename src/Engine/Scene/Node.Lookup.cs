namespace Velmora.Engine.Scene;

// Finding nodes and components.
public sealed partial class Node
{
    /// <summary>The descendant at a path of names joined by "/", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.AsSpan().Split('/'))
        {
            node = node.ChildNamed(path.AsSpan(name));
            if (node is null) return null;
        }
        return node;
    }

    /// <summary>A descendant that the layout must have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>A component that the descendant at a path must have.</summary>
    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    /// <summary>This node's first component of a kind, awake or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a kind on this node or an active descendant, depth first.</summary>
    public T? GetBelow<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.active && child.GetBelow<T>() is { } found) return found;
        return null;
    }

    /// <summary>This node and its descendants, depth first in child order.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
                if (includeInactive || child.active) Collect(child);
        }
    }

    Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
            if (name.SequenceEqual(child.Name)) return child;
        return null;
    }
}
