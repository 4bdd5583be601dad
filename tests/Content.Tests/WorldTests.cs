/*
 * Builds the worlds' prefabs as node trees and measures them against the park's plan, the world
 * table and the shapes of screen. Geometry tests share one route: Make builds a world, MoveUnder
 * hangs it on the stage, OnPlan turns a body's vertices into plan coordinates, and a ParkView
 * projects those onto its canvas, where sizes and gaps are in canvas units. Theories over Ids run
 * once per row of the world table, while several tests of the shared park furniture load Meadow
 * alone. The constructor registers the assets that Make then draws on, so it has to come first.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Tests;

public sealed class WorldTests
{
    /// <summary>
    /// The ceiling holds for one level together with the parts that all levels share, not for the
    /// world as a whole.
    /// </summary>
    const int MostTriangles = 100_000;

    /// <summary>
    /// These are the rows' own Index values, not places in the list. SceneName looks a world up by
    /// the same value, and the names of the path prefabs end in it.
    /// </summary>
    public static TheoryData<int> Ids => [.. WorldCatalogue.Worlds.Select(world => world.Row.Index)];

    /// <summary>
    /// xUnit builds the class anew for each case, so this runs before each test body. Ids and
    /// Splashing are static and read without an instance, so they cannot count on it.
    /// </summary>
    public WorldTests() => Catalogue.Register(new Stage(new Host()).Assets);

    [Theory]
    [InlineData(-15, -15, "TrainAcc")]
    [InlineData(-39, -30, "PeopleAcc")]
    [InlineData(-30, -17.5f, "Station")]
    public void A_tap_under_a_tutorial_finger_hits_what_it_points_at(float x, float z, string tag)
    {
        Make("Scene/Meadow").MoveUnder(Stage.Current.Root);

        // The ray runs from the camera through a point 25 units up, and the first collider it
        // meets on the layer decides. Something else standing in front of the target therefore
        // fails the case, and a miss compares null with the tag instead of throwing.
        var hit = Collider.FirstHit(Ray.Through(ParkPlan.CameraPosition, new(x, 25, z)), layer: "Ray", reach: 500);

        Assert.Equal(tag, hit?.Node.Tag);
    }

    [Fact]
    public void The_queue_is_long_enough_and_whatever_is_tapped_is_clear_of_the_HUD()
    {
        Vector3[] tapped =
        [
            ParkPlan.SaboteurWalk.PointAt(1), ParkPlan.FirstIcecreamStand.Centre, ParkPlan.SecondIcecreamStand.Centre, ParkPlan.Station,
            .. ParkPlan.MascotLoop.Points,
        ];

        Assert.InRange(ParkPlan.Queue.Length, 75, 100);
        // The point tested is 4 units above each place, so it is the body of what stands there
        // that must be clear, not its foot on the ground.
        Assert.All(ParkView.Shapes, view => Assert.All(tapped, place => Assert.True(view.IsClear(place + 4 * Directions.Up))));
    }

    [Fact]
    public void The_game_frames_the_park_as_the_checks_of_the_HUD_see_it_at_every_shape_of_screen()
    {
        // The marks lie near and far, low and high, and to both sides. A camera with a wrong angle
        // or field of view could still agree on one of them, but hardly on all five.
        Vector3[] marks = [ParkPlan.Station, ParkPlan.SaboteurWalk.PointAt(1), ParkPlan.Airship, new(-40, 0, -50), new(40, 10, 60)];

        Assert.All(ParkView.Accepted, view =>
        {
            // The screen's size is fixed when the game starts, so each shape gets a game of its
            // own, disposed before the next one starts.
            using var game = TestGame.Start(screen: ((int)view.Size.X, (int)view.Size.Y));
            var camera = SceneCamera.Main!;
            Assert.All(marks, mark =>
            {
                var seen = camera.WorldToView(ParkPlan.ToWorld(mark));
                // The view measures height from the bottom and the canvas from the top, so Y is
                // flipped before scaling: a mark at 0.75 of the view lies a quarter of the way
                // down the canvas.
                var shown = new Vector2(seen.X, 1 - seen.Y) * view.Canvas;
                Assert.True(Vector2.Distance(shown, view.OnCanvas(mark).Point) < 1, $"{mark} shows at {shown} on {view.Size}");
            });
        });
    }

    [Fact]
    public void Every_theme_is_named_after_its_folder_and_one_row_of_the_world_table_and_rides_its_ride_with_its_own_icon_and_coin()
    {
        // Reflection finds themes that were declared but never listed. GetField sees public fields
        // only, and GetValue(null) reads static ones only, so a public instance field called Theme
        // in this assembly would throw. The folder is the last part of the type's namespace.
        var declared = typeof(WorldTheme).Assembly.GetTypes()
            .Select(type => (Folder: type.Namespace?.Split('.')[^1], Theme: type.GetField("Theme")?.GetValue(null) as WorldTheme))
            .Where(world => world.Theme is not null)
            .ToList();
        Assert.All(declared, world => Assert.Equal(world.Folder, world.Theme!.Name));
        // Comparing sorted lists rather than sets also catches a theme listed twice.
        Assert.Equal(declared.Select(world => world.Folder).Order(), WorldCatalogue.Themes.Select(theme => theme.Name).Order());

        var named = WorldCatalogue.Worlds.Select(world => world.Row.SceneName);
        Assert.Equal(WorldCatalogue.Themes.Select(theme => theme.Name).Order(), named.Order());
        Assert.All(WorldCatalogue.Worlds, world =>
        {
            // The two conditions must agree both ways: a wheel world needs a spread on each of its
            // tracks, and the tracks of other worlds must have none.
            Assert.All(world.Theme.Tracks, track => Assert.Equal(world.Row.TrainType == TrainType.Wheel, track.Spread > 0));
            Assert.All([world.Row.UIName, world.Row.CoinUI], sprite => Assets.Require<Sprite>($"Atlas/NewUI/{sprite}"));
        });
        Assert.Distinct(WorldCatalogue.Worlds.Select(world => world.Row.UIName));
        Assert.Distinct(WorldCatalogue.Worlds.Select(world => world.Row.CoinUI));
    }

    [Fact]
    public void A_copied_theme_that_keeps_the_name_of_its_original_is_told_so_by_name()
    {
        var (meadow, theme) = WorldCatalogue.Worlds[0];
        // An empty with-expression makes a second record with the same name. It goes at the end,
        // so its place counted from 1 is the length of the list, which is the number the message
        // gives. The expected text also needs Meadow to be the first world.
        IReadOnlyList<WorldTheme> withCopy = [.. WorldCatalogue.Themes, theme with { }];

        var told = Assert.Throws<InvalidOperationException>(() => WorldCatalogue.Of(meadow, withCopy));

        Assert.Equal($"2 themes are named \"Meadow\": MeadowWorld.Theme and theme {withCopy.Count} of the list. "
            + "Each theme takes its own folder's name.", told.Message);
    }

    [Theory, MemberData(nameof(Ids))]
    public void Gates_stand_on_the_path_that_the_cars_follow_and_swing_along_it(int id)
    {
        var world = Make($"Scene/{SceneName(id)}");
        var paths = Make($"RoadLine/Scene_{id}");

        foreach (var (i, level) in world.Child("Road").Children.Index())
        {
            // Levels are matched to paths by position: the first child of Road runs on the path
            // called 1. Reordering the levels without renaming the paths would compare gates with
            // the wrong track.
            var path = paths.Child<BezierPath>($"{i + 1}");
            var gates = level.Subtree().FindAll(node => node.Tag == "CheckPoint");
            Assert.Equal(4 * (i + 1), gates.Count);
            Assert.All(gates, gate =>
            {
                float fraction = path.NearestFraction(gate.Position);
                Assert.InRange(Vector3.Distance(path.PointAt(fraction), gate.Position), 0, 0.1f);
                // For directions of length 1 the dot product is the cosine of the angle between
                // them, so 0.99 allows about 8 degrees. A gate turned back to front gives -1 and
                // fails. The bound above 1 leaves room for rounding.
                Assert.InRange(Vector3.Dot(path.DirectionAt(fraction), gate.Child("Cylinder004").Right), 0.99f, 1.01f);
            });
        }
    }

    [Theory, MemberData(nameof(Ids))]
    public void Every_mesh_builds_and_no_level_is_too_heavy_to_draw(int id)
    {
        var world = Make($"Scene/{SceneName(id)}");

        // The shared parts are charged to each level in full: if they take 40,000 triangles, a
        // level may add 60,000.
        int shared = Triangles(world.Child("Batch")) + Triangles(world.Child("Station"));

        // Mask is weighed as if it were one more level. The lambda names its parameter's type
        // because a collection expression has no type of its own to infer it from.
        Assert.All([.. world.Child("Road").Children, world.Child("Mask")], (Node level) =>
            Assert.InRange(shared + Triangles(level), 1, MostTriangles));
    }

    [Theory, MemberData(nameof(Ids))]
    public void A_world_that_was_unloaded_comes_back_the_same_from_any_thread(int id)
    {
        var world = Make($"Scene/{SceneName(id)}");

        // Several nodes may show the same mesh. Distinct gives each mesh to one iteration, so no
        // thread unloads a mesh that another is comparing. A failed assertion in here surfaces
        // inside an AggregateException.
        Parallel.ForEach(world.Subtree().Select(node => node.Get<MeshView>()?.Mesh).OfType<Mesh>().Distinct(), mesh =>
        {
            var before = mesh.Vertices;
            mesh.Unload();
            Assert.True(before.SequenceEqual(mesh.Vertices));
        });
    }

    [Theory, MemberData(nameof(Ids))]
    public void The_airship_flies_over_the_station_roof_with_its_shadow_on_the_ground_apart_and_both_clear_of_guests_rides_and_HUD(int id)
    {
        // Apart: the ground between the ship and its shadow, in canvas units, at the least.
        const float Hover = 1.5f, CarHeight = 4, HeadHeight = 3.5f, Apart = 25, Clear = 12;
        // Offsets on the canvas, where Y grows downwards, that are taken away from a walker's
        // place. A walker at (100, 200) is also tested at (100, 188), (88, 194) and (112, 194), so
        // the ship must not show just above a head either.
        Vector2[] nearby = [Vector2.Zero, new(0, Clear), new(Clear, Clear / 2), new(-Clear, Clear / 2)];
        var world = Make($"Scene/{SceneName(id)}");
        world.MoveUnder(Stage.Current.Root);
        var grades = world.Child("Nobatch/Airship").Children.Select(grade => OnPlan(grade.Child("Body"))).ToList();
        Vector3[] drifts = [Hover * Vector3.UnitX, -Hover * Vector3.UnitX, Hover * Directions.Up, -Hover * Directions.Up];
        // Each drift moves a whole grade before the next drift starts. The vertices thus stay in
        // threes, which the chunks of three below rely on to be triangles; nesting the loops the
        // other way would mix the corners.
        var reached = drifts.SelectMany(drift => grades.SelectMany(grade => grade).Select(point => point + drift)).ToList();
        var middle = (reached.Aggregate(Vector3.Min) + reached.Aggregate(Vector3.Max)) / 2;

        // Rides, landmarks and centrepieces come from all themes, not just the world under test,
        // so a change to one theme can fail the cases of the others.
        var rides = WorldCatalogue.Themes.SelectMany(theme => theme.Tracks).SelectMany(track => track.Samples)
            .SelectMany(pose => (Vector3[])[pose.Position, pose.Offset(up: CarHeight)]);
        var landmarks = WorldCatalogue.Themes.SelectMany(theme => theme.Landmarks).Where(landmark => !landmark.IsFlat)
            .SelectMany(landmark => Round(landmark.Plot, landmark.Height).Append(landmark.Plot.Centre));
        // A centrepiece is modelled around its own origin, so the plaza's centre is added to bring
        // it onto the plan.
        var centrepieces = WorldCatalogue.Themes.Select(theme => Model.Mesh(theme.Centrepiece).Vertices.ToArray())
            .SelectMany(vertices => vertices.Select(vertex => ParkPlan.Plaza.Centre + vertex.Position));
        var leaving = ParkPlan.Walk((ParkPlan.OutSpawn.X, ParkPlan.OutSpawn.Z), (ParkPlan.OutFinal.X, ParkPlan.OutFinal.Z));
        var lying = world.Child("Nobatch/Airship/Ship/Shadow");
        var shadow = OnPlan(lying);
        (string What, IEnumerable<Vector3> Where)[] hidden =
        [
            ("a ride", rides),
            ("a landmark", landmarks),
            ("the queue", Along(ParkPlan.Queue, ParkPlan.QueueWidth, HeadHeight)),
            ("the guests who leave", Along(leaving, 2, HeadHeight)),
            ("the plaza's centrepiece", centrepieces),
            ("the station", Round(new Plot(ParkPlan.Station, ParkPlan.StationSize.X / 2), ParkPlan.StationSize.Y)),
            ("its own shadow", shadow),
        ];

        // Those who walk to and fro all day keep from where the ship shows, and from just below it, where a walker's head would
        // seem to hold it up. The saboteur and the officer only come and go under it, and the mascot walks off straight to the west.
        (string Who, Curve Path)[] walkers =
        [
            .. ParkPlan.Strolls.Select((stroll, i) => ($"passer-by {i + 1}", stroll)),
            ("the mascot on its loop", ParkPlan.MascotLoop),
            ("the mascot coming", ParkPlan.Walk((ParkPlan.MascotSpawn.X, ParkPlan.MascotSpawn.Z),
                (ParkPlan.MascotTarget.X, ParkPlan.MascotTarget.Z))),
            ("a fast-food customer", ParkPlan.FastfoodWalks.In), ("a fast-food customer", ParkPlan.FastfoodWalks.Out),
            ("an ice-cream customer", ParkPlan.FirstIcecreamWalks.In), ("an ice-cream customer", ParkPlan.FirstIcecreamWalks.Out),
            ("an ice-cream customer", ParkPlan.SecondIcecreamWalks.In), ("an ice-cream customer", ParkPlan.SecondIcecreamWalks.Out),
        ];

        // Where the sun casts it, as every other shadow lies, or else straight below; on no stand and off the queue either way.
        var toSun = ParkPlan.ToPlan(world.Require<Daylight>().ToSun);
        var below = ParkPlan.ToPlan(world.Child("Nobatch/Airship/Ship").Position) with { Y = 0 };
        // The shadow falls away from the sun by the ship's height times the sun's sideways part
        // over its upward part. At height 30, with a direction of 0.6 across and 0.8 up, that is
        // 22.5 units. The sun must stand above the horizon for this to hold.
        var cast = below - new Vector3(toSun.X, 0, toSun.Z) * ParkPlan.Airship.Y / toSun.Y;
        var lies = (shadow.Aggregate(Vector3.Add) / shadow.Count) with { Y = 0 };
        Assert.True(Vector3.Distance(lies, cast) < 0.5f || Vector3.Distance(lies, below) < 0.5f, $"Its shadow lies at {lies}");
        // The other worlds' suns would lay it on the queue or a stand, so near the ship on screen that the two read as one, or at the
        // edge of a tall phone's screen.
        Assert.Equal(SceneName(id) is "Meadow" or "Canyon", Vector3.Distance(lies, cast) < 0.5f);
        Assert.All(shadow, point => Assert.All(ParkPlan.Stands, stand => Assert.True(Flat(point - stand.Centre).Length() > stand.Radius)));
        // The queue is sampled at 201 places, both ends included. Each corner of the shadow has to
        // lie more than half the queue's width from the nearest of them, measured on the ground.
        Assert.All(shadow, point => Assert.True(Enumerable.Range(0, 201)
            .Min(i => Flat(point - ParkPlan.Queue.PointAt(i / 200f)).Length()) > ParkPlan.QueueWidth / 2, $"Its shadow is on the queue"));

        Assert.Equal(4, grades.Count);
        // The drifted copies are measured, so the ship clears the roof even at the bottom of its
        // hover.
        Assert.InRange(reached.Min(point => point.Y), ParkPlan.StationSize.Y, float.MaxValue);
        Assert.InRange(shadow.Max(point => point.Y), 0, 0.5f);
        Assert.All(ParkView.Accepted, view =>
        {
            Assert.All(reached.Concat(shadow), point => Assert.True(view.IsClear(point), $"{point} is under the HUD at {view.Size}"));
            var drawn = reached.Select(point => view.OnCanvas(point).Point).ToList();
            var (low, high) = (drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));
            var seen = shadow.Select(point => view.OnCanvas(point).Point).ToList();
            // On each axis one of the two differences is the gap and the other is negative; both
            // are negative where the boxes overlap. A ship from 100 to 200 and a shadow from 230
            // to 260 give 30 and -160, so 30. Being far enough apart on one axis is enough.
            var gaps = Vector2.Max(seen.Aggregate(Vector2.Min) - high, low - seen.Aggregate(Vector2.Max));
            Assert.True(Math.Max(gaps.X, gaps.Y) > Apart, $"Its shadow shows {gaps} off it at {view.Size}");
            // Clamp leaves a point unchanged only inside the ship's box, which spares most places
            // the slower search through the triangles. Depth plays no part: a place counts as
            // hidden wherever the two coincide on screen, even if it stands in front of the ship.
            Assert.All(hidden, thing => Assert.False(thing.Where.Any(place => view.OnCanvas(place).Point is var at
                && at == Vector2.Clamp(at, low, high) && drawn.Chunk(3).Any(triangle => Covers(triangle, at))),
                $"It hides {thing.What} at {view.Size}"));
            Assert.All(walkers, walker => Assert.False(Along(walker.Path, 2, HeadHeight).Any(place => view.OnCanvas(place).Point is var at
                && nearby.Any(near => at - near is var seen && seen == Vector2.Clamp(seen, low, high)
                    && drawn.Chunk(3).Any(triangle => Covers(triangle, seen)))),
                $"{walker.Who} walks under it at {view.Size}"));
        });
    }

    [Fact]
    public void The_balloon_bunches_are_tied_along_the_queue_clear_of_its_guests_the_guests_who_leave_the_barrow_and_the_airship()
    {
        // Sway: how far a balloon swings at the top of its string. Apart: the grass between a bunch and the airship or its
        // shadow, in canvas units, at the least.
        const float Sway = 0.9f, HeadHeight = 3.5f, Apart = 20, Beside = 4;
        var world = Make("Scene/Meadow");
        world.MoveUnder(Stage.Current.Root);
        Vector3[] swings = [Sway * Vector3.UnitX, -Sway * Vector3.UnitX, Sway * Vector3.UnitZ, -Sway * Vector3.UnitZ];
        // The swing grows with height: nothing at the ground, 0.45 at 5 units up and the full 0.9
        // at 10. Whatever is not called Barrow or Arch counts as a bunch, so a new grade here also
        // changes the count expected below.
        var bunches = world.Child("Nobatch/Balloons").Children.Where(grade => grade.Name is not ("Barrow" or "Arch"))
            .Select(grade => (grade.Name, Points: OnPlan(grade.Child("Body"))
                .SelectMany(point => swings.Select(swing => point + swing * point.Y / 10)).ToList()))
            .ToList();
        // The ship and its shadow stay separate, because one box around both would also claim the
        // open ground between them.
        List<Vector3>[] airship =
        [
            [.. world.Child("Nobatch/Airship").Children.SelectMany(grade => OnPlan(grade.Child("Body")))],
            OnPlan(world.Child("Nobatch/Airship/Ship/Shadow")),
        ];
        var barrow = OnPlan(world.Child("Nobatch/Balloons/Barrow/Body"));
        var leaving = ParkPlan.Walk((ParkPlan.OutSpawn.X, ParkPlan.OutSpawn.Z), (ParkPlan.OutFinal.X, ParkPlan.OutFinal.Z));
        (string What, List<Vector3> Where)[] hidden =
        [
            ("the queue", [.. Along(ParkPlan.Queue, ParkPlan.QueueWidth, HeadHeight)]),
            ("the guests who leave", [.. Along(leaving, 2, HeadHeight)]),
            ("the barrow", barrow),
        ];

        Assert.Equal(3, bunches.Count);
        Assert.All(bunches, bunch =>
        {
            // The foot is the mean of the points below half a unit. The swings come in opposite
            // pairs and are level, so they cancel out in it. A bunch that does not reach the
            // ground has no such points, and Aggregate throws.
            var foot = bunch.Points.Where(point => point.Y < 0.5f).Aggregate(Vector3.Add) / bunch.Points.Count(point => point.Y < 0.5f);
            float fromQueue = Enumerable.Range(0, 201).Min(i => Vector3.Distance(ParkPlan.Queue.PointAt(i / 200f), foot));
            Assert.True(fromQueue < ParkPlan.QueueWidth / 2 + Beside, $"{bunch.Name} stands {fromQueue} from the queue");
        });
        Assert.All(ParkView.Accepted, view => Assert.All(bunches, bunch =>
        {
            var drawn = bunch.Points.Select(point => view.OnCanvas(point).Point).ToList();
            var (low, high) = (drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));
            Assert.All(bunch.Points, point => Assert.True(view.IsClear(point), $"{bunch.Name} is under the HUD at {view.Size}"));
            Assert.All(hidden, thing => Assert.False(thing.Where.Any(place => view.OnCanvas(place).Point is var at
                && at == Vector2.Clamp(at, low, high) && bunch.Points.Chunk(3).Any(triangle => Nearer(view, triangle, place)
                    && Covers([.. triangle.Select(corner => view.OnCanvas(corner).Point)], at))),
                $"{bunch.Name} hides {thing.What} at {view.Size}"));
            Assert.All(airship, part =>
            {
                var seen = part.Select(point => view.OnCanvas(point).Point).ToList();
                // The box is widened by the wanted gap, so a plain overlap test also catches what
                // is merely too close. If the airship ends at 200 across, a bunch starting at 215
                // still crowds it when their heights overlap.
                var (from, to) = (seen.Aggregate(Vector2.Min) - new Vector2(Apart), seen.Aggregate(Vector2.Max) + new Vector2(Apart));
                Assert.False(low.X < to.X && high.X > from.X && low.Y < to.Y && high.Y > from.Y,
                    $"{bunch.Name} crowds the airship at {view.Size}");
            });
        }));

        // Only what stands between the eye and a place hides it: a bunch behind the fence does not hide the guests before it.
        static bool Nearer(ParkView view, Vector3[] triangle, Vector3 place) =>
            triangle.Average(corner => Vector3.Distance(view.Eye, ParkPlan.ToWorld(corner)))
            < Vector3.Distance(view.Eye, ParkPlan.ToWorld(place));
    }

    [Fact]
    public void The_balloon_arch_stands_astride_the_queue_by_the_door_high_over_the_guests_heads_and_apart_from_the_other_balloons()
    {
        // Gap: the air between a guest's head and the lowest balloon over the queue. Apart: canvas units between the arch and the
        // bunches or the barrow on screen, at the least.
        const float HeadHeight = 3.5f, Gap = 2.5f, Apart = 6;
        var world = Make("Scene/Meadow");
        world.MoveUnder(Stage.Current.Root);
        var arch = OnPlan(world.Child("Nobatch/Balloons/Arch/Body"));
        var others = world.Child("Nobatch/Balloons").Children.Where(grade => grade.Name != "Arch")
            .Select(grade => (grade.Name, Points: OnPlan(grade.Child("Body")))).ToList();
        var queue = Enumerable.Range(0, 401).Select(i => ParkPlan.Queue.PointAt(i / 400f)).ToList();
        // Distance is taken on the ground alone, so a balloon high above the queue counts as over
        // it. The queue's points are kept in a list, as this runs for each vertex of the arch.
        float FromQueue(Vector3 point) => queue.Min(step => Flat(point - step).Length());

        var over = arch.Where(point => FromQueue(point) < ParkPlan.QueueWidth / 2).ToList();
        var feet = arch.Where(point => point.Y < 1).ToList();
        // The two NotEmpty checks keep the rest meaningful: without feet, the check that they
        // stand outside the queue would pass on an empty list.
        Assert.NotEmpty(over);
        // The lowest balloon over the queue must hang at 3.5 + 2.5 = 6 units or higher.
        Assert.InRange(over.Min(point => point.Y), HeadHeight + Gap, float.MaxValue);
        Assert.NotEmpty(feet);
        Assert.All(feet, foot => Assert.True(FromQueue(foot) > ParkPlan.QueueWidth / 2, $"A foot stands in the queue at {foot}"));
        // PointAt(1) is the end of the queue. Some part of the arch has to come within 5 units of
        // it, seen from above.
        Assert.InRange(arch.Min(point => Flat(point - ParkPlan.Queue.PointAt(1)).Length()), 0, 5);
        Assert.All(ParkView.Accepted, view =>
        {
            var drawn = arch.Select(point => view.OnCanvas(point).Point).ToList();
            Assert.All(others, other =>
            {
                // The nearest pair of vertices decides, not the boxes around them, since the box
                // of an arch would include its opening.
                float nearest = other.Points.Select(point => view.OnCanvas(point).Point).Min(at => drawn.Min(a => Vector2.Distance(a, at)));
                Assert.True(nearest > Apart, $"The arch runs into {other.Name} at {view.Size}, {nearest} apart");
            });
        });
    }

    /// <summary>
    /// Vertices keep their order and their repeats, three to a triangle, so the result must not be
    /// sorted or thinned out before it is cut into threes. The matrix is read at the call, so the
    /// world has to be in its place by then.
    /// </summary>
    internal static List<Vector3> OnPlan(Node body)
    {
        var matrix = body.WorldMatrix;
        var vertices = body.Require<MeshView>().Mesh!.Vertices.ToArray();
        return [.. vertices.Select(vertex => ParkPlan.ToPlan(Vector3.Transform(vertex.Position, matrix)))];
    }

    // Within a drawn triangle: on the same side of each of its edges.
    static bool Covers(Vector2[] triangle, Vector2 point)
    {
        // Each value is the cross product of an edge with the line from its first corner to the
        // point; its sign tells the side. For corners (0, 0), (10, 0) and (0, 10), the point (2,
        // 2) gives 20, 60 and 20 and is inside, while (8, 8) gives -60 for the second edge and is
        // outside. The var patterns only name values and always match, so the 0 is never used.
        var sides = triangle.Select((corner, i) => triangle[(i + 1) % 3] - corner is var edge && point - corner is var off
            ? edge.X * off.Y - edge.Y * off.X : 0).ToList();
        // Both signs are accepted because a triangle may run either way round on the canvas. A
        // point on an edge gives 0 and counts as covered.
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    }

    // The middle of a path on the ground, and the fence and the heads to either side of it.
    static IEnumerable<Vector3> Along(Curve path, float width, float height) => Enumerable.Range(0, 101)
        .Select(i => path.PointAt(i / 100f))
        .SelectMany(point => ((float[])[-width / 2, width / 2])
            .SelectMany(side => (Vector3[])[point + side * Vector3.UnitX, point + side * Vector3.UnitZ])
            .Select(beside => beside + height * Directions.Up).Append(point));

    /// <summary>
    /// Twelve points 30 degrees apart stand for the rim, each once at the height of the plot and
    /// once at the top.
    /// </summary>
    static IEnumerable<Vector3> Round(Plot plot, float height) => Enumerable.Range(0, 12)
        .Select(i => plot.Centre + plot.Radius * new Vector3(MathF.Cos(i * MathF.Tau / 12), 0, MathF.Sin(i * MathF.Tau / 12)))
        .SelectMany(rim => (Vector3[])[rim, rim + height * Directions.Up]);

    [Fact]
    public void Every_walker_keeps_to_the_paving()
    {
        (string Who, Curve Path)[] walks =
        [
            .. ParkPlan.Strolls.Select((stroll, i) => ($"passer-by {i + 1}", stroll)),
            ("the mascot", ParkPlan.MascotLoop),
            ("a fast-food customer coming", ParkPlan.FastfoodWalks.In), ("a fast-food customer going", ParkPlan.FastfoodWalks.Out),
            ("a first ice-cream customer coming", ParkPlan.FirstIcecreamWalks.In),
            ("a first ice-cream customer going", ParkPlan.FirstIcecreamWalks.Out),
            ("a second ice-cream customer coming", ParkPlan.SecondIcecreamWalks.In),
            ("a second ice-cream customer going", ParkPlan.SecondIcecreamWalks.Out),
            ("the saboteur", ParkPlan.SaboteurWalk),
        ];
        // The plaza is laid as a polygon of 24 sides, whose edges come this close to its middle.
        float plaza = ParkPlan.Plaza.Radius * MathF.Cos(MathF.PI / 24);
        // The paths are sampled once, up front, since Paved searches them for each step of each
        // walk. The fine step matters: distance is taken to the samples, not to the line between
        // them, so a coarse one would call the edges of a path grass.
        var strips = ParkPlan.Footpaths.Append(new(ParkPlan.Queue, ParkPlan.QueueWidth))
            .Select(path => (Points: Samples(path.Line, 0.2f).ToList(), path.Width)).ToList();
        bool Paved(Vector3 place) =>
            Flat(place - ParkPlan.Plaza.Centre).Length() <= plaza
            || strips.Any(strip => strip.Points.Min(point => Flat(place - point).Length()) <= strip.Width / 2)
            // A stand's pitch runs its width from just behind the stand to the path before it.
            || ParkPlan.Stands.Any(stand => place - stand.Centre is var off && MathF.Abs(off.X) <= stand.Radius
                && off.Z >= -stand.Radius - 2 && off.Z <= stand.Radius / 2);

        Assert.All(walks, walk =>
        {
            var off = Samples(walk.Path, 0.5f).Where(place => !Paved(place)).ToList();
            Assert.True(off.Count == 0, $"{walk.Who} treads the grass at {string.Join(", ", off.Take(3))}");
        });

        static IEnumerable<Vector3> Samples(Curve path, float step)
        {
            // Rounding up keeps the steps no longer than asked, and both ends are included: a path
            // of 10.1 at a step of 0.5 gives 21 steps and 22 points. The path needs a length above
            // zero, as the count is also the divisor.
            int count = (int)MathF.Ceiling(path.Length / step);
            return Enumerable.Range(0, count + 1).Select(i => path.PointAt((float)i / count));
        }
    }

    [Fact]
    public void The_mascot_walks_round_every_world_s_centrepiece_without_brushing_it()
    {
        // How far the mascot's costume reaches to either side of its path, and how tall it stands.
        const float Reach = 2.2f, Height = 7;
        // The last step stops short of 1, since on a closed loop that is the starting point again.
        var loop = Enumerable.Range(0, 200).Select(i => ParkPlan.MascotLoop.PointAt(i / 200f)).ToList();

        Assert.All(WorldCatalogue.Themes, theme =>
        {
            // Only vertices below the mascot's height can touch it, so a centrepiece may spread
            // out above 7 units.
            var low = Model.Mesh(theme.Centrepiece).Vertices.ToArray().Select(vertex => vertex.Position).Where(at => at.Y < Height);
            float nearest = low.Min(at => loop.Min(step => Flat(ParkPlan.Plaza.Centre + at - step).Length()));
            Assert.True(nearest > Reach, $"The mascot brushes {theme.Name}'s centrepiece, {nearest} from its path");
        });
    }

    [Fact]
    public void The_giant_cone_rises_at_least_half_a_unit_over_the_stand_before_it_and_stays_below_the_station_roof()
    {
        var world = Make("Scene/Meadow");
        world.MoveUnder(Stage.Current.Root);
        float Top(string grade)
        {
            var body = world.Child($"Nobatch/Icecream/{grade}/Body");
            return body.Require<MeshView>().Mesh!.Vertices.ToArray()
                .Max(vertex => ParkPlan.ToPlan(Vector3.Transform(vertex.Position, body.WorldMatrix)).Y);
        }

        // Both bounds are taken from the park itself: if the first stand tops out at 9, the cone
        // must reach 9.5 and may not pass the station's height.
        Assert.InRange(Top("Giant cone"), Top("First stand") + 0.5f, ParkPlan.StationSize.Y);
    }

    /// <summary>
    /// Only themes with a splash-down among their landmarks become cases. The theme's name serves
    /// as the scene's name as well, which the test of names above holds to be the same.
    /// </summary>
    public static TheoryData<string> Splashing =>
        [.. WorldCatalogue.Themes.Where(theme => theme.Landmarks.Any(landmark => landmark.IsSplashDown)).Select(theme => theme.Name)];

    [Theory, MemberData(nameof(Splashing))]
    public void Every_ride_of_a_world_with_a_splash_down_splashes_once(string world) =>
        Assert.All(Make($"Scene/{world}").Child("Road").Children, level =>
            Assert.Single(level.Subtree(), node => node.Tag == "WaterCheck"));

    [Fact]
    public void A_tree_just_behind_a_tall_leg_is_felled_and_one_that_the_leg_stops_short_of_on_screen_stands()
    {
        var ride = TrackLayout.Leave(x: 17, radius: 14, height: 5).Left(x: 10, z: 60, radius: 10, height: 20)
            .Left(x: -17, z: 60, radius: 10, height: 20).Arrive(x: -20, radius: 12, height: 4);
        // The foot with the greatest Z is the rearmost, so a tree placed further along Z has none
        // of the ride's other feet behind it.
        var foot = ride.Supports.SelectMany(support => support.Feet).MaxBy(foot => foot.Z);
        // The tree is the first plant in Meadow's list, so reordering that list changes what the
        // two distances are tried with.
        var tree = WorldCatalogue.Themes.Single(theme => theme.Name == "Meadow").Plants[0];
        Planted Behind(float distance) => new(tree, foot + new Vector3(0, 0, distance), Size: 1, Facing: 0);

        Assert.True(Behind(8).Obstructs(ride));
        Assert.False(Behind(40).Obstructs(ride));
    }

    static Vector2 Flat(Vector3 place) => new(place.X, place.Z);

    static Node Make(string path) => Assets.Require<Template>($"Prefab/{path}").Make();

    /// <summary>
    /// A node without a mesh gives null, which the last operator turns into 0. A mesh shown by
    /// several nodes counts once for each of them, as it is drawn that often.
    /// </summary>
    static int Triangles(Node root) => root.Subtree().Sum(node => node.Get<MeshView>()?.Mesh?.Vertices.Length / 3 ?? 0);

    static string SceneName(int id) => WorldCatalogue.Worlds.Single(world => world.Row.Index == id).Row.SceneName;
}
