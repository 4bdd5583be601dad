/*
 * Runs a walker's repeating cycle on a single clock, curTime, which Move advances. ChangeRoad
 * picks the path, direction, colour and a rest of 1 to 5 seconds, stored as a negative time. Until
 * the clock passes zero the walker stays put; after that, the time gives its place on the path. At
 * the end it shrinks and ChangeRoad sets up the next walk.
 */
namespace Velmora.World.Visitors;

/// <summary>A passer-by, who appears, walks one footpath either way, vanishes, and after a rest comes back as someone else.</summary>
sealed class OtherMove
{
    const float speed = 3, ScaleSeconds = 1;
    const int ShortestRest = 1, LongestRest = 5;

    static readonly Quaternion AboutTurn = Rotations.FromEuler(0, 180, 0);

    readonly Node go;
    readonly IReadOnlyList<BezierPath> paths;
    readonly Vector3 scale;
    BezierPath m_path = null!;
    bool forward, changeScale;

    /// <summary>Seconds of this walk so far. Below zero, the rest before it.</summary>
    float curTime;

    public OtherMove(Node walker, IReadOnlyList<BezierPath> paths)
    {
        go = walker;
        this.paths = paths;
        // Read before ChangeScale sets the size to zero, since later appearances grow back to it.
        scale = walker.LocalScale;
        walker.Active = true;
        ChangeScale(Vector3.Zero, scale);
        ChangeRoad();
    }

    public void Move()
    {
        curTime += Clock.Delta;
        if (curTime <= 0) return;
        if (changeScale) ChangeScale(Vector3.Zero, scale);
        changeScale = false;

        // On a path 30 long, 2.5 seconds give 7.5 / 30 = 0.25, and a backward walker is then at
        // 0.75.
        float progress = curTime * speed / m_path.Length;
        float fraction = forward ? progress : 1 - progress;
        go.Position = m_path.PointAt(fraction, PathEnd.Stop);
        go.Rotation = m_path.RotationAt(fraction, PathEnd.Stop) * (forward ? Quaternion.Identity : AboutTurn);
        if (progress < 1) return;

        ChangeScale(scale, Vector3.Zero);
        // Growing waits until the rest is over, which at one second or more leaves the shrinking
        // time to finish.
        changeScale = true;
        ChangeRoad();
    }

    void ChangeScale(Vector3 from, Vector3 to)
    {
        go.LocalScale = from;
        go.ScaleTo(to, ScaleSeconds);
    }

    void ChangeRoad()
    {
        m_path = ToolMgr.AnyOf(paths);
        forward = ToolMgr.RangeWithMax(0, 1) == 1;
        curTime = -ToolMgr.RangeWithMax(ShortestRest, LongestRest);
        int colour = ToolMgr.RangeWithMax(1, Visitor.ColorCount);
        go.Child<MeshView>("Race_Walk_04/Race_03").Material = PeopleCtrl.Instance.materialDic[colour];
    }
}
