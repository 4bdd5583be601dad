/*
 * Builds the village's chalets, igloo, festive fir and snowman out of simple solids. A landmark
 * here can have up to three layers: the plain model, a Glow model for what is lit, and a Moving
 * node for what is animated. Each layer is built separately from the same site, so a turn or a
 * height used in one must be repeated in the others. Fronts look along negative z.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The winter village, whose windows are lit day and night.</summary>
static class Village
{
    static readonly Color Lamplight = 0xFFD96B;
    /// <summary>
    /// The puff drifts aside as it climbs: at t = 0.5 it is 0.75 across and 2 up. Swell is an
    /// offset from full size, hence the hop less one.
    /// </summary>
    static readonly Clip Rise = new("Rise", seconds: 3, (t, parts) =>
    {
        parts[0].Shift = new(1.5f * t, 4 * t, 0);
        parts[0].Swell = new(Wave.Hop(t) - 1);
    });

    public static Landmark Chalet(float x, float z, float facing, Color walls) =>
        new("Chalet", new(x, z, radius: 7), Height: 11, site => Chalet(site.Turned(y: facing), walls))
        {
            // Walls, windows and smoke are built apart, so each has to be turned by facing. For
            // the smoke a parent node holds the turn, which carries both the puff's place and its
            // drift round with the chimney.
            Glow = site => Windows(site.Turned(y: facing)),
            Moving = () => new Node("Chimney") { LocalEuler = new(0, facing, 0) }.With(ParkMaterials
                .MovingScenery("Smoke", puff => puff.Lump(Snow.Fresh, radius: 1.2f, sides: 5), at: new(2.4f, 10.4f, 1))
                .With(Animator.Looping(Rise))),
        };

    public static Landmark Igloo(float x, float z) => new("Igloo", new(x, z, radius: 5.5f), Height: 5, site =>
    {
        const int courses = 4;
        var igloo = site.Turned(y: -25);
        // Each course is a band of a dome of radius 4.6. A turn of 15 degrees is half of one of
        // the 12 sides, so the blocks are staggered like brickwork.
        for (int course = 0; course < courses; course++)
            igloo.Turned(y: 15 * course).Lathe([Snow.Fresh, Snow.Shade], sides: 12, Course(course), Course(course + 1));
        // The navy wheel is 0.1 longer than the snow one round it, so its ends show as a dark
        // doorway.
        igloo.At(y: 0.6f, z: -4.2f).Turned(y: 90).Wheel(Snow.Fresh, radius: 2.1f, width: 3).Wheel(Palette.Navy, radius: 1.4f, width: 3.1f);
        Furniture.Flag(igloo.At(y: 4.4f), Palette.Orange, height: 3);

        // Runs a quarter turn from foot to crown: course 0 gives (4.6, 0), course 2 about (3.25,
        // 3.25) and course 4 (0, 4.6). The parameter is a float because whole-number division
        // would give 0 for every course below the last.
        static (float, float) Course(float course) => (4.6f * Wave.Cosine(course / courses / 4), 4.6f * Wave.Sine(course / courses / 4));
    });

    /// <summary>A fir hung with lights, and parcels under it.</summary>
    public static Landmark FestiveFir(float x, float z) => new("Festive fir", new(x, z, radius: 5), Height: 16, site =>
    {
        Snow.LadenFir(site, Palette.Pine, height: 15);
        // The index runs to 5, so Festive needs at least six colours. The cream box is narrower
        // than the parcel but 0.1 taller and deeper, and so shows as a ribbon.
        site.Around(6, (spoke, i) => spoke.At(z: 4.6f).Turned(y: 20)
            .Box(Palette.Festive[i], width: 1.6f, height: 1.4f, depth: 1.6f).Box(Palette.Cream, width: 0.4f, height: 1.5f, depth: 1.7f));
    })
    {
        Glow = tree =>
        {
            Furniture.Star(tree.At(y: 15.6f), Palette.Yellow, radius: 1.7f, depth: 0.5f);
            for (int tier = 0; tier < 3; tier++)
            {
                // Follows the boughs of LadenFir at height 15, which is 1.5 times its modelled
                // size: tiers start at 1.95 and step by 2.5 * 1.5 = 3.75, so each ring hangs 0.65
                // above the foot of its tier. A new tree height needs new numbers here and for the
                // star.
                tree.At(y: 2.6f + 3.75f * tier)
                    .Around(8 - tier, (bough, i) => bough.At(z: 4.1f - tier).Ball(Palette.Festive[i % 4], radius: 0.6f, sides: 5));
            }
        },
    };

    public static void Snowman(Model snowman)
    {
        snowman.Cylinder(Snow.Ice, radius: 4.2f, height: 0.6f, sides: 12).At(y: 2.6f).Ball(Snow.Fresh, radius: 2.7f, sides: 10);
        var chest = snowman.At(y: 5.6f).Ball(Snow.Fresh, radius: 2, sides: 10);
        chest.At(y: 1.4f).Ring(Palette.Red, radius: 1.4f, thickness: 0.8f, sides: 8)
            .At(0.9f, -2, -1.8f).Turned(x: 12).Box(Palette.Red, width: 0.8f, height: 2, depth: 0.3f);
        chest.Mirrored(side => side.Rod(Palette.Bark, new(1.6f, 0.3f, 0), new(4.2f, 2, 0), radius: 0.2f, sides: 4));
        chest.At(y: -0.2f, z: -2).Row(2, new(0, 1, 0.1f), (button, _) => button.Ball(Palette.Ink, radius: 0.28f, sides: 4));

        // Nose, eyes and hat are placed from the head, after its tilt, so they lean with it.
        var head = snowman.At(y: 8.4f).Turned(x: 22).Ball(Snow.Fresh, radius: 1.55f, sides: 10);
        head.At(z: -1.3f).Turned(x: -90).Cone(Palette.Orange, radius: 0.36f, height: 1.6f, sides: 5);
        head.Mirrored(side => side.At(0.55f, 0.5f, -1.3f).Ball(Palette.Ink, radius: 0.24f, sides: 4));
        // Band and crown start at the same level. The band is 0.05 wider and only 0.7 high, so it
        // covers just the foot of the crown.
        head.At(y: 1.2f).Cylinder(Palette.Ink, radius: 1.6f, height: 0.2f).Cylinder(Palette.Red, radius: 1.05f, height: 0.7f)
            .Cylinder(Palette.Ink, radius: 1, height: 1.9f);
    }

    static void Chalet(Model chalet, Color walls)
    {
        chalet.Box(Snow.Rock, width: 8.4f, height: 1, depth: 8.4f)
            .Cutout(walls, depth: 8, (-4, 0), (-4, 4.8f), (0, 8.6f), (4, 4.8f), (4, 0));
        // Half a roof, mirrored about the ridge. The snow is less deep than the bark, 8.4 against
        // 9, which leaves a wooden edge at both gables.
        chalet.Mirrored(side => side
            .Cutout(Palette.Bark, depth: 9, (0, 8.5f), (0, 9.1f), (5.4f, 4.1f), (5.1f, 3.7f))
            .Cutout(Snow.Fresh, depth: 8.4f, (0, 9.1f), (0, 9.9f), (3, 7.4f), (5.1f, 5.1f), (5, 4.4f)));
        // Starts at 6, below the roof's surface at this x, so no gap shows on the slope. It ends
        // at 9.8, and the smoke in the landmark above starts over it at 10.4.
        chalet.At(2.4f, 6, 1).Box(Palette.Brick, width: 1.4f, height: 3.8f, depth: 1.4f);
        chalet.At(z: -4.1f).Box(Palette.Bark, width: 1.8f, height: 3.2f, depth: 0.4f)
            .At(y: 3.9f).Box(Palette.Cream, width: 7.6f, height: 0.4f, depth: 0.6f);
    }

    /// <summary>
    /// The panes are centred on the front wall at z = -4, so half their depth stands out from it.
    /// </summary>
    static void Windows(Model chalet) => chalet.At(y: 1.6f, z: -4)
        .Mirrored(side => side.At(x: 2.4f).Box(Lamplight, width: 1.5f, height: 1.7f, depth: 0.3f))
        .At(y: 3.2f).Box(Lamplight, width: 2, height: 1.7f, depth: 0.3f);
}
