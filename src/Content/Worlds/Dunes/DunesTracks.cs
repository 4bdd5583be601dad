using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>The desert's five rides, which reach out from the oasis towards the pyramids; the sphinx looks on from the east.</summary>
static class DunesTracks
{
    static readonly Track RoundTheOasis = Leave(x: 20, radius: 13, height: 3)
        .Left(x: 15, z: 29, radius: 13, height: 6)
        .Left(x: -9, z: 26, radius: 13, height: 3)
        .Arrive(x: -21, radius: 12, height: 2.5f)
        .ForWheel();

    static readonly Track CamelBacks = Leave(x: 21, radius: 12, height: 3.5f)
        .Over(10, 5)
        .Left(x: 0, z: 68, radius: 21, height: 15)
        .Over(3, 11, 5)
        .Arrive(x: -19, radius: 11, height: 2.5f)
        .ForWheel();

    static readonly Track Hourglass = Leave(x: 20, radius: 12, height: 4)
        .Left(x: 20, z: 27, radius: 12, height: 8)
        .Over(19)
        .Right(x: -21, z: 66, radius: 13, height: 17)
        .Right(x: -18, z: 68, radius: 14, height: 15)
        .Over(3, 3, 7)
        .Arrive(x: -21, radius: 12, height: 2.5f)
        .ForWheel();

    static readonly Track DustDevil = Leave(x: 14, radius: 11, height: 3.5f)
        .Over(2.5f, 3)
        .HelixRight(x: -17, z: 63, radius: 15.5f, from: 5, to: 18)
        .Right(x: 18, z: 62, radius: 15, height: 10)
        .Over(14, 13, 7)
        .Arrive(x: -19, radius: 11, height: 2.5f)
        .ForWheel();

    static readonly Track SunDisc = Leave(x: 22, radius: 11, height: 3)
        .Over(Splash)
        .Right(x: -17, z: 33, radius: 10, height: 5)
        .Loop(radius: 13.5f, foot: 3.5f)
        .Left(x: 12, z: 64, radius: 14, height: 15)
        .Left(x: 8, z: 80, radius: 12.5f, height: 14)
        .Left(x: -18, z: 71, radius: 14, height: 16)
        .Over(10, 14, 7)
        .Arrive(x: -20, radius: 12, height: 2)
        .ForWheel();

    public static readonly IReadOnlyList<Track> Levels = [RoundTheOasis, CamelBacks, Hourglass, DustDevil, SunDisc];
}
