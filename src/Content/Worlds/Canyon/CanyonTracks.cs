using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>
/// The canyon's five rides. Each sets off low through the rock arch and runs on well beyond it before it turns, so that it is seen
/// to pass under the span; all but the first turn back in front of the chimney, low enough to leave the rock standing clear.
/// </summary>
static class CanyonTracks
{
    static readonly Track Oval = ToTheArch()
        .Left(x: 9, z: 44, radius: 12, height: 4.5f)
        .Over(4)
        .Arrive(x: -21, radius: 11, height: 3);

    static readonly Track Hills = ToTheArch()
        .Over(2.5f, 3, 10)
        .Left(x: 13, z: 66, radius: 11, height: 18)
        .Over(4)
        .Left(x: -19.5f, z: 56, radius: 11.5f, height: 17)
        .Over(4.5f, 9)
        .Arrive(x: -20, radius: 10, height: 3.5f);

    static readonly Track FigureOfEight = ToTheArch()
        .Over(3, 13)
        .Left(x: 15, z: 66, radius: 10, height: 23)
        .Over(4)
        .Right(x: -21, z: 61, radius: 11.5f, height: 7)
        .Over(16)
        .Right(x: -8, z: 45, radius: 9, height: 13)
        .Over(3)
        .Arrive(x: -20, radius: 11, height: 4);

    static readonly Track Helix = ToTheArch()
        .Left(x: 10, z: 34, radius: 11, height: 3)
        .HelixRight(x: -20, z: 52, radius: 11, from: 4, to: 18)
        .Right(x: 20, z: 63, radius: 11, height: 15)
        .Over(13, 10)
        .Arrive(x: -20, radius: 11, height: 4);

    static readonly Track Looping = ToTheArch()
        .Left(x: 12, z: 49, radius: 9, height: 3)
        .Loop(radius: 10, foot: 4)
        .Right(x: -22, z: 58, radius: 12, height: 11)
        .Over(14)
        .Right(x: 16, z: 68, radius: 10, height: 20)
        .Right(x: 19, z: 55, radius: 11, height: 16)
        .Over(12, 4)
        .Left(x: -22, z: 21, radius: 11, height: 6)
        .Arrive(x: -21, radius: 11, height: 3.5f);

    public static readonly IReadOnlyList<Track> Levels = [Oval, Hills, FigureOfEight, Helix, Looping];

    static TrackLayout ToTheArch() => Leave(x: 10, radius: 11, height: 2.5f);
}
