/*
 * Describes five rides as chains of calls, each from Leave, through bends and humps in the order
 * they are ridden, to Arrive. Each step carries on from the one before, so moving one bend also
 * alters the track that leads into it and out of it.
 */
using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The castle's rides: a low oval before the parade, two hills along the moat, then three that ring the keep.</summary>
static class CastleTracks
{
    static readonly Track Oval = Leave(x: 18, radius: 14, height: 3)
        .Over(2.5f)
        .Left(x: -22, z: 12, radius: 10, height: 2.5f)
        .Arrive(x: -22, radius: 10, height: 3);

    /// <summary>
    /// Two hills of 11 flank a low run at height 2 between the bends at z 31.5.
    /// </summary>
    static readonly Track Hills = Leave(x: 20, radius: 13, height: 3)
        .Over(11)
        .Left(x: 26, z: 31.5f, radius: 10, height: 2)
        .Left(x: -20, z: 31.5f, radius: 10, height: 2)
        .Over(11)
        .Arrive(x: -20, radius: 11, height: 3)
        .Spanning(Moat.Deck);

    /// <summary>
    /// The outward leg crosses from right to left to a bend at height 8, and the homeward leg
    /// crosses back under it from one at height 2. Keep those heights well apart.
    /// </summary>
    static readonly Track FigureOfEight = Leave(x: 16, radius: 8.5f, height: 4)
        .Over(7)
        .Right(x: -18, z: 37, radius: 7.5f, height: 8)
        .Right(x: -18.5f, z: 92.5f, radius: 7, height: 16)
        .Right(x: 18.5f, z: 92.5f, radius: 7, height: 17)
        .Right(x: 18, z: 37, radius: 7.5f, height: 2)
        .Over(1.2f)
        .Arrive(x: -19, radius: 9, height: 4);

    /// <summary>
    /// The helix does the climbing, from 3.5 to 17, so the next bend at 17.5 follows almost level.
    /// </summary>
    static readonly Track Helix = Leave(x: 17, radius: 12, height: 2.5f)
        .HelixLeft(x: 20, z: 14, radius: 12.5f, from: 3.5f, to: 17)
        .Left(x: 18, z: 85.5f, radius: 14.5f, height: 17.5f)
        .Left(x: -18, z: 85.5f, radius: 14.5f, height: 16.5f)
        .Over(Splash, 9)
        .Arrive(x: -20, radius: 12, height: 3);

    /// <summary>
    /// The right-hand bend turns the train back to the left, which gives the loop its straight
    /// before Arrive.
    /// </summary>
    static readonly Track Looping = Leave(x: 26, radius: 7, height: 3)
        .Over(13, 9)
        .Left(x: 20, z: 87, radius: 13, height: 17.5f)
        .Left(x: -18, z: 87, radius: 13, height: 17.5f)
        .Left(x: -23, z: 30, radius: 7, height: 5)
        .Over(2.5f)
        .Right(x: 14, z: 22.5f, radius: 6.5f, height: 4)
        .Loop(radius: 9, foot: 2.5f)
        .Arrive(x: -22, radius: 7, height: 3);

    /// <summary>
    /// Must stay below the five tracks: static fields are set in textual order, and a list placed
    /// higher would collect them unset.
    /// </summary>
    public static readonly IReadOnlyList<Track> Levels = [Oval, Hills, FigureOfEight, Helix, Looping];
}
