namespace Velmora.Engine.Maths;

/// <summary>The axes of space, by what they mean.</summary>
public static class Directions
{
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Forward => new(0, 0, 1);
}
