/*
 * Models the stranded galleon and its octopus as one landmark, with a single moving arm kept apart
 * from the fixed scenery. Build works in two frames: ship parts hang from the sunken, tilted frame
 * that Aground returns, while the octopus and barrels use the level site. The hull is lofted
 * between outlines from Waterline, and the deck height follows from the strake constants. Arm
 * draws the resting arms and the waving one alike, but WavingArm makes a node of its own so that
 * Beckon can turn it.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Lagoon;

/// <summary>A pirate galleon, aground and heeled over, with an octopus that has made it its home.</summary>
static class Wreck
{
    const int Strakes = 6;
    const float StrakeHeight = 1.5f, Deck = Strakes * StrakeHeight;

    static readonly Color Timber = 0xB06C3C, Canvas = 0xFFF8E8, Octopus = 0xC063E8;

    // Half of the deck's plan, from the bow to the stern.
    static readonly (float X, float Z)[] Gunwale = [(21, 0.2f), (16, 3.8f), (8, 6), (-8, 6.2f), (-18, 4.8f)];

    static readonly (float X, float Z, float Facing)[] RestingArms = [(-17, -8, 30), (-25, -8, 150), (-27, -4, 180)];
    static readonly Vector3 Stern = new(-13, Deck, 0);
    /// <summary>
    /// Sine and cosine run a quarter cycle apart, so the arm's tip circles instead of retracing one
    /// line.
    /// </summary>
    static readonly Clip Beckon = new("Beckon", seconds: 4, (t, parts) => parts[0].Turn = new(0, 22 * Wave.Cosine(t), 12 * Wave.Sine(t)));

    /// <summary>
    /// These solids replace the default column and stand upright about the plot's middle, whatever
    /// the ship's tilt. They reach past the plot's radius of 14: the block spans x from -34 to -20,
    /// to give the waving arm its room. Move the octopus or the arm and its solid has to move too.
    /// </summary>
    public static Landmark At(float x, float z) => new("Wreck", new(x, z, radius: 14), Height: 30, Build)
    {
        Moving = WavingArm,

        // The galleon, and the octopus beside it with its one raised arm.
        Solids =
        [
            Solid.Column(radius: 14, height: 30), Solid.Column(radius: 4.5f, height: 9, x: -21, z: -4),
            Solid.Block(width: 14, height: 16, depth: 6, x: -27, z: 0),
        ],
    };

    /// <summary>
    /// The turn about y comes first, so that the tilt follows the ship's own length along x: 12
    /// degrees about z lifts the bow, and 6 about x leans her towards +z.
    /// </summary>
    static Model Aground(Model site) => site.At(y: -0.6f).Turned(y: 16).Turned(x: 6, z: 12);

    static void Build(Model site)
    {
        var ship = Aground(site);
        Hull(ship);
        Sterncastle(ship.At(Stern));
        Bowsprit(ship.At(x: 18, y: Deck));
        Mast(ship.At(x: -2, y: Deck));
        // The sail hangs from 14.6 and leans 14 degrees, so 4 lower down, at 10.6, it has swung
        // from z -0.8 to about -1.8. At -2.1, with the same lean, the emblem lies just in front of
        // it.
        Skull(ship.At(x: -2, y: Deck + 10.6f, z: -2.1f).Turned(x: 14));
        // The same mast, fallen towards the bow at 0.62 of its size, with its sail and ropes.
        Mast(ship.At(x: 10, y: Deck).Turned(z: -48).Scaled(0.62f));
        var brokenDeck = ship.At(x: 6, y: Deck + 0.1f, z: -1.5f);
        // The hole is only a dark patch. At 0.1 above Deck it clears the planking, which tops out
        // at 0.05.
        brokenDeck.Patch(Palette.Ink, (-4, -3), (-2, -0.6f), (-3.4f, 1), (0, 0.8f), (1, 3), (2.2f, 0.4f), (4.4f, 0), (2.4f, -3));

        OctopusHead(site.At(x: -21, z: -4));
        foreach (var (x, z, facing) in RestingArms)
            Arm(site.At(x, -0.5f, z).Turned(y: facing).Turned(z: -32).Scaled(0.7f));
        site.At(x: 15, z: -8).Row(2, new(3, 0, -2.5f), (barrel, i) =>
            Furniture.Barrel(barrel.Turned(z: 14 * i - 8).Scaled(1.15f), Palette.Wood));
    }

    static void Hull(Model ship)
    {
        for (int strake = 0; strake < Strakes; strake++)
        {
            var paint = strake == Strakes - 2 ? Palette.Navy : Timber.Lighter(0.1f * (strake % 2));
            ship.Loft(paint, Waterline(strake), Waterline(strake + 1));
        }
        // The deck is a thin slab from strake 5.9 to 6, drawn in to fit inside the hull and raised
        // 0.05 so that its top does not coincide with the hull's upper edge.
        ship.At(y: 0.05f).Scaled(0.97f, 1, 0.94f).Loft(Palette.Tan, Waterline(Strakes - 0.1f), Waterline(Strakes));
        // The first point is repeated at the end to close the rail round the bow.
        ship.At(y: 0.3f).Tube(Palette.Gold, radius: 0.4f, [.. Waterline(Strakes), Waterline(Strakes)[0]], sides: 4);

        var side = ship.At(z: -5.75f);
        // Height 6.7 falls within the navy strake, which runs from 6 to 7.5. The dark cylinder is
        // longer than the gold rim, so it sticks out of it.
        side.At(x: -5, y: 6.7f).Row(3, new(4, 0, 0), (port, _) =>
            port.Turned(x: -90).Cylinder(Palette.Gold, radius: 0.95f, height: 0.4f, sides: 8)
                .Cylinder(Palette.Ink, radius: 0.55f, height: 1.5f, sides: 6));
        var breach = side.At(x: 4, y: 1.4f, z: 0.7f).Turned(x: -12).Scaled(1.2f, 1.3f, 1)
            .Cutout(Palette.Ink, depth: 1, (-4.5f, 0), (-3, 2), (-3.8f, 3.2f), (-1, 3.4f), (0.5f, 4.8f), (2, 3.2f), (4, 3), (3.4f, 0));
        breach.At(z: -0.5f).Row(3, new(2, 0, 0), (rib, i) => rib.Box(Palette.Tan, width: 0.5f, 2 + i % 2 * 1.4f, depth: 0.4f));
    }

    /// <summary>
    /// The hull's outline at a height counted in strakes, from 0 at the keel to Strakes at the
    /// deck; fractions are allowed.
    /// </summary>
    static Vector3[] Waterline(float strake)
    {
        // The square root fills the hull out quickly near the bottom: a quarter of the way up, at
        // strake 1.5, fullness is already 0.5, for 0.84 of the length and 0.725 of the width.
        float fullness = MathF.Sqrt(strake / Strakes);
        var size = new Vector3(0.68f + 0.32f * fullness, strake * StrakeHeight, 0.45f + 0.55f * fullness);
        // Runs bow to stern on the -z side and back on the other, so the outline does not cross
        // itself. Every outline has the points in this order, which lets a loft join like to like.
        return
        [
            .. Gunwale.Select(point => size * new Vector3(point.X, 1, -point.Z)),
            .. Gunwale.Reverse().Select(point => size * new Vector3(point.X, 1, point.Z)),
        ];
    }

    static void Sterncastle(Model cabin)
    {
        cabin.Wedge(Palette.Red.Darker(0.12f), width: 9.5f, height: 4.4f, depth: 9.8f, topWidth: 10.5f, topDepth: 10.2f)
            .At(y: 4.4f).Box(Palette.Gold, width: 11.2f, height: 0.6f, depth: 11).Box(Palette.Tan, width: 10, height: 0.7f, depth: 9.8f);
        // Shining takes the dye off the panes, so they stay lit when night dims the cabin.
        cabin.Shining().At(y: 1.4f, z: -5)
            .Row(3, new(2.8f, 0, 0), (window, _) => window.Box(Palette.Yellow, width: 1.6f, height: 2, depth: 0.4f));
        var helm = cabin.At(x: 2, y: 5).Box(Palette.Bark, width: 0.7f, height: 2.4f, depth: 0.7f).At(y: 2.4f, z: -0.5f).Turned(x: -80);
        helm.Ring(Palette.Bark, radius: 1.4f, thickness: 0.4f, sides: 8)
            .Around(3, (spoke, _) => spoke.Box(Palette.Bark, width: 0.3f, height: 0.3f, depth: 4.2f));
    }

    static void Bowsprit(Model bow) => bow.Rod(Palette.Bark, Vector3.Zero, new(10, 3.5f, 0), radius: 0.6f, endRadius: 0.25f);

    static void Mast(Model mast)
    {
        mast.Taper(Palette.Bark, bottomRadius: 0.75f, topRadius: 0.35f, height: 21, sides: 6)
            .At(y: 16).Taper(Timber, bottomRadius: 1.3f, topRadius: 1.8f, height: 1.5f, sides: 8);
        mast.At(y: 21).Sheet(Palette.Red, Vector3.Zero, new(-6, -0.6f, -0.5f), new(0, -2.4f, 0));
        mast.Mirrored(side => side.Rod(Palette.Cream, new(0, 16, 0), new(6, 0, 4), radius: 0.1f, sides: 3));

        var yard = mast.At(y: 14.6f, z: -0.8f).Wheel(Palette.Bark, radius: 0.4f, width: 16, sides: 5);
        yard.Turned(x: 14).Cutout(Canvas, depth: 0.2f,
            (-7, 0), (7, 0), (7.6f, -5), (6.6f, -10), (5, -7.4f), (3.4f, -10.4f), (1, -8.8f), (-1.6f, -10.6f), (-3.8f, -8),
            (-6.8f, -9.6f), (-7.5f, -6), (-5.4f, -4.8f), (-7.4f, -3.6f));
    }

    static void Skull(Model emblem)
    {
        emblem.At(y: -1.2f).Mirrored(bone => bone.Beam(Palette.Ink, new(-3.2f, -2, 0.3f), new(3.2f, 1.6f, 0.3f), thickness: 0.75f));
        // The flattening to 0.2 also applies to the jaw, whose depth of 3 becomes 0.6.
        emblem.At(y: 0.6f).Scaled(1, 1, 0.2f).Ball(Palette.Ink, radius: 2.2f)
            .At(y: -2.8f).Box(Palette.Ink, width: 2.2f, height: 1.6f, depth: 3);
        emblem.Mirrored(eye => eye.At(0.85f, 0.4f, -0.5f).Turned(x: -90).Disc(Canvas, radius: 0.62f, sides: 6));
    }

    static void OctopusHead(Model head)
    {
        head.Lathe(Octopus, sides: 10, (4.2f, 0), (3.2f, 1.6f), (4.3f, 4.6f), (3.8f, 7), (2, 8.6f), (0, 9));
        head.Mirrored(eye =>
            eye.At(1.6f, 4.2f, -3.3f).Ball(Palette.White, radius: 1.3f).At(y: 0.4f, z: -0.9f).Ball(Palette.Ink, radius: 0.62f, sides: 6));
    }

    /// <summary>
    /// Draws the arm upwards from its root, moving the frame on by one joint at a time.
    /// </summary>
    static void Arm(Model arm)
    {
        const int joints = 9;
        for (int i = 0; i < joints; i++)
        {
            float radius = 1.6f - 0.15f * i, length = 3 - 0.24f * i;
            // Each piece ends at the radius where the next begins, from 1.6 at the root to 0.25 at
            // the tip. It is drawn a quarter longer than its step, so that the overlap hides gaps
            // at the bends.
            arm.Taper(Octopus, radius, radius - 0.15f, length * 1.25f, sides: 5);
            // The bend goes 14, 5, -4, -13 and on downwards, so the arm leans out one way and then
            // curls over the other, ending 140 degrees round from its start.
            arm = arm.At(y: length).Turned(z: 14 - 9 * i);
        }
    }

    /// <summary>
    /// The half turn is built into the mesh because Beckon overwrites the node's own turn. The node
    /// sits at the arm's root, which makes that the pivot.
    /// </summary>
    static Node WavingArm() =>
        ParkMaterials.MovingScenery("Arm", arm => Arm(arm.Turned(y: 180)), at: new(-27, -0.5f, 0)).With(Animator.Looping(Beckon));
}
