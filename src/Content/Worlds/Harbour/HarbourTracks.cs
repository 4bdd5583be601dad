/*
 * Lays out five rides as chains of builder calls and gathers them in Levels, which the world's
 * theme takes as its tracks. Each chain leaves from x = 20 or 21, meets its turns in the order of
 * the calls, and comes in on the opposite side at x = -20 or -21. The order of the calls is
 * therefore the shape of the ride.
 */
using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>The harbour's five rides. All run out over the water, and leave the lighthouse to stand clear at the basin's side.</summary>
static class HarbourTracks
{
    static readonly Track Basin = Leave(x: 21, radius: 12, height: 3.5f)
        .Left(x: 20, z: 24, radius: 12, height: 6)
        .Over(Splash)
        .Arrive(x: -20, radius: 12, height: 2.5f)
        .ForWheel();

    static readonly Track Swell = Leave(x: 20, radius: 12, height: 3.5f)
        .Over(9, 4)
        .Left(x: 19, z: 61, radius: 14, height: 14)
        .Over(Splash)
        .Left(x: -17, z: 46, radius: 10, height: 13)
        .Over(7)
        .Arrive(x: -20, radius: 9, height: 2.5f)
        .ForWheel();

    static readonly Track ReefKnot = Leave(x: 20, radius: 12, height: 4)
        .Left(x: 19, z: 61, radius: 14, height: 19)
        .Over(15)
        .Right(x: -20, z: 55, radius: 10, height: 13)
        .Over(3)
        .Right(x: -3, z: 38, radius: 10, Splash)
        .Arrive(x: -20, radius: 10, height: 2.5f)
        .ForWheel();

    static readonly Track SpiralStair = Leave(x: 21, radius: 12, height: 3)
        .HelixLeft(x: 15, z: 50, radius: 17.5f, from: 4, to: 18)
        .Left(x: -12, z: 53, radius: 12, height: 10)
        .Over(8, 12)
        .Arrive(x: -20, radius: 8, height: 2.5f)
        .ForWheel();

    static readonly Track Lifebuoy = Leave(x: 20, radius: 12, height: 4)
        .Left(x: 16, z: 51, radius: 15, height: 30)
        .Over(9)
        .Left(x: -20, z: 59, radius: 11, height: 7.5f)
        .Over(17, 20)
        .Right(x: 13, z: 35, radius: 10, height: 13)
        .Loop(radius: 11.5f, foot: 3.5f)
        .Arrive(x: -21, radius: 10, height: 2.5f)
        .ForWheel();

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the five
    /// tracks; above them it would hold nulls. Its order is the order in which the theme receives
    /// the rides.
    /// </summary>
    public static readonly IReadOnlyList<Track> Levels = [Basin, Swell, ReefKnot, SpiralStair, Lifebuoy];
}
