namespace Velmora.Engine.Maths;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Through(Vector3 origin, Vector3 point) => new(origin, Vector3.Normalize(point - origin));

    public Vector3 At(float distance) => Origin + Direction * distance;
}
