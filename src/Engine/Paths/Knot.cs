namespace Velmora.Engine.Paths;

/// <summary>A point that a <see cref="Curve"/> passes through.</summary>
/// <param name="Bank">Degrees of lean to the traveller's right.</param>
/// <param name="Heading">The direction to pass in. Without one, the neighbouring knots decide.</param>
public readonly record struct Knot(Vector3 Position, float Bank = 0, Vector3? Heading = null)
{
    public Knot(float x, float y, float z, float bank = 0) : this(new Vector3(x, y, z), bank) { }

    public static implicit operator Knot(Vector3 position) => new(position);

    internal Vector3 DirectionBetween(Vector3 before, Vector3 after)
    {
        if (Heading is { } heading) return Vector3.Normalize(heading);
        Vector3 arriving = Position - before, leaving = after - Position;
        if (arriving == Vector3.Zero || leaving == Vector3.Zero) return Vector3.Normalize(arriving + leaving);

        var direction = Vector3.Normalize(arriving) + Vector3.Normalize(leaving);
        // A level stretch stays level up to its ends, and so never dips before a climb.
        if (arriving.Y == 0 || leaving.Y == 0) direction.Y = 0;
        return Vector3.Normalize(direction.LengthSquared() > 1e-8f ? direction : leaving);
    }
}
