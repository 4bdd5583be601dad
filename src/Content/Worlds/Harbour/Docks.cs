/*
 * Builds the cargo dock: sheds, a freighter, a barge and cranes with a swinging jib. Ships come
 * from Boats.Hull, which runs along z, so the hull alone is turned while cargo and bridge are
 * placed in the unturned berth with x along the ship. Stack and Container make the cargo for yard
 * and ships alike, and Jib hangs a container of the same kind. The box sizes are shared constants,
 * so a change to them moves the stacks and the hanging load together.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>The cargo dock: a freighter, the cranes that load it, and their containers.</summary>
static class Docks
{
    const float BoxLength = 7, BoxHeight = 3, BoxDepth = 3.2f, Gantry = 11, JibLength = 16, JibRise = 9, Cable = 6;

    static readonly Color Girders = 0xFFC21F;
    static readonly Color[] Liveries = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Blue, Palette.Orange, Palette.White];
    static readonly Clip Slew = Motions.Slew(seconds: 16, degrees: 26);

    public static readonly Landmark Yard = new("Yard", new(-26, 136, radius: 20), Height: 12, plot =>
    {
        var yard = plot.At(y: Waterfront.QuayHeight);
        // Sheds of 13.6 set 14 apart leave 0.4 between walls.
        yard.Row(4, new(14, 0, 0), (shed, _) => Warehouse(shed));
        Stack(yard.At(x: -46, z: -14), columns: 4, rows: 6, gap: 1.4f);
    });

    /// <summary>A cargo ship that lies along the far quay, with its bridge towards the left.</summary>
    public static Landmark Freighter(float x, float z) => new("Freighter", new(x, z, radius: 7), Height: 16, berth =>
    {
        const float length = 52, beam = 11, deck = 4.6f;
        var ship = berth.Turned(y: 90);
        Boats.Hull(ship, Palette.Ink.Lighter(0.08f), Palette.Red, length, beam, deck);
        Stack(berth.At(x: 1.5f, y: deck), columns: 4, rows: 2, gap: 0.3f, highest: 2);

        var bridge = berth.At(x: -18.5f, y: deck).Box(Palette.White, width: 8, height: 6.5f, depth: 8);
        // Each window is one box through the whole bridge. It is 0.2 deeper than the walls, so it
        // shows on both sides.
        bridge.At(y: 2.6f).Row(2, new(0, 2.2f, 0), (storey, _) =>
            storey.Row(4, new(1.8f, 0, 0), (window, _) => window.Box(Palette.Blue, width: 1, height: 1.1f, depth: 8.2f)));
        bridge.At(x: 1, y: 6.5f).Box(Palette.Navy, width: 6, height: 1.4f, depth: 8.4f)
            .At(y: 1.4f).Box(Palette.White, width: 7, height: 0.5f, depth: 9.4f)
            .At(x: -1).Cylinder(Palette.Red, radius: 1.7f, height: 3.4f).At(y: 3.4f).Cylinder(Palette.Ink, radius: 1.75f, height: 0.9f);
        Furniture.Flag(berth.At(x: 21, y: deck), Palette.Yellow, height: 6);
    })
    {
        // Follows the model by hand. Two tiers of containers on the deck reach 4.6 + 6 = 10.6,
        // under the first block's 11, and the funnel's cap ends at 17.3, under the second's 17.5.
        // Move the bridge and the second block together.
        Solids = [Solid.Block(width: 52, height: 11, depth: 11), Solid.Block(width: 8, height: 17.5f, depth: 9.4f, x: -18.5f)],
    };

    public static Landmark Crane(float x, float z) => new("Crane", new(x, z, radius: 6), Height: 24, quay =>
    {
        var portal = quay.At(y: Waterfront.QuayHeight);
        // Each quarter turn adds one leg and one brace. The brace ends at x = -2.3, where the next
        // leg has leaned in to about that distance at the same height, so the two meet.
        portal.Around(4, (side, _) => side
            .Beam(Girders, new(3.8f, 0, 3.8f), new(2, Gantry, 2), thickness: 1.1f)
            .Beam(Girders, new(3.4f, 2, 3.4f), new(-2.3f, Gantry - 1.5f, 2.3f), thickness: 0.55f));
        portal.At(y: Gantry - 0.6f).Box(Palette.Charcoal, width: 5.6f, height: 0.9f, depth: 5.6f);
    })
    {
        // The jib is a node of its own, so the quay's height is added again here to set it on top
        // of the portal. The resting angle of 112 degrees is built into the mesh, apart from the
        // slewing clip.
        Moving = () => ParkMaterials.MovingScenery("Jib", cab => Jib(cab.Turned(y: 112)), at: new(0, Waterfront.QuayHeight + Gantry, 0))
            .With(Animator.Looping(Slew)),
    };

    /// <summary>The park's parts, still waiting to be unloaded.</summary>
    public static void LoadedBarge(Model site)
    {
        var barge = site.At(z: 8);
        Boats.Hull(barge.Turned(y: 90), Palette.Pine, Palette.Cream, length: 32, beam: 11, deck: 2.6f);
        Stack(barge.At(x: -2, y: 2.6f), columns: 3, rows: 2, gap: 0.4f);
        site.At(z: -7).Mirrored(side =>
        {
            Quayside.Crates(side.At(x: 4));
            Quayside.Barrels(side.At(x: 11, z: 2));
        });
    }

    static void Jib(Model cab)
    {
        // The hook hangs straight below the tip, at 9 - 6 = 3 above the cab's floor.
        Vector3 tip = new(0, JibRise, JibLength), mast = new(0, 9, -1.5f), hook = tip - Directions.Up * Cable;
        cab.At(z: -0.8f).Box(Girders, width: 4.4f, height: 3.8f, depth: 6.4f)
            .At(y: 1.8f, z: 1.6f).Box(Palette.Glass, width: 4.5f, height: 1.4f, depth: 3.3f);
        cab.At(y: 0.4f, z: -5).Box(Palette.Charcoal, width: 3.8f, height: 2.6f, depth: 2.2f);
        cab.Mirrored(side => side
            .Beam(Girders, new(1.5f, 2.6f, 2), tip, thickness: 1)
            .Beam(Girders, new(1.5f, 3.8f, -1), mast, thickness: 0.7f));
        // One line of cable in three lengths: from the counterweight over the mast to the tip,
        // then down to the hook.
        foreach (var (from, to) in ((Vector3, Vector3)[])[(new(0, 3, -5), mast), (mast, tip), (tip, hook)])
            cab.Tube(Palette.Ink, radius: 0.18f, [from, to], sides: 3);
        // Lowered by its own height, so the container's top is at the hook and its base level with
        // the cab's floor. A shorter Cable lifts it.
        Container(cab.At(hook).At(y: -BoxHeight).Turned(y: 90), Palette.Pink);
    }

    static void Warehouse(Model shed)
    {
        // The roof is turned a quarter, so its width of 16.8 runs along the shed's depth of 16 and
        // overhangs by 0.4 at each end.
        shed.Box(0x86A2D8, width: 13.6f, height: 7, depth: 16).At(y: 7).Turned(y: 90).Roof(0x5874B8, width: 16.8f, height: 3.4f, depth: 14);
        shed.At(z: -8).Box(Palette.White, width: 7, height: 5.4f, depth: 0.2f).Box(Palette.Navy, width: 6, height: 4.9f, depth: 0.3f);
    }

    static void Stack(Model floor, int columns, int rows, float gap, int highest = 3) =>
        floor.Row(columns, new(BoxLength + gap, 0, 0), (bay, column) => bay.Row(rows, new(0, 0, BoxDepth + gap), (slot, row) =>
        {
            // The cast rounds down and the test includes the result, so a slot gets at least one
            // container: noise of 0.5 with highest 3 gives 1, hence two tiers. The seed is fixed,
            // so a grid stacks the same way each time.
            for (int tier = 0; tier <= (int)(highest * Noise.At(column, row, seed: 5)); tier++)
                Container(slot.At(y: BoxHeight * tier), Liveries[(2 * column + 3 * row + tier) % Liveries.Length]);
        }));

    /// <summary>
    /// The ribs have the full height and depth and the body slightly less, so they stand out 0.1 on
    /// each side and carry the container above.
    /// </summary>
    static void Container(Model box, Color livery) => box
        .Box(livery, BoxLength, BoxHeight - 0.1f, BoxDepth - 0.2f)
        .Row(4, new(1.7f, 0, 0), (rib, _) => rib.Box(livery.Darker(0.14f), width: 0.5f, BoxHeight, BoxDepth));
}
