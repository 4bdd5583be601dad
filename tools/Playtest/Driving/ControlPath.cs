/*
 * Resolves a path from the whole stage down: the first name is matched against component classes,
 * and each later one against the children of the node found so far.
 */
using System.Text.RegularExpressions;

namespace Velmora.Playtest.Driving;

/// <summary>Finds a control by a path that begins with its window's class. <c>name[2]</c> is the third active one of that name.</summary>
static partial class ControlPath
{
    public static Node? Find(string path)
    {
        string[] names = path.Split('/');
        // Once a step finds nothing, null is carried through to the end.
        return names.Skip(1).Aggregate(Window(names[0]), (node, name) => node is null ? null : Child(node, name));
    }

    static Node? Window(string className) => Stage.Current.Root.Subtree(includeInactive: true)
        .Find(node => node.Components.Any(component => component.GetType().Name == className));

    static Node? Child(Node parent, string name)
    {
        // Without a number an active child is preferred, and parent.Find is the fallback; a
        // numbered name has no fallback and gives null when out of range.
        if (Numbered().Match(name) is not { Success: true } match)
            return ActiveChildren(parent, name).FirstOrDefault() ?? parent.Find(name);
        return ActiveChildren(parent, match.Groups["name"].Value).ElementAtOrDefault(int.Parse(match.Groups["index"].Value));
    }

    static IEnumerable<Node> ActiveChildren(Node parent, string name) => parent.Children.Where(child => child.Active && child.Name == name);

    /// <summary>
    /// Six digits at most keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex(@"^(?<name>.+)\[(?<index>[0-9]{1,6})\]$")]
    private static partial Regex Numbered();
}
