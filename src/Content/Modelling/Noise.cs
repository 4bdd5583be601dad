namespace Velmora.Content.Modelling;

/// <summary>Irregularity that is the same in every run, from 0 to 1.</summary>
public static class Noise
{
    public static float At(int x, int y = 0, int seed = 0)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolls gently, with about one hump to a unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return float.Lerp(Across(row), Across(row + 1), Ease(y - row));

        float Across(int line) => float.Lerp(At(column, line, seed), At(column + 1, line, seed), Ease(x - column));
        static float Ease(float t) => t * t * (3 - 2 * t);
    }
}
