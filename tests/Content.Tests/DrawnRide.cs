using System.Collections.Concurrent;
using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tests;

/// <summary>
/// A ride held against what is drawn beside it at its level, triangle by triangle: every landmark that shows there, giving way
/// or not, each moving part all through its motion, and the plants kept beside the ride. The ride is the room that its car
/// sweeps, its gates, its supports' legs and feet, and its rails.
/// </summary>
static class DrawnRide
{
    /// <summary>Closer than this, a ride and the scenery seem to touch.</summary>
    public const float Margin = 0.3f;

    // Paint on the ground, such as a path or a shadow, is walked over rather than run into.
    const float GroundPaint = 0.25f, Step = 0.8f;
    const int MotionSamples = 36;

    // A car is going through a gate while it is within its own length of it.
    const float GoingThrough = 8;

    // A wheel is a ring of seats that spins as it goes: its rim, its riders and its figurehead, seen from any side.
    static readonly (Vector3 From, Vector3 To, float Radius)[] Wheel =
    [
        .. Enumerable.Range(0, 12).SelectMany(i => Across(i * 15f, height: 0.8f, reach: 5.5f, radius: 0.8f)),
        .. Enumerable.Range(0, 12).SelectMany(i => Across(i * 15f, height: 2.6f, reach: 4.9f, radius: 1.2f)),
        (new(0, Track.CarMiddle, 0), new(0, 3.2f, 0), Track.CarRadius),
    ];

    // A support may stand in the ground's own shapes, such as water, ice and craters, as it stands in the ground.
    const string Support = "a support";

    static readonly ConcurrentDictionary<string, Lazy<Scenery>> Worlds = new();

    /// <summary>Each part of the ride and each thing drawn beside it that come within a reach, with the least gap and where.</summary>
    public static IEnumerable<Meeting> Meetings(WorldTheme theme, int level, Track track, float within = Margin)
    {
        var scenery = Worlds.GetOrAdd(theme.Name, _ => new(() => new Scenery(theme))).Value;
        var around = scenery.At(level);
        Dictionary<(string Part, int Owner), Meeting> closest = [];

        foreach (var (part, from, to, radius, _) in Sweep(track))
        {
            foreach (var (facet, owner) in around.Grid.Near(Vector3.Min(from, to), Vector3.Max(from, to), radius + within))
                Note(part, owner, facet.Gap(from, to) - radius, from);
        }
        foreach (var (part, mine) in Parts(track, level))
        {
            foreach (var (facet, owner) in around.Grid.Near(mine.Low, mine.High, within)) Note(part, owner, facet.Gap(mine), mine.A);
        }
        return closest.Values.OrderBy(meeting => meeting.Gap);

        void Note(string part, int owner, float gap, Vector3 at)
        {
            if (gap >= within || part == Support && around.IsGround[owner]) return;
            if (!closest.TryGetValue((part, owner), out var best) || gap < best.Gap)
                closest[(part, owner)] = new(part, around.Names[owner], gap, at);
        }
    }

    /// <summary>
    /// The least gap between a ride's gates, their swinging bars aside, and what its own car sweeps as it goes through them, with
    /// the place of the nearest gate.
    /// </summary>
    public static (float Gap, Vector3 At) GateRoom(Track track, int level)
    {
        Rib[] poses = [.. Gates.Poses(track, level)];
        FacetGrid gates = new();
        foreach (var (i, gate) in Gates.Build(track, level, new()).Index())
            foreach (var facet in Facet.Of(gate.Require<MeshView>().Mesh!, gate.WorldMatrix)) gates.Add(facet, owner: i);

        (float Gap, Vector3 At) least = (float.MaxValue, default);
        foreach (var (_, from, to, radius, along) in Sweep(track))
        {
            foreach (var (facet, owner) in gates.Near(Vector3.Min(from, to), Vector3.Max(from, to), radius + Margin))
            {
                if (track.Between(poses[owner], track.At(along)) > GoingThrough) continue;
                float gap = facet.Gap(from, to) - radius;
                if (gap < least.Gap) least = (gap, poses[owner].Position);
            }
        }
        return least;
    }

    sealed record Surroundings(FacetGrid Grid, List<string> Names, List<bool> IsGround);

    public readonly record struct Meeting(string Part, string With, float Gap, Vector3 At);

    /// <summary>Bars whose thickened sweep holds every place that a car takes up round the lap.</summary>
    static IEnumerable<(string Part, Vector3 From, Vector3 To, float Radius, float Along)> Sweep(Track track)
    {
        var poses = track.Every(Step);
        if (track.Spread == 0)
        {
            for (int i = 1; i < poses.Length; i++)
                yield return ("the car", poses[i - 1].Offset(up: Track.CarMiddle), poses[i].Offset(up: Track.CarMiddle), Track.CarRadius,
                    poses[i].Along);
            yield break;
        }
        foreach (var pose in poses)
        {
            var placing = Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
            foreach (var (from, to, radius) in Wheel)
                yield return ("the wheel", Vector3.Transform(from, placing), Vector3.Transform(to, placing), radius, pose.Along);
        }
    }

