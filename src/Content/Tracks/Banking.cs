using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Tracks;

/// <summary>Eases a lap's points into one curve that leans into its bends.</summary>
static class Banking
{
    const float DegreesPerCurvature = 300, SteepestBank = 26, FullBankHeight = 4, SteepestBankedRise = 0.7f;
    const int EasingPasses = 2, BankEasingPasses = 6;

    public static Curve Through(Vector3[] points)
    {
        for (int pass = 0; pass < EasingPasses; pass++) points = Eased(points, Vector3.Lerp);
        points[0] = ParkPlan.LapStart;

        float[] banks = [.. points.Select((_, i) => BankAt(points, i))];
        for (int pass = 0; pass < BankEasingPasses; pass++) banks = Eased(banks, float.Lerp);

        // Low track stays flat, so that no rail dips into the platform, the ground or a pond.
        return new([.. points.Select((point, i) => new Knot(point, banks[i] * Freedom(point.Y)))], closed: true);

        static float Freedom(float height) => Math.Clamp((height - ParkPlan.LapStart.Y) / (FullBankHeight - ParkPlan.LapStart.Y), 0, 1);
    }

    static float BankAt(Vector3[] points, int i)
    {
        Vector3 arriving = points[i] - Wrapped(points, i - 1), leaving = Wrapped(points, i + 1) - points[i];
        if (MathF.Abs(Vector3.Normalize(arriving + leaving).Y) > SteepestBankedRise) return 0;

        float rightTurn = Vector3.Cross(Vector3.Normalize(arriving), Vector3.Normalize(leaving)).Y;
        return Math.Clamp(DegreesPerCurvature * rightTurn / leaving.Length(), -SteepestBank, SteepestBank);
    }

    static T[] Eased<T>(T[] ring, Func<T, T, float, T> blend) =>
        [.. ring.Select((value, i) => blend(value, blend(Wrapped(ring, i - 1), Wrapped(ring, i + 1), 0.5f), 0.5f))];

    static T Wrapped<T>(T[] ring, int i) => ring[(i + ring.Length) % ring.Length];
}
