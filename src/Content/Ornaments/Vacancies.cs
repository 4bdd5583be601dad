/*
 * Builds placeholders for the three plots that can be built on. Build pairs an addition's name
 * with its plot and a drawing routine; Occupant turns these into a frame at the plot's centre,
 * holding one floodlit mesh. The two stands get a tent and the diner a pair of parasol tables.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Ornaments;

/// <summary>What stands on a stand's plot until it is built on. Each is named after the addition that takes its place.</summary>
static class Vacancies
{
    /// <summary>
    /// Offsets add up along the chain, so the diner's second table stands at x 2.4, z -1.6.
    /// </summary>
    public static Node Build(ParkColours colours) => new Node("Vacancies").With(
        Occupant("First stand", ParkPlan.FirstIcecreamStand, plot => Tent(plot, Palette.Red)),
        Occupant("Second stand", ParkPlan.SecondIcecreamStand, plot => Tent(plot, colours.Accent)),
        Occupant("Diner", ParkPlan.FastfoodStand, plot => plot.At(x: -2.4f, z: 1.8f).ParasolTable(Palette.Orange)
            .At(x: 4.8f, z: -3.4f).ParasolTable(colours.Accent)));

    static Node Occupant(string addition, Plot plot, Action<Model> build) => ParkPlan.Frame($"Before {addition}", plot.Centre)
        .With(Model.Mesh(model => build(model.Floodlit())).Fixture("Body", ParkMaterials.Scenery));

    static void Tent(Model tent, Color stripes)
    {
        const float Radius = 3.9f, Eaves = 3.4f, Peak = 6.8f;
        tent.Lathe([Palette.Cream, stripes], sides: 12, (Radius - 0.4f, 0), (Radius - 0.7f, Eaves));
        // The roof starts 0.4 outside the wall's foot and 0.5 below the eaves, so it hides the
        // wall's upper edge.
        tent.Lathe([stripes, Palette.White], sides: 12, (Radius, Eaves - 0.5f), (Radius, Eaves), (1.5f, Eaves + 1.6f), (0, Peak));
        tent.At(z: 0.5f - Radius).Cutout(Palette.Ink, depth: 0.3f, (-1.1f, 0), (0, 2.8f), (1.1f, 0));
        Furniture.Flag(tent.At(y: Peak - 0.3f), Palette.Yellow, height: 2.4f);
    }
}
