namespace Velmora.Engine.Maths;

/// <summary>The widths of four edges: a margin, or the part of a nine-sliced picture that does not stretch.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);
