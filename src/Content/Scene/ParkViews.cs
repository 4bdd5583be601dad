/*
 * Assembles the tree of nodes for the park that the worlds have in common: camera, controllers,
 * visitor queue, passers-by and station signs. Build is the way in and calls a helper for each
 * larger branch. The helpers take their positions from ParkPlan, so a change of layout belongs
 * there, while the controllers are attached here beside the paths and frames of their branch.
 */
using Velmora.Content.Characters;
using Velmora.Content.Worlds.Plan;
using Velmora.World.Camera;
using Velmora.World.Scene;
using Velmora.World.Trains;
using Velmora.World.Tutorials;
using Velmora.World.Visitors;

namespace Velmora.Content.Scene;

/// <summary>The views that every world shares, each at its place on the park's plan.</summary>
static class ParkViews
{
    const int PassersBy = 9;
    const float PeekDistance = 9;

    /// <summary>A glance towards the next world, and a rest.</summary>
    static readonly Clip SwipeHint = new("SwipeHint", seconds: 2.4f, (t, parts) =>
        parts[0].Shift = ParkPlan.ToWorld(Directions.Right) * PeekDistance * Wave.During(t, from: 0.05f, to: 0.6f, edge: 0.25f));

    public static Node Build() => new Node("Park").With(
        CameraRig(),
        new Node("SceneCtrl").With(new SceneCtrl()),
        new Node("TrainCtrl").With(new TrainCtrl()),
        Queue(),
        Passers(),
        StationSigns.Build(),
        new Node("NewTutorialCtrl").With(new NewTutorialCtrl()));

    /// <summary>
    /// The animator's list of parts holds just the Main Camera, so that node is parts[0] in
    /// SwipeHint; a name put before it would make the hint move something else. The chooser ignores
    /// its argument and gives SwipeHint every time.
    /// </summary>
    static Node CameraRig() => new Node("CameraProxy")
        .With(new CameraProxy())
        .With(new Animator { Repertoire = new(["Main Camera"], [SwipeHint], _ => SwipeHint) })
        .With(new Node("Main Camera") { LocalPosition = ParkPlan.CameraPosition, LocalRotation = ParkPlan.CameraRotation }
            .With(new SceneCamera { FieldOfView = ParkPlan.FieldOfView }));

    static Node Queue() => new Node("PeopleCtrl").With(new PeopleCtrl()).With(
        new Node("Pool"),
        ParkPlan.Path("Road", ParkPlan.Queue),
        ParkPlan.Frame("InFinal", ParkPlan.InFinal),
        ParkPlan.Frame("OutSpawn", ParkPlan.OutSpawn),
        ParkPlan.Frame("OutFinal", ParkPlan.OutFinal));

    static Node Passers()
    {
        // They wait for their first walk where the template stands, so it stands out of sight.
        var tourist = Visitors.Tourist();
        tourist.LocalPosition = ParkPlan.ToWorld(ParkPlan.Promenade.Line.PointAt(0));
        // The template tourist comes before the road, and the strolls are numbered from one, so
        // the first path is "Stroll 1".
        return new Node("PasserCtrl")
            .With(new PasserCtrl { count = PassersBy })
            .With(tourist, new Node("Road").With(ParkPlan.Strolls.Select((stroll, i) => ParkPlan.Path($"Stroll {i + 1}", stroll))));
    }
}
