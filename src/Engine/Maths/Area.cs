/*
 * Stores two corners and derives the rest from them. Nothing puts the corners in order, so Size is
 * negative where Min passes Max.
 */
namespace Velmora.Engine.Maths;

/// <summary>An upright rectangle, from its bottom-left corner to its top-right one.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
    /// <summary>
    /// Strict, so areas that only share an edge do not overlap, though Contains counts that edge in
    /// both.
    /// </summary>
    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    public Area Inside(Border edges) => new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));
    /// <summary>
    /// Areas that lie apart give an inverted one: 0 to 1 with 2 to 3 yields Min 2, Max 1.
    /// </summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
