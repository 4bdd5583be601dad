using Velmora.Content.Tracks;
using static Velmora.Content.Tracks.TrackLayout;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The glacier's five rides. The first skirts the lake, and the others climb over it with the great spire beside them.</summary>
static class GlacierTracks
{
    static readonly Track NurserySlope = Leave(x: 21, radius: 12, height: 3)
        .Left(x: 20, z: 20, radius: 12, height: 4.5f)
        .Over(2.5f)
        .Left(x: -12, z: 34, radius: 12, height: 7)
        .Arrive(x: -21, radius: 12, height: 3);

    static readonly Track Moguls = Leave(x: 21, radius: 12, height: 4)
        .Left(x: 22, z: 36, radius: 11, height: 14)
        .Over(3.5f)
        .Left(x: -8, z: 50, radius: 12, height: 14)
        .Over(3.5f, 11)
        .Arrive(x: -21, radius: 12, height: 4);

    static readonly Track FigureSkater = Leave(x: 21, radius: 11, height: 4)
        .Left(x: 22, z: 34, radius: 11, height: 13)
        .Right(x: -10, z: 68, radius: 14, height: 22)
        .Right(x: 20, z: 69, radius: 12, height: 24)
        .Over(5, 2, 7)
        .Arrive(x: -21, radius: 12, height: 4);

    static readonly Track Blizzard = Leave(x: 19, radius: 12, height: 4)
        .HelixLeft(x: 19, z: 40, radius: 11, from: 5, to: 17)
        .Left(x: 20, z: 72, radius: 10, height: 19)
        .Over(21, 23)
        .Left(x: -25, z: 79, radius: 8, height: 21)
        .Over(12, 7)
        .Arrive(x: -21, radius: 11, height: 4);

    static readonly Track Avalanche = Leave(x: 19, radius: 11, height: 4)
        .Over(13, 17)
        .Left(x: 19, z: 74, radius: 11, height: 22)
        .Over(12)
        .Left(x: -21, z: 74, radius: 12, height: 24)
        .Left(x: -21, z: 48, radius: 12, height: 18)
        .Over(16)
        .Right(x: 13, z: 37, radius: 12, height: 14)
        .Loop(radius: 11, foot: 3.5f)
        .Arrive(x: -21, radius: 11, height: 4.5f);

    public static readonly IReadOnlyList<Track> Levels = [NurserySlope, Moguls, FigureSkater, Blizzard, Avalanche];
}
