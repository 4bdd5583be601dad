using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Lagoon;

/// <summary>The lagoon's five rides. Each runs out over the water and splashes down on a coral garden.</summary>
static class LagoonTracks
{
    static readonly Track Oval = Leave(x: 21, radius: 11, height: 3)
        .Left(x: 19, z: 30, radius: 13, height: 5)
        .Over(Splash)
        .Arrive(x: -21, radius: 12, height: 3.5f);

    static readonly Track Hills = Leave(x: 21, radius: 11, height: 4)
        .Left(x: 22, z: 22, radius: 11, height: 12)
        .Right(x: 2, z: 48, radius: 11, Splash)
        .Left(x: -21, z: 53, radius: 11, height: 10)
        .Over(5, 10)
        .Arrive(x: -21, radius: 11, height: 4.5f);

    static readonly Track FigureOfEight = Leave(x: 20, radius: 12, height: 4)
        .Over(14)
        .Left(x: 21, z: 49, radius: 11, height: 20)
        .Over(Splash)
        .Right(x: -22, z: 58, radius: 11, height: 10)
        .Over(14)
        .Right(x: 7, z: 37, radius: 10, height: 9)
        .Arrive(x: -21, radius: 12, height: 4);

    static readonly Track Helix = Leave(x: 20, radius: 12, height: 5)
        .Over(3)
        .HelixLeft(x: 17, z: 49, radius: 12, from: 9, to: 23)
        .Over(13)
        .Left(x: -20, z: 64, radius: 11, Splash)
        .Right(x: -3, z: 38, radius: 10, height: 11)
        .Arrive(x: -21, radius: 11, height: 4);

    static readonly Track Looping = Leave(x: 22, radius: 11, height: 5)
        .Left(x: 22, z: 22, radius: 11, height: 9)
        .Loop(radius: 12.5f, foot: 3)
        .Right(x: -15, z: 47, radius: 11, height: 8)
        .Over(19)
        .Left(x: 22, z: 49, radius: 11, height: 19)
        // The long drop runs low over the water, so that its cars and their coins show in front of the wreck, not over its hull.
        .Over(6)
        .Left(x: -20, z: 67, radius: 10, Splash)
        .Over(9, 12)
        .Arrive(x: -20, radius: 10, height: 5);

    public static readonly IReadOnlyList<Track> Levels = [Oval, Hills, FigureOfEight, Helix, Looping];
}
