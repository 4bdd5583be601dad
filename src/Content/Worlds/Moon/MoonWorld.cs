/*
 * Gathers the moon's rides, landmarks, plants, colours and light into one theme object, built once
 * when the class is first used. Much of it is placement: positions are park coordinates, and
 * several of them depend on one another or on the rides. The crest, centrepiece, cover, light and
 * fertility test are callbacks, so their work is done only when the theme's reader calls them.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The last world: a colony among glowing craters, with the Earth rising behind it.</summary>
static class MoonWorld
{
    // The ground from the rides' turns on the left up to the domes is kept bare: from the camera, anything grown there stands
    // against a dome or among the supports.
    static readonly Area Dooryard = new(new(-50, 45), new(-12, 100));

    /// <summary>
    /// The rocket's x and z are repeated in the rides that span its pad, so they must be changed
    /// together. The passage is 9 long about x -35 and so runs from -39.5 to -30.5, where it meets
    /// the sides of the domes at -44 and -23; moving one of the three opens a gap. The dome at -23
    /// relies on that passage and has no airlock. IsFertile needs both tests to pass: (-30, 60)
    /// lies inside Dooryard and is refused whatever the sky test gives.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Name = "Moon",
        Tracks = MoonTracks.Levels,
        Ground = Regolith.Ground,
        Landmarks =
        [
            Starscape.Sky,
            Planets.Earth(x: -10, z: 125, radius: 11.5f),
            Planets.Ringed(x: 16, z: 136, radius: 5),
            Planets.Dwarf(x: 40, z: 120, Palette.Coral),
            Planets.Dwarf(x: -72, z: 140, Palette.Teal),
            Rocket.At(x: 45, z: 36) with { IsFloodlit = true },
            Colony.Dome(x: -23, z: 97, radius: 9, airlock: false),
            Colony.Dome(x: -44, z: 89, radius: 6.5f),
            Colony.Passage(x: -35, z: 92, length: 9),
            Colony.Dome(x: 57, z: 74, radius: 7),
            Colony.Dish(x: 44, z: 86),
            Colony.SolarFarm(x: -42, z: 20) with { GivesWay = true },
            Explorers.Rover(x: -25, z: 56) with { GivesWay = true },
            Explorers.Saucer(x: -5, z: 73) with { GivesWay = true },
            Regolith.Sea(x: -34, z: 58, halfWidth: 30, halfDepth: 20, dust: 0xA06FD9),
            Regolith.Sea(x: 6, z: 20, halfWidth: 30, halfDepth: 19, dust: 0x6F7FE0),
            Regolith.Rille(Regolith.Aqua, (-2, 26), (-12, 31), (-19, 33), (-24, 29), (-32, 33), (-39, 30), (-47, 35), (-56, 32)),
            Regolith.Rille(Regolith.Aqua, (20, 18), (25, 14), (33, 15), (38, 10), (48, 12), (58, 7), (84, 12)),
            Regolith.Rille(Regolith.Magenta, (-7, -79), (0, -82), (6, -79), (11, -82), (17, -80)),
            Regolith.Well(x: 9, z: 21, radius: 14, Regolith.Aqua),
            Regolith.Well(x: -44, z: 56, radius: 9, Regolith.Magenta),
            Regolith.Well(x: 43, z: 52, radius: 6, Regolith.Amber),
            Regolith.Well(x: -16, z: -76, radius: 11, Regolith.Magenta),
            Regolith.Well(x: 24, z: -80, radius: 9, Regolith.Aqua),
            Regolith.Well(x: 13, z: 94, radius: 8, Palette.Lime),
            Regolith.Crater(x: 70, z: 40, radius: 13),
            Regolith.Crater(x: -66, z: 30, radius: 13),
            Regolith.Geode(x: -43, z: 2, height: 11, Regolith.Magenta),
            Regolith.Geode(x: 43, z: 0, height: 10, Regolith.Aqua),
            Regolith.Geode(x: -58, z: 70, height: 15, Regolith.Aqua),
            Regolith.Geode(x: 62, z: 54, height: 15, Regolith.Magenta),
            Regolith.Geode(x: 4, z: -72, height: 10, Regolith.Amber),
        ],
        Plants =
        [
            Regolith.Pockmark(radius: 3.8f, share: 1.6f), Flora.Boulder(Regolith.Rim),
            Crystals.Outcrop(Regolith.Aqua, height: 6), Crystals.Outcrop(Regolith.Magenta, height: 7),
            Regolith.Toadstool(Palette.Orange, share: 0.7f), Regolith.Toadstool(Palette.Teal, share: 0.5f),
        ],
        GroundCover =
        [
            Regolith.Gem(Regolith.Aqua, share: 0.5f), Regolith.Gem(Regolith.Magenta, share: 0.5f),
            Regolith.Gem(Regolith.Amber, share: 0.3f), Regolith.Dimple(share: 1.5f), Regolith.Pebble(share: 4),
        ],
        Lushness = 0.75f,
        IsFertile = (x, z) => Starscape.Above(x, z) < -6 && !Dooryard.Contains(new(x, z)),
        Colours = new()
        {
            Accent = 0x1ED4D0,
            Trim = 0x39348F,
            Paving = 0xE2DEFB,
            Kerb = 0x3FE0DC,
            QueueFloor = 0xFFC4EA,
            Hedge = 0x4D43A8,
            Supports = 0xD5F6FF,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.Towards(right: -0.7f, up: 0.72f, away: -0.42f),
            Sun = new(0.58f, 0.56f, 0.3f),
            Sky = new(0.66f, 0.66f, 0.84f),
            Bounce = new(0.72f, 0.64f, 0.84f),
        },
        Crest = Crescent,
        Centrepiece = Explorers.Monument,
        Cover = Colony.Supplies,
        Nightfall = (0xE5E5E5, 0x5E5E5E),
        Coin = new(0xC3C6EE, Coins.Crescent),
    };

    static void Crescent(Model crest)
    {
        // The outline reaches 3.1 below its own middle, so lifting it by 3.2 keeps the moon clear
        // of its mount.
        var face = crest.At(y: 3.2f).Turned(x: 28);
        // The points follow the edge in order: the first eight go round the outside, from the
        // upper tip by way of (-3.2, 0) to the lower one, and the last four come back along the
        // hollow. Out of order, the outline would cross itself.
        face.Cutout(Palette.Yellow, depth: 0.9f,
            (1.2f, 3), (-0.9f, 3), (-2.6f, 1.8f), (-3.2f, 0), (-2.6f, -1.9f), (-0.9f, -3.1f), (1.2f, -3), (2.9f, -1.5f),
            (0.9f, -1.6f), (-0.6f, -0.7f), (-1, 0.7f), (-0.3f, 2.1f));
        // Drawn in the moon's own frame so that it tilts with it. At x 1.6 with a radius of 1.3
        // the star reaches back only to 0.3, which leaves it clear of the hollow's edge near -1.
        Furniture.Star(face.At(x: 1.6f, y: 0.7f), Palette.White, radius: 1.3f, depth: 0.5f);
    }
}
