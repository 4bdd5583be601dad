/*
 * Builds the things that stand on the lagoon's sand and in its shallows. The landmark methods pair
 * a place and a height with a function that draws on the model it is given, while Sandcastle draws
 * at once. Huts, Pier and Outrigger are put together from the private Hut, Jetty and Canoe, and
 * the castle's corners and keep from Turret, so a change to one of these reaches every place it is
 * used. The palm and the village are turned as a whole first, and their parts are then placed in
 * the turned frame.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plants;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Lagoon;

/// <summary>What holidaymakers and pirates have left on the sand.</summary>
static class Beach
{
    const float VillageFacing = -16;

    public static readonly Color Fronds = 0x2FB457;

    static readonly Color Thatch = 0xEDBE5E, DampSand = 0xF0C070;

    /// <summary>A palm whose crown leans out over the sand, which a ride must clear as it clears the trunk.</summary>
    public static Landmark Palm(float x, float z, float facing, float height = 11)
    {
        const float Scale = 1.15f, Lean = 3, Reach = 6.5f, Droop = 2.5f;
        // The solid for the crown must lie where the drawn crown does, so the lean gets the same
        // scale and turn as the model. It comes to 3 * 1.15 = 3.45, along x when facing is 0. The
        // height goes the other way, divided by the scale that will enlarge it again.
        var crown = Vector3.Transform(new(Lean * Scale, 0, 0), Rotations.FromEuler(0, facing, 0));
        return new("Palm", new(x, z, radius: 2), height, foot =>
            Palms.Build(foot.Turned(y: facing).Scaled(Scale), Fronds, height / Scale, Lean))
        {
            // The crown's solid reaches 2.5 below and above the trunk's top, so from 8.5 to 13.5
            // for a height of 11.
            Solids = [Solid.Column(2, height), Solid.Column(Reach, 2 * Droop, crown.X, crown.Z, from: height - Droop)],
        };
    }

    public static Landmark Treasure(float x, float z) => new("Treasure", new(x, z, radius: 3.5f), Height: 5, spot =>
    {
        var chest = spot.Turned(y: 18).Box(Palette.Bark, width: 5.4f, height: 2.6f, depth: 3.6f);
        // The lid is moved to the chest's top back edge before it is tilted, so it swings from
        // there as on a hinge.
        var lid = chest.At(y: 2.6f, z: 1.8f).Turned(x: -25).Box(Palette.Bark, width: 5.4f, height: 3.4f, depth: 1);
        chest.Mirrored(strap => strap.At(x: 1.8f).Box(Palette.Gold, width: 0.6f, height: 2.7f, depth: 3.8f));
        lid.Mirrored(strap => strap.At(x: 1.8f).Box(Palette.Gold, width: 0.6f, height: 3.5f, depth: 1.2f));
        chest.At(y: 2.6f).Scaled(1.4f, 0.7f, 0.9f).Lump(Palette.Yellow, radius: 1.8f)
            .At(0.4f, 1.7f, -0.6f).Ball(Palette.Red, radius: 0.6f, sides: 4);
        spot.Around(7, (coin, i) => coin.At(y: 0.1f, z: 3.6f + Noise.At(i)).Cylinder(Palette.Gold, radius: 0.6f, height: 0.25f, sides: 6));
    });

    public static Landmark Sunbed(float x, float z, Color colour) => new("Sunbed", new(x, z, radius: 3.5f), Height: 6, sand =>
    {
        // The turn uses the sunbed's own place and not the 1 just given to At, so beds at
        // different x lie at different angles: 0 gives none, 5 gives 45 degrees.
        sand.At(x: 1, z: -1.4f).Turned(y: 9 * x).Row(5, new(0, 0, 0.9f), (stripe, i) =>
            stripe.Box(i % 2 == 0 ? colour : Palette.White, width: 2.4f, height: 0.15f, depth: 0.9f));
        sand.At(x: -1.2f, z: 1).Turned(z: -10).Cylinder(Palette.Cream, radius: 0.13f, height: 4.6f, sides: 4)
            .At(y: 4.2f).Lathe([colour, Palette.White], sides: 10, (3, 0), (1.7f, 0.9f), (0, 1.3f));
        sand.At(3.6f, 0.8f, 0.6f).Turned(x: 40).Ball([Palette.Red, Palette.White, Palette.Blue, Palette.Yellow], radius: 0.8f);
    });

    public static Landmark Crab(float x, float z) => new("Crab", new(x, z, radius: 3), Height: 2.5f, sand =>
        sand.At(y: 0.9f).Mirrored(side =>
        {
            side.At(x: 0.4f).Scaled(1.2f, 0.6f, 0.9f).Ball(Palette.Coral, radius: 1.2f, sides: 6);
            side.At(0.6f, 1, -0.6f).Ball(Palette.White, radius: 0.42f, sides: 5).At(z: -0.3f).Ball(Palette.Ink, radius: 0.2f, sides: 4);
            side.Rod(Palette.Red, Vector3.Zero, new(2.3f, 0.8f, -1), radius: 0.22f)
                .At(2.3f, 1, -1).Ball(Palette.Red, radius: 0.75f, sides: 5);
            side.Row(3, new(0, 0, 0.7f), (leg, i) =>
                leg.Rod(Palette.Red, new(1, 0, 0), new(2.7f, -0.8f, 0.4f * i), radius: 0.16f, sides: 3));
        }));

    /// <summary>Thatched huts on stilts, along a jetty.</summary>
    public static Landmark Huts(float x, float z) => new("Huts", new(x, z, radius: 13), Height: 13, site =>
    {
        var village = site.Turned(y: VillageFacing);
        Jetty(village.At(z: -6), planks: 24);
        // The floors meet the jetty: a floor 10 deep about z 1 ends at -4, as does a jetty 4 wide
        // about z -6, and both lie 2 up. The colours take entries 1 to 3 of Festive.
        village.Row(3, new(12.5f, 0, 0), (plot, i) => Hut(plot.At(z: 1), Palette.Festive[i + 1]));
        // The lanterns line up with the jetty's front posts. Those come at planks 1, 5 and so on
        // to 21, which is six posts 6 apart with their middle at -0.75, and their row lies 2.1 in
        // front of the jetty's middle at -6.
        village.At(x: -0.75f, y: 3.9f, z: -8.1f).Row(6, new(6, 0, 0), (post, _) => Furniture.Lantern(post));
    });

    public static Landmark Pier(float x, float z) => new("Pier", new(x, z, radius: 7), Height: 3, site =>
    {
        Jetty(site.Turned(y: 90), planks: 14);
        site.At(x: 9, z: -5).Row(2, new(6, 0, 2), (mooring, i) => Canoe(mooring.Turned(y: 14 - 30 * i), Palette.Festive[i]));
    });

    public static Landmark Outrigger(float x, float z) => new("Outrigger", new(x, z, radius: 5), Height: 10, sea =>
    {
        Canoe(sea.Turned(y: 70), Palette.Orange);
        sea.Turned(x: 10, y: 20).Cylinder(Palette.Bark, radius: 0.2f, height: 10, sides: 4)
            .Cutout(Palette.White, depth: 0.1f, (-0.3f, 2), (-0.3f, 10), (-5, 2.4f))
            .Cutout(Palette.Pink, depth: 0.1f, (0.3f, 2), (0.3f, 8.4f), (3.8f, 2));
    });

    /// <summary>The sandcastle that the tide must take before building can begin.</summary>
    public static void Sandcastle(Model site)
    {
        site.At(y: 2 * Shores.Surface).Disc(Palette.White, radius: 17, sides: 20)
            .At(y: Shores.Surface).Disc(Shores.Turquoise, radius: 16.2f, sides: 20);
        var castle = site.Cylinder(Shores.Sand, radius: 13.5f, height: 0.5f, sides: 16)
            .Wedge(DampSand, width: 16, height: 4.4f, depth: 16, topWidth: 14.5f, topDepth: 14.5f);
        castle.At(z: -7.6f).Cutout(Palette.Wood, depth: 1, (-2, 0), (-2, 2.4f), (0, 3.8f), (2, 2.4f), (2, 0));
        castle.Around(4, (corner, i) => Turret(corner.At(x: 7.2f, z: 7.2f), Palette.Festive[i]));
        // The keep starts at 3, below the wall's top of 4.4, so no gap shows under it.
        Turret(castle.At(y: 3).Scaled(1.4f), Palette.Blue);
    }

    static void Turret(Model turret, Color colour)
    {
        var top = turret.Taper(DampSand, bottomRadius: 3.4f, topRadius: 2.6f, height: 7).At(y: 7);
        top.Around(6, (merlon, _) => merlon.At(z: 2.1f).Box(Shores.Sand, width: 1.3f, height: 1.1f, depth: 0.9f));
        Furniture.Flag(top.Cone(colour, radius: 1.9f, height: 4).At(y: 3), colour, height: 3);
    }

    static void Hut(Model hut, Color walls)
    {
        hut.Around(4, (corner, _) => corner.At(x: 3.6f, z: 3.6f).Cylinder(Palette.Bark, radius: 0.35f, height: 2.2f, sides: 4));
        var floor = hut.At(y: 2).Box(Palette.Tan, width: 9, height: 0.4f, depth: 10).Box(walls, width: 6.4f, height: 5.4f, depth: 6.4f);
        floor.At(z: -3.2f).Box(Palette.White, width: 2.6f, height: 3.6f, depth: 0.2f)
            .Box(Palette.Bark, width: 1.8f, height: 3.2f, depth: 0.3f);
        // The outline steps out from 2.8 to 3.2 at one height, which makes the upper tier overhang
        // the lower.
        floor.At(y: 5).Lathe([Thatch, Thatch.Darker(0.08f)], sides: 12, (0, 0), (5.4f, 0), (2.8f, 2.4f), (3.2f, 2.4f), (0, 6));
    }

    static void Jetty(Model jetty, int planks) => jetty.Row(planks, new(1.5f, 0, 0), (plank, i) =>
    {
        plank.At(y: 2).Box(Palette.Wood.Lighter(0.12f + 0.12f * (i % 2)), width: 1.35f, height: 0.35f, depth: 4);
        if (i % 4 == 1) plank.Row(2, new(0, 0, 4.2f), (post, _) => post.Cylinder(Palette.Bark, radius: 0.4f, height: 3.2f, sides: 5));
    });

    static void Canoe(Model canoe, Color paint)
    {
        (float X, float Z)[] plan = [(0, 5), (1.3f, 2), (1.3f, -2), (0, -5), (-1.3f, -2), (-1.3f, 2)];
        // One outline serves three times: for the hull, for a smaller deck at 1.15, just above the
        // hull's top so that the two do not share a plane, and for the float, squeezed by 0.35 and
        // 0.65.
        canoe.Prism(paint, height: 1.1f, plan).At(y: 1.15f).Scaled(0.72f).Patch(Palette.Cream, plan);
        canoe.At(x: 3.2f).Scaled(0.35f, 1, 0.65f).Prism(paint, height: 0.7f, plan);
        canoe.At(x: 1.2f, y: 1).Row(2, new(0, 0, 2.8f), (boom, _) => boom.Box(Palette.Wood, width: 4.6f, height: 0.3f, depth: 0.35f));
    }
}
