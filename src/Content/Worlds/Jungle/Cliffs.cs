/*
 * Closes the valley with a solid prism, hides its face behind rock columns and plants a forest on
 * its top. FaceAt is the shared rule for where the rock begins: Build takes the wall's outline
 * from it, and Overgrow keeps trees behind it. Both loops leave a gap where Waterfall.Wets holds
 * and skip what lies beyond Terrain.LeanReach, so the view's limits decide how much is modelled.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The wall of rock columns that closes the valley, and the forest on top of it.</summary>
static class Cliffs
{
    public const float Top = 21;

    const float ColumnSpacing = 6.5f, TreeSpacing = 9;

    static readonly Color Rock = 0x9A8FD0;
    static readonly Plant[] Forest =
    [
        Foliage.CanopyTree(Foliage.Emerald), Foliage.CanopyTree(Foliage.Jade), Foliage.Banana(Foliage.Lime),
        Foliage.ElephantEars(Foliage.Moss), Palms.Tree(Foliage.Moss), Foliage.Bromeliad(Palette.Pink, Palette.Yellow),
    ];

    // It is modelled in place; the plot only marks where it comes nearest to the rides.
    public static readonly Landmark Landmark = new("Cliffs", new(0, 112, radius: 1), Top, site => Build(site.At(z: -112)));

    /// <summary>The z of the cliff's face, which curves towards the player on both sides.</summary>
    public static float FaceAt(float x) => 108 + 12 * Wave.Ramp(x, -8, 20) - 46 * Wave.Ramp(-x, 38, 85) - 40 * Wave.Ramp(x, 42, 95);

    /// <summary>
    /// The face has 47 points, from x = -149.5 to 149.5, and the plateau closes it through the far
    /// right corner and then the far left. The prism runs on behind the waterfall, where the
    /// columns are left out.
    /// </summary>
    static void Build(Model model)
    {
        (float X, float Z)[] face = [.. Enumerable.Range(-23, 47).Select(i => i * ColumnSpacing).Select(x => (x, FaceAt(x) + 2))];
        (float X, float Z)[] plateau = [.. face, (face[^1].X, Terrain.Far), (face[0].X, Terrain.Far)];
        model.Prism(Rock.Darker(0.2f), Top, plateau).At(y: Top + 0.05f).Patch(Valley.Shade, plateau);
        foreach (var (i, (x, z)) in face.Index())
        {
            // Negative inside the view and positive outside it, this is the distance past the
            // view's edge at that depth.
            float outOfView = MathF.Abs(x) - Terrain.HalfWidthAt(z);
            if (Waterfall.Wets(x) || outOfView > Terrain.LeanReach) continue;
            Column(model.At(x, 0, z), Top + 0.4f + 2.5f * Noise.At(i), seed: i);
            if (outOfView > ColumnSpacing) continue;
            // A smaller column stands in front to break up the wall. The check above drops it once
            // x is more than one column's spacing out of view.
            Column(model.At(x + 1, 0, z - 5.5f).Scaled(0.8f), 5 + 12 * Noise.At(i, 1), seed: i + 1);
        }
        Overgrow(model.At(y: Top));
    }

    static void Column(Model column, float height, int seed)
    {
        var cap = column.Turned(y: 30 * Noise.At(seed, 2) - 15)
            .Taper(Color.Lerp(Rock, 0xD3AFB8, Noise.At(seed, 3)), bottomRadius: 5.2f, topRadius: 4.4f, height, sides: 6).At(y: height);
        cap.Lathe(Foliage.Moss, sides: 6, (4.4f, -1.2f), (4.9f, 0), (3.6f, 0.7f), (0, 0.9f));
        // Vines hang from the cap by 20 to 70 percent of the column's height, so 4 to 14 on a
        // column of 20, and do not reach the ground.
        cap.At(z: -4.3f).Row(3, new(1.5f, 0, 0), (vine, i) =>
            vine.Cutout(Foliage.Emerald, depth: 0.5f, (-0.6f, 0), (0.6f, 0), (0, -height * (0.2f + 0.5f * Noise.At(seed, i, 4)))));
        // The front column gets the seed after its neighbour's, so of such a pair just one carries
        // a sapling.
        if (seed % 2 == 0) cap.At(y: 0.6f).Stamp(Palms.Sapling(Foliage.Lime).Mesh);
    }

    /// <summary>All that is needed of a tree which only a swipe brings into view.</summary>
    static void Treetop(Model tree, Color leaves, float radius) =>
        tree.Lathe(leaves, sides: 5, (radius, 0), (0.7f * radius, 0.6f * radius), (0, 0.8f * radius));

    static void Overgrow(Model plateau)
    {
        // Rows start at z = 63 because the face curves in to about 62 on the left; the test
        // against FaceAt drops the spots that lie before the rock.
        for (int row = 7; row < 26; row++)
        {
            for (int column = -17; column <= 17; column++)
            {
                // Each use of Roll in a branch has its own die number, so that place, kind, size
                // and facing vary apart from each other.
                var (x, z) = (TreeSpacing * (column + Roll(1) - 0.5f), TreeSpacing * (row + Roll(2)));
                float outOfView = MathF.Abs(x) - Terrain.HalfWidthAt(z);
                if (z < FaceAt(x) + 5 || Waterfall.Wets(x) || outOfView > Terrain.LeanReach) continue;
                // Past the view's edge a bare treetop stands in for a full plant, which saves
                // geometry.
                if (outOfView > 0)
                {
                    Treetop(plateau.At(x, 0, z), Color.Lerp(Foliage.Emerald, Foliage.Jade, Roll(3)), radius: 5 + 2 * Roll(4));
                    continue;
                }
                // The roll must stay below 1, or the index would run past the end of Forest.
                var kind = Forest[(int)(Roll(3) * Forest.Length)];
                // Plants are sunk by a quarter of their height, 3.4 for a canopy tree of 13.5, so
                // that mostly crowns show above the rock.
                new Planted(kind, new(x, -kind.Height / 4, z), Size: 1 + 0.4f * Roll(4), Facing: 360 * Roll(5)).Stamp(plateau);

                float Roll(int die) => Noise.At(column, row, die);
            }
        }
    }
}
