/*
 * Lays out the five rides as chains of track pieces and lists them in order for the world's theme.
 * Each chain opens with Leave on the +x side, adds its turns and hills in riding order, comes back
 * with Arrive on the -x side and is closed by ForWheel. The oasis reads the same list to keep its
 * rushes off the track, so moving a ride changes its shore too.
 */
using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>
/// The desert's five rides, which wind round the oasis and keep short of the open sand before the pyramids, so that the pyramids
/// stand whole above them; the sphinx looks on from the east.
/// </summary>
static class DunesTracks
{
    /// <summary>
    /// The gentlest of the five: no turn is higher than 6.
    /// </summary>
    static readonly Track RoundTheOasis = Leave(x: 20, radius: 13, height: 3)
        .Left(x: 15, z: 29, radius: 13, height: 6)
        .Left(x: -9, z: 26, radius: 13, height: 3)
        .Arrive(x: -21, radius: 12, height: 2.5f)
        .ForWheel();

    static readonly Track CamelBacks = Leave(x: 21, radius: 12, height: 3.5f)
        .Over(10, 5)
        .Left(x: 1, z: 45, radius: 21, height: 10.5f)
        .Over(6, 9)
        .Arrive(x: -19, radius: 11, height: 2.5f)
        .ForWheel();

    static readonly Track Hourglass = Leave(x: 20, radius: 12, height: 4)
        .Left(x: 19, z: 27, radius: 12, height: 8)
        .Over(19)
        .Right(x: -21, z: 50, radius: 13, height: 13)
        .Right(x: -18, z: 52, radius: 14, height: 11)
        .Over(3, 3, 7)
        .Arrive(x: -20, radius: 10, height: 2.5f)
        .ForWheel();

    /// <summary>
    /// The helix goes from 4 to 16, higher than any turn in the other rides.
    /// </summary>
    static readonly Track DustDevil = Leave(x: 16, radius: 11, height: 4.5f)
        .Over(2.5f, 3)
        .HelixRight(x: -19, z: 45, radius: 12, from: 4, to: 16)
        .Right(x: 20, z: 58, radius: 14, height: 10)
        .Over(15, 14, 12)
        .Arrive(x: -19, radius: 11, height: 2.5f)
        .ForWheel();

    static readonly Track SunDisc = Leave(x: 22, radius: 11, height: 3)
        .Over(Splash)
        .Right(x: -15.5f, z: 33, radius: 10, height: 5)
        .Loop(radius: 13.5f, foot: 3.5f)
        .Left(x: 18, z: 52, radius: 14, height: 14)
        .Left(x: 10, z: 62, radius: 11, height: 11)
        .Left(x: -18, z: 47, radius: 11, height: 8.5f)
        .Over(10, 12, 7)
        .Arrive(x: -20, radius: 12, height: 2)
        .ForWheel();

    /// <summary>
    /// This must stay below the rides: static fields are set from top to bottom, so a ride declared
    /// after it would be listed as null.
    /// </summary>
    public static readonly IReadOnlyList<Track> Levels = [RoundTheOasis, CamelBacks, Hourglass, DustDevil, SunDisc];
}
