using System.Collections.Concurrent;
using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tests;

/// <summary>
/// Holds every ride against its world's landmarks as the park's camera sees them: each rail, gate, rider's head and support is
/// followed along the ray from the camera, through the triangles that the landmark draws.
/// </summary>
public sealed class SightTests
{
    // From the pictures, as strangers read them: from this high camera depth hardly shows, so a rail drawn across a tall landmark
    // reads as running through it up to about 12 units in front of it, and one that slips behind it as going into it up to about
    // 14 beyond. Things lower than a car's rider read as ground.
    const float LeastInFront = 12, LeastBehind = 14, Standing = 5, PointSpacing = 0.5f;

    // Round a standing landmark, even a helix of 24 (the rocket's) read to a stranger as threaded onto it, while the ovals that
    // pass round one 40 or more from its axis read as a ride round a square. A helix stands beside a landmark, never round it.
    const float CoilRoom = 32;

    const string Rail = "a rail or gate", Car = "a car", Leg = "a support";

    static readonly ConcurrentDictionary<string, Outline[]> Outlines = new();

    [Theory, MemberData(nameof(TrackTests.Rides), MemberType = typeof(TrackTests))]
    public void A_ride_reads_clear_of_every_landmark_from_the_camera(string world, int level)
    {
        var theme = WorldCatalogue.Themes.Single(theme => theme.Name == world);
        string[] faults = [.. Drawn(theme, level).SelectMany(outline => Faults(outline, theme.Tracks[level - 1], level))];
        Assert.True(faults.Length == 0, $"{world} {level}: {string.Join("; ", faults)}");
    }

    [Fact]
    public void A_helix_round_the_obelisk_fails_tight_or_wide_and_one_beside_it_passes()
    {
        var dunes = WorldCatalogue.Themes.Single(theme => theme.Name == "Dunes");
        var obelisk = Drawn(dunes, level: 1).Single(outline => outline.Landmark.Name == "Obelisk");

        Assert.All([10f, 17f, 24f], radius =>
            Assert.Contains(Faults(obelisk, Helix(obelisk.Centre, radius), level: 4), fault => fault.Contains("coils round Obelisk")));
        var beside = Helix(obelisk.Centre + new Vector2(36, -12), 17);
        Assert.DoesNotContain(Faults(obelisk, beside, level: 4), fault => fault.Contains("coils"));

        static Track Helix(Vector2 centre, float radius) => TrackLayout.Leave(x: 18, radius: 11, height: 3.5f)
            .HelixRight(x: centre.X, z: centre.Y, radius, from: 5, to: 26)
            .Arrive(x: -21, radius: 12, height: 2.5f);
    }

    [Fact]
    public void A_rail_or_support_drawn_close_over_a_landmark_or_just_behind_it_fails()
    {
        // The sphinx set down in the park's middle, where nothing but the passes below comes near it. The low passes hold the rails
        // to the rule, and the lowest of them its riders, who overlap its foot where the rails do not; the high ones run over its
        // head, so that only their legs cross it.
        var dunes = WorldCatalogue.Themes.Single(theme => theme.Name == "Dunes");
        var atDunes = dunes.Landmarks.Single(landmark => landmark.Name == "Sphinx");
        var sphinx = new Outline(atDunes with { Plot = atDunes.Plot with { Centre = new(0, 0, 60) } });
        var centre = sphinx.Centre;
        (float Further, float Height, string Fault)[] passes =
        [
            (-16, 6, $"{Rail} passes in front of Sphinx"), (12, 6, $"{Rail} goes behind Sphinx"), (-20, 6, ""), (20, 3, ""), (-40, 6, ""),
            (-14, 1, $"{Car} passes in front of Sphinx"), (-20, 1, ""),
            (-16, 30, $"{Leg} passes in front of Sphinx"), (16, 26, $"{Leg} goes behind Sphinx"), (-24, 30, ""), (20, 26, ""),
        ];

        Assert.All(passes, pass =>
        {
            var track = TrackLayout.Leave(x: 18, radius: 11, height: 3.5f)
                .Left(centre.X + 30, centre.Y + pass.Further - 8, radius: 8, pass.Height)
                .Left(centre.X - 30, centre.Y + pass.Further - 8, radius: 8, pass.Height)
                .Arrive(x: -21, radius: 12, height: 2.5f);
            var faults = Faults(sphinx, track, level: 1).Where(fault => !fault.Contains("coils"));
            if (pass.Fault == "") Assert.Empty(faults);
            else Assert.Contains(faults, fault => fault.Contains(pass.Fault));
        });
    }

