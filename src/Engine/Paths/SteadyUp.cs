namespace Velmora.Engine.Paths;

/// <summary>
/// Finds which way is up along a curve. Gentle stretches are exactly upright, or exactly upside down at the top of a loop.
/// On steep ones the sky is no guide, so the last up is carried along and twisted evenly to meet the next.
/// </summary>
static class SteadyUp
{
    const float SteepestGentleRise = 0.8f;

    public static Vector3[] Along(Vector3[] forwards)
    {
        var ups = new Vector3[forwards.Length];
        ups[0] = Vector3.Transform(Directions.Up, Rotations.Facing(forwards[0]));
        int lastGentle = 0;
        for (int i = 1; i < ups.Length; i++)
        {
            ups[i] = SquareTo(forwards[i], ups[i - 1]);
            if (MathF.Abs(forwards[i].Y) > SteepestGentleRise) continue;

            var level = SquareTo(forwards[i], ups[i].Y < 0 ? -Directions.Up : Directions.Up);
            float twist = MathF.Atan2(Vector3.Dot(Vector3.Cross(ups[i], level), forwards[i]), Vector3.Dot(ups[i], level));
            for (int steep = lastGentle + 1; steep < i; steep++)
            {
                float share = twist * (steep - lastGentle) / (i - lastGentle);
                ups[steep] = Vector3.Transform(ups[steep], Quaternion.CreateFromAxisAngle(forwards[steep], share));
            }
            ups[i] = level;
            lastGentle = i;
        }
        return ups;
    }

    static Vector3 SquareTo(Vector3 forward, Vector3 up) => Vector3.Normalize(up - forward * Vector3.Dot(up, forward));
}
