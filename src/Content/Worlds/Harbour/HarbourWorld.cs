/*
 * Gathers the harbour's tracks, ground, landmarks, plants, colours and light into one WorldTheme.
 * Nearly all of it is data: the shapes come from the neighbouring types, and only the placing of
 * them is decided here. Ground, IsFertile and Light are handed over as functions, to be called
 * when a colour, a planting test or a light is wanted. Positions are written as plain numbers, so
 * moving an edge in Waterfront does not move the landmarks that stand by it.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>The seventh world: a port with a lighthouse at the side of its basin, cranes on its dock and a painted town behind.</summary>
static class HarbourWorld
{
    /// <summary>
    /// Landmarks have to agree with the shoreline: the cranes at z = 110 stand on the dock, which
    /// begins at z = 103 and ends at x = 2, while the tug at x = 8.5 lies in the water beyond that
    /// end. IsFertile ignores x and takes z strictly between -62 and -11, so -30 may grow plants
    /// but -11, one unit short of the boardwalk, may not.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Name = "Harbour",
        Tracks = HarbourTracks.Levels,
        Ground = Waterfront.Ground,
        Landmarks =
        [
            Waterfront.Water,
            Waterfront.Quays,
            Lighthouse.At(x: 49.5f, z: 56) with { IsFloodlit = true },
            Docks.Freighter(x: -26, z: 100) with { IsFloodlit = true },
            Docks.Crane(x: -35, z: 110),
            Docks.Crane(x: -13, z: 110),
            Docks.Yard,
            Quayside.Cargo(x: -45, z: -3),
            Quayside.Cargo(x: 43, z: -2),
            Town.Hillside,
            Town.BackStreet,
            Boats.Tug(x: 8.5f, z: 123),
            Boats.Yacht(x: 46, z: 30, facing: 115, Palette.Pink),
            Boats.Yacht(x: 70, z: 56, facing: 70, Palette.Red),
            Boats.Yacht(x: -2, z: 74, facing: 70, Palette.Orange) with { GivesWay = true },
            Boats.Trawler(x: -3, z: 52, facing: 115, Palette.Green) with { GivesWay = true },
            Boats.Trawler(x: 56, z: 116, facing: -90, Palette.Yellow),
            Boats.Marina(x: -47, z: 20),
            Whale.At(x: -22, z: 58),
            Boats.Yacht(x: -14, z: 31, facing: 110, Palette.Purple) with { GivesWay = true },
            Boats.Buoy(x: 21, z: 17, Palette.Red),
            Boats.Buoy(x: -20, z: 19, Palette.Green),
            Boats.Buoy(x: -27, z: 44, Palette.Red),
            Boats.Buoy(x: -20, z: 75, Palette.Yellow),
        ],
        Plants = [Flora.Bush(0x3FAE54), Flora.Poplar(0x2FA060), Flora.RoundTree(0x3FAE54, share: 3)],
        GroundCover = [Flora.Flowers(Palette.Coral, Palette.Cream), Flora.Flowers(Palette.White, Palette.Gold)],
        Lushness = 0.8f,
        IsFertile = (_, z) => z is < Waterfront.LawnEdge - 1 and > Town.StreetZ,
        Colours = new()
        {
            Accent = Palette.Navy,
            Trim = Palette.White,
            Gates = Palette.Yellow,
            Supports = 0x86C8E8,
            Paving = 0xFBF3E4,
            Kerb = 0x7FA0D0,
            QueueFloor = 0xF0C48C,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.Towards(right: 0.5f, up: 0.8f, away: -0.62f),
            Sun = new(0.44f, 0.37f, 0.24f),
            Sky = new(0.68f, 0.76f, 0.88f),
            Bounce = new(0.68f, 0.74f, 0.82f),
        },
        Crest = Quayside.Helm,
        Centrepiece = Quayside.Anchor,
        Cover = Docks.LoadedBarge,
        Nightfall = (0x699DB4, 0x003146),
        Coin = new(Sprites.Theme.Blue, Coins.Ship),
    };
}
