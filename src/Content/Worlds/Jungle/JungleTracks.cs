using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The jungle's five rides. All but the first go round the temple.</summary>
static class JungleTracks
{
    const float TempleX = 12, TempleZ = 68, RoundTemple = 20.5f;

    static readonly Track Oval = Leave(x: 15, radius: 15, height: 4)
        .Over(6)
        .Left(x: -15, z: 29, radius: 16, Splash)
        .Arrive(x: -21, radius: 11, height: 3.5f);

    static readonly Track Hills = Leave(x: 21, radius: 12, height: 4)
        .Over(11, 5)
        .Left(TempleX, TempleZ, RoundTemple, height: 17)
        .Over(Splash, 8)
        .Arrive(x: -21, radius: 12, height: 4.5f);

    static readonly Track FigureOfEight = Leave(x: 18, radius: 13, height: 6)
        .Over(9)
        .Right(x: -14, z: 63, radius: 13, height: 14)
        .Right(TempleX, TempleZ - 2, RoundTemple + 2, height: 22)
        .Over(Splash, Splash)
        .Arrive(x: -21, radius: 11, height: 4);

    static readonly Track Helix = Leave(x: 21, radius: 12, height: 4)
        .HelixLeft(x: 23.5f, z: 32, radius: 8.5f, from: 4.5f, to: 23.5f, turns: 2)
        .Left(TempleX, TempleZ, RoundTemple + 1, height: 20)
        .Left(x: -20, z: 50, radius: 10, height: 12)
        .Over(Splash)
        .Arrive(x: -21, radius: 11, height: 5);

    static readonly Track Looping = Leave(x: 21, radius: 12, height: 3)
        .Over(12)
        .Left(TempleX, TempleZ, RoundTemple + 1, height: 27)
        .Left(x: -21, z: 77, radius: 12, height: 14)
        .Left(x: -23, z: 52, radius: 11, Splash)
        .Loop(radius: 11.5f, foot: 3.5f)
        .Right(x: 13, z: 21, radius: 10, height: 5)
        .Over(3, 8)
        .Arrive(x: -22, radius: 10, height: 3);

    public static readonly IReadOnlyList<Track> Levels = [Oval, Hills, FigureOfEight, Helix, Looping];
}
