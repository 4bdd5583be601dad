using Velmora.Content.Modelling;

namespace Velmora.Content.Tracks;

/// <summary>The hoops over the track that pay as a car passes, each with a coin that swings aside.</summary>
public static class Gates
{
    public const int PerLevel = 4;
    public const float HoopRadius = 2.9f, HoopMiddle = 1.9f;

    const float FirstFrom = 22, LastBeforeEnd = 22, OwnStretch = 8, Nudge = 1.5f;
    const int MostNudges = 9;

    static readonly Vector3 Hinge = new(0, HoopMiddle + HoopRadius, 0), WheelScale = new(1.3f, 1.3f, 2.15f);

    // The track runs along a gate's x axis, which is the way that the bar swings.
    static readonly Quaternion AcrossTrack = Rotations.FromEuler(0, -90, 0);

    // A wheel's hoops are stretched so wide that stout ones would outshine it.
    static readonly Mesh TrainHoop = Hoop(thickness: 0.6f, crownSize: 1), WheelHoop = Hoop(thickness: 0.26f, crownSize: 0.45f);

    static readonly Mesh Bar = Model.Mesh(bar => bar.At(y: -1.2f).Wheel(Palette.Gold, radius: 0.9f, width: 0.4f, sides: 8));

    /// <summary>A level's gates in lap order: evenly spread outside the station, and moved along where other track is in the way.</summary>
    public static IEnumerable<Rib> Poses(Track track, int level)
    {
        int count = PerLevel * level;
        var (gapFrom, gap) = Ungated(track);
        float spacing = (track.Curve.Length - FirstFrom - LastBeforeEnd - gap) / count;
        for (int gate = 0; gate < count; gate++)
        {
            float even = FirstFrom + spacing * (gate + 0.5f);
            if (even > gapFrom) even += gap;
            var nearby = Enumerable.Range(0, MostNudges).Select(i => track.At(even + Nudge * ((i + 1) / 2) * (i % 2 == 0 ? 1 : -1)));
            yield return nearby.FirstOrDefault(pose => Room(track, pose) > 0, track.At(even));
        }
    }

    /// <summary>The gap between a hoop at a pose and any other stretch of the track.</summary>
    public static float Room(Track track, Rib pose)
    {
        float middle = HoopMiddle * Scale(track).Y, radius = HoopRadius * Scale(track).Y, widening = HoopRadius * Scale(track).Z - radius;
        return track.RoomAround(pose.Offset(-widening, middle), pose.Offset(widening, middle), pose, OwnStretch + track.Spread) - radius;
    }

    public static IEnumerable<Node> Build(Track track, int level, Material material) => Poses(track, level).Select((pose, i) =>
    {
        var hoop = track.Spread == 0 ? TrainHoop : WheelHoop;
        var bar = Bar.Piece("Cylinder004", Hinge);
        bar.LocalScale = Vector3.One / Scale(track);
        var gate = hoop.Piece($"Gate {i + 1}", pose.Position, material).With(bar);
        gate.Tag = "CheckPoint";
        gate.LocalRotation = pose.Rotation * AcrossTrack;
        gate.LocalScale = Scale(track);
        return gate;
    });

    static Mesh Hoop(float thickness, float crownSize) => Model.Mesh(hoop =>
    {
        hoop.At(y: HoopMiddle).Turned(z: 90).Lathe([Paint.Dyed, Paint.Dyed, Palette.Cream], sides: 12,
            (HoopRadius, -thickness), (HoopRadius + thickness, 0), (HoopRadius, thickness), (HoopRadius, -thickness));
        hoop.At(Hinge).At(y: thickness / 2).Scaled(crownSize)
            .Lathe([Palette.Gold, Palette.Yellow], sides: 6, (0, 0), (1, 0.9f), (0.6f, 1.45f), (0, 1.45f));
    });

    /// <summary>A wheel's hoops are so wide that they would fill a vertical loop, so it has none there.</summary>
    static (float From, float Length) Ungated(Track track)
    {
        Rib[] overturned = [.. track.Samples.Where(pose => pose.Offset(up: 1).Y < pose.Position.Y)];
        if (track.Spread == 0 || overturned.Length == 0) return (0, 0);

        float upperHalf = overturned[^1].Along - overturned[0].Along, approach = upperHalf / 2 + OwnStretch / 2;
        return (overturned[0].Along - approach, upperHalf + 2 * approach);
    }

    /// <summary>How a gate is stretched over the ride.</summary>
    public static Vector3 Scale(Track track) => track.Spread == 0 ? Vector3.One : WheelScale;
}
