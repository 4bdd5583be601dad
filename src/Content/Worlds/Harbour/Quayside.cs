/*
 * Models loose cargo and two show pieces out of simple solids. Cargo sets a crate pile and a
 * barrel cluster on one plot as a landmark, while Helm and Anchor are passed to the theme as its
 * crest and centrepiece.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>Ships' gear, left about the forecourt or put on show there.</summary>
static class Quayside
{
    public static void Crates(Model pile)
    {
        pile.Row(2, new(2.5f, 0, 0.4f), (crate, _) => Crate(crate));
        // The third crate rests at 2.2, the height of the cream bands below it, not at the 2.1 of
        // the crates.
        Crate(pile.At(y: 2.2f).Turned(y: 25));
    }

    public static void Barrels(Model cluster) => cluster.Around(3, (spoke, i) =>
        Furniture.Barrel(spoke.At(z: 1.4f), i == 0 ? Palette.Red : Palette.Blue));

    public static Landmark Cargo(float x, float z) => new("Cargo", new(x, z, radius: 5), Height: 4.4f, deck =>
    {
        Crates(deck.At(z: 2.5f));
        Barrels(deck.At(x: 1, z: -2.5f));
    });

    public static void Helm(Model crest)
    {
        var helm = crest.Cylinder(Palette.Bark, radius: 0.45f, height: 3, sides: 5).At(y: 3.3f, z: -0.6f).Turned(x: -60);
        helm.Ring(Palette.Orange, radius: 2.2f, thickness: 0.7f).Ball(Palette.Gold, radius: 0.8f, sides: 6);
        // Spokes run to 3.4, past the ring at 2.2, and so form the wheel's handles.
        helm.Around(8, (spoke, _) => spoke.Rod(Palette.Gold, Vector3.Zero, new(0, 0, 3.4f), radius: 0.2f, endRadius: 0.34f, sides: 4));
    }

    public static void Anchor(Model plaza)
    {
        // The water disc, at radius 3.2, reaches past the rim's inner edge at 3, so no gap shows
        // between them.
        plaza.At(y: 0.5f).Lathe([Palette.Red, Palette.White], sides: 8, (4, -0.5f), (4.5f, 0.2f), (3.8f, 0.9f), (3, 0.2f))
            .At(y: 0.2f).Disc(Palette.Shallows, radius: 3.2f, sides: 8);
        var anchor = plaza.At(y: 0.6f, z: -1).Turned(x: 18);
        anchor.Box(Palette.Navy, width: 0.9f, height: 6.4f, depth: 0.9f).At(y: 4.9f).Box(Palette.Gold, width: 4, height: 0.75f, depth: 1);
        anchor.At(y: 7.2f).Turned(x: 90).Ring(Palette.Navy, radius: 0.9f, thickness: 0.55f, sides: 10);
        anchor.Mirrored(arm => arm.Cutout(Palette.Navy, depth: 0.9f,
            (0, 0), (0, 1.1f), (1.4f, 1.4f), (2.1f, 2.3f), (1.5f, 2.5f), (3.1f, 3.8f), (3.5f, 1.8f), (3, 2), (1.9f, 0.6f)));
    }

    /// <summary>
    /// The cream band is 0.1 taller and deeper than the crate, so its faces stand clear of the
    /// orange ones.
    /// </summary>
    static void Crate(Model crate) =>
        crate.Box(Palette.Orange, width: 2.2f, height: 2.1f, depth: 2.2f).Box(Palette.Cream, width: 0.5f, height: 2.2f, depth: 2.3f);
}
