using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Ground;

/// <summary>The level ground under a world, and shapes to lay on it.</summary>
public static class Terrain
{
    /// <summary>A flat fleck of foam on open water.</summary>
    public static void Wavelet(Model water, Color foam) => water.Patch(foam,
        (-2.2f, 0), (-1.1f, 0.75f), (0, 0.2f), (1.1f, 0.75f), (2.2f, 0), (1.1f, 0.25f), (0, -0.3f), (-1.1f, 0.25f));

    /// <summary>The depth of ground that any shape of screen can show.</summary>
    public const float Near = -104, Far = 296;

    /// <summary>How much further to the side a swipe can lean the view.</summary>
    public const float LeanReach = 43;

    // The facets reach past the widest view. Plain strips go on for as far as the worlds can slide.
    const float Cell = 8, FacetedHalfWidth = 152, SlideReach = 3200, Wobble = 0.7f, Speckle = 0.035f;

    /// <summary>Half the width of the widest view, at a depth.</summary>
    public static float HalfWidthAt(float z) => 70 + 0.21f * z;

    /// <summary>Two colours in soft patches.</summary>
    public static Func<float, float, Color> Mottled(Color one, Color other, float patchSize = 26) =>
        (x, z) => Color.Lerp(one, other, Noise.Smooth(x / patchSize, z / patchSize));

    /// <summary>A rounded, uneven outline for a pond, a sandbar or a clearing. The same seed gives the same shape at any size.</summary>
    public static (float X, float Z)[] Blob(float halfWidth, float halfDepth, int seed = 0, int corners = 22) =>
    [
        .. Enumerable.Range(0, corners).Select(i => float.SinCosPi(2f * i / corners)).Select(spoke =>
        {
            float reach = 0.86f + 0.28f * Noise.Smooth(1.3f * spoke.SinPi, 1.3f * spoke.CosPi, seed);
            return (halfWidth * reach * spoke.SinPi, halfDepth * reach * spoke.CosPi);
        }),
    ];

    internal static void Build(Model model, Func<float, float, Color> colourAt)
    {
        const int lastColumn = (int)(FacetedHalfWidth / Cell);
        for (int row = (int)(Near / Cell); row < Far / Cell; row++)
        {
            for (int column = -lastColumn; column < lastColumn; column++)
            {
                Facet(Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1));
                Facet(Corner(column, row), Corner(column + 1, row + 1), Corner(column + 1, row));
            }
            foreach (int side in (int[])[-1, 1])
            {
                var (near, far, reach) = (Corner(side * lastColumn, row), Corner(side * lastColumn, row + 1), side * SlideReach);
                model.Patch(colourAt(near.X, near.Z), (near.X, near.Z), (far.X, far.Z), (reach, far.Z), (reach, near.Z));
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var middle = (a + b + c) / 3;
            model.Triangle(colourAt(middle.X, middle.Z).Darker(Speckle * Noise.At((int)middle.X, (int)middle.Z)), a, b, c);
        }
    }

    static Vector3 Corner(int column, int row) =>
        Cell * new Vector3(column + Wobble * (Noise.At(column, row, 1) - 0.5f), 0, row + Wobble * (Noise.At(column, row, 2) - 0.5f));
}
