/*
 * Fills the town with rows of houses whose height, colours and gardens follow from a house's index
 * and its row's seed. Hillside and BackStreet place the rows, Terrace decides what each plot
 * holds, and House builds the walls, roof and panes. The fronts face -z before a row is turned.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>Terraces of narrow, painted houses: up the hill behind the basin, along its left-hand quay, and below the promenade.</summary>
static class Town
{
    public const float StreetZ = -62;

    const float Frontage = 8.4f, Depth = 9, Storey = 3.4f, Sill = 0.6f, WindowPitch = 2.4f;
    const float TerraceDepth = 24, TerraceRise = 2.5f, FrontRowX = 52, HillWidth = 350;
    const int FrontRowHouses = 12;

    /// <summary>
    /// These tables and the tree stay above the landmarks, as static fields are set in written
    /// order and the landmarks' builders read them.
    /// </summary>
    static readonly Color[] Walls = [Palette.Coral, Palette.Yellow, Palette.Sky, Palette.Cream, Palette.Pink, Palette.Mint, Palette.Orange];
    static readonly Color[] Tiles = [0xE2583E, 0x51649E, 0xEE7B48];
    static readonly Mesh Tree = Flora.RoundTree(0x55BE52).Mesh;

    public static readonly Landmark Hillside = new("Town", new(0, Waterfront.FarEdge + 10, radius: 0), Height: 20, foot =>
    {
        var quay = foot.At(y: Waterfront.QuayHeight);
        Terrace(quay.At(x: FrontRowX), FrontRowHouses, seed: 0);
        // This row stands at z = 126 + 10 - 80 = 56 and is turned to run along the basin's
        // left-hand quay.
        Terrace(quay.At(x: -63, z: -80).Turned(y: -90), houses: 10, seed: 7);
        for (int level = 1; level <= 5; level++)
        {
            // The steps are as deep as they are far apart, 24, so they meet without gaps, rising
            // from 2.5 at level 1 to 12.5 at level 5. Odd levels shift by half a house, 4.2, so
            // that houses do not line up with the row below.
            var green = quay.At(z: TerraceDepth * level + 4).Box(0x7FCF5C, HillWidth, TerraceRise * level, TerraceDepth)
                .At(y: TerraceRise * level);
            Terrace(green.At(x: level % 2 * Frontage / 2), houses: 25 + level, seed: level, gardens: 0.28f);
        }
    });

    public static readonly Landmark BackStreet = new("Back street", new(0, -78, radius: 0), Height: 12, street =>
        street.Row(2, new(0, 0, -14), (side, i) =>
            Terrace(side.At(x: 4 * i, z: -5).Scaled(0.85f), houses: 17, seed: 9 + i, gardens: 0.2f)));

    static void Terrace(Model street, int houses, int seed, float gardens = 0) => street.Row(houses, new(Frontage, 0, 0), (plot, i) =>
    {
        // The named seed belongs to Noise and keeps the garden choice apart from the choice of
        // storeys. In a house, wall and roof colours each step by one per plot, so neighbours
        // always differ: plot 5 of seed 1 takes wall (5 + 3) % 7 = 1 and roof 6 % 3 = 0. Seeds
        // must not be negative, or the index could be too.
        if (Noise.At(i, seed, seed: 1) < gardens)
            plot.Scaled(1.25f).Stamp(Tree);
        else
            House(plot, storeys: Noise.At(i, seed) < 0.5f ? 2 : 3, Walls[(i + 3 * seed) % Walls.Length], Tiles[(i + seed) % Tiles.Length]);
    });

    static void House(Model house, int storeys, Color wall, Color tiles)
    {
        // Half comes to 4, which leaves 0.4 between neighbouring walls; the roofs overhang by 0.2
        // and so just meet.
        const float half = Frontage / 2 - 0.2f, gable = 4.2f;
        float eaves = Storey * storeys;
        house.Cutout(wall, Depth, (-half, 0), (-half, eaves), (0, eaves + gable), (half, eaves), (half, 0));
        house.At(y: eaves).Mirrored(side =>
            side.Cutout(tiles, Depth + 0.8f, (0, gable), (0, gable + 0.7f), (half + 0.2f, 0.4f), (half + 0.2f, -0.3f)));

        var front = house.At(z: -Depth / 2);
        Pane(front.At(y: eaves + 0.2f), Palette.Navy, height: 1.5f);
        Pane(front.At(x: -1.8f), Palette.Bark, height: 2.7f);
        Pane(front.At(x: 1.8f, y: 1), Palette.Navy, height: 1.7f);
        for (int floor = 1; floor < storeys; floor++)
            front.At(y: Storey * floor + Sill).Row(3, new(WindowPitch, 0, 0), (window, i) =>
            {
                // One window of each three is dark, and its place shifts with the floor: in a
                // house of three storeys it is i = 2 on floor 1 and i = 1 on floor 2.
                bool isLit = (floor + storeys + i) % 3 != 0;
                Pane(isLit ? window.Shining() : window, isLit ? Palette.Yellow : Palette.Navy, height: 1.9f);
            });
    }

    static void Pane(Model wall, Color colour, float height)
    {
        // Frame and pane stand 0.05 and 0.1 before the wall, so that neither shares a plane with
        // what is behind it.
        Oblong(Palette.White, half: 0.9f, bottom: -0.25f, height + 0.25f, z: -0.05f);
        Oblong(colour, half: 0.6f, bottom: 0, height, z: -0.1f);

        void Oblong(Color paint, float half, float bottom, float top, float z) =>
            wall.Quad(paint, new(-half, bottom, z), new(-half, top, z), new(half, top, z), new(half, bottom, z));
    }
}
