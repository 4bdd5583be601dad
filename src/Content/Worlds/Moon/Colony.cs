/*
 * Builds the colony's landmarks and the supplies that cover a building site. A dome is drawn in
 * three parts: a solid foundation, a glowing garden with its frame, and a separate see-through
 * shell. Garden, frame and shell are all raised by Plinth and sized by the same radius, which
 * keeps them fitted to one another. The dish likewise splits into a fixed stand and a bowl that
 * swings on top.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The settlers' domes, with gardens under the glass, and their power and radio.</summary>
static class Colony
{
    const float Plinth = 1.8f, GlassOpacity = 0.36f;

    static readonly Color Hull = 0xF4F3FF, Glass = 0x6FE6FF, SolarCell = 0x2563E0;
    static readonly Clip Sweep = Motions.Slew(seconds: 14, degrees: 55);

    /// <summary>A dome, with an airlock towards the player unless it is reached by a passage.</summary>
    public static Landmark Dome(float x, float z, float radius, bool airlock = true) =>
        new("Dome", new(x, z, radius), Plinth + radius, site => Foundation(site, radius, airlock))
        {
            Glow = site =>
            {
                // Sixteen lamps ring the foundation. On a dome of radius 9 they are 1.8 wide and
                // about 3.7 apart, so gaps and lamps are nearly equal.
                site.Around(16, (wall, _) =>
                    wall.At(y: 0.6f, z: radius + 0.3f).Box(Regolith.Amber, 0.2f * radius, height: 0.7f, depth: 0.5f));
                Garden(site.At(y: Plinth), radius);
                Frame(site.At(y: Plinth), radius);
            },
            Moving = () => Model.Mesh(dome => dome.At(y: Plinth).Dome(Paint.Dyed, radius, sides: 16))
                .Fixture("Glass", new() { Color = Glass with { A = GlassOpacity }, Emission = Glass.Darker(0.7f) }),
        };

    /// <summary>A ribbed passage that runs from left to right.</summary>
    public static Landmark Passage(float x, float z, float length) => new("Passage", new(x, z, radius: 2), Height: 3, site => site
        .At(y: 1).Wheel(Hull, radius: 1.7f, length, sides: 8)
        .Row(3, new(length / 4, 0, 0), (rib, _) => rib.Wheel(Palette.Orange, radius: 1.95f, width: 0.6f, sides: 8)));

    public static Landmark SolarFarm(float x, float z) => new("Solar farm", new(x, z, radius: 7), Height: 4, site =>
        site.Turned(y: -20).Row(2, new(0, 0, 5.5f), (line, _) => line.Row(3, new(4.2f, 0, 0), (stand, _) => Panel(stand))));

    /// <summary>
    /// The bowl's mount at y 7 is the height of the upper taper, so the two must change together or
    /// the bowl floats or sinks.
    /// </summary>
    public static Landmark Dish(float x, float z) => new("Dish", new(x, z, radius: 5.5f), Height: 13, site =>
        site.Taper(Palette.Orange, bottomRadius: 3.2f, topRadius: 2.8f, height: 1.4f, sides: 8)
            .Taper(Hull, bottomRadius: 2.2f, topRadius: 0.8f, height: 7, sides: 8))
    {
        Moving = () => ParkMaterials.MovingScenery("Bowl", Bowl, at: new(0, 7, 0)).With(Animator.Looping(Sweep)),
    };

    /// <summary>The stores that were dropped ahead of the builders.</summary>
    public static void Supplies(Model site)
    {
        Rocket.Build(site.Scaled(0.55f));
        // Palette.Festive is read with i up to 6, so it needs at least seven colours. The coloured
        // band is taller and deeper than its crate, which makes it show on the top and sides.
        site.Around(7, (spoke, i) => spoke.At(z: 12.5f).Turned(y: 30 * i)
            .Bevelled(Hull, width: 5.5f, height: 3.6f, depth: 4, bevel: 0.6f)
            .Bevelled(Palette.Festive[i], width: 2, height: 3.8f, depth: 4.3f, bevel: 0.5f));
    }

    static void Foundation(Model dome, float radius, bool airlock)
    {
        dome.Taper(Hull, radius + 0.6f, radius + 0.3f, Plinth, sides: 16);
        if (!airlock) return;
        // The airlock is set against the dome's -z side, and its dark door a further 1.4 out so
        // that it shows on the front.
        dome.At(z: -radius - 0.6f).Bevelled(Palette.Orange, width: 4, height: 3.6f, depth: 3, bevel: 0.7f)
            .At(z: -1.4f).Box(Palette.Navy, width: 2, height: 2.6f, depth: 0.4f);
    }

    static void Garden(Model bed, float radius)
    {
        // The lawn is sized from the radius before the frame is scaled; what follows is measured
        // for a dome of radius 10. In one of radius 6.5 the bushes move from 5.8 to about 3.8 out,
        // and the tree shrinks with them.
        var lawn = bed.At(y: 0.05f).Disc(Palette.Lime, 0.92f * radius, sides: 16).Scaled(radius / 10);
        lawn.Cylinder(Palette.Bark, radius: 0.6f, height: 4, sides: 5).At(y: 5.2f).Lump(Palette.Green, radius: 3);
        lawn.Around(6, (spoke, i) => spoke.At(y: 1.2f, z: 5.8f)
            .Lump(i % 2 == 0 ? Palette.Pine : Palette.Festive[i], radius: 1.7f, seed: i, sides: 6));
    }

    static void Frame(Model dome, float radius)
    {
        const int steps = 5;
        // Six points along a quarter circle, with angles counted in whole turns. For radius 9 they
        // run from (0, 9, 0) at the top to (0, 0, 9) at the rim. Multiplying by 0.25f first keeps
        // the division in floating point.
        Vector3[] rib = [.. Enumerable.Range(0, steps + 1).Select(i => 0.25f * i / steps)
            .Select(turn => radius * new Vector3(0, Wave.Cosine(turn), Wave.Sine(turn)))];
        // The ribs are 60 degrees apart, and the 30 degree turn leaves the airlock's side midway
        // between two of them.
        dome.Turned(y: 30).Around(6, (frame, _) => frame.Tube(Hull, radius: 0.24f, rib, sides: 4));
        dome.At(y: radius - 0.2f).Cylinder(Hull, 0.16f * radius, height: 0.5f).At(y: 0.5f).Dome(Palette.Red, radius: 0.7f, sides: 6);
    }

    /// <summary>
    /// The three profiles share their end points, (5.4, 2.4) and (4.8, 2.1), so back, rim and
    /// inside join without a gap.
    /// </summary>
    static void Bowl(Model mount) => mount.Turned(x: -38)
        .Lathe(Palette.Steel, sides: 12, (0, -0.3f), (3.2f, 0.6f), (5.4f, 2.4f))
        .Lathe(Palette.Orange, sides: 12, (5.4f, 2.4f), (4.8f, 2.1f)).Lathe(Hull, sides: 12, (4.8f, 2.1f), (3, 0.9f), (0, 0.2f))
        .Cone(Palette.Charcoal, radius: 0.4f, height: 5, sides: 4).At(y: 4.8f).Ball(Palette.Red, radius: 0.7f, sides: 5);

    /// <summary>
    /// Cells are 0.2 smaller than their spacing both ways, which leaves pale lines between them,
    /// and thicker than the board so that they stand out from it.
    /// </summary>
    static void Panel(Model stand) => stand.Cylinder(Palette.Steel, radius: 0.3f, height: 2.2f, sides: 4)
        .At(y: 2.2f).Turned(x: -25).Box(Hull, width: 3.8f, height: 0.2f, depth: 4.2f)
        .Row(2, new(1.8f, 0, 0), (strip, _) =>
            strip.Row(2, new(0, 0, 2), (cell, _) => cell.Box(SolarCell, width: 1.6f, height: 0.3f, depth: 1.8f)));
}
