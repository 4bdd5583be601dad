using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tracks;

/// <summary>Eases a lap's points into one curve that leans into its bends.</summary>
static class Banking
{
    const float DegreesPerCurvature = 300, SteepestBank = 26, FullBankHeight = 4;
    const int EasingPasses = 2, BankEasingPasses = 6;

    // Only a vertical loop rises so steeply, and no part of one is banked.
    const float LoopRise = 0.93f;
    const int LoopReach = 9;

    public static Curve Through(Vector3[] points)
    {
        for (int pass = 0; pass < EasingPasses; pass++) points = Eased(points, Vector3.Lerp);
        points[0] = ParkPlan.LapStart;

        float[] banks = [.. points.Select((_, i) => BankAt(points, i))];
        for (int pass = 0; pass < BankEasingPasses; pass++) banks = Eased(banks, float.Lerp);

        // Low track stays flat, so that no rail dips into the platform, the ground or a pond.
        var knots = points.Select((point, i) => new Knot(point, banks[i] * Freedom(point.Y), Heading(points, i - 1) + Heading(points, i)));
        return new([.. knots], closed: true);

        static float Freedom(float height) => Math.Clamp((height - ParkPlan.LapStart.Y) / (FullBankHeight - ParkPlan.LapStart.Y), 0, 1);
    }

    static float BankAt(Vector3[] points, int i)
    {
        for (int near = i - LoopReach; near <= i + LoopReach; near++)
            if (MathF.Abs(Heading(points, near).Y) > LoopRise) return 0;

        float rightTurn = Vector3.Cross(Heading(points, i - 1), Heading(points, i)).Y;
        float curvature = rightTurn / Vector3.Distance(points[i], Wrapped(points, i + 1));
        return Math.Clamp(DegreesPerCurvature * curvature, -SteepestBank, SteepestBank);
    }

    static Vector3 Heading(Vector3[] points, int i) => Vector3.Normalize(Wrapped(points, i + 1) - Wrapped(points, i));

    static T[] Eased<T>(T[] ring, Func<T, T, float, T> blend) =>
        [.. ring.Select((value, i) => blend(value, blend(Wrapped(ring, i - 1), Wrapped(ring, i + 1), 0.5f), 0.5f))];

    static T Wrapped<T>(T[] ring, int i) => ring[(i + ring.Length) % ring.Length];
}
