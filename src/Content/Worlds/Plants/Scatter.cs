using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Plants;

/// <summary>One plant in its place.</summary>
public sealed record Planted(Plant Kind, Vector3 Place, float Size, float Facing)
{
    const float Straggle = 1;

    public float Radius => Kind.Radius * Size;

    public void Stamp(Model model) => model.At(Place).Turned(y: Facing).Scaled(Size).Stamp(Kind.Mesh);

    /// <summary>It would touch the track or a support, hide low track from the player, or seem run through by a support.</summary>
    /// <remarks>A crown that leans, or a frond that droops, reaches a little past the plant's round.</remarks>
    public bool Obstructs(Track track) =>
        Clearance.Obstructs(new(Place, Radius + Straggle), Kind.Height * Size, track) || Hides(track) || IsSkewered(track);

    bool Hides(Track track) => Clearance.IsNear(Place) && track.Samples.Any(sample =>
        MathF.Abs(sample.Position.X - Place.X) < Radius + 1
        && sample.Position.Z > Place.Z && sample.Position.Z - Place.Z < 1.3f * (Kind.Height * Size - sample.Position.Y) + 1);

    /// <summary>
    /// From the camera, a support crosses its crown with too little depth between them to read as apart: a leg in front of the
    /// leaves, or behind them, looks as if it ran up through the tree.
    /// </summary>
    bool IsSkewered(Track track)
    {
        const float crownMiddle = 0.6f, crownReach = 0.4f, legWidth = 0.5f, depthApart = 24;
        float height = Kind.Height * Size;
        var crown = Place + new Vector3(0, crownMiddle * height, 0);
        var (middle, depth) = CameraOnPlan.Project(crown);
        float reach = (MathF.Max(Radius, crownReach * height) + legWidth) / depth;
        return Clearance.IsNear(Place) && track.Supports.Any(support => support.Feet.Append(support.Spine).Any(end =>
        {
            var (head, headDepth) = CameraOnPlan.Project(support.Head);
            var (foot, footDepth) = CameraOnPlan.Project(end);
            float along = Math.Clamp(Vector2.Dot(middle - head, foot - head) / MathF.Max(1e-6f, (foot - head).LengthSquared()), 0, 1);
            return Vector2.Distance(Vector2.Lerp(head, foot, along), middle) < reach
                && MathF.Abs(float.Lerp(headDepth, footDepth, along) - depth) < depthApart;
        }));
    }
}

/// <summary>
/// The park's camera, on the plan: where a point lands across and up the view, and how far ahead of the lens it is. The camera
/// looks straight up the park, never turned aside, so across the view is across the plan.
/// </summary>
static class CameraOnPlan
{
    static readonly Vector3 Ahead = ParkPlan.ToPlan(Vector3.Transform(Directions.Forward, ParkPlan.CameraRotation));
    static readonly Vector3 Up = Vector3.Cross(Ahead, Vector3.UnitX);

    public static (Vector2 OnView, float Depth) Project(Vector3 onPlan)
    {
        var from = onPlan - ParkPlan.Eye;
        float depth = Vector3.Dot(from, Ahead);
        return (new Vector2(from.X, Vector3.Dot(from, Up)) / depth, depth);
    }
}

/// <summary>Spreads a world's plants over the ground that the paths and the fixed landmarks leave free.</summary>
static class Scatter
{
    const float GroveSpacing = 8, GroveSize = 30, CoverSpacing = 4.2f, CoverShare = 0.42f, StandSize = 17;

    // Nothing tall stands where it would hide the visitors.
    static readonly Area Forecourt = new(new(-42, -68), new(44, 2));
    static readonly Area CloseUp = new(new(-62, -62), new(62, 135));

    public static List<Planted> Groves(WorldTheme theme) =>
    [
        .. Sow(theme, theme.Plants, GroveSpacing, place => GroveChance(place, theme.Lushness))
            .Where(plant => !Forecourt.Contains(new(plant.Place.X, plant.Place.Z))),
    ];

    public static List<Planted> GroundCover(WorldTheme theme) =>
        [.. Sow(theme, theme.GroundCover, CoverSpacing, place => CloseUp.Contains(new(place.X, place.Z)) ? CoverShare : 0)];

    public static bool Crowds(this Planted plant, Landmark landmark) =>
        Vector3.Distance(plant.Place, landmark.Plot.Centre) < landmark.Plot.Radius + plant.Radius
        || (MathF.Abs(plant.Place.X - landmark.Plot.Centre.X) < landmark.Plot.Radius && plant.Place.Z < landmark.Plot.Centre.Z
            && landmark.Plot.Centre.Z - plant.Place.Z < landmark.Plot.Radius + plant.Kind.Height * 0.6f);

    static float GroveChance(Vector3 place, float lushness)
    {
        const float farFrom = 150, farThinning = 0.7f;
        float grove = 0.35f + 1.3f * Noise.Smooth(place.X / GroveSize, place.Z / GroveSize, seed: 7);
        return lushness * grove * (place.Z > farFrom ? farThinning : 1);
    }

    static IEnumerable<Planted> Sow(WorldTheme theme, IReadOnlyList<Plant> kinds, float spacing, Func<Vector3, float> chanceAt)
    {
        int seed = theme.Name.Sum(letter => letter) + (int)spacing;
        for (int row = (int)(Terrain.Near / spacing); row < Terrain.Far / spacing; row++)
        {
            int lastColumn = (int)(Terrain.HalfWidthAt(row * spacing) / spacing);
            for (int column = -lastColumn; column <= lastColumn; column++)
            {
                var place = spacing * new Vector3(column + 0.8f * Roll(1) - 0.4f, 0, row + 0.8f * Roll(2) - 0.4f);
                if (Roll(3) >= chanceAt(place) || !theme.IsFertile(place.X, place.Z)) continue;

                // Neighbours often share a roll, so that each kind grows in stands of its own.
                float stand = Noise.At((int)MathF.Floor(place.X / StandSize), (int)MathF.Floor(place.Z / StandSize), seed);
                var kind = Pick(kinds, Roll(4) < 0.5f ? stand : Roll(5));
                var plant = new Planted(kind, place, Size: 0.8f + 0.4f * Roll(6), Facing: 360 * Roll(7));
                if (Paving.Covers(place, plant.Radius + 0.6f)) continue;
                if (!theme.Landmarks.Any(landmark => !landmark.GivesWay && plant.Crowds(landmark))) yield return plant;

                float Roll(int die) => Noise.At(column, row, seed * 8 + die);
            }
        }
    }

    static Plant Pick(IReadOnlyList<Plant> kinds, float roll)
    {
        float left = roll * kinds.Sum(kind => kind.Share);
        return kinds.FirstOrDefault(kind => (left -= kind.Share) < 0) ?? kinds[^1];
    }
}
