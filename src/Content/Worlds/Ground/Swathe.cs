namespace Velmora.Content.Worlds.Ground;

/// <summary>A stroke of changing width across the plan: an island, a sandbar, a river.</summary>
public sealed class Swathe(params (float X, float Z, float Radius)[] course)
{
    /// <summary>How far within its edge a place lies: negative outside.</summary>
    public float Inside(float x, float z)
    {
        float most = float.MinValue;
        for (int i = 1; i < course.Length; i++)
        {
            var (from, to) = (course[i - 1], course[i]);
            var (leg, offset) = (new Vector2(to.X - from.X, to.Z - from.Z), new Vector2(x - from.X, z - from.Z));
            float share = Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1);
            most = Math.Max(most, float.Lerp(from.Radius, to.Radius, share) - Vector2.Distance(offset, leg * share));
        }
        return most;
    }
}
