/*
 * Lays out the moon's rides as chains from Leave to Arrive, with turns, helixes and loops between,
 * and lists them in playing order. The later two also span the rocket's pad, which ties them to
 * where the world puts the rocket.
 */
using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The moon's five rides. The first orbits the great crater; the others climb beside the rocket, on their right.</summary>
static class MoonTracks
{
    static readonly Track Orbit = Leave(x: 12, radius: 20, height: 4)
        .Left(x: 3, z: 27, radius: 20, height: 7)
        .Arrive(x: -20, radius: 12, height: 4);

    static readonly Track GiantLeaps = Leave(x: 18, radius: 11, height: 3)
        .Over(10, 4)
        .Left(x: 15, z: 68, radius: 14, height: 16)
        .Over(4, 13)
        .Left(x: -22, z: 46, radius: 10, height: 5)
        .Over(10)
        .Arrive(x: -20, radius: 11, height: 4);

    /// <summary>
    /// Both turns go right, the left-hand one first, so the track runs from right to left twice and
    /// crosses itself.
    /// </summary>
    static readonly Track Slingshot = Leave(x: 20, radius: 12, height: 5)
        .Over(14)
        .Right(x: -22, z: 48, radius: 12, height: 12)
        .Over(7)
        .Right(x: 14, z: 69, radius: 15.5f, height: 21)
        .Over(8, 4, 5)
        .Arrive(x: -21, radius: 12, height: 5);

    /// <summary>
    /// The helix climbs from 4 to 16 before the high turn at 23. The pad's x and z must equal those
    /// given to Rocket.At in the world's landmarks, or the span is worked out for the wrong place;
    /// the next ride repeats them.
    /// </summary>
    static readonly Track LiftOff = Leave(x: 21, radius: 11, height: 3)
        .HelixLeft(x: 16, z: 31, radius: 13, from: 4, to: 16)
        .Left(x: 14, z: 70, radius: 16, height: 23)
        .Over(12, 8)
        .Left(x: -22, z: 46, radius: 10, height: 10)
        .Arrive(x: -20, radius: 11, height: 4)
        .Spanning(Rocket.PadAt(x: 45, z: 36));

    static readonly Track TwinMoons = Leave(x: 19, radius: 10, height: 5)
        .Over(13, 22)
        .Left(x: 16, z: 55, radius: 12, height: 16)
        .Loop(radius: 10, foot: 5)
        .Left(x: -25, z: 55, radius: 10, height: 10)
        .Over(17, 11)
        .Right(x: 12, z: 30, radius: 9, height: 10)
        .Loop(radius: 11, foot: 4)
        .Arrive(x: -24, radius: 10, height: 4.5f)
        .Spanning(Rocket.PadAt(x: 45, z: 36));

    /// <summary>
    /// Must stay below the tracks: static fields are set in written order, and a list placed higher
    /// would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Track> Levels = [Orbit, GiantLeaps, Slingshot, LiftOff, TwinMoons];
}
