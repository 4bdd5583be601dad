using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Plants;

/// <summary>Palm trees and their fronds, for the warm worlds.</summary>
public static class Palms
{
    const int Fronds = 7, TrunkJoints = 3;

    /// <param name="lean">How far the crown stands from the foot.</param>
    public static Plant Tree(Color leaves, float height = 10, float lean = 2, float share = 1) =>
        new(Model.Mesh(tree => Build(tree, leaves, height, lean)), Radius: 3.2f + lean / 2, Height: height + 1.5f, share);

    /// <summary>A crown of fronds with no trunk: a young palm, or a fern.</summary>
    public static Plant Sapling(Color leaves, float share = 1) =>
        new(Model.Mesh(plant => Crown(plant.At(y: 0.4f), leaves, reach: 3, rise: 24)), Radius: 2.6f, Height: 2.4f, share);

    /// <summary>A palm that curves towards +x.</summary>
    public static void Build(Model tree, Color leaves, float height, float lean)
    {
        for (int joint = 0; joint < TrunkJoints; joint++)
            tree.Tube(joint % 2 == 0 ? Palette.Wood : Palette.Tan, 0.6f - 0.08f * joint, [Spine(joint), Spine(joint + 1.05f)], sides: 4);

        var top = tree.At(Spine(TrunkJoints));
        Crown(top, leaves, reach: 5, rise: 0);
        top.Lathe(Palette.Bark, sides: 4, (0, -1), (0.9f, -0.3f), (0, 0.5f));

        Vector3 Spine(float joint) => new(lean * MathF.Sqrt(joint / TrunkJoints), height * joint / TrunkJoints, 0);
    }

    static void Crown(Model crown, Color leaves, float reach, float rise) => crown.Around(Fronds, (spoke, i) =>
        Frond(spoke.Turned(x: 16 * Noise.At(i) - 14 * (i % 2) - rise).Scaled(reach), leaves.Lighter(0.09f * (i % 3))));

    // An arching blade of length 1 along z, folded about its rib.
    static void Frond(Model frond, Color leaves) => frond.Mirrored(half =>
    {
        Vector3 arch = new(0, 0.24f, 0.4f), droop = new(0, 0.16f, 0.76f), tip = new(0, -0.14f, 1.04f);
        Vector3 shoulder = new(0.19f, 0.13f, 0.42f), hip = new(0.15f, 0.05f, 0.76f);
        half.Triangle(leaves, Vector3.Zero, arch, shoulder).Quad(leaves, arch, droop, hip, shoulder).Triangle(leaves, droop, tip, hip);
    });
}
