/*
 * Gathers what makes up the desert world into one theme: its rides, landmarks, plants, colours,
 * light and coin. The parts come from the other classes of the world, and this one mostly decides
 * where they stand and how often they grow. WingedSun, the fountain and the excavation are handed
 * over as methods to be called when a model is wanted, and Light as a function that makes a new
 * value at each call.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>The third world: a sea of sand, with an oasis, a sphinx and fallen temples under the pyramids.</summary>
static class DunesWorld
{
    /// <summary>
    /// DunesTracks.Levels goes in twice, as the rides and to Oasis.At, and the two must stay the
    /// same list or rushes would grow on the track. Each "with" copies a landmark and changes one
    /// property of the copy, so of the two camps only the one at x = 39 gives way.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Name = "Dunes",
        Tracks = DunesTracks.Levels,
        Ground = Terrain.Mottled(0xEDB458, 0xF9D07A, patchSize: 34),
        Landmarks =
        [
            SandSea.Ripples,
            .. SandSea.Dunes,
            Oasis.At(x: 6, z: 22, DunesTracks.Levels),
            .. Oasis.Trees,
            Pyramids.Great(x: -25, z: 118) with { IsFloodlit = true },
            Pyramids.Lesser(x: 17, z: 128, width: 26) with { IsFloodlit = true },
            Pyramids.Lesser(x: 52, z: 150, width: 20),
            Pyramids.Lesser(x: -72, z: 176, width: 24),
            Sphinx.At(x: 50, z: 46) with { IsFloodlit = true },
            Obelisk.At(x: 51, z: 68) with { IsFloodlit = true },
            Caravan.Well(x: 45, z: 87),
            Caravan.Camp(x: 39, z: 50) with { GivesWay = true },
            Caravan.Camp(x: -16, z: -75),
            Ruins.Gateway(x: 37, z: 104),
            Ruins.Colonnade(x: -50, z: 78, facing: -20),
            Ruins.Colonnade(x: 20, z: -78, facing: -10),
            Ruins.Shrine(x: -32, z: 47) with { GivesWay = true },
            Ruins.Shrine(x: 52, z: 22),
        ],
        Plants =
        [
            Palms.Tree(DesertFlora.Fronds, height: 9, share: 1.2f), DesertFlora.Aloe, Ruins.Stump,
            Flora.Boulder(Pigments.Terracotta.Lighter(0.2f), share: 0.7f),
        ],
        GroundCover =
        [
            Flora.Flowers(Palette.Pink, Palette.Yellow, share: 0.12f), Flora.Tuft(0x9DB63C, share: 0.8f), DesertFlora.Pebbles,
        ],
        Lushness = 0.26f,
        IsFertile = SandSea.IsFertile,
        Colours = new()
        {
            Accent = Pigments.Lapis,
            Trim = 0xFFE07A,
            Paving = 0xFFF4DE,
            Kerb = 0xD98A55,
            QueueFloor = 0xEFA272,
            Hedge = 0x45AE62,
            Gates = Pigments.Turquoise,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.Towards(right: -0.7f, up: 0.76f, away: -0.42f),
            Sun = new(0.36f, 0.44f, 0.27f),
            Sky = new(0.8f, 0.71f, 0.8f),
            Bounce = new(0.92f, 0.72f, 0.66f),
        },
        Crest = WingedSun,
        Centrepiece = Pyramids.Fountain,
        Cover = Ruins.Excavation,
        Nightfall = (0xD2A83B, 0x423000),
        Coin = new(Sprites.Theme.Orange, Coins.Pyramid),
    };

    static void WingedSun(Model crest)
    {
        var emblem = crest.Cylinder(Palette.Gold, radius: 0.5f, height: 1.5f, sides: 5).At(y: 2.6f, z: -0.4f).Turned(x: 28);
        // A quarter turn points the upright cylinders at the viewer. The red one is narrower but
        // 0.7 deep against 0.5, so it stands out from the gold and leaves it as a rim.
        emblem.Turned(x: -90).Cylinder(Palette.Gold, radius: 1.9f, height: 0.5f).Cylinder(Palette.Red, radius: 1.4f, height: 0.7f);
        // The wings start at x = 1, inside the disc's radius of 1.9, so no gap shows at the root.
        // The white is deeper than the turquoise, and so shows over it where they overlap.
        emblem.Mirrored(wing => wing
            .Cutout(Pigments.Turquoise, depth: 0.4f, (1, -1.2f), (1, 1), (5.8f, 2), (5.2f, 0.4f), (3.6f, -0.8f))
            .Cutout(Palette.White, depth: 0.6f, (1, 0.2f), (1, 1.1f), (5.9f, 2.1f), (5.5f, 1.3f)));
    }
}
