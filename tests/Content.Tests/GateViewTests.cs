using System.Collections.Concurrent;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds;

namespace Velmora.Content.Tests;

/// <summary>
/// Holds every ride's gates apart, on screen, from the stands round the plaza and from the station: seen edge-on from the park's
/// high camera, a gate is one long stripe, and one drawn across a stand reads as a pole stuck into it.
/// </summary>
public sealed class GateViewTests
{
    public GateViewTests() => Catalogue.Register(new Stage(new Host()).Assets);

    // In canvas units: nearer than this, a gate's stripe seems to touch what it passes.
    const float Apart = 3;

    // The widest screen that the game takes, whose camera stands furthest back, and the phone that the park is laid out for.
    static readonly ParkView[] Screens =
        [.. ParkView.Shapes.Where(view => view.Size == new Vector2(700, 1000) || view.Size == new Vector2(750, 1334))];

    // Each stand and each thing that is added to it, and what stands on a stand's plot until it is built; the station's hall.
    static readonly string[] Kept =
        ["Nobatch/Fastfood/*", "Nobatch/Icecream/*", "Nobatch/Balloons/Barrow", "Nobatch/Vacancies/*", "Station/Hall"];

    static readonly ConcurrentDictionary<string, (string Name, List<Vector3> Points)[]> Stands = new();

    [Theory, MemberData(nameof(TrackTests.Rides), MemberType = typeof(TrackTests))]
    public void A_gate_is_seen_clear_of_the_stands_and_the_station(string world, int level)
    {
        var theme = WorldCatalogue.Themes.Single(theme => theme.Name == world);
        var gates = Gates.Build(theme.Tracks[level - 1], level, new()).Select(gate => (gate.Position, Facets: gate.Subtree()
            .Where(node => node.Get<MeshView>()?.Mesh is not null)
            .SelectMany(node => Facet.Of(node.Require<MeshView>().Mesh!, node.WorldMatrix)).ToArray())).ToArray();

        string[] faults =
        [
            .. from view in Screens
               from stand in Stands.GetOrAdd(world, _ => Drawn(world))
               let outline = Hull(stand.Points.Select(point => view.OnCanvas(point).Point))
               from gate in gates.Index()
               where gate.Item.Facets.Any(facet => Overlap(outline, [.. Corners(facet).Select(point => view.OnCanvas(point).Point)]))
               select $"gate {gate.Index + 1} at {TrackTests.Place(gate.Item.Position)} is drawn across {stand.Name} at {view.Size}",
        ];

        Assert.True(faults.Length == 0, $"{world} {level}: {string.Join("; ", faults)}");
    }

    static (string Name, List<Vector3> Points)[] Drawn(string world)
    {
        var park = Assets.Require<Template>($"Prefab/Scene/{world}").Make();
        return [.. Kept.SelectMany(path => path.EndsWith("/*") ? park.Child(path[..^2]).Children : [park.Child(path)])
            .Select(kept => (kept.Name, WorldTests.OnPlan(kept.Find("Body") ?? kept)))];
    }

    static Vector3[] Corners(Facet facet) => [facet.A, facet.B, facet.C];

    /// <summary>The outline of points on the canvas, anticlockwise.</summary>
    static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        Vector2[] sorted = [.. points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        var hull = new List<Vector2>();
        foreach (var pass in (Vector2[][])[sorted, [.. sorted.Reverse()]])
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];

        static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }

    /// <summary>Whether two convex outlines come within <see cref="Apart"/> of each other: no edge of either parts them.</summary>
    static bool Overlap(Vector2[] one, Vector2[] other) => !Edges(one).Concat(Edges(other)).Any(axis =>
    {
        var (a, b) = (one.Select(point => Vector2.Dot(point, axis)), other.Select(point => Vector2.Dot(point, axis)));
        return a.Max() + Apart < b.Min() || b.Max() + Apart < a.Min();
    });

    static IEnumerable<Vector2> Edges(Vector2[] outline) => outline.Select((point, i) => outline[(i + 1) % outline.Length] - point)
        .Where(edge => edge.LengthSquared() > 1e-6f).Select(edge => Vector2.Normalize(new(-edge.Y, edge.X)));

}
