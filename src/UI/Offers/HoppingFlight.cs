namespace Velmora.UI.Offers;

/// <summary>Flies in from the right, hops between perches on alternate sides of the screen, and flies off.</summary>
sealed class HoppingFlight : IFlight
{
    const float CanvasDepth = Canvas.ScreenDistance, EntrySeconds = 2, HopSeconds = 4, HopPeriod = 7, LeaveSeconds = 2;
    const float Lean = -45, LeanSeconds = 0.25f;
    const int PathPoints = 5;

    // In world units: how far in from the screen's edge the flier is wholly seen, and how far beyond it wholly hidden.
    const float SeenWithin = 0.8f, HiddenBeyond = 1.1f;

    // In world units, from the middle of the screen.
    const float SpawnX = 4;

    readonly Vector3 spawnPos;
    readonly Component flier;
    readonly IPerches perches;
    Vector3 repePos;
    int dir;
    Tween? moveTW;
    Routine? hopping, waiting;

    public HoppingFlight(Component flier, IPerches perches)
    {
        this.flier = flier;
        this.perches = perches;
        spawnPos = new(MathF.Max(SpawnX, ScreenEdge(flier) + HiddenBeyond), 0, CanvasDepth);

        // The flier is either upright or leaning. With its picture turned back by half of that, it leans equally both ways.
        flier.Node.Children[0].LocalEuler = new(0, 0, -Lean / 2);
    }

    /// <param name="perches">In world units from the middle of the screen, on its right: each is mirrored in turn.</param>
    public static HoppingFlight Between(Component flier, params Vector2[] perches)
    {
        float x = ScreenEdge(flier) - SeenWithin;
        return new(flier, new FixedPerches([.. perches.Select(perch => new Vector3(MathF.Min(perch.X, x), perch.Y, CanvasDepth))]));
    }

    /// <summary>How far the screen's right edge is from its middle, in world units.</summary>
    static float ScreenEdge(Component flier)
    {
        var hud = flier.Node.Parent!;
        return hud.ToWorld(new(hud.Require<Box>().Area.Max, 0)).X;
    }

    public void Start(Action over)
    {
        flier.Node.Position = spawnPos;
        Head(side: 1);
        moveTW = flier.Node.MoveTo(repePos, EntrySeconds).Eased(Ease.InOutQuad).Then(() => hopping = flier.Run(CoRepeMove()));
        waiting = flier.Run(LeaveInTime(over));
    }

    public void Stop()
    {
        moveTW?.Kill();
        hopping?.Stop();
        waiting?.Stop();
    }

    IEnumerable<Wait> CoRepeMove()
    {
        while (true)
        {
            Head(-dir);
            FlyTo(repePos, HopSeconds);
            yield return Wait.Seconds(HopPeriod);
        }
    }

    IEnumerable<Wait> LeaveInTime(Action over)
    {
        yield return Wait.Seconds(JsonInfo.Current.flying_duration);
        hopping?.Stop();
        FlyTo(spawnPos with { X = spawnPos.X * dir }, LeaveSeconds).Then(over);
    }

    /// <summary>Picks a new perch on one side, and leans towards it.</summary>
    void Head(int side)
    {
        repePos = perches.Next(side);
        dir = side;
        flier.Node.RotateTo(new(0, 0, side > 0 ? Lean : 0), LeanSeconds).Eased(Ease.InOutQuart);
    }

    Tween FlyTo(Vector3 point, float seconds)
    {
        moveTW?.Kill();
        var path = ToolMgr.GetMovePath(flier.Node.Position, point, PathPoints);
        moveTW = flier.Node.MoveThrough(path, seconds).Eased(Ease.InOutQuad);
        return moveTW;
    }
}
