/*
 * Models the harbour's ground plan: Water lays the shallows, foam, wavelets and boardwalk, and
 * Quays raises the land with its edging and piles. Both landmarks undo their plot's offset, so
 * Surface and Build work in world coordinates. Shore is the one outline behind the land, the
 * shoal, the foam and the coping, so these move together when it changes. Other types here read
 * the public edges and the quay height.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>The basin, with a boardwalk before it and stone quays behind. To the right it opens to the sea.</summary>
static class Waterfront
{
    public const float LawnEdge = -10, NearEdge = 7, FarEdge = 126, QuayHeight = 2.6f;

    const float Reach = 3200, LeftEdge = -54, DockEdge = 103, DockEnd = 2, ShoreEnd = 175;

    public static readonly Color Shoal = 0x3CCBD2;

    static readonly Color Stone = 0xEBDCC4, Wall = 0xB0A09C;
    static readonly Func<float, float, Color> Sea = Terrain.Mottled(0x0B93BA, 0x16B0C8, patchSize: 30);
    static readonly Func<float, float, Color> Lawn = Terrain.Mottled(0x62C266, 0x86D66A);

    /// <summary>The raised shore, from the forecourt round the dock to the town.</summary>
    static readonly (float X, float Z)[] Shore =
        [(LeftEdge, NearEdge), (LeftEdge, DockEdge), (DockEnd, DockEdge), (DockEnd, FarEdge), (ShoreEnd, FarEdge)];

    /// <summary>
    /// The plot is centred at z = 38, and the shift by -38 cancels it. Change both numbers
    /// together, or the whole surface slides.
    /// </summary>
    public static readonly Landmark Water = new("Basin", new(0, 38, radius: 26), Height: 0, basin => Surface(basin.At(z: -38)))
    {
        IsWater = true,
    };

    // They are modelled in place, about a plot that no ride comes near.
    public static readonly Landmark Quays = new("Quays", new(0, FarEdge, radius: 0), QuayHeight, plot => Build(plot.At(z: -FarEdge)));

    /// <summary>
    /// The hard seam between lawn and sea at z = 0 lies under the boardwalk, which covers -10 to 7.
    /// </summary>
    public static Color Ground(float x, float z) => z < 0 ? Lawn(x, z) : Sea(x, z);

    static void Surface(Model plan)
    {
        // Flat layers are stacked a few hundredths apart, with the shoal at 0.03, the boardwalk at
        // 0.06 and its planks at 0.09. Layers at the same height would flicker through each other.
        plan.At(y: 0.03f).Patch(Shoal, (-Reach, 0), (-Reach, NearEdge + 3), (Reach, NearEdge + 3), (Reach, 0));
        Boardwalk(plan.At(y: 0.06f));
        Rim(plan.At(y: 0.03f), Shoal, width: 7, height: 0.02f);
        Rim(plan.At(y: 0.06f), Palette.Foam, width: 1.6f, height: 0.02f);

        const float spacing = 9.5f;
        // Noise leaves some cells empty and shifts the other wavelets by up to 7 and 6, less than
        // the spacing of 9.5, so the grid is hidden but neighbours keep apart.
        plan.At(x: 22, y: 0.02f, z: 68).Row(17, new(spacing, 0, 0), (strip, column) => strip.Row(12, new(0, 0, spacing), (cell, row) =>
        {
            if (Noise.At(column, row) < 0.55f)
                Terrain.Wavelet(cell.At(x: 7 * Noise.At(column, row, seed: 1), z: 6 * Noise.At(column, row, seed: 2)), foam: 0x9BE8F4);
        }));
    }

    static void Boardwalk(Model deck)
    {
        // The middle is -1.5 and the half length 8.5, so planks span exactly -10 to 7. Each is 1.2
        // wide on a pitch of 1.4, which lets 0.2 of the wood below show as a joint.
        const float plankWidth = 1.4f, middle = (LawnEdge + NearEdge) / 2, halfLength = (NearEdge - LawnEdge) / 2, half = 0.6f;
        deck.Patch(Palette.Wood, (-Reach, LawnEdge), (-Reach, NearEdge), (Reach, NearEdge), (Reach, LawnEdge));
        deck.At(y: 0.03f, z: middle).Row(200, new(plankWidth, 0, 0), (plank, i) => plank.Patch(
            Color.Lerp(Palette.Tan, 0xF0C890, Noise.At(i)),
            (-half, -halfLength), (-half, halfLength), (half, halfLength), (half, -halfLength)));
    }

    static void Build(Model plan)
    {
        (float, float)[] land = [.. Shore, (ShoreEnd, Terrain.Far), (-ShoreEnd, Terrain.Far), (-ShoreEnd, NearEdge)];
        // The outline follows the shore and then runs round the far corners to the left, closing
        // along z = 7. Its points must stay in order round the edge.
        plan.Prism(Wall, QuayHeight, land).At(y: QuayHeight + 0.03f).Patch(Stone, land);
        // The coping reaches from 2.3 to 2.9 and so covers the edge where wall and paving meet.
        Rim(plan.At(y: QuayHeight - 0.3f), Palette.Cream, width: 1.2f, height: 0.6f);
        plan.At(x: 40, y: 0.2f, z: FarEdge - 0.3f).Row(12, new(6.5f, 0, 0), (pile, _) =>
            pile.Cylinder(Palette.Bark, radius: 0.55f, height: 3.6f, sides: 5));

        var edge = plan.At(z: NearEdge);
        edge.Box(Palette.Wood, width: 280, height: 0.45f, depth: 1)
            .At(z: LawnEdge - NearEdge).Box(Palette.Wood, width: 280, height: 0.09f, depth: 0.8f);
        edge.At(z: 0.9f).Row(20, new(8, 0, 0), (pile, _) =>
            pile.Cylinder(Palette.Bark, radius: 0.55f, height: 0.9f, sides: 6)
                .At(y: 0.9f).Cone(Palette.White, radius: 0.6f, height: 0.35f, sides: 6));
    }

    /// <summary>A band that follows the shore.</summary>
    static void Rim(Model plan, Color colour, float width, float height)
    {
        // Each pair of neighbouring points gives one box. The first, from (-54, 7) to (-54, 103)
        // at width 1.6, is centred on z = 55 and measures 1.6 by 97.6; the extra length fills the
        // corners. This holds only while each stretch runs along one axis towards greater x or z:
        // a slanted one would become a wide block, and a backward one a negative size.
        foreach (var (from, to) in Shore.Zip(Shore.Skip(1)))
            plan.At(x: (from.X + to.X) / 2, z: (from.Z + to.Z) / 2).Box(colour, to.X - from.X + width, height, to.Z - from.Z + width);
    }
}
