using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine.Scene;

/// <summary>Marks a read-write property that is derived from others, so a clone must not copy it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>
/// Copies a subtree. Each component is made anew and given the original's public read-write properties.
/// References into the subtree follow the copy, lists and arrays are copied, listeners are not, and all else is shared.
/// </summary>
public static class Cloning
{
    static readonly ConcurrentDictionary<Type, PropertyInfo[]> Settings = new();

    /// <summary>A copy as the last child of a parent, with the original's local pose. It wakes if it is active there.</summary>
    public static Node Clone(this Node original, Node parent)
    {
        var copy = original.Clone();
        copy.MoveUnder(parent);
        return copy;
    }

    /// <summary>A copy as the original's last sibling, as a list makes its rows from a hidden one.</summary>
    public static Node CloneBeside(this Node original) =>
        original.Clone(original.Parent ?? throw new InvalidOperationException($"{original} has no parent."));

    /// <summary>A detached copy.</summary>
    public static Node Clone(this Node original)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, twins);
        foreach (var (source, twin) in twins)
        {
            if (source is not Component) continue;
            foreach (var setting in Settings.GetOrAdd(source.GetType(), SettingsOf))
                setting.SetValue(twin, Follow(setting.GetValue(source), twins));
        }
        return copy;
    }

    static Node CopyTree(Node source, Dictionary<object, object> twins)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        twins[source] = copy;
        foreach (var component in source.Components) twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (var child in source.Children) CopyTree(child, twins).MoveUnder(copy);
        return copy;
    }

    static object? Follow(object? value, Dictionary<object, object> twins)
    {
        if (value is Node or Component) return twins.GetValueOrDefault(value, value);
        if (value is not IList { IsReadOnly: false } list) return value;

        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
        for (int i = 0; i < copy.Count; i++) copy[i] = Follow(copy[i], twins);
        return copy;
    }

    static PropertyInfo[] SettingsOf(Type type) =>
    [
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property =>
            property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
            && !property.PropertyType.IsAssignableTo(typeof(Delegate))
            && !property.IsDefined(typeof(NotClonedAttribute))),
    ];
}
