using Velmora.Content.Modelling;

namespace Velmora.Content.Tracks;

/// <summary>Holds the track up at one pose: an arm from the spine to a head, and one or two legs from there to the ground.</summary>
public sealed record Support(Rib Pose, Vector3 Spine, Vector3 Head, Vector3[] Feet);

/// <summary>Gives each stretch of track the best support that no car would hit: a trestle, a post, or a post to one side.</summary>
static class SupportPlanner
{
    const float Spacing = 7.5f, LowestTrestle = 8, Splay = 0.11f, Outreach = 3.8f, LeastRoom = 0.6f, OwnStretch = 4, Upright = 0.6f;
    const float ArmSlope = 0.6f;

    public static List<Support> Plan(Track track) =>
    [
        .. track.Every(Spacing).Skip(1)
            .SelectMany(pose => Choices(pose, track.Spread).Where(choice => IsClear(track, choice)).Take(1)),
    ];

    static IEnumerable<Support> Choices(Rib pose, float spread)
    {
        var spine = pose.Offset(up: -RailModel.SpineDepth);
        var across = Vector3.Normalize((pose.Offset(right: 1) - pose.Position) with { Y = 0 });
        float uprightness = pose.Offset(up: 1).Y - pose.Position.Y;
        if (uprightness > Upright)
        {
            var stance = across * (0.6f + spine.Y * Splay);
            if (spine.Y > LowestTrestle) yield return new(pose, spine, spine, [Under(spine - stance), Under(spine + stance)]);
            yield return new(pose, spine, spine, [Under(spine)]);
        }
        if (uprightness < -Upright) yield break;

        // An arm slopes down under a wheel, whose rim dips as it banks.
        var level = spine - Directions.Up * spread * ArmSlope;
        var arm = across * (Outreach + spread);
        foreach (var head in (Vector3[])[level + arm, level - arm])
            yield return new(pose, spine, head, [Under(head)]);
    }

    static bool IsClear(Track track, Support support) =>
        support.Feet.Append(support.Spine).All(end => track.RoomAround(support.Head, end, support.Pose, OwnStretch) > LeastRoom)
        && support.Feet.All(foot => track.Unsupported.All(ground => Vector3.Distance(foot, ground.Centre) > ground.Radius));

    static Vector3 Under(Vector3 point) => point with { Y = 0 };
}
