namespace Velmora.UI.Offers;

/// <summary>
/// Perches in the open room that the HUD leaves between its bars and columns, as the screen has it at each hop,
/// and where they can, clear of the things in the park that a tap reaches.
/// </summary>
/// <param name="size">The flier's own size, in the units of the HUD.</param>
sealed class RoomPerches(Node flier, Vector2 size, Node room) : IPerches
{
    // Across each side: the middle, half way out and as far out as the room lets the flier.
    static readonly float[] Columns = [0, 0.5f, 1];

    Vector3 last;

    public Vector3 Next(int side)
    {
        List<Vector3> places = [.. Places(side).Where(place => place != last)];
        var clear = places.FindAll(place => !CoversFigure(place));
        last = ToolMgr.AnyOf(clear.Count > 0 ? clear : places);
        return last;
    }

    /// <summary>However the flier leans, it stays within this distance of its middle, in world units.</summary>
    float Radius => size.Length() / 2 * (flier.ToWorld(Vector3.UnitX) - flier.ToWorld(Vector3.Zero)).Length();

    IEnumerable<Vector3> Places(int side)
    {
        var area = room.Require<Box>().Area;
        Vector3 low = room.ToWorld(new(area.Min, 0)), high = room.ToWorld(new(area.Max, 0));
        float radius = Radius, reach = MathF.Max(0, (high.X - low.X) / 2 - radius), middle = (low.X + high.X) / 2;

        // A hop from a perch first swings further from the screen's middle, and bobs: that too stays in the room.
        float bottom = low.Y + radius, top = high.Y - radius;
        bottom = MathF.Max(bottom, (bottom + ToolMgr.MostBob) / ToolMgr.FlightLift);
        top = MathF.Min(top, (top - ToolMgr.MostBob) / ToolMgr.FlightLift);
        if (bottom > top) bottom = top = (bottom + top) / 2;

        foreach (float height in (float[])[bottom, (bottom + top) / 2, top])
            foreach (float column in Columns)
                yield return new(middle + side * column * reach, height, low.Z);
    }

    /// <summary>The ride and its crowd may be tapped anywhere. Everything else that a tap reaches in the park is kept clear.</summary>
    bool CoversFigure(Vector3 place)
    {
        if (SceneCamera.Main is not { } park) return false;
        var middle = SceneCamera.ForScreen.WorldToScreen(place).AsVector2();
        float reach = (SceneCamera.ForScreen.WorldToScreen(place + Radius * Vector3.UnitX).AsVector2() - middle).Length();
        foreach (var figure in Collider.Live)
        {
            if (figure.Node.Layer != "Ray" || figure.Node.Tag is "TrainAcc" or "PeopleAcc") continue;
            var seen = park.WorldToScreen(figure.WorldCenter);
            if (seen.Z > 0 && MathF.Abs(seen.X - middle.X) <= reach && MathF.Abs(seen.Y - middle.Y) <= reach) return true;
        }
        return false;
    }
}
