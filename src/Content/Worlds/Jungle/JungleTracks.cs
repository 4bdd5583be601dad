using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The jungle's five rides. All but the first turn beside the temple and cross the clearing in front of it.</summary>
static class JungleTracks
{
    // The far bends turn on the temple's left, between it and the river, where no rail is drawn over its terraces.
    const float BesideTemple = -13;

    static readonly Track Oval = Leave(x: 15, radius: 15, height: 4)
        .Over(6)
        .Left(x: -15, z: 29, radius: 16, Splash)
        .Arrive(x: -21, radius: 11, height: 3.5f);

    static readonly Track Hills = Leave(x: 21, radius: 12, height: 4)
        .Over(13)
        .Left(x: 22, z: 31, radius: 9, height: 6)
        .Over(4)
        .Right(x: -5, z: 48, radius: 8, height: 8)
        .Left(x: BesideTemple - 7, z: 58, radius: 7, height: 11)
        .Over(Splash, 8)
        .Arrive(x: -21, radius: 12, height: 4.5f);

    static readonly Track FigureOfEight = Leave(x: 18, radius: 13, height: 6)
        .Over(10)
        .Left(x: 24, z: 31, radius: 9, height: 8)
        .Over(3)
        .Right(x: BesideTemple - 4, z: 54, radius: 12, height: 16)
        .Over(12, Splash)
        .Arrive(x: -21, radius: 11, height: 4);

    static readonly Track Helix = Leave(x: 21, radius: 12, height: 4)
        .HelixLeft(x: 23.5f, z: 32, radius: 8.5f, from: 4.5f, to: 19.5f, turns: 2)
        .Right(x: -5, z: 45, radius: 8, height: 13)
        .Left(x: BesideTemple - 7, z: 58, radius: 7, height: 12)
        .Over(Splash)
        .Arrive(x: -21, radius: 11, height: 5);

    static readonly Track Looping = Leave(x: 21, radius: 12, height: 3)
        .Over(12)
        .Left(x: 23, z: 31, radius: 9, height: 14)
        .Right(x: -5, z: 48, radius: 8, height: 6)
        .Left(x: BesideTemple - 6, z: 60, radius: 8, height: 12)
        .Left(x: -24, z: 40, radius: 10, Splash)
        .Loop(radius: 11.5f, foot: 3.5f)
        .Right(x: 13, z: 21, radius: 9, height: 5)
        .Over(3, 8)
        .Arrive(x: -22, radius: 10, height: 3);

    public static readonly IReadOnlyList<Track> Levels = [Oval, Hills, FigureOfEight, Helix, Looping];
}
