/*
 * Covers the life of nodes and components: waking, starting, resting, cloning, routines, and poses
 * seen through a camera. Small components write to the log from their callbacks, and most tests
 * compare the logged lines to prove the order of events. The stage is built with that log before
 * any node joins it, because components reach `Log` without holding a reference. Joining the stage
 * wakes a subtree straight away, while starting waits for a step.
 */
using Velmora.Engine.Headless;

namespace Velmora.Engine.Tests;

public sealed class SceneTests
{
    readonly MemoryLog log = new();
    readonly Stage stage;

    public SceneTests() => stage = new Stage(new Host { Log = log });

    sealed class Witness : Component
    {
        public Node? Friend { get; set; }
        public List<Node> Crowd { get; set; } = [];
        public Action? EachFrame { get; set; }

        protected override void OnWake() => Log.Info($"{Node.Name} wakes");
        protected override void OnStart() => Log.Info($"{Node.Name} starts");
        protected override void OnDisabled() => Log.Info($"{Node.Name} rests");
        protected override void OnFrame() => EachFrame?.Invoke();
    }

    sealed class Tidier : Component
    {
        /// <summary>
        /// Changes the tree while the parent's own deactivation is still under way.
        /// </summary>
        protected override void OnDisabled() => Node.Children[0].Active = false;
    }

    /// <summary>
    /// Runs the given action in the middle of waking, then logs, so that anything the action sets
    /// off too early shows up before "meddler has woken".
    /// </summary>
    sealed class Meddler(Action<Component> meddle) : Component
    {
        protected override void OnWake()
        {
            meddle(this);
            Log.Info("meddler has woken");
        }

        protected override void OnEnabled() => Log.Info("meddler is enabled");
    }

    static Node Watched(string name, Action? eachFrame = null) => new Node(name).With(new Witness { EachFrame = eachFrame });

    [Fact]
    public void A_subtree_wakes_when_it_joins_the_stage_parents_first_and_hidden_nodes_later()
    {
        var hidden = Watched("hidden (1)");
        hidden.Active = false;
        var parent = Watched("parent").With(Watched("child"), hidden);
        Assert.Empty(log.Lines);

        stage.Root.With(parent);
        stage.Step(0.1f);
        // This wakes the node at once, but its parent is switched off before the next step, so it
        // rests without ever having started.
        stage.Root.Child("parent/hidden (1)").Active = true;
        parent.Active = false;
        stage.Step(0.1f);

        Assert.Equal(
            [
                "parent wakes", "child wakes", "parent starts", "child starts", "hidden (1) wakes",
                "parent rests", "child rests", "hidden (1) rests",
            ],
            log.Lines);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        float elapsed = 0;
        stage.Root.With(
            Watched("clumsy", () => throw new InvalidOperationException("dropped")),
            Watched("steady", () => elapsed += Clock.Delta));

        stage.Step(5);

        Assert.Contains("dropped", Assert.Single(log.Errors));
        // A step of 5 seconds reaches components as a third of a second, and the throwing
        // neighbour must not stop it arriving.
        Assert.Equal(1f / 3, elapsed);
    }

    [Fact]
    public void A_clone_follows_references_into_its_subtree_and_drops_listeners()
    {
        Node inside = new("inside"), outside = new("outside");
        var original = new Node("row").With(inside).With(new Witness { Friend = inside, Crowd = [inside, outside], EachFrame = () => { } });

        var copy = original.Clone(stage.Root);

        var witness = copy.Require<Witness>();
        // A reference to a node inside the cloned subtree is redirected to its copy; `outside` has
        // no copy, so it stays as it is.
        Assert.Same(copy.Child("inside"), witness.Friend);
        Assert.Equal([copy.Child("inside"), outside], witness.Crowd);
        // The clone must have a list of its own, or redirecting its entries would change the
        // original's.
        Assert.Equal([inside, outside], original.Require<Witness>().Crowd);
        Assert.Null(witness.EachFrame);
    }

