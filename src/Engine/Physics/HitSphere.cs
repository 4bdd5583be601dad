/*
 * Finds where a line enters a ball by stepping back from its closest approach to the centre.
 */
namespace Velmora.Engine.Physics;

/// <summary>A ball-shaped collider.</summary>
public sealed class HitSphere : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override float? Entry(Vector3 origin, Vector3 step)
    {
        float closest = -Vector3.Dot(origin, step) / step.LengthSquared();
        // Half the chord, squared. For radius 0.5, origin z = -3 and step z = 1: closest 3, depth
        // 0.25, entry 2.5.
        float depth = Radius * Radius - (origin + step * closest).LengthSquared();
        return depth >= 0 ? closest - MathF.Sqrt(depth / step.LengthSquared()) : null;
    }

    protected override Vector3 Nearest(Vector3 point) => point.Length() <= Radius ? point : Vector3.Normalize(point) * Radius;
}
