/*
 * Encloses a box by taking its middle and half its diagonal as radius.
 */
namespace Velmora.Engine.Maths;

/// <summary>A ball of space.</summary>
public readonly record struct Sphere(Vector3 Center, float Radius)
{
    public static Sphere AroundBox(Vector3 min, Vector3 max) => new((min + max) / 2, Vector3.Distance(min, max) / 2);
}
