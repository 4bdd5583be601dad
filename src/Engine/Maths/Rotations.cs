namespace Velmora.Engine.Maths;

/// <summary>Euler angles are in degrees and apply about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle lies in 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: all of it counts as yaw.
        bool vertical = level <= 1e-3f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Turn(pitch), Turn(yaw), Turn(roll));

        static float Turn(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The rotation whose z axis points along a direction, kept as upright as it can be.</summary>
    public static Quaternion Facing(Vector3 forward) => Facing(forward, Directions.Up);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < 1e-12f) x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? -z.Y * Directions.Forward : Directions.Up, z);
        x = Vector3.Normalize(x);
        var axes = Matrix4x4.Create(new Vector4(x, 0), new Vector4(Vector3.Cross(z, x), 0), new Vector4(z, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }
}
