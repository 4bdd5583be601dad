/*
 * Builds the figures and vehicles on the moon's surface. The rover and saucer landmarks keep their
 * still parts apart from the moving ones, which loop on the Patrol and Hover clips. Astronaut is
 * shared: the rover's site uses it at 0.7 scale, and the plaza's monument at full size. The
 * figure's origin is on the ground between its boots, and it faces -z.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Moon;

/// <summary>Who is out on the surface: astronauts, their rover, and somebody else.</summary>
static class Explorers
{
    static readonly Color Suit = Palette.White, Alien = 0x8CF04E;
    static readonly Clip Patrol = Motions.Turn(seconds: 16);
    /// <summary>
    /// Wave counts in turns, so the craft bobs twice for each sway. Both factors are whole numbers,
    /// which brings the two motions back to their start together; a fraction would make the loop
    /// jump where it restarts.
    /// </summary>
    static readonly Clip Hover = new("Hover", seconds: 7, (t, parts) =>
    {
        parts[0].Shift.Y = 0.8f * Wave.Sine(2 * t);
        parts[0].Turn = new(0, 0, 8 * Wave.Cosine(t));
    });

    public static Landmark Rover(float x, float z) => new("Rover", new(x, z, radius: 9), Height: 5, site =>
    {
        // Two flat rings serve as wheel ruts. Their middles, 7.95 and 5.05 from the centre, lie on
        // either side of the buggy's path at 6.5 and run under its wheels, which are 1.6 out from
        // its own middle. Moving the path means moving the rings.
        site.At(y: 0.1f).Lathe(Regolith.Hollow, sides: 20, (8.3f, 0), (7.6f, 0)).Lathe(Regolith.Hollow, sides: 20, (5.4f, 0), (4.7f, 0));
        Astronaut(site.At(x: -1).Scaled(0.7f));
        Furniture.Flag(site.At(x: 1.6f), Regolith.Magenta, height: 7);
    })
    {
        Moving = () => ParkMaterials.MovingScenery("Buggy", circuit => Buggy(circuit.At(x: 6.5f))).With(Animator.Looping(Patrol)),
    };

    /// <summary>
    /// The beam's light reaches 9.3 above the ground. The hull's lowest point hangs at 8 and bobs
    /// by 0.8 either way, so the beam still meets it at the top of the bob.
    /// </summary>
    public static Landmark Saucer(float x, float z) => new("Saucer", new(x, z, radius: 5.5f), Height: 14, site =>
        Regolith.Bowl(site, radius: 6))
    {
        Glow = beam => beam.At(y: 0.3f).Disc(Alien, radius: 3.6f)
            .Lathe([Alien.Lighter(0.6f), Alien.Lighter(0.3f)], sides: 10, (2.6f, 0), (0.7f, 9)),
        Moving = () => Model.Mesh(Craft).Piece("Craft", at: new(0, 9, 0)).With(Animator.Looping(Hover)),
    };

    /// <summary>
    /// A giant of an astronaut on a plinth, for the plaza. It stands a step towards the player and no taller than this, so that a
    /// passer-by strolling behind it is seen whole rather than as a head over the helmet.
    /// </summary>
    public static void Monument(Model plaza)
    {
        var plinth = plaza.At(z: -1);
        plinth.Taper(Palette.Navy, bottomRadius: 4.4f, topRadius: 4, height: 1, sides: 12)
            .At(y: 1).Ring(Regolith.Aqua, radius: 3.8f, thickness: 0.5f, sides: 12);
        Astronaut(plinth.At(y: 1));
    }

    static void Astronaut(Model astronaut)
    {
        // The legs are 2.6 tall but the torso starts at 2.2, so they overlap and no gap shows at
        // the hips.
        astronaut.Mirrored(side => side.At(x: 0.8f).Bevelled(Palette.Orange, width: 1.3f, height: 0.8f, depth: 1.8f, bevel: 0.2f)
            .Cylinder(Suit, radius: 0.62f, height: 2.6f, sides: 6));
        var torso = astronaut.At(y: 2.2f).Bevelled(Suit, width: 2.9f, height: 2.7f, depth: 2, bevel: 0.5f);
        torso.At(y: 0.3f, z: 1.3f).Box(Palette.Orange, width: 2.5f, height: 2.8f, depth: 1.1f);
        torso.At(y: 1, z: -1)
            .Row(3, new(0.6f, 0, 0), (button, i) => button.Box(Palette.Festive[i], width: 0.5f, height: 0.7f, depth: 0.2f));
        // One hand is raised and the other hangs low. The shoulder takes 0.4 of the hand's x,
        // which puts it on the same side and inside the torso: 2.9 gives 1.16, and -2.4 gives
        // -0.96.
        foreach (var hand in (Vector3[])[new(2.9f, 3.9f, -0.3f), new(-2.4f, 0.4f, -0.3f)])
            torso.Rod(Suit, new(0.4f * hand.X, 2, 0), hand, radius: 0.55f).At(hand).Ball(Palette.Orange, radius: 0.65f, sides: 6);
        torso.At(y: 3.8f).Ball(Suit, radius: 1.7f, sides: 10)
            .At(y: 0.25f, z: -0.75f).Scaled(1, 0.82f, 0.9f).Ball(Palette.Navy, radius: 1.3f, sides: 10);
    }

    static void Buggy(Model buggy)
    {
        buggy.At(y: 1).Wedge(Suit, width: 2.8f, height: 1.3f, depth: 5, topWidth: 2.6f, topDepth: 4.2f)
            .At(y: 1.3f, z: -0.8f).Dome(Regolith.Aqua, radius: 1.25f, sides: 7);
        buggy.At(y: 2.3f, z: 1.3f).Box(Palette.Orange, width: 2, height: 0.8f, depth: 1.3f)
            .Cone(Palette.Steel, radius: 0.2f, height: 2.8f, sides: 3);
        // Three wheels in a row, mirrored, make six. They are centred at their own radius, 0.8, so
        // that they touch the ground.
        buggy.Mirrored(side => side.At(x: 1.6f, y: 0.8f)
            .Row(3, new(0, 0, 1.8f), (axle, _) => axle.Wheel(Palette.Ink, radius: 0.8f, width: 0.7f, sides: 6)));
    }

    static void Craft(Model craft)
    {
        // The hull's profile stops at radius 2.4, and the dark disc of the same radius closes the
        // opening.
        craft.Lathe([Regolith.Magenta, Palette.Blossom], sides: 12, (0, -1), (5.4f, 0), (2.4f, 1.4f))
            .At(y: 1.4f).Disc(Palette.Navy, radius: 2.4f, sides: 12);
        // At 4.2 out the hull's upper side is about 0.56 high, so lamps starting at 0.5 are rooted
        // in it.
        craft.Around(6, (spoke, _) => spoke.At(y: 0.5f, z: 4.2f).Cone(Regolith.Amber, radius: 0.6f, height: 0.7f, sides: 4));
        var head = craft.At(y: 2.8f).Ball(Alien, radius: 1.6f, sides: 7);
        head.Mirrored(side => side.At(0.65f, 0.6f, -1.15f).Ball(Palette.Ink, radius: 0.42f, sides: 4));
        head.Mirrored(side =>
            side.Turned(z: -25).Cone(Alien, radius: 0.3f, height: 3, sides: 3).At(y: 3).Ball(Regolith.Amber, radius: 0.4f, sides: 4));
    }
}
