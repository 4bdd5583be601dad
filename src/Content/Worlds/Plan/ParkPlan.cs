namespace Velmora.Content.Worlds.Plan;

/// <summary>A strip of paving.</summary>
public sealed record Footpath(Curve Line, float Width);

/// <summary>A round piece of ground that something stands on.</summary>
public readonly record struct Plot(Vector3 Centre, float Radius)
{
    public Plot(float x, float z, float radius) : this(new(x, 0, z), radius) { }
}

/// <summary>
/// Where everything stands, in every world alike. The plan is square to the screen: x runs to the right, z away from the player
/// and y up, with the origin on the track just past the station. A node made by <see cref="Frame"/> turns it into world space.
/// </summary>
public static class ParkPlan
{
    public static readonly Quaternion Turn = Rotations.FromEuler(0, 45, 0);

    // The camera alone is given in world space.
    public const float FieldOfView = 40;
    public static readonly Vector3 CameraPosition = new(-120, 165, -120);
    public static readonly Quaternion CameraRotation = Rotations.Facing(new Vector3(6, 0, 6) - CameraPosition);

    /// <summary>Where the camera stands, on the plan.</summary>
    public static readonly Vector3 Eye = ToPlan(CameraPosition);

    // The station hall, whose roof hides the start of the lap, the platform and both its doors.
    public static readonly Vector3 Station = new(-14, 0, -4), StationSize = new(20, 12, 15);
    public static readonly Vector3 LapStart = new(-14, 1.5f, 0);
    public static readonly Vector3 StationSign = new(-14, 12, -6), PlatformCounter = new(-12.5f, 9, -7), QueueCounter = new(-3, 1, -43);
    public static readonly Vector3 InFinal = new(-12, 0, -6), OutSpawn = new(-21, 0, -5), OutFinal = new(-30, 0, -49);

    public static readonly Vector3 Entrance = new(-19, 0, -46);
    public const float QueueWidth = 4.6f;
    public static readonly Curve Queue = Walk(
        (-19, -48), (-19, -41), (-14, -36), (-6, -36), (1, -36), (4.75f, -32.25f), (1, -28.5f), (-7, -28.5f), (-16, -28.5f),
        (-19.75f, -24.75f), (-16, -21), (-12.4f, -18.4f), (-12, -13));

    public static readonly Plot Plaza = new(27, -32, radius: 11.5f);
    public static readonly Plot Balloons = new(-1, -20, radius: 4);
    public static readonly Plot FastfoodStand = new(21, -13, radius: 5.5f);
    public static readonly Plot FirstIcecreamStand = new(-34, -15, radius: 4.5f), SecondIcecreamStand = new(35, -15, radius: 4.5f);
    public static readonly IReadOnlyList<Plot> Stands = [FastfoodStand, FirstIcecreamStand, SecondIcecreamStand];

    /// <summary>
    /// Over the lane of paving west of the plaza, which the passers-by and the stands' customers leave to it, and high enough that
    /// the mascot's loop passes clear beneath it on screen.
    /// </summary>
    public static readonly Vector3 Airship = new(12, 24, -42);

    // Each stand faces the player. Its customers come along the first walk and leave by the second. The fast-food and second
    // ice-cream walks go round the east of the fountain, clear of the paving under the airship.
    public static readonly (Curve In, Curve Out) FastfoodWalks = (
        Walk((25.5f, -50), (28.5f, -42), (34, -34), (30, -24.5f), (22, -20)),
        Walk((22, -20), (28, -22.5f), (36, -31), (29, -43), (28.5f, -50)));
    public static readonly (Curve In, Curve Out) FirstIcecreamWalks = (
        Walk((-31, -50), (-28.5f, -38), (-27, -30), (-28, -24), (-34, -21)),
        Walk((-34, -21), (-28, -23), (-26, -28), (-27, -36), (-29, -50)));
    public static readonly (Curve In, Curve Out) SecondIcecreamWalks = (
        Walk((28, -50), (29, -42), (35, -33), (34, -25), (35, -21)),
        Walk((35, -21), (35, -24.5f), (37, -30), (34, -39), (30, -43.5f), (27, -50)));

