/*
 * Lays a stream along two curves that start on either side of the pond, and puts a footbridge
 * across the first. Build and IsDry read the same Reaches, so the drawn water and the ground kept
 * free of plants move together when a curve changes.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Meadow;

/// <summary>The stream that winds out of the woods, through the pond and away under a footbridge.</summary>
static class Brook
{
    const float HalfWidth = 2.3f, Bank = 1.2f, BridgeAt = 0.11f;

    static readonly Curve Inflow = ParkPlan.Walk(
        (-13, 36), (-27, 38), (-42, 48), (-48, 66), (-44, 88), (-55, 120), (-50, 160), (-80, 215), (-70, 296));
    static readonly Curve Outflow = ParkPlan.Walk((13, 34), (25, 38), (38, 32), (46, 19), (62, 12), (90, 22), (150, 10));
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below both curves.
    /// </summary>
    static readonly Watercourse[] Reaches = [new(Inflow), new(Outflow)];

    // It is modelled in place, and keeps plants off through IsDry and not through a plot.
    public static readonly Landmark Landmark = new("Brook", new(0, 0, radius: 0), Height: 0, Build);

    public static Landmark Footbridge => new("Footbridge", new(Inflow.PointAt(BridgeAt), Radius: 5), Height: 3, Bridge) { GivesWay = true };

    /// <summary>
    /// Plants keep 4.7 from the middle of the stream, which is 1.2 beyond the outer edge of the
    /// sand at 3.5.
    /// </summary>
    public static bool IsDry(float x, float z) => !Reaches.Any(reach => reach.IsWithin(HalfWidth + 2 * Bank, x, z));

    static void Build(Model model)
    {
        foreach (var reach in Reaches)
        {
            reach.Lay(model,
                (Palette.Sand, HalfWidth + Bank), (Palette.Foam, HalfWidth + 0.35f),
                (Palette.Shallows, HalfWidth), (Pond.Middling, HalfWidth / 2));
        }
    }

    static void Bridge(Model site)
    {
        const int planks = 7;
        var bridge = site.Turned(Inflow.RotationAt(BridgeAt));
        // The whole-number planks / 2 is 3, which centres the planks from x -4.2 to 4.2. The 1f
        // keeps the other division fractional, so Hop is given steps from 0 to 1.
        Vector3[] arch =
            [.. Enumerable.Range(0, planks).Select(i => new Vector3(1.4f * (i - planks / 2), 1.3f * Wave.Hop(i / (planks - 1f)), 0))];
        // The tilt follows the arch, from 21 degrees at one end through level to -21 at the other.
        foreach (var plank in arch) bridge.At(plank).Turned(z: -5 * plank.X).Box(Palette.Tan, width: 1.3f, height: 0.35f, depth: 3.6f);
        // The fences follow the same arch points as the planks, so they rise with the deck.
        bridge.Row(2, new(0, 0, 3.4f), (side, _) => Furniture.Fence(side, arch, Palette.Red, Palette.Red));
    }
}