    static IEnumerable<string> Faults(Outline outline, Track track, int level)
    {
        if (outline.Height < Standing) yield break;
        foreach (var (part, (gap, at, behind)) in LeastGaps(outline, track, level))
        {
            if (!behind && gap < LeastInFront)
                yield return $"{part} passes in front of {outline.Name} only {gap:0.0} from it along the view, at {TrackTests.Place(at)}";
            if (behind && gap < LeastBehind)
                yield return $"{part} goes behind {outline.Name} only {gap:0.0} beyond it, as if into it, at {TrackTests.Place(at)}";
        }

        if (CoilRadius(outline, track, CoilRoom) is { } coil)
            yield return $"it coils round {outline.Name} only {coil:0} from its axis, where {CoilRoom:0} would read as apart";
    }


    static IEnumerable<Outline> Drawn(WorldTheme theme, int level)
    {
        var all = Outlines.GetOrAdd(theme.Name, _ => [.. theme.Landmarks.Where(mark => !mark.IsFlat).Select(mark => new Outline(mark))]);
        return all.Where(outline => !outline.Landmark.GivesWay
            || !theme.Tracks.Take(level).Any(ride => Clearance.Obstructs(outline.Landmark, ride)));
    }

    /// <summary>Points along both rails and over the riders' heads, round the inside of each gate, and up each support from the
    /// ground to the rail.</summary>
    static IEnumerable<(string Part, Vector3 Point)> Seen(Track track, int level)
    {
        foreach (var pose in track.Every(PointSpacing))
        {
            yield return (Rail, pose.Offset(-Track.Gauge / 2));
            yield return (Rail, pose.Offset(Track.Gauge / 2));
            yield return (Car, pose.Offset(up: Track.CarMiddle + Track.CarRadius));
        }
        foreach (var gate in Gates.Poses(track, level))
            for (int i = 0; i < 16; i++)
            {
                var edge = Gates.Edge(track, MathF.Tau * i / 16);
                yield return (Rail, gate.Offset(edge.X, edge.Y));
            }
        foreach (var point in track.Supports.SelectMany(Clearance.Parts)) yield return (Leg, point);
    }

    /// <summary>For the rails and gates, and for the supports, the nearest that any of their points comes to the landmark along
    /// the camera's rays through it, in front of it and behind it apart, so that a point well clear in front hides no other
    /// that slips in just behind.</summary>
    static IEnumerable<(string Part, (float Gap, Vector3 At, bool Behind) Least)> LeastGaps(
        Outline outline, Track track, int level)
    {
        var least = new Dictionary<(string Part, bool Behind), (float Gap, Vector3 At, bool Behind)>();
        foreach (var (part, point) in Seen(track, level))
        {
            float depth = Vector3.Distance(point, ParkPlan.Eye);
            var span = outline.Span(ParkPlan.Eye, (point - ParkPlan.Eye) / depth);
            if (span is not var (near, far)) continue;
            float gap = depth < near ? near - depth : depth > far ? depth - far : 0;
            var side = (part, depth > near);
            if (!least.TryGetValue(side, out var was) || gap < was.Gap) least[side] = (gap, point, depth > near);
        }
        return least.Select(pair => (pair.Key.Part, pair.Value));
    }

