using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The last world: a colony among glowing craters, with the Earth rising behind it.</summary>
static class MoonWorld
{
    public static readonly WorldTheme Theme = new()
    {
        Name = "Moon",
        Tracks = MoonTracks.Levels,
        Ground = Regolith.Ground,
        Landmarks =
        [
            Starscape.Sky,
            Starscape.Earth(x: -30, z: 128),
            Rocket.At(x: 19, z: 68),
            Colony.Dome(x: -12, z: 95, radius: 10, Palette.Sky),
            Colony.Dome(x: -35, z: 90, radius: 7, Palette.Blossom),
            Colony.Passage(from: (-29, 91), to: (-21, 93)),
            Colony.Dome(x: 45, z: 22, radius: 7, Palette.Mint),
            Colony.Dish(x: 41, z: 88),
            Colony.SolarFarm(x: -3, z: 68) with { GivesWay = true },
            Explorers.Rover(x: -22, z: 62) with { GivesWay = true },
            Explorers.Saucer(x: -43, z: 26),
            Regolith.Well(x: 2, z: 25, radius: 17, Regolith.Aqua),
            Regolith.Well(x: -42, z: 56, radius: 9, Regolith.Magenta),
            Regolith.Well(x: 38, z: 48, radius: 8, Regolith.Amber),
            Regolith.Well(x: -16, z: -76, radius: 11, Regolith.Magenta),
            Regolith.Well(x: 24, z: -80, radius: 9, Regolith.Aqua),
            Regolith.Crater(x: -22, z: 42, radius: 6),
            Regolith.Crater(x: 14, z: 96, radius: 9),
            Regolith.Crater(x: 64, z: 58, radius: 13),
            Regolith.Crater(x: -66, z: 30, radius: 13),
            Regolith.Geode(x: -43, z: 2, height: 11, Regolith.Magenta),
            Regolith.Geode(x: 43, z: 0, height: 10, Regolith.Aqua),
            Regolith.Geode(x: -54, z: 76, height: 15, Regolith.Aqua),
            Regolith.Geode(x: 52, z: 72, height: 15, Regolith.Magenta),
            Regolith.Geode(x: 4, z: -72, height: 10, Regolith.Amber),
        ],
        Plants =
        [
            Regolith.Pockmark(radius: 3.8f, share: 2.5f), Flora.Boulder(Regolith.Rim),
            Crystals.Outcrop(Regolith.Aqua, height: 6), Crystals.Outcrop(Regolith.Magenta, height: 7),
            Regolith.Toadstool(Palette.Orange, share: 0.7f), Regolith.Toadstool(Palette.Teal, share: 0.5f),
        ],
        GroundCover =
            [Regolith.Gem(Regolith.Aqua, share: 1), Regolith.Gem(Regolith.Magenta, share: 1), Regolith.Gem(Regolith.Amber, share: 0.6f), Regolith.Dimple(share: 3)],
        Lushness = 0.6f,
        IsFertile = (x, z) => Starscape.Above(x, z) < -6,
        Colours = new()
        {
            Accent = 0x1ED4D0,
            Trim = 0x39348F,
            Paving = 0xE2DEFB,
            Kerb = 0x3FE0DC,
            QueueFloor = 0xFFC4EA,
            Hedge = 0x4D43A8,
            Supports = Palette.White,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.ToWorld(Vector3.Normalize(new(-0.7f, 0.72f, -0.42f))),
            Sun = new(0.58f, 0.56f, 0.3f),
            Sky = new(0.66f, 0.66f, 0.84f),
            Bounce = new(0.72f, 0.64f, 0.84f),
        },
        Crest = Crescent,
        Centrepiece = Explorers.Monument,
        Cover = Colony.Supplies,
    };

    static void Crescent(Model crest)
    {
        var face = crest.At(y: 3.2f).Turned(x: 28);
        face.Cutout(Palette.Yellow, depth: 0.9f,
            (1.2f, 3), (-0.9f, 3), (-2.6f, 1.8f), (-3.2f, 0), (-2.6f, -1.9f), (-0.9f, -3.1f), (1.2f, -3), (2.9f, -1.5f),
            (0.9f, -1.6f), (-0.6f, -0.7f), (-1, 0.7f), (-0.3f, 2.1f));
        Furniture.Star(face.At(x: 1.6f, y: 0.7f), Palette.White, radius: 1.3f, depth: 0.5f);
    }
}
