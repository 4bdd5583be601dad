/*
 * Builds a track's meshes by walking its evenly spaced poses and its planned supports. Rails
 * sweeps three tubes along the whole lap, Ties stamps one shared mesh at many poses, and Supports
 * draws what SupportPlanner chose. Each only reads the track and adds to the given model, so their
 * order doesn't affect the shape.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Tracks;

/// <summary>The rails, ties and supports of a track.</summary>
public static class RailModel
{
    public const float SpineDepth = 0.95f;

    const float RailRadius = 0.33f, SpineRadius = 0.42f, RibSpacing = 1.5f, TieSpacing = 1.7f, StripeLength = 14;
    const float LegRadius = 0.36f, RungSpacing = 5.5f;

    /// <summary>
    /// One triangle serves each tie: its upper corners lie under the two rails and its point ends
    /// 0.1 below the spine's middle, so it joins all three tubes.
    /// </summary>
    static readonly Mesh Tie = Model.Mesh(tie => tie.Cutout(Paint.Dyed, depth: 0.5f,
        (-Track.Gauge / 2, -0.25f), (Track.Gauge / 2, -0.25f), (0, -SpineDepth - 0.1f)));

    public static void Rails(Model model, Track track)
    {
        // A whole number of stripes, so that they meet at the end of the lap.
        float stripesPerUnit = MathF.Round(track.Curve.Length / StripeLength) / track.Curve.Length;
        // A lap of 300 gives Round(21.4) = 21 stripes, or 0.07 a unit, so Along ends at 21
        // exactly.
        Rib[] ribs = [.. track.Every(RibSpacing).Select(rib => rib with { Along = rib.Along * stripesPerUnit })];

        model.Sweep(Paint.Dyed, ribs, Model.Circle(RailRadius, sides: 5, x: -Track.Gauge / 2, y: -RailRadius));
        model.Sweep(Paint.Dyed, ribs, Model.Circle(RailRadius, sides: 5, x: Track.Gauge / 2, y: -RailRadius));
        model.Sweep(Paint.Dyed.Darker(0.18f), ribs, Model.Circle(SpineRadius, sides: 4, y: -SpineDepth));
    }

    public static void Ties(Model model, Track track)
    {
        // The first pose is skipped because the last one, a full lap on, falls on the same spot.
        foreach (var pose in track.Every(TieSpacing).Skip(1)) model.At(pose).Stamp(Tie);
    }

    public static void Supports(Model model, Track track, Color steel, Color footing)
    {
        foreach (var (_, spine, head, feet) in track.Supports)
        {
            if (head != spine) model.Beam(steel, spine, head, 2 * LegRadius).At(head).Ball(steel, radius: 0.6f, sides: 5);
            foreach (var foot in feet)
            {
                model.Rod(steel, foot, head, LegRadius * 1.15f, LegRadius, sides: 5);
                model.At(foot).Wedge(footing, width: 1.6f, Math.Min(0.7f, head.Y), depth: 1.6f, topWidth: 1.1f, topDepth: 1.1f);
            }
            // Only a trestle has two feet; a post has nothing to tie together.
            if (feet is not [var left, var right]) continue;

            // Feet stand at height 0, so height / head.Y is the share of the way up each leg. A
            // head at 15 gets rungs at 4.4 and 9.9, and one below about 8.2 gets none.
            for (float height = RungSpacing * 0.8f; height < head.Y - RungSpacing * 0.7f; height += RungSpacing)
                model.Beam(steel, Vector3.Lerp(left, head, height / head.Y), Vector3.Lerp(right, head, height / head.Y), thickness: 0.38f);
        }
    }
}
