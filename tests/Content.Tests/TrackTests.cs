/*
 * Measures each theme's rides against fixed limits of length, shape, gates, view and scenery. The
 * theory takes a theme's name and a level from 1 to 5, gathers the faults of five checks as text
 * and fails with them together. Checks on poses go through Where, which folds the offenders into
 * one sentence with the first and last place. A second test feeds hand-laid tracks to the scenery
 * check to show that it can fail.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tests;

/// <summary>Holds every ride of every world to the same rules. A failure names places on the park's plan.</summary>
public sealed class TrackTests
{
    public TrackTests() => Catalogue.Register(new Stage(new Host()).Assets);

    /// <summary>
    /// A car may turn by at most 1 / 5.5, about 0.18 radians or 10 degrees, over one unit of track.
    /// OwnStretch is the stretch around a pose that the check for a ride running into itself
    /// ignores, since a pose lies next to its own rails.
    /// </summary>
    const float TightestRadius = 5.5f, LowestRail = 0.45f, OwnStretch = 14, GateGap = 6;

    /// <summary>
    /// Row n - 1 belongs to level n, and the number of rows sets how many levels Rides asks for, so
    /// a sixth row needs a sixth track in every theme.
    /// </summary>
    static readonly (float Shortest, float Longest)[] Lengths = [(140, 200), (200, 290), (260, 360), (330, 430), (400, 500)];

    public static IEnumerable<object[]> Rides =>
        from theme in WorldCatalogue.Themes from level in Enumerable.Range(1, Lengths.Length) select new object[] { theme.Name, level };

    [Theory, MemberData(nameof(Rides))]
    public void A_ride_is_sound(string world, int level)
    {
        var theme = WorldCatalogue.Themes.Single(theme => theme.Name == world);
        var track = theme.Tracks[level - 1];

        List<string> faults =
        [
            .. LengthFaults(theme, level), .. ShapeFaults(track), .. GateFaults(track, level), .. ViewFaults(track),
            .. SceneryFaults(theme, level, track),
        ];

        Assert.True(faults.Count == 0, $"{world} {level}: {string.Join("; ", faults)}");
    }

    [Fact]
    public void A_track_pushed_into_scenery_fails()
    {
        var meadow = WorldCatalogue.Themes.Single(theme => theme.Name == "Meadow");
        (Track Track, string Into)[] pushed =
        [
            (TrackLayout.Leave(x: 17, radius: 14, height: 5).Left(x: 10, z: 114, radius: 10, height: 20)
                .Left(x: -17, z: 114, radius: 10, height: 20).Arrive(x: -20, radius: 12, height: 4), "Windmill"),
            (TrackLayout.Leave(x: 17, radius: 14, height: 5).Left(x: 30, z: 118, radius: 10, height: 24)
                .Left(x: -30, z: 95, radius: 10, height: 8).Arrive(x: -20, radius: 12, height: 4), "Barn"),
            (TrackLayout.Leave(x: 17, radius: 12.5f, height: 3.5f).Over(TrackLayout.Splash).Arrive(x: -20, radius: 12.5f, height: 2.5f),
                "Pond"),
        ];

        Assert.All(pushed, push =>
            Assert.Contains(SceneryFaults(meadow, 1, push.Track), fault => fault.Contains($"runs into {push.Into}")));
        // The theme's own first track must give no fault, or a check that flagged everything would
        // pass too.
        Assert.Empty(SceneryFaults(meadow, 1, meadow.Tracks[0]));
    }

    /// <summary>No car, gate, support or rail meets or nearly meets anything drawn at its level.</summary>
    static IEnumerable<string> SceneryFaults(WorldTheme theme, int level, Track track) => DrawnRide.Meetings(theme, level, track)
        .Select(meeting => $"{meeting.Part} runs into {meeting.With} at {Place(meeting.At)}, {meeting.Gap:0.00} from it");

    static IEnumerable<string> LengthFaults(WorldTheme theme, int level)
    {
        var (length, (shortest, longest)) = (theme.Tracks[level - 1].Curve.Length, Lengths[level - 1]);
        // A level must also outrun the one before it by 20: after a second level of 285, the third
        // needs 305, not 260. Level 1 has none before it to index.
        if (level > 1) shortest = Math.Max(shortest, theme.Tracks[level - 2].Curve.Length + 20);
        if (length < shortest || length > longest) yield return $"it is {length:0} long, not {shortest:0} to {longest:0}";
    }

    /// <summary>
    /// The turn is taken between whole rotations one unit apart, so twist counts along with bend.
    /// The ground check takes the lower rail, since banking drops one side. Supports are filtered
    /// before they become poses, hence the test that accepts whatever is left. With no supports at
    /// all, each sample counts as unheld.
    /// </summary>
    static IEnumerable<string> ShapeFaults(Track track) =>
    [
        .. Where("does not start and end in the station", [track.Samples[0], track.Samples[^1]], pose =>
            Vector3.Distance(pose.Position, ParkPlan.LapStart) > 0.2f),
        .. Where("bends or twists too sharply", track.Samples.SkipLast(1), pose =>
            Angle(pose.Rotation, track.At(pose.Along + 1).Rotation) > 1 / TightestRadius),
        .. Where("touches the ground", track.Samples, pose =>
            Math.Min(pose.Offset(right: -Track.Gauge / 2).Y, pose.Offset(right: Track.Gauge / 2).Y) < LowestRail),
        .. Where("runs into itself", track.Samples, pose =>
            track.RoomAround(pose.Offset(up: -1), pose.Offset(up: 3), pose, OwnStretch) < 1),
        .. Where("runs into the station or the paths", track.Samples, pose =>
            pose.Position.Z < -1 || (pose.Position is { X: > -25 and < -3, Z: > 2 and < 7, Y: < 16 })),
        .. Where("has a support in a car's way", track.Supports.Where(support => support.Feet.Any(foot =>
            track.RoomAround(support.Head, foot, support.Pose, ignoring: 0) < -0.2f)).Select(support => support.Pose), _ => true),
        .. Where("has nothing to hold it up", track.Samples, pose => track.Supports.All(support => track.Between(support.Pose, pose) > 24)),
    ];

    static IEnumerable<string> GateFaults(Track track, int level)
    {
        Rib[] gates = [.. Gates.Poses(track, level)];
        // A wrong count throws here and ends the case, so the faults already gathered are not
        // shown. Level 3 needs 12 gates.
        Assert.Equal(4 * level, gates.Length);
        var (room, at) = DrawnRide.GateRoom(track, level);
        // Skip(1) shifts the index, so gates[i] is the gate before. Gates at 50 and 54 are 4 apart
        // and crowded; at 50 and 40 the difference is -10, so the same comparison catches a wrong
        // order.
        return
        [
            .. Where("has a gate in a car's way", gates, gate => Gates.Room(track, gate) <= 0),
            .. room > 0 ? [] : (string[])[$"its car grazes a gate as it goes through, {room:0.00} from it at {Place(at)}"],
            .. Where("has gates crowded or out of order",
                gates.Skip(1).Where((gate, i) => Along(gate) - Along(gates[i]) < GateGap), _ => true),
        ];

        float Along(Rib gate) => track.Curve.NearestFraction(gate.Position) * track.Curve.Length;
    }

    /// <summary>A car stays in sight, and no part of it, to either side, slips under the buttons down the left.</summary>
    static IEnumerable<string> ViewFaults(Track track) => ParkView.Shapes.SelectMany(view =>
        Where($"is off screen or under the HUD at {view.Size}", track.Samples, pose => !view.IsClear(pose.Offset(up: Track.CarMiddle)))
        .Concat(Where($"slips under the buttons at {view.Size}", track.Samples, pose => ((float[])[-1, 1])
            .Any(side => view.IsUnderColumn(pose.Offset(side * Track.CarRadius, Track.CarMiddle))))));

    static IEnumerable<string> Where(string fault, IEnumerable<Rib> poses, Func<Rib, bool> isFaulty)
    {
        Rib[] faulty = [.. poses.Where(isFaulty)];
        if (faulty.Length > 0) yield return $"it {fault}, first at {Place(faulty[0].Position)}, last at {Place(faulty[^1].Position)}";
    }

    internal static string Place(Vector3 point) => $"(x {point.X:0}, z {point.Z:0}, height {point.Y:0.#})";

    /// <summary>
    /// A quaternion and its negative are the same turn, hence the Abs. Rounding can lift the dot
    /// product just over 1, where Acos gives NaN, hence the Min.
    /// </summary>
    static float Angle(Quaternion from, Quaternion to) => 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(from, to))));
}
