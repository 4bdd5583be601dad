namespace Velmora.Engine.Maths;

/// <summary>A ball of space.</summary>
public readonly record struct Sphere(Vector3 Center, float Radius);
