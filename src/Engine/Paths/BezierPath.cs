namespace Velmora.Engine.Paths;

/// <summary>What a fraction outside 0 to 1 means: it wraps round, or it stays at the end.</summary>
public enum PathEnd { Loop, Stop }

/// <summary>A curve placed in the world by its node, which need not be active. Fractions are by arc length.</summary>
public sealed class BezierPath : Component
{
    /// <summary>In the node's own space.</summary>
    public Curve Curve { get; set; } = null!;

    /// <summary>In world units, for a node that is scaled alike on every axis.</summary>
    public float Length => Curve.Length * Node.WorldMatrix.X.AsVector3().Length();

    public Vector3 PointAt(float fraction, PathEnd end = PathEnd.Loop) => Node.ToWorld(Curve.PointAt(Within(fraction, end)));

    public Quaternion RotationAt(float fraction, PathEnd end = PathEnd.Loop) => Node.Rotation * Curve.RotationAt(Within(fraction, end));

    public Vector3 DirectionAt(float fraction, PathEnd end = PathEnd.Loop) => Vector3.Transform(Vector3.UnitZ, RotationAt(fraction, end));

    public float NearestFraction(Vector3 point) => Curve.NearestFraction(Node.ToLocal(point));

    static float Within(float fraction, PathEnd end) => end == PathEnd.Loop ? fraction - MathF.Floor(fraction) : fraction;
}