    /// <summary>The triangles of the gates, supports and rails, as they are drawn.</summary>
    static IEnumerable<(string Part, Facet Facet)> Parts(Track track, int level)
    {
        var gates = Gates.Build(track, level, new()).SelectMany(gate => gate.Subtree())
            .Where(node => node.Get<MeshView>()?.Mesh is not null)
            .SelectMany(node => Facet.Of(node.Require<MeshView>().Mesh!, node.WorldMatrix));
        var supports = Facet.Of(Model.Mesh(model => RailModel.Supports(model, track, Palette.Ink, Palette.Stone)), Matrix4x4.Identity);
        var rails = Facet.Of(Model.Mesh(model =>
        {
            RailModel.Rails(model, track);
            RailModel.Ties(model, track);
        }), Matrix4x4.Identity);
        return [.. gates.Select(facet => ("a gate", facet)), .. supports.Select(facet => (Support, facet)),
            .. rails.Select(facet => ("the rails", facet))];
    }

    static IEnumerable<(Vector3, Vector3, float)> Across(float degrees, float height, float reach, float radius)
    {
        var way = Vector3.Transform(Vector3.UnitX, Rotations.FromEuler(0, degrees, 0)) * (reach - radius);
        yield return (way + height * Directions.Up, -way + height * Directions.Up, radius);
    }

    /// <summary>A world's landmarks and its kept plants as triangles on the park's plan, named by what they belong to.</summary>
    sealed class Scenery
    {
        readonly WorldTheme theme;
        readonly List<(Landmark Landmark, Facet[] Facets)> landmarks;
        readonly Node road;
        readonly Dictionary<int, Surroundings> levels = [];

        public Scenery(WorldTheme theme)
        {
            this.theme = theme;
            road = Assets.Require<Template>($"Prefab/Scene/{theme.Name}").Make().Child("Road");
            landmarks = [.. theme.Landmarks.Select(landmark => (landmark, (Facet[])[.. Still(landmark), .. Moving(landmark)]))];
        }

        public Surroundings At(int level)
        {
            lock (levels)
            {
                if (levels.TryGetValue(level, out var known)) return known;
                FacetGrid grid = new();
                List<string> names = [];
                List<bool> isGround = [];
                foreach (var (landmark, facets) in landmarks.Where(mark => IsDrawn(mark.Landmark, level)))
                {
                    names.Add($"{landmark.Name} of ({landmark.Plot.Centre.X:0}, {landmark.Plot.Centre.Z:0})");
                    isGround.Add(landmark.Solids.Count == 0);
                    foreach (var facet in facets) grid.Add(facet, names.Count - 1);
                }
                names.Add("a plant kept beside the ride");
                isGround.Add(false);
                var planting = road.Children[level - 1].Child("Planting");
                foreach (var facet in Facet.Of(planting.Require<MeshView>().Mesh!, planting.WorldMatrix * Inverse(road)).Where(IsStanding))
                    grid.Add(facet, names.Count - 1);
                return levels[level] = new(grid, names, isGround);
            }
        }

        /// <summary>What gives way shows at the levels whose rides, up to then, leave it room.</summary>
        bool IsDrawn(Landmark landmark, int level) =>
            !landmark.GivesWay || !theme.Tracks.Take(level).Any(ride => Clearance.Obstructs(landmark, ride));

        static IEnumerable<Facet> Still(Landmark landmark)
        {
            var mesh = Model.Mesh(model =>
            {
                landmark.Build(model.At(landmark.Plot.Centre));
                landmark.Glow?.Invoke(model.At(landmark.Plot.Centre));
            });
            // A splash-down skims the water and what floats on it.
            float lowest = landmark.IsWater ? TrackLayout.Splash : 0;
            return Facet.Of(mesh, Matrix4x4.Identity).Where(facet => IsStanding(facet) && facet.High.Y > lowest);
        }

        /// <summary>The moving parts at moments spread over their longest motion.</summary>
        static IEnumerable<Facet> Moving(Landmark landmark)
        {
            if (landmark.Moving is null) return [];
            var stage = new Stage(new Host());
            Catalogue.Register(stage.Assets);
            var moving = new Node(landmark.Name) { LocalPosition = landmark.Plot.Centre }.With(landmark.Moving());
            moving.MoveUnder(stage.Root);
            stage.Step(0);
            float period = moving.Subtree().Select(node => node.Get<Animator>()).OfType<Animator>()
                .SelectMany(animator => animator.Clips).Select(clip => clip.Seconds).DefaultIfEmpty(10).Max();
            List<Facet> all = [];
            for (int moment = 0; moment < MotionSamples; moment++)
            {
                stage.Step(period / MotionSamples);
                foreach (var node in moving.Subtree().Where(node => node.Get<MeshView>()?.Mesh is not null))
                    all.AddRange(Facet.Of(node.Require<MeshView>().Mesh!, node.WorldMatrix).Where(IsStanding));
            }
            return all;
        }

        static bool IsStanding(Facet facet) => facet.High.Y > GroundPaint && Clearance.IsNear(facet.Low) | Clearance.IsNear(facet.High);

        static Matrix4x4 Inverse(Node node) => Matrix4x4.Invert(node.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
    }
}
