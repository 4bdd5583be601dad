/*
 * Tests shapes by volume: each entry of Solids pairs a builder with the volume expected, and the
 * test sums that volume from the triangles built.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// The roof is half its box, 2 * 3 * 4 / 2 = 12. The hollowed prism is an L of area 3, 2 deep,
    /// so 6. The beam spans 3 by 4, so it is 5 long.
    /// </summary>
    static readonly Dictionary<string, (Action<Model> Build, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(Palette.Red, 2, 3, 4), 24),
        ["mirrored boxes"] = (model => model.Mirrored(side => side.At(x: 3).Box(Palette.Red, 1, 1, 1)), 2),
        ["bevelled box"] = (model => model.Bevelled(Palette.Red, 2, 3, 4, bevel: 0.1f), 23.8f),
        ["roof"] = (model => model.Roof(Palette.Red, 2, 3, 4), 12),
        ["ball"] = (model => model.Ball(Palette.Red, 1, sides: 48), 4.19f),
        ["hollowed prism"] = (model => model.Prism(Palette.Red, 2, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 6),
        ["profile"] = (model => model.Profile(Palette.Red, 2, (0, 0), (0, 1), (3, 0)), 3),
        ["beam"] = (model => model.Beam(Palette.Red, new(1, 1, 1), new(4, 5, 1), 1), 5),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A missing or inward face changes the signed volume.
    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Built away from the origin, because a face whose plane passes through the origin adds 0
        // to the sum and could go missing unnoticed.
        var corners = Model.Mesh(model => Solids[name].Build(model.At(1, 2, 3))).Vertices.ToArray();

        float volume = corners.Chunk(3).Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position))) / 6;

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.1f);
    }
}
