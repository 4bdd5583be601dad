using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>
/// The canyon's five rides. Each sets off low past the rock arch, which stands beside the way out against the right-hand cliff,
/// so that from the camera the rails run clear of its span; all but the first turn back in front of the chimney, low enough to
/// leave the rock standing clear. The crests at the back stay low and near, so that in the picture they pass below the shops, the
/// mine's winding tower and the water tower rather than across their feet.
/// </summary>
static class CanyonTracks
{
    static readonly Track Oval = PastTheArch()
        .Left(x: 9, z: 44, radius: 12, height: 4.5f)
        .Over(4)
        .Arrive(x: -21, radius: 11, height: 3);

    static readonly Track Hills = PastTheArch()
        .Over(2.5f, 3, 10)
        .Left(x: 13, z: 60, radius: 11, height: 14)
        .Over(4)
        .Left(x: -19.5f, z: 50, radius: 11.5f, height: 9)
        .Over(4.5f, 9)
        .Arrive(x: -20, radius: 10, height: 3.5f);

    static readonly Track FigureOfEight = PastTheArch()
        .Over(3, 3, 11)
        .Left(x: 14, z: 58, radius: 10, height: 19)
        .Over(10, 4)
        .Right(x: -21, z: 53, radius: 11.5f, height: 5)
        .Over(6, 14)
        .Right(x: -8, z: 45, radius: 9, height: 13)
        .Over(3)
        .Arrive(x: -20, radius: 11, height: 4);

    static readonly Track Helix = PastTheArch()
        .Left(x: 10, z: 34, radius: 11, height: 3)
        .HelixRight(x: -18, z: 42, radius: 11, from: 4, to: 13)
        .Right(x: 15, z: 60, radius: 11, height: 14)
        .Over(13, 10)
        .Arrive(x: -20, radius: 11, height: 4);

    static readonly Track Looping = PastTheArch()
        .Left(x: 12, z: 51, radius: 10, height: 3)
        .Loop(radius: 11, foot: 4)
        .Right(x: -23, z: 50, radius: 12, height: 7)
        .Over(8, 10)
        .Right(x: 14, z: 60, radius: 10, height: 13)
        .Right(x: 14, z: 48, radius: 11, height: 15)
        .Over(12, 4)
        .Left(x: -22, z: 21, radius: 11, height: 6)
        .Arrive(x: -21, radius: 11, height: 3.5f);

    public static readonly IReadOnlyList<Track> Levels = [Oval, Hills, FigureOfEight, Helix, Looping];

    static TrackLayout PastTheArch() => Leave(x: 10, radius: 11, height: 2.5f);
}
