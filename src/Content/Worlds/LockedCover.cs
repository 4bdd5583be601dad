/*
 * Models the building site shown for a locked world, with colours, landmarks and cover taken from
 * that world's theme. Build rings the site with barriers, leaves out those that IsFree rejects,
 * then adds the theme's cover and the padlock in front.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds;

/// <summary>A world that is not open yet: a building site behind barriers, with a great padlock at its gate.</summary>
static class LockedCover
{
    public static readonly Plot Site = new(0, 6, radius: 22);

    const int Barriers = 18;
    /// <summary>
    /// Barriers stand 20 degrees apart on this radius, about 6.95 from centre to centre, and their
    /// stripes are 7 long, so the ring closes.
    /// </summary>
    const float FenceRadius = 20, BarrierReach = 2;

    public static void Build(Model model, WorldTheme theme)
    {
        var site = model.At(Site.Centre);
        site.Around(Barriers, (spoke, i) =>
        {
            // Works out the spoke's place in park coordinates for the landmark test. It must match
            // the spoke's own direction: i = 0 points along +z, i = 9 along -z.
            var (sin, cos) = float.SinCosPi(2f * i / Barriers);
            if (IsFree(Site.Centre + new Vector3(sin, 0, cos) * FenceRadius, theme)) Barrier(spoke.At(z: FenceRadius), theme.Colours);
        });
        theme.Cover(site);
        Padlock(site.At(z: -FenceRadius - 1).Turned(x: 22));
    }

    /// <summary>
    /// Only landmarks that are tall and stay put block a barrier; one of radius 5 rules out centres
    /// less than 7 away.
    /// </summary>
    static bool IsFree(Vector3 place, WorldTheme theme) => !theme.Landmarks.Any(landmark =>
        landmark is { GivesWay: false, IsFlat: false }
        && Vector3.Distance(place, landmark.Plot.Centre) < landmark.Plot.Radius + BarrierReach);

    static void Barrier(Model barrier, ParkColours colours)
    {
        barrier.Mirrored(side => side.At(x: 2.7f).Wedge(colours.Trim, width: 0.5f, height: 3, depth: 1.8f, topWidth: 0.5f, topDepth: 0.3f));
        barrier.At(y: 1.6f).Row(5, new(1.4f, 0, 0), (stripe, i) =>
            stripe.Box(i % 2 == 0 ? colours.Rails : Palette.White, width: 1.4f, height: 1.2f, depth: 0.9f));
    }

    static void Padlock(Model padlock)
    {
        // The ring's centre is just above the body's top at 8, so the body hides its lower half
        // and a shackle remains.
        padlock.At(y: 8.4f).Turned(x: 90).Ring(Palette.Steel, radius: 3, thickness: 1.5f);
        padlock.Bevelled(Palette.Gold, width: 10, height: 8, depth: 3.6f, bevel: 0.9f);
        var keyhole = padlock.At(y: 4.8f, z: -1.8f);
        keyhole.Turned(x: -90).Cylinder(Palette.Ink, radius: 1.1f, height: 0.1f);
        keyhole.Cutout(Palette.Ink, depth: 0.2f, (0, 0.6f), (0.9f, -2.8f), (-0.9f, -2.8f));
    }
}
