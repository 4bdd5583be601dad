namespace Velmora.Framework.Tools;

// Random draws.
public sealed partial class ToolMgr
{
    /// <summary>A flight across the screen starts this many times as far from its middle as it was, and bobs at most this far.</summary>
    public const float FlightLift = 1.2f, MostBob = 0.15f;

    const float LeastBob = 0.05f;

    static Random Chance => Host.Current.Random;

    /// <summary>An integer from one bound to the other, both included, whichever of them is the greater.</summary>
    public static int RangeWithMax(int min, int max) => (int)Chance.NextInt64(Math.Min(min, max), Math.Max(min, max) + 1L);

    /// <summary>One of the choices, each as likely as the next.</summary>
    public static T AnyOf<T>(IReadOnlyList<T> choices) => choices[RangeWithMax(0, choices.Count - 1)];

    /// <summary>An index drawn in proportion to its weight, or -1 when no weight is above 0.</summary>
    public static int Probability(IReadOnlyList<int> weights)
    {
        float draw = Chance.NextSingle() * weights.Sum(), reached = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            reached += weights[i];
            if (draw < reached) return i;
        }
        return -1;
    }

    /// <summary>The points of a flight across the screen that bobs up and down on its way.</summary>
    public static Vector3[] GetMovePath(Vector3 start, Vector3 end, int count)
    {
        float height = start.Y * FlightLift, stride = (end.X - start.X) / count;
        var points = new Vector3[count];
        points[0] = start with { Y = height };
        for (int i = 1; i < count; i++)
        {
            float bob = float.Lerp(LeastBob, MostBob, Chance.NextSingle());
            points[i] = new(points[i - 1].X + stride, height + (int.IsOddInteger(i) ? bob : -bob), Canvas.ScreenDistance);
        }
        points[^1] = end;
        return points;
    }
}