    /// <summary>The least distance, under a widest, from a landmark's axis within which the ride makes a whole turn round it.</summary>
    static float? CoilRadius(Outline outline, Track track, float widest)
    {
        const float Step = 1, Overhead = 4;
        Vector2[] offsets = [.. track.Samples.Select(pose => new Vector2(pose.Position.X, pose.Position.Z) - outline.Centre)];
        bool[] beside = [.. track.Samples.Select(pose => pose.Position.Y < outline.Height + Overhead)];
        float[] turned = new float[offsets.Length];
        for (int i = 1; i < offsets.Length; i++)
        {
            var (a, b) = (offsets[i - 1], offsets[i]);
            turned[i] = turned[i - 1] + MathF.Atan2(a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b));
        }

        for (float radius = Step; radius < widest; radius += Step)
        {
            float least = float.MaxValue, most = float.MinValue;
            for (int i = 0; i < offsets.Length; i++)
            {
                if (!beside[i] || offsets[i].Length() > radius) (least, most) = (float.MaxValue, float.MinValue);
                else (least, most) = (Math.Min(least, turned[i]), Math.Max(most, turned[i]));
                if (most - least >= MathF.Tau) return radius;
            }
        }
        return null;
    }

    /// <summary>A landmark's drawn triangles, in bundles that a ray can pass by at a glance.</summary>
    sealed class Outline
    {
        const int BundleSize = 48;

        readonly (Vector3 Middle, float Radius, Vector3[] Corners)[] bundles;

        public Outline(Landmark landmark)
        {
            Landmark = landmark;
            var mesh = Model.Mesh(model =>
            {
                landmark.Build(model.At(landmark.Plot.Centre));
                landmark.Glow?.Invoke(model.At(landmark.Plot.Centre));
            });
            Vector3[] corners = [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
            Height = corners.Length == 0 ? 0 : corners.Max(corner => corner.Y);
            Reach = corners.Length == 0 ? 0 : corners.Max(corner =>
                new Vector2(corner.X - landmark.Plot.Centre.X, corner.Z - landmark.Plot.Centre.Z).Length());
            bundles = [.. corners.Chunk(3 * BundleSize).Select(bundle =>
            {
                Vector3 min = bundle[0], max = bundle[0];
                foreach (var corner in bundle) (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
                return ((min + max) / 2, Vector3.Distance(min, max) / 2, bundle);
            })];
        }

        public Landmark Landmark { get; }
        public string Name => $"{Landmark.Name} at (x {Centre.X:0}, z {Centre.Y:0})";
        public Vector2 Centre => new(Landmark.Plot.Centre.X, Landmark.Plot.Centre.Z);
        public float Height { get; }
        public float Reach { get; }

        /// <summary>The nearest and furthest distances at which a ray meets the landmark, if it does.</summary>
        public (float Near, float Far)? Span(Vector3 from, Vector3 direction)
        {
            float near = float.MaxValue, far = float.MinValue;
            foreach (var (middle, radius, corners) in bundles)
            {
                var toMiddle = middle - from;
                float along = Vector3.Dot(toMiddle, direction);
                if (toMiddle.LengthSquared() - along * along > radius * radius) continue;
                for (int i = 0; i < corners.Length; i += 3)
                {
                    if (Hit(from, direction, corners[i], corners[i + 1], corners[i + 2]) is not { } distance) continue;
                    near = Math.Min(near, distance);
                    far = Math.Max(far, distance);
                }
            }
            return near <= far ? (near, far) : null;
        }

        static float? Hit(Vector3 from, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 ab = b - a, ac = c - a, cross = Vector3.Cross(direction, ac);
            float determinant = Vector3.Dot(ab, cross);
            if (MathF.Abs(determinant) < 1e-9f) return null;
            var toStart = from - a;
            float u = Vector3.Dot(toStart, cross) / determinant;
            if (u < 0 || u > 1) return null;
            var turn = Vector3.Cross(toStart, ab);
            float v = Vector3.Dot(direction, turn) / determinant;
            if (v < 0 || u + v > 1) return null;
            float distance = Vector3.Dot(ac, turn) / determinant;
            return distance > 0 ? distance : null;
        }
    }
}
