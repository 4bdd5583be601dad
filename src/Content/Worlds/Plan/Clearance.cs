using Velmora.Content.Tracks;

namespace Velmora.Content.Worlds.Plan;

/// <summary>Whether things on the ground are in a ride's way.</summary>
public static class Clearance
{
    const float UnderRails = 1.5f, FootRadius = 0.8f;

    /// <summary>No track goes beyond this part of the plan.</summary>
    static readonly Area RideGround = new(new(-56, -20), new(56, 135));

    /// <summary>Something of a height on a plot would touch a car, the rails or a support.</summary>
    public static bool Obstructs(Plot plot, float height, Track track) => IsNear(plot.Centre) && (
        track.Samples.Any(sample =>
            sample.Position.Y - UnderRails < height && Within(plot, sample.Position, Gates.HoopRadius + track.Spread))
        || track.Supports.Any(support =>
            Within(plot, support.Head, FootRadius) || support.Feet.Any(foot => Within(plot, foot, FootRadius))));

    internal static bool IsNear(Vector3 place) => RideGround.Contains(new(place.X, place.Z));

    static bool Within(Plot plot, Vector3 point, float margin) =>
        Vector3.Distance(plot.Centre, point with { Y = 0 }) < plot.Radius + margin;
}