    public static readonly Curve SaboteurWalk = Walk((12.6f, -52), (12.6f, -36), (12, -20), (9.5f, -8));
    public static readonly Vector3 SwitchBox = SaboteurWalk.PointAt(1) + new Vector3(0, 0, 2.3f);

    /// <summary>The officer's post is inside the station, so he and his prisoner go out of sight there.</summary>
    public static readonly Vector3 PoliceSpawn = new(-11, 0, -5);

    /// <summary>His beat shares the saboteur's path, and keeps to its other side.</summary>
    public static readonly Vector3 PoliceStart = new(7.8f, 0, -14), PoliceEnd = new(8.8f, 0, -36);

    /// <summary>
    /// Round the centrepiece, from the point nearest the player, with room for the mascot's costume beside the widest of them:
    /// further out towards the player, where the moon's monument reaches, than behind it.
    /// </summary>
    public static readonly Curve MascotLoop =
        new([
            new(27, 0, -40), new(32.52f, 0, -37.52f), new(34.6f, 0, -32), new(32.37f, 0, -26.63f),
            new(27, 0, -24.6f), new(21.77f, 0, -26.77f), new(19.4f, 0, -32), new(21.48f, 0, -37.52f),
        ], closed: true);
    public static readonly Vector3 MascotSpawn = new(27, 0, -58), MascotTarget = MascotLoop.PointAt(0);

    public static readonly Footpath Promenade = new(Walk((-130, -53), (130, -53)), Width: 9);
    public static readonly IReadOnlyList<Footpath> Footpaths =
    [
        Promenade,
        new(Walk((OutSpawn.X, OutSpawn.Z), (-30.3f, -50.5f)), Width: 5),
        new(Walk((-130, -23), (-25, -23)), Width: 5),
        new(Walk((11, -52), (11, -36), (10.4f, -20), (9.5f, -8)), Width: 5.5f),
        new(Walk((27, -50), (27, -41)), Width: 7),
        new(Walk((11, -32), (17, -32)), Width: 5),
        new(Walk((11, -21), (130, -21)), Width: 5),
    ];

    public static readonly IReadOnlyList<Curve> Strolls =
    [
        Walk((-52, -51), (0, -51), (52, -51)),
        Walk((-52, -55), (0, -55), (52, -55)),
        Walk((-48, -52), (8, -52), (24, -51), (27, -43), (34.5f, -35), (33, -25), (40, -21.5f), (52, -21)),
        Walk((50, -21), (38, -21.5f), (31, -24), (35.5f, -32), (29, -42), (27, -50), (0, -54)),
    ];

    /// <summary>The ground that speeds up the ride, and the queue, when it is tapped: (x, z) corners.</summary>
    public static readonly Area RideZone = new(new(-70, -3), new(70, 180)), QueueZone = new(new(-24, -48), new(8, -13));

    public static Vector3 ToWorld(Vector3 onPlan) => Vector3.Transform(onPlan, Turn);
    public static Vector3 ToPlan(Vector3 inWorld) => Vector3.Transform(inWorld, Quaternion.Conjugate(Turn));

    /// <summary>A direction on the plan, as a unit vector in world space.</summary>
    public static Vector3 Towards(float right, float up, float away) => ToWorld(Vector3.Normalize(new(right, up, away)));

    /// <summary>A node at a place on the plan, with the plan's axes, for a parent that has the world's.</summary>
    public static Node Frame(string name, Vector3 at = default) => new(name) { LocalPosition = ToWorld(at), LocalRotation = Turn };

    /// <summary>A node that carries one of the plan's curves, for a parent at the world's origin.</summary>
    public static Node Path(string name, Curve curve) => Frame(name).With(new BezierPath { Curve = curve });

    /// <summary>A smooth line along the ground.</summary>
    public static Curve Walk(params (float X, float Z)[] points) => new([.. points.Select(point => new Knot(point.X, 0, point.Z))]);
}
