using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tracks;

/// <summary>
/// A lap, described as a belt round a few bends on the park's plan. The straights between the bends, the slopes between the
/// heights and the banking all follow by themselves. Every lap leaves the station to the right and returns to it from the left.
/// </summary>
public sealed class TrackLayout
{
    /// <summary>The height at which a car skims water.</summary>
    public const float Splash = 0.9f;

    readonly List<Bend> bends = [];
    List<float> heightsAhead = [];
    float loopAhead;

    TrackLayout() { }

    /// <summary>The first bend, which turns left off the station straight at an x of 10 or more.</summary>
    public static TrackLayout Leave(float x, float radius, float height) =>
        new TrackLayout().Left(x, ParkPlan.LapStart.Z + radius, radius, height);

    /// <summary>A left-hand bend about a centre, with the height at its middle.</summary>
    public TrackLayout Left(float x, float z, float radius, float height) => Add(new(new(x, z), radius, height, height));

    public TrackLayout Right(float x, float z, float radius, float height) => Add(new(new(x, z), -radius, height, height));

    /// <summary>A left-hand bend with whole extra turns, from one height to another. Each turn needs 7 units of headroom.</summary>
    public TrackLayout HelixLeft(float x, float z, float radius, float from, float to, int turns = 1) =>
        Add(new(new(x, z), radius, from, to, turns));

    public TrackLayout HelixRight(float x, float z, float radius, float from, float to, int turns = 1) =>
        Add(new(new(x, z), -radius, from, to, turns));

    /// <summary>Hills and dips: heights that the coming straight passes through, evenly spaced.</summary>
    public TrackLayout Over(params ReadOnlySpan<float> heights)
    {
        heightsAhead.AddRange(heights);
        return this;
    }

    /// <summary>A vertical loop in the middle of the coming straight, which should be at least three radii long.</summary>
    public TrackLayout Loop(float radius, float foot)
    {
        loopAhead = radius;
        return Over(foot, foot);
    }

    /// <summary>The last bend, which turns left into the station at an x of -20 or less.</summary>
    public Track Arrive(float x, float radius, float height)
    {
        Left(x, ParkPlan.LapStart.Z + radius, radius, height);
        return new(spread => Banking.Through(new Survey(bends, spread).Points));
    }

    TrackLayout Add(Bend bend)
    {
        bends.Add(bend with { HeightsBefore = heightsAhead, LoopBefore = loopAhead });
        heightsAhead = [];
        loopAhead = 0;
        return this;
    }
}
