namespace Velmora.Game;

/// <summary>Which way each copy faces: as the original does, outward, inward, or along the circle.</summary>
public enum SpawnDirType { None, Forward, Backward, Clockwise, Counterclockwise }

/// <summary>Sets copies of a node evenly round a circle when it wakes, for laying out decorations.</summary>
[NeedsPreserve]
public sealed class SpawnCircle : Component
{
    public Node? template { get; set; }
    public int count { get; set; } = 10;

    /// <summary>Where the first copy stands, which gives the radius. Its height is not used.</summary>
    public Vector3 firstPos { get; set; } = new(0, 0, 1);

    public SpawnDirType dirType { get; set; } = SpawnDirType.Forward;

    /// <summary>A point turned about a centre by some degrees, at the centre's height.</summary>
    public static Vector3 GetRotPos(Vector3 point, Vector3 centre, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var arm = point - centre;
        return centre + new Vector3(arm.X * cos - arm.Z * sin, 0, arm.X * sin + arm.Z * cos);
    }

    protected override void OnWake()
    {
        if (template is not { Parent: { } parent }) return;
        for (int i = 0; i < count; i++) Place(template.Clone(parent), angle: i * 360f / count);
    }

    void Place(Node copy, float angle)
    {
        var position = GetRotPos(firstPos, Vector3.Zero, angle);
        copy.LocalPosition = position;
        if (dirType == SpawnDirType.Forward) copy.Forward = position;
        else if (dirType == SpawnDirType.Backward) copy.Forward = -position;
        else if (dirType == SpawnDirType.Clockwise) copy.LocalEuler = new(0, 90 - angle, 0);
        else if (dirType == SpawnDirType.Counterclockwise) copy.LocalEuler = new(0, angle - 90, 0);
    }
}
