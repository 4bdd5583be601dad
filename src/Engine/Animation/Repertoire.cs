namespace Velmora.Engine.Animation;

/// <summary>All that one kind of figure can do. Every figure of the kind shares it.</summary>
/// <param name="Parts">The paths of the moving nodes below the animator's, in the order that clips pose them. "" is its own node.</param>
/// <param name="Choose">The clip for the animator's parameters, or null to rest. Asked whenever one of them has changed.</param>
public sealed record Repertoire(IReadOnlyList<string> Parts, IReadOnlyList<Clip> Clips, Func<Animator, Clip?> Choose);
