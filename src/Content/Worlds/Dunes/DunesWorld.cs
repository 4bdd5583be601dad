using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>The third world: a sea of sand, with an oasis, a sphinx and fallen temples under the pyramids.</summary>
static class DunesWorld
{
    public static readonly WorldTheme Theme = new()
    {
        Name = "Dunes",
        Tracks = DunesTracks.Levels,
        Ground = Terrain.Mottled(0xF5C064, 0xFDD884, patchSize: 34),
        Landmarks =
        [
            SandSea.Ripples,
            .. SandSea.Dunes,
            Oasis.At(x: 6, z: 22),
            .. Oasis.Palms,
            Pyramids.Great(x: -15, z: 116),
            Pyramids.Lesser(x: 26, z: 124, width: 27),
            Pyramids.Lesser(x: -50, z: 132, width: 20),
            Pyramids.Lesser(x: 62, z: 176, width: 24),
            Sphinx.At(x: 18, z: 68),
            Obelisk.At(x: -20, z: 66),
            Ruins.Gateway(x: 38, z: 99),
            Ruins.Colonnade(x: -45, z: 84, facing: -28),
            Ruins.Colonnade(x: -1, z: 85, facing: 6) with { GivesWay = true },
            Ruins.Shrine(x: -27, z: 46) with { GivesWay = true },
            Ruins.Shrine(x: 48, z: 36),
            Caravan.Camp(x: 34, z: 50) with { GivesWay = true },
            Caravan.Camp(x: -46, z: 30),
            Caravan.Camp(x: -14, z: -73),
            Ruins.Colonnade(x: 22, z: -78, facing: -10),
        ],
        Plants =
        [
            DesertFlora.DatePalm(share: 1.6f), DesertFlora.Aloe(share: 1.2f), Ruins.Stump, Flora.Boulder(Pigments.Terracotta.Lighter(0.2f)),
        ],
        GroundCover =
        [
            Flora.Flowers(Palette.Pink, Palette.Yellow, share: 0.12f), Flora.Tuft(0x9DB63C, share: 0.8f), DesertFlora.Pebbles,
        ],
        Lushness = 0.3f,
        IsFertile = SandSea.IsLevel,
        Colours = new()
        {
            Accent = Pigments.Lapis,
            Trim = 0xFFE07A,
            Paving = 0xFFF4DE,
            Kerb = 0xD98A55,
            QueueFloor = 0x7ADBD0,
            Hedge = 0x45AE62,
            Supports = Pigments.Turquoise,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.ToWorld(Vector3.Normalize(new(-0.72f, 0.72f, -0.36f))),
            Sun = new(0.5f, 0.45f, 0.28f),
            Sky = new(0.69f, 0.68f, 0.84f),
            Bounce = new(0.84f, 0.72f, 0.72f),
        },
        Crest = WingedSun,
        Centrepiece = Pyramids.Fountain,
        Cover = Ruins.Excavation,
    };

    static void WingedSun(Model crest)
    {
        var emblem = crest.Cylinder(Palette.Gold, 0.5f, 1.5f, sides: 5).At(y: 2.6f, z: -0.4f).Turned(x: 28);
        emblem.Turned(x: -90).Cylinder(Palette.Gold, 1.9f, 0.5f).Cylinder(Palette.Red, 1.4f, 0.7f);
        emblem.Mirrored(wing => wing
            .Cutout(Pigments.Turquoise, depth: 0.4f, (1, -1.2f), (1, 1), (5.8f, 2), (5.2f, 0.4f), (3.6f, -0.8f))
            .Cutout(Palette.White, depth: 0.6f, (1, 0.2f), (1, 1.1f), (5.9f, 2.1f), (5.5f, 1.3f)));
    }
}
