/*
 * Lays out rides as chains that start with Leave, pass through turns and stretches between them,
 * and end with Arrive. Each chain uses Splash once, as the height of a turn or of a stretch, and
 * Levels lists the rides in playing order.
 */
using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Meadow;

/// <summary>The meadow's five rides. Each splashes through the pond.</summary>
static class MeadowTracks
{
    static readonly Track Oval = Leave(x: 17, radius: 12, height: 3.5f)
        .Left(x: 17, z: 13, radius: 12, height: 7)
        .Over(Splash)
        .Left(x: -19, z: 27, radius: 13, height: 6.5f)
        .Arrive(x: -20, radius: 12, height: 2.5f);

    static readonly Track Hills = Leave(x: 20, radius: 12, height: 3.5f)
        .Over(9, 5)
        .Left(x: 23, z: 46, radius: 10, height: 12)
        .Right(x: 0, z: 43, radius: 10, Splash)
        .Left(x: -23, z: 51, radius: 10, height: 12)
        .Over(4, 8)
        .Arrive(x: -20, radius: 12, height: 4);

    /// <summary>
    /// Both turns go right, with the one at x -16 taken before the one at x 16, so the track passes
    /// from right to left twice and crosses itself.
    /// </summary>
    static readonly Track FigureOfEight = Leave(x: 19, radius: 13, height: 5)
        .Over(15)
        .Right(x: -16, z: 63, radius: 14, height: 21)
        .Right(x: 16, z: 65, radius: 14, height: 24)
        .Over(9, Splash, 3)
        .Arrive(x: -20, radius: 12, height: 5);

    static readonly Track Helix = Leave(x: 20, radius: 12, height: 4)
        .Left(x: 20, z: 58, radius: 13, height: 24)
        .Over(18)
        .HelixLeft(x: -19, z: 60, radius: 13, from: 22, to: 5)
        .Right(x: -5, z: 41, radius: 10, Splash)
        .Arrive(x: -20, radius: 12, height: 4.5f);

    static readonly Track Looping = Leave(x: 20, radius: 12, height: 5)
        .Left(x: 20, z: 62, radius: 13, height: 25)
        .Left(x: -25, z: 65, radius: 11, height: 11)
        .Loop(radius: 12.5f, foot: 3.5f)
        .Right(x: 15, z: 47, radius: 11.5f, height: 7)
        .Over(Splash, 3)
        .Arrive(x: -20, radius: 12, height: 6);

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the
    /// tracks; above them it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Track> Levels = [Oval, Hills, FigureOfEight, Helix, Looping];
}
