/*
 * Finds where a line enters a box by cutting it against three pairs of parallel faces.
 */
namespace Velmora.Engine.Physics;

/// <summary>A box-shaped collider.</summary>
public sealed class HitBox : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override float? Entry(Vector3 origin, Vector3 step)
    {
        Vector3 low = (-Size / 2 - origin) / step, high = (Size / 2 - origin) / step;
        Vector3 entering = Vector3.Min(low, high), leaving = Vector3.Max(low, high);
        // The line is inside once it has passed the last of its three entries, provided that it
        // has left no pair before. From inside the box this is negative.
        float entry = Math.Max(entering.X, Math.Max(entering.Y, entering.Z));
        return entry <= Math.Min(leaving.X, Math.Min(leaving.Y, leaving.Z)) ? entry : null;
    }

    protected override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, -Size / 2, Size / 2);
}
