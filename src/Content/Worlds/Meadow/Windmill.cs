/*
 * Builds a windmill in two parts: Build draws the fixed knoll, tower and gallery, while Sails
 * returns a separate node that turns by itself. The solids describe the space that both take up.
 * The shared constants tie these together, so a change to the knoll or tower height moves the cap,
 * the axle and the sails' solid alike.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Meadow;

/// <summary>A whitewashed mill on a knoll, with turning sails.</summary>
static class Windmill
{
    const float Knoll = 1.6f, TowerHeight = 14, SailLength = 10.5f, SailSweep = 14.2f;

    static readonly Clip Spin = Motions.Roll(seconds: 11);

    public static Landmark At(float x, float z) => new("Windmill", new(x, z, radius: 11), Height: 27, Build)
    {
        Moving = Sails,

        // The knoll, the tower under its cap, and the sails' whole sweep, which reaches wider than the knoll.
        Solids =
        [
            Solid.Column(radius: 11, height: Knoll), Solid.Column(radius: 5.7f, height: TowerHeight + 6),
            Solid.Block(width: 2 * SailSweep, height: 2 * SailSweep, depth: 9, z: -5.2f, from: Knoll + TowerHeight + 0.6f - SailSweep),
        ],
    };

    static void Build(Model mill)
    {
        mill.Lathe(0x7FCB4E, sides: 11, (11, 0), (8, Knoll * 0.8f), (0, Knoll));
        // The knoll is 1.28 high at radius 8 and still rises towards its middle, so a tower 5.7 in
        // radius starts slightly inside the slope and shows no gap beneath.
        var tower = mill.At(y: Knoll * 0.8f);
        tower.Taper(Palette.Stone, bottomRadius: 5.7f, topRadius: 5.4f, height: 2, sides: 8)
            .Taper(Palette.Cream, bottomRadius: 5.3f, topRadius: 3.3f, TowerHeight, sides: 8);
        tower.At(y: TowerHeight).Lathe(Palette.Red, sides: 8, (0, 0), (4.2f, 0), (3.6f, 2.2f), (1.8f, 4), (0, 4.8f));
        tower.At(z: -5.1f).Cutout(Palette.Bark, depth: 0.8f, (-1.1f, 0), (-1.1f, 2.8f), (0, 3.6f), (1.1f, 2.8f), (1.1f, 0));

        var gallery = tower.At(y: 5.2f).Cylinder(Palette.Wood, radius: 6, height: 0.4f, sides: 8);
        gallery.Around(12, (post, _) => post.At(z: 5.5f).Box(Palette.White, width: 0.25f, height: 1.5f, depth: 0.25f))
            .At(y: 1.5f).Ring(Palette.White, radius: 5.5f, thickness: 0.3f, sides: 12);
        // At y 8 the wall has tapered from 5.3 to about 4.16 at its corners and less on its flats,
        // so windows centred 3.75 out just break the surface.
        tower.Around(4, (wall, _) => wall.Shining().At(y: 8, z: -3.75f).Box(Palette.Yellow, width: 1.3f, height: 1.8f, depth: 0.5f));
    }

    /// <summary>
    /// The axle sits at 1.6 + 14 + 0.6 = 16.2, the same sum that the sails' solid uses. It holds
    /// the tilt, and the sails spin as its child, so they turn within the leaning plane.
    /// </summary>
    static Node Sails() => new Node("Axle") { LocalPosition = new(0, Knoll + TowerHeight + 0.6f, -5.2f), LocalEuler = new(16, 0, 0) }
        .With(ParkMaterials.MovingScenery("Sails", hub => Cross(hub.Floodlit())).With(Animator.Looping(Spin)));

    static void Cross(Model hub)
    {
        hub.Ball(Palette.Gold, radius: 1, sides: 6).Rod(Palette.Bark, Vector3.Zero, new(0, 0, 2.5f), radius: 0.5f);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // The sails stand at 30, 120, 210 and 300 degrees.
            var sail = hub.Turned(z: 90 * quarter + 30).Box(Palette.Bark, width: 0.45f, SailLength, depth: 0.45f);
            // Shifted 1.5 sideways, the cloths lie almost wholly to one side of the spar.
            sail.At(x: 1.5f, y: 5.8f).Row(4, new(0, 2, 0), (cloth, i) =>
                cloth.Box(i % 2 == 0 ? Palette.White : Palette.Coral, width: 2.7f, height: 1.85f, depth: 0.15f));
        }
    }
}
