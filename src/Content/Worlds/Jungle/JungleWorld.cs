/*
 * Describes the jungle world as one theme object, built by a static initializer. Landmarks are put
 * at fixed places, while plants and ground cover are lists of kinds with no places. The tracks,
 * the valley's river and clearing, the waterfall and the temple share one set of x and z
 * coordinates across their classes, so moving one means checking the others. Light, the crest, the
 * centrepiece and the cover are handed over as functions for the caller to run.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The eighth world: a lost temple in a valley of giant leaves, under a waterfall.</summary>
static class JungleWorld
{
    /// <summary>
    /// Static fields are set in the order they are written, and Theme reads both of these, so they
    /// must stay above it or it would be built from unset plants. Each serves twice there, set down
    /// singly through At and listed among the plants.
    /// </summary>
    static readonly Plant Ears = Foliage.ElephantEars(Foliage.Lime, share: 1.4f), Rosette = Foliage.Bromeliad(0xF0508C, Palette.Yellow);

    /// <summary>
    /// Several places follow the river courses in Valley. The crocodile at (-16, -80) lies on the
    /// lower river's line from (-40, -74) to (-8, -82), since three quarters of the way along gives
    /// exactly that point. The valley itself has a plot of radius 0, so it is IsFertile that
    /// carries its rule against plants in the water and on the clearing.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Name = "Jungle",
        Tracks = JungleTracks.Levels,
        Ground = Terrain.Mottled(Valley.Shade, 0x2AA05A, patchSize: 14),
        Landmarks =
        [
            Valley.Landmark,
            Valley.LilyPool(x: -18, z: 45, turn: 195),
            Cliffs.Landmark,
            Waterfall.Landmark,
            // Far back at the head of the clearing, so that the trains that cross in front of it run below the foot of its stair.
            Temple.At(x: 12, z: 91) with { IsFloodlit = true },
            Relics.Causeway(x: 12, z: 40),
            Relics.Totem(x: 4.5f, z: 41) with { GivesWay = true },
            Relics.Totem(x: 19.5f, z: 41) with { GivesWay = true },
            Relics.StoneHead(x: 8, z: 10, facing: 14) with { GivesWay = true },
            Relics.StoneHead(x: 38, z: 100, facing: 24),
            Relics.RopeBridge(x: -26, z: 70, facing: -8) with { GivesWay = true },
            Relics.RopeBridge(x: 6, z: -78, facing: 76),
            Foliage.GiantLeaves(x: -46, z: 2, size: 10, facing: 40),
            Foliage.GiantLeaves(x: 46, z: -1, size: 10, facing: -40),
            Foliage.GiantLeaves(x: 52, z: 44, size: 11, facing: -30),
            Foliage.GiantLeaves(x: -47, z: 56, size: 11, facing: 30),
            Foliage.GiantLeaves(x: 20, z: 106, size: 8),
            Foliage.GiantLeaves(x: -27, z: -92, size: 10),
            Foliage.GiantLeaves(x: 29, z: -90, size: 10),
            Ears.At(x: -41, z: -41, size: 0.7f),
            Ears.At(x: -26, z: -64),
            Ears.At(x: 22, z: -65, size: 0.9f),
            Rosette.At(x: -12, z: -66),
            Rosette.At(x: 32, z: -66),
            Rosette.At(x: 4, z: -14, size: 0.9f),
            new("Giant flower", new(x: -15, z: 25, radius: 4.5f), Height: 2, Foliage.GiantFlower) { GivesWay = true },
            Wildlife.Macaws(x: -8, z: 66),
            Wildlife.Crocodile(x: -22, z: 84, facing: 110) with { GivesWay = true },
            Wildlife.Crocodile(x: -16, z: -80, facing: 100),
            Wildlife.Toucan(x: -3, z: 16) with { GivesWay = true },
        ],
        Plants =
        [
            Ears, Foliage.ElephantEars(0x1FAE5E, share: 2), Foliage.ElephantEars(0x1FC2A5),
            Foliage.Banana(0x6BD041, share: 1.6f), Palms.Tree(Foliage.Emerald, height: 12), Foliage.CanopyTree(Foliage.Moss, share: 0.4f),
            Rosette, Foliage.Bromeliad(Palette.Orange, Palette.Red, share: 0.6f),
        ],
        GroundCover =
        [
            Foliage.Fern(Foliage.Lime, share: 2), Flora.Flowers(Palette.Pink, Palette.Yellow, share: 0.6f),
            Foliage.Fern(0x35C778, share: 3), Flora.Flowers(Palette.Orange, Palette.Yellow, share: 0.5f),
            Foliage.Fern(0xB565E0, share: 0.5f),
        ],
        Lushness = 2,
        IsFertile = Valley.IsOvergrown,
        Colours = new()
        {
            Accent = 0x9B59E0,
            Trim = 0xFFE08A,
            Paving = 0xF3E4BE,
            Kerb = 0xC79A66,
            QueueFloor = 0xE5AE5E,
            Hedge = Foliage.Emerald,
            Supports = Palette.Wood,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.Towards(right: -0.45f, up: 0.78f, away: -0.62f),
            Sun = new(0.52f, 0.38f, 0.18f),
            Sky = new(0.62f, 0.76f, 0.86f),
            Bounce = new(0.7f, 0.76f, 0.72f),
        },
        Crest = crest => Temple.Sun(crest.At(y: 3)),
        Centrepiece = Relics.Idol,
        Cover = Relics.Thicket,
        Nightfall = (0x429216, 0x1A4900),
        Coin = new(Sprites.Theme.Green, Coins.Leaf),
        // The foliage is as dark and as saturated as the blue, so the blue stands on a heavier edge.
        CoinLettering = new(0x42B8DE, 0x0A1030, 0.24f),
    };
}
