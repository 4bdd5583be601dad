using Velmora.Content.Modelling;
using Velmora.Content.Ornaments;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Tracks;

/// <summary>The gates over the track that pay as a car passes, each with a coin that swings aside.</summary>
public static class Gates
{
    public const int PerLevel = 4;
    public const float HoopRadius = 2.9f;
    const float HoopMiddle = 1.9f;

    // Apart: the least stretch of the lap from one gate to the next when they are moved along.
    const float FirstFrom = 22, LastBeforeEnd = 22, OwnStretch = 8, Nudge = 1.5f, BarSpacing = 0.25f, Apart = 7;
    const float SillDepth = 0.3f, StripeLength = 1.2f;
    // A wheel's gate is so wide that a stretch running alongside, or a stand or the station seen behind it, may push it further
    // along than a train's.
    const int MostNudges = 41;

    /// <summary>A train's gate is a round hoop about its car.</summary>
    static readonly Opening HoopOpening = new(HoopRadius, HoopMiddle - HoopRadius, HoopMiddle + HoopRadius, Corner: HoopRadius);

    /// <summary>
    /// A wheel's gate is a wide frame with upright posts, just clear of its rim and riders to either side and of its figurehead
    /// above, whose sill runs under the ties.
    /// </summary>
    static readonly Opening ArchOpening = new(HalfWidth: 6, Bottom: -1.15f, Top: 5.8f, Corner: 0.9f);

    // The track runs along a gate's x axis, which is the way that the bar swings.
    static readonly Quaternion AcrossTrack = Rotations.FromEuler(0, -90, 0);

    static readonly Mesh TrainHoop = RoundHoop(thickness: 0.6f), WheelArch = Arch(ArchOpening, thickness: 0.4f, crownSize: 0.75f);

    static readonly Mesh Bar = Model.Mesh(bar => bar.At(y: -1.2f).Wheel(Palette.Gold, radius: 0.9f, width: 0.4f, sides: 8));

    static readonly Paint[] Stripes = [Paint.Dyed, Paint.Dyed, Palette.Cream];

    /// <summary>
    /// A level's gates in lap order: evenly spread outside the station, and moved along where other track is in the way or where
    /// the camera would see them across a stand or the station.
    /// </summary>
    public static IEnumerable<Rib> Poses(Track track, int level)
    {
        Rib[] poses = [.. Spread(track, level, track.Curve.Length - LastBeforeEnd)];
        return poses.Any(pose => IsSeenAcrossScenery(track, pose)) ? Spread(track, level, LastAlong(track)) : poses;
    }

    static IEnumerable<Rib> Spread(Track track, int level, float end)
    {
        int count = PerLevel * level;
        var (gapFrom, gap) = Ungated(track);
        float spacing = (end - FirstFrom - gap) / count, last = float.MinValue;
        for (int gate = 0; gate < count; gate++)
        {
            float even = FirstFrom + spacing * (gate + 0.5f);
            if (even > gapFrom) even += gap;
            var nearby = Enumerable.Range(0, MostNudges).Select(i => even + Nudge * ((i + 1) / 2) * (i % 2 == 0 ? 1 : -1));
            // One seen across a stand by the plaza goes on along the lap first, away from the turn out of the station.
            if (IsSeenAcrossScenery(track, track.At(even)))
                nearby = Enumerable.Range(0, MostNudges).Select(i => even + Nudge * i).Concat(nearby);
            var pose = nearby.Select(track.At).FirstOrDefault(pose => pose.Along > last + Apart && Room(track, pose) > 0
                && !IsSeenAcrossScenery(track, pose), track.At(even));
            last = pose.Along;
            yield return pose;
        }
    }

    /// <summary>
    /// Where the gates end when one would be seen across the station on the way back to it: before the last stretch where a gate
    /// would be, so that the gates are spread along the rest of the lap rather than crowded into what is left beside it.
    /// </summary>
    static float LastAlong(Track track)
    {
        int clear = 0;
        for (float along = track.Curve.Length - LastBeforeEnd; along > FirstFrom; along--)
        {
            clear = IsSeenAcrossScenery(track, track.At(along)) ? 0 : clear + 1;
            if (clear > Apart) return along + Apart;
        }
        return FirstFrom;
    }

    /// <summary>The gap between the opening of a gate at a pose, taken as filled, and any other stretch of the track.</summary>
    public static float Room(Track track, Rib pose)
    {
        var opening = Of(track);
        float reach = opening.HalfWidth - opening.Corner, rise = opening.HalfHeight - opening.Corner, ignoring = OwnStretch + track.Spread;

        // Bars across the opening, one above the other, stand for all of it but its rounded edge.
        int spaces = (int)MathF.Ceiling(2 * rise / BarSpacing);
        float least = float.MaxValue;
        for (int bar = 0; bar <= spaces; bar++)
        {
            float up = opening.Middle + (spaces == 0 ? 0 : rise * (2f * bar / spaces - 1));
            least = Math.Min(least, track.RoomAround(pose.Offset(-reach, up), pose.Offset(reach, up), pose, ignoring));
        }

        // Between two bars, a car may come nearer than to either by up to half their spacing.
        return least - opening.Corner - (spaces == 0 ? 0 : rise / spaces);
    }

