using Velmora.Content.Tracks;

namespace Velmora.Content.Worlds.Plan;

/// <summary>Whether things on the ground are in a ride's way.</summary>
public static class Clearance
{
    const float FootRadius = 1.5f, SupportStep = 0.5f;

    /// <summary>No track goes beyond this part of the plan.</summary>
    static readonly Area RideGround = new(new(-56, -20), new(56, 135));

    /// <summary>A landmark's solids would touch a car, a gate or a support.</summary>
    public static bool Obstructs(Landmark landmark, Track track) => Meeting(landmark, track) is not null;

    /// <summary>Something of a height that fills a plot would touch a car, a gate or a support.</summary>
    public static bool Obstructs(Plot plot, float height, Track track) =>
        Meeting(plot.Centre, [Solid.Column(plot.Radius, height)], track) is not null;

    /// <summary>The first place on the lap, on the rails or on a support, where the ride would touch a landmark's solids.</summary>
    public static Vector3? Meeting(Landmark landmark, Track track) => Meeting(landmark.Plot.Centre, landmark.Solids, track);

    public static bool IsNear(Vector3 place) => RideGround.Contains(new(place.X, place.Z));

    static Vector3? Meeting(Vector3 centre, IReadOnlyList<Solid> solids, Track track)
    {
        if (!IsNear(centre) || solids.Count == 0) return null;
        foreach (var sample in track.Samples)
        {
            if (solids.Any(solid => solid.Gap(sample.Offset(up: Track.CarMiddle) - centre) < Gates.HoopRadius + track.Spread))
                return sample.Position;
        }
        return track.Supports.SelectMany(Parts).Cast<Vector3?>()
            .FirstOrDefault(point => solids.Any(solid => solid.Gap(point!.Value - centre) < FootRadius));
    }

    /// <summary>Points close together along a support's arm and legs.</summary>
    public static IEnumerable<Vector3> Parts(Support support) =>
        support.Feet.Append(support.Spine).SelectMany(end =>
        {
            int steps = (int)MathF.Ceiling(Vector3.Distance(support.Head, end) / SupportStep);
            return Enumerable.Range(0, steps + 1).Select(i => Vector3.Lerp(support.Head, end, (float)i / Math.Max(1, steps)));
        });
}
