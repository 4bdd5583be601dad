using Velmora.Content.Modelling;

namespace Velmora.Content.Characters;

/// <summary>A jointed toy in park units, standing on the origin and facing z. Arms and legs hang down from their own origins.</summary>
/// <param name="Shoulder">The right one. The left is its reflection, and so is the left hip.</param>
sealed record Figure(Mesh Body, Mesh Arm, Mesh Leg, Vector3 Shoulder, Vector3 Hip)
{
    /// <summary>The paths of its parts from the node above it, in the order of <see cref="Limbs"/>.</summary>
    public static string[] Paths(string above = "") =>
        [.. new[] { "", "/leftArm", "/rightArm", "/leftLeg", "/rightLeg" }.Select(limb => $"{above}body{limb}")];

    public Node Standing() => Body.Piece("body").With(Pair(Arm, "Arm", Shoulder)).With(Pair(Leg, "Leg", Hip));

    public static Node[] Pair(Mesh mesh, string name, Vector3 right) =>
        [mesh.Piece($"left{name}", right with { X = -right.X }), mesh.Piece($"right{name}", right)];
}