    /// <summary>A point on the inside of a gate's opening, some way round from the middle of its right side, off the rails.</summary>
    /// <returns>How far it is across the track and how far up.</returns>
    public static Vector2 Edge(Track track, float radians)
    {
        var opening = Of(track);
        var (sin, cos) = MathF.SinCos(radians);
        var (reach, rise) = (opening.HalfWidth - opening.Corner, opening.HalfHeight - opening.Corner);
        return new Vector2(Math.Sign(cos) * reach, Math.Sign(sin) * rise + opening.Middle) + opening.Corner * new Vector2(cos, sin);
    }

    public static IEnumerable<Node> Build(Track track, int level, Material material) => Poses(track, level).Select((pose, i) =>
    {
        var (mesh, opening) = track.Spread == 0 ? (TrainHoop, HoopOpening) : (WheelArch, ArchOpening);
        var gate = mesh.Piece($"Gate {i + 1}", pose.Position, material).With(Bar.Piece("Cylinder004", new(0, opening.Top, 0)));
        gate.Tag = "CheckPoint";
        gate.LocalRotation = pose.Rotation * AcrossTrack;
        return gate;
    });

    static Opening Of(Track track) => track.Spread == 0 ? HoopOpening : ArchOpening;

    static Mesh RoundHoop(float thickness) => Model.Mesh(hoop =>
    {
        hoop.At(y: HoopMiddle).Turned(z: 90).Lathe(Stripes, sides: 12,
            (HoopRadius, -thickness), (HoopRadius + thickness, 0), (HoopRadius, thickness), (HoopRadius, -thickness));
        Crown(hoop, HoopOpening, thickness, size: 1);
    });

    /// <summary>
    /// An arch of upright posts and a flat top, flat on the inside and ridged on the outside, in stripes like a hoop's, with a sill
    /// of a darker shade that joins the feet of its posts under the ties.
    /// </summary>
    static Mesh Arch(Opening opening, float thickness, float crownSize) => Model.Mesh(arch =>
    {
        Rib[] ribs = [.. Along(opening)];
        for (int i = 1; i < ribs.Length; i++)
        {
            var stripe = Stripes[Math.Min(i - 1, ribs.Length - 1 - i) % Stripes.Length];
            arch.Sweep(stripe, ribs[(i - 1)..(i + 1)], (-thickness, 0), (0, thickness), (thickness, 0), (-thickness, 0));
        }
        float sill = opening.Bottom - SillDepth / 2, across = opening.HalfWidth + thickness / 2;
        arch.Beam(Paint.Dyed.Darker(0.3f), new(0, sill, -across), new(0, sill, across), SillDepth);
        Crown(arch, opening, thickness, crownSize);
    });

    static void Crown(Model gate, Opening opening, float thickness, float size) => gate.At(y: opening.Top + thickness / 2).Scaled(size)
        .Lathe([Palette.Gold, Palette.Yellow], sides: 6, (0, 0), (1, 0.9f), (0.6f, 1.45f), (0, 1.45f));