    [Fact]
    public void A_routine_steps_at_once_then_after_its_waits_and_ends_with_its_host()
    {
        var host = new Node("host").Add<Witness>();
        stage.Root.With(host.Node);
        List<int> frames = [];

        host.Run(Outer());
        for (int i = 0; i < 5; i++) stage.Step(0.25f);
        host.Node.Active = false;
        stage.Step(0.25f);

        // Frame 0 is recorded inside `Run` itself. The nested half-second wait holds the routine
        // until frame 3, and the sixth step adds nothing because the host is inactive.
        Assert.Equal([0, 3, 4, 5], frames);

        IEnumerable<Wait> Outer()
        {
            frames.Add(Clock.Frame);
            yield return Wait.For(host.Run([Wait.Seconds(0.5f)]));
            while (true)
            {
                frames.Add(Clock.Frame);
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void What_one_routine_wakes_has_started_before_the_next_resumes()
    {
        var host = stage.Root.Add<Witness>();
        // The inner routine adds the node after a frame, and the outer one waits for the inner to
        // end. Both can go on in the same step, so "late starts" must come between them.
        host.Run(After(Wait.For(host.Run(After(Wait.Frame, () => stage.Root.With(Watched("late"))))), () => Log.Info("resumed")));

        stage.Step(0.1f);

        // Only the last three lines count, because the host is a `Witness` and logs its own waking
        // and starting first.
        Assert.Equal(["late wakes", "late starts", "resumed"], log.Lines.TakeLast(3));

        static IEnumerable<Wait> After(Wait wait, Action action)
        {
            yield return wait;
            action();
        }
    }

    [Fact]
    public void Switching_components_while_waking_does_not_upset_the_order()
    {
        // Enables the child first, then itself, before either has had its turn. Neither may jump
        // ahead: enabling waits for `OnWake` to return, and the parent still wakes before the
        // child.
        var meddler = new Meddler(self => self.Enabled = self.Node.Child<Witness>("parent/child").Enabled = true);

        stage.Root.With(new Node("top").With(meddler).With(Watched("parent").With(Watched("child"))));

        Assert.Equal(["meddler has woken", "meddler is enabled", "parent wakes", "child wakes"], log.Lines);
    }

    [Fact]
    public void A_component_that_destroys_itself_on_waking_does_not_keep_the_next_asleep()
    {
        // The component leaves its node while the node's components are being woken, so the one
        // after it must not be skipped. A destroyed component is not enabled either.
        stage.Root.With(new Node("node").With(new Meddler(self => self.Destroy())).With(new Witness()));

        Assert.Equal(["meddler has woken", "node wakes"], log.Lines);
    }

    [Fact]
    public void A_child_that_its_parent_hides_while_going_away_comes_to_rest_too()
    {
        var parent = new Node("parent").With(new Tidier()).With(Watched("child"));
        stage.Root.With(parent);

        parent.Active = false;

        // The child is switched off both by `Tidier` and by its parent going away, yet must rest
        // exactly once.
        Assert.Equal(["child wakes", "child rests"], log.Lines);
    }

    [Fact]
    public void Poses_compose_left_handed_and_survive_a_change_of_parent()
    {
        var child = new Node("child") { LocalPosition = Vector3.UnitZ, LocalEuler = new(20, 30, 40) };
        stage.Root.With(new Node("parent") { LocalPosition = new(10, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(2) }.With(child));

        child.MoveUnder(stage.Root, keepWorldPose: true);

        // Left-handed, a yaw of 90 degrees turns +Z into +X, so the child is at 10 + 2 × 1 = 12,
        // and its yaw becomes 30 + 90 = 120.
        Assert.InRange(Vector3.Distance(new(12, 0, 0), child.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new(20, 120, 40), child.Euler), 0, 1e-2f);
    }

    [Fact]
    public void A_ray_through_a_projected_point_finds_it_again()
    {
        var camera = new Node("camera") { LocalPosition = new(-120, 165, -120), Forward = new(126, -165, 126) }.Add<SceneCamera>();
        var point = new Vector3(30, 5, -10);

        var screen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(screen.AsVector2());
        // Projects the point by hand as a check that doesn't rely on `WorldToScreen`: x / w runs
        // from -1 to 1, so adding 1 and multiplying by 375 maps it to 0 to 750.
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        // The point lies to the camera's right, so a mirrored axis would put it in the left half.
        Assert.True(screen.X > 375);
        Assert.InRange(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0, 0.01f);
        Assert.Equal(screen.X, (clip.X / clip.W + 1) * 375, 0.05f);
    }
}
