using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>The basin, and the stone quays on three sides of it. To the right it opens to the sea.</summary>
static class Waterfront
{
    public const float NearEdge = 7, FarEdge = 126, QuayHeight = 2.6f;

    const float Reach = 3200, LeftEdge = -54, DockEdge = 103, DockEnd = 2;

    static readonly Color Stone = 0xDCD6CE, Wall = 0xA9A3AE, Shoal = 0x4CD0DE;
    static readonly Func<float, float, Color> Sea = Terrain.Mottled(0x1396CF, 0x22B4D9, patchSize: 30);

    /// <summary>The raised shore, from the forecourt round the dock to the town.</summary>
    static readonly (float X, float Z)[] Shore =
        [(LeftEdge, NearEdge), (LeftEdge, DockEdge), (DockEnd, DockEdge), (DockEnd, FarEdge), (Terrain.HalfWidthAt(Terrain.Far), FarEdge)];

    public static readonly Landmark Water = new("Basin", new(0, 38, radius: 26), Height: 0, basin => Surface(basin.At(z: -38)))
    {
        IsWater = true,
    };

    // They are modelled in place, about a plot that no ride comes near.
    public static readonly Landmark Quays = new("Quays", new(0, FarEdge, radius: 0), QuayHeight, plot => Build(plot.At(z: -FarEdge)));

    public static Color Ground(float x, float z) => z < NearEdge - 6 ? Stone : Sea(x, z);

    static void Surface(Model plan)
    {
        plan.At(y: 0.03f).Patch(Shoal, (-Reach, 0), (-Reach, NearEdge + 3), (Reach, NearEdge + 3), (Reach, 0));
        plan.At(y: 0.07f).Patch(Stone, (-Reach, -12), (-Reach, NearEdge), (Reach, NearEdge), (Reach, -12));
        Rim(plan.At(y: 0.03f), Shoal, width: 7, height: 0.02f);
        Rim(plan.At(y: 0.06f), Palette.Foam, width: 1.6f, height: 0.02f);

        const float spacing = 9.5f;
        plan.At(x: 22, y: 0.02f, z: 68).Row(17, new(spacing, 0, 0), (strip, column) => strip.Row(12, new(0, 0, spacing), (cell, row) =>
        {
            if (Noise.At(column, row) < 0.55f) Wavelet(cell.At(x: 7 * Noise.At(column, row, seed: 1), z: 6 * Noise.At(column, row, seed: 2)));
        }));
    }

    static void Wavelet(Model water) => water.Patch(0x9BE8F4,
        (-2.2f, 0), (-1.1f, 0.75f), (0, 0.2f), (1.1f, 0.75f), (2.2f, 0), (1.1f, 0.25f), (0, -0.3f), (-1.1f, 0.25f));

    static void Build(Model plan)
    {
        (float, float)[] land = [.. Shore, (Shore[^1].X, Terrain.Far), (-Shore[^1].X, Terrain.Far), (-Shore[^1].X, NearEdge)];
        plan.Prism(Wall, QuayHeight, land).At(y: QuayHeight + 0.03f).Patch(Stone, land);
        Rim(plan.At(y: QuayHeight - 0.3f), Palette.Cream, width: 1.2f, height: 0.6f);
        plan.At(x: 40, y: 0.2f, z: FarEdge - 0.3f).Row(12, new(6.5f, 0, 0), (pile, _) => pile.Cylinder(Palette.Bark, 0.55f, 3.6f, sides: 5));

        var edge = plan.At(z: NearEdge);
        edge.Row(40, new(4, 0, 0), (block, i) => block.Box(i % 2 == 0 ? Palette.Cream : Wall, 4, 0.45f, 1.3f));
        edge.At(z: 0.9f).Row(20, new(8, 0, 0), (pile, _) =>
            pile.Cylinder(Palette.Bark, 0.55f, 0.9f, sides: 6).At(y: 0.9f).Cone(Palette.White, 0.6f, 0.35f, sides: 6));
    }

    /// <summary>A band that follows the shore.</summary>
    static void Rim(Model plan, Color colour, float width, float height)
    {
        foreach (var (from, to) in Shore.Zip(Shore.Skip(1)))
            plan.At(x: (from.X + to.X) / 2, z: (from.Z + to.Z) / 2).Box(colour, to.X - from.X + width, height, to.Z - from.Z + width);
    }
}