    /// <summary>
    /// Ribs along the inside of an arch in a gate's own frame, across it on z: up the right post from under the sill, over the
    /// top and down the left. Each faces on along the arch, with up out of the opening, and no piece is much longer than a stripe.
    /// </summary>
    static IEnumerable<Rib> Along(Opening opening)
    {
        const int CornerSteps = 3;
        float reach = opening.HalfWidth - opening.Corner, shoulder = opening.Top - opening.Corner, foot = opening.Bottom - SillDepth;
        List<(Vector2 At, Vector2 Out)> bends = [(new(opening.HalfWidth, foot), Vector2.UnitX)];
        foreach (float side in (float[])[1, -1])
        {
            for (int step = 0; step <= CornerSteps; step++)
            {
                var way = Spoke(MathF.PI / 2 * (side > 0 ? (float)step / CornerSteps : 1 + (float)step / CornerSteps));
                bends.Add((new Vector2(side * reach, shoulder) + opening.Corner * way, way));
            }
        }
        bends.Add((new(-opening.HalfWidth, foot), -Vector2.UnitX));

        yield return Place(bends[0]);
        for (int i = 1; i < bends.Count; i++)
        {
            var ((from, _), (to, outward)) = (bends[i - 1], bends[i]);
            int pieces = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / StripeLength));
            for (int piece = 1; piece <= pieces; piece++) yield return Place((Vector2.Lerp(from, to, (float)piece / pieces), outward));
        }

        // Going anticlockwise as seen from the gate's front, on is along the tangent and up is outward.
        static Rib Place((Vector2 At, Vector2 Out) bend) => new(new(0, bend.At.Y, bend.At.X),
            Rotations.Facing(new(0, bend.Out.X, -bend.Out.Y), new(0, bend.Out.Y, bend.Out.X)));
    }

    /// <summary>A wheel's gates are so wide that they would fill a vertical loop, so it has none there.</summary>
    static (float From, float Length) Ungated(Track track)
    {
        Rib[] overturned = [.. track.Samples.Where(pose => pose.Offset(up: 1).Y < pose.Position.Y)];
        if (track.Spread == 0 || overturned.Length == 0) return (0, 0);

        float upperHalf = overturned[^1].Along - overturned[0].Along, approach = upperHalf / 2 + OwnStretch / 2;
        return (overturned[0].Along - approach, upperHalf + 2 * approach);
    }

    /// <summary>
    /// Whether the camera would see a gate at a pose drawn across a stand by the plaza or across the station. Seen edge-on from
    /// high in front, a gate shows as one long stripe, and one that crosses a stand reads as a pole stuck into it.
    /// </summary>
    static bool IsSeenAcrossScenery(Track track, Rib pose)
    {
        // Round the outside of the frame, and the tip of the crown.
        var opening = Of(track);
        float frame = track.Spread == 0 ? 0.6f : 0.7f, crown = opening.Top + (track.Spread == 0 ? 1.75f : 1.5f);
        return Enumerable.Range(0, 32).Select(i => Edge(track, MathF.Tau * i / 32) + frame * Spoke(MathF.Tau * i / 32))
            .Append(new(0, crown)).Any(edge => Screens(track).Any(box => box.IsCrossedBySight(pose.Offset(edge.X, edge.Y))));
    }

    /// <summary>The way out from a middle at an angle, anticlockwise from across the track.</summary>
    static Vector2 Spoke(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    static Box[] Screens(Track track) => track.Spread == 0 ? TrainScreens : WheelScreens;

    // Everything that the player builds on the ground, the stands and what they gain, and the balloons by the queue.
    static readonly Box[] Stands = [.. Ornament.All.SelectMany(ornament => ornament.Grades).Where(grade => grade.Aloft is null)
        .Select(grade => Box.Round(grade.Mesh, grade.At))];

    static readonly Box[] TrainScreens = [.. Stands, .. Hall(eaves: 7.4f, crest: 18)];
    static readonly Box[] WheelScreens = [.. Stands, .. Hall(eaves: 9.2f, crest: 22.5f)];

    /// <summary>
    /// The station's hall up to its eaves, whose back edge is the top of its outline as the camera sees it, the roof sloping less
    /// steeply than the camera looks down; and the crest and the flags along the middle of its ridge. A wheel's hall is a quarter
    /// taller.
    /// </summary>
    static Box[] Hall(float eaves, float crest)
    {
        // The kerb reaches a step beyond the walls, and the doorway further out in front.
        var (middle, half) = (ParkPlan.Station, ParkPlan.StationSize / 2);
        return
        [
            new(new(middle.X - half.X - 1, 0, middle.Z - half.Z - 2.2f), new(middle.X + half.X + 1, eaves, middle.Z + half.Z + 1)),
            new(new(middle.X - 8, 0, middle.Z - 2), new(middle.X + 8, crest, middle.Z + 2)),
        ];
    }

    /// <summary>A box on the plan, square to its axes, a little larger than what it stands for.</summary>
    readonly record struct Box(Vector3 Low, Vector3 High)
    {
        const float Margin = 0.6f;

        public static Box Round(Mesh mesh, Vector3 at)
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var vertex in mesh.Vertices) (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
            return new(at + low, at + high);
        }

        /// <summary>Whether the camera's line of sight through a point, on down to the ground, passes through the box.</summary>
        public bool IsCrossedBySight(Vector3 point)
        {
            var (eye, way) = (ParkPlan.Eye, point - ParkPlan.Eye);
            float near = 0, far = -eye.Y / way.Y;
            for (int axis = 0; axis < 3; axis++)
            {
                float low = (Low[axis] - Margin - eye[axis]) / way[axis], high = (High[axis] + Margin - eye[axis]) / way[axis];
                (near, far) = (Math.Max(near, Math.Min(low, high)), Math.Min(far, Math.Max(low, high)));
            }
            return near <= far;
        }
    }

    /// <summary>
    /// The inside of a gate, across the track and up from the rails, with its corners rounded. The square corners where an
    /// arch's posts meet its sill, under the track, are measured as rounded too.
    /// </summary>
    readonly record struct Opening(float HalfWidth, float Bottom, float Top, float Corner)
    {
        public float Middle => (Bottom + Top) / 2;
        public float HalfHeight => (Top - Bottom) / 2;
    }
}
