/*
 * Gathers the lagoon's rides, shore, landmarks, plants, colours and light into one WorldTheme,
 * which holds choices and positions while the shapes come from Shores, Wreck, Beach, Reef and the
 * plant classes. Shores takes part in three ways: Ground colours the terrain, Landmark models the
 * coast and IsDry says where things may grow, so the three have to agree on one waterline.
 * Landmarks come from factory methods that take park coordinates, and the with expressions then
 * set flags on copies of what those return.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Lagoon;

/// <summary>The second world: a white beach on a turquoise lagoon, where a galleon ran aground.</summary>
static class LagoonWorld
{
    /// <summary>
    /// Ground, IsFertile, Centrepiece and Cover are handed over as methods, and Light and Crest as
    /// lambdas, so none of them runs while the theme is built. The shore's plot has radius 0 and
    /// clears no plants; IsFertile does it instead, by refusing places where the distance inland is
    /// 1.2 or less. The coral gardens go without GivesWay, because the rides need them to splash
    /// down in. Crest tilts the flat scallop by 50 degrees to raise its fan.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Name = "Lagoon",
        Tracks = LagoonTracks.Levels,
        Ground = Shores.Ground,
        Landmarks =
        [
            Shores.Landmark,
            Wreck.At(x: -12, z: 100) with { IsFloodlit = true },
            Beach.Huts(x: 46, z: 104) with { IsFloodlit = true },
            Beach.Pier(x: 6, z: -78),
            // The chest sits at the back of its island, between the palms, where a passing train leaves it whole.
            Beach.Treasure(x: 20.5f, z: 64) with { GivesWay = true },
            Beach.Palm(x: 25, z: 65, facing: -20) with { GivesWay = true },
            Beach.Palm(x: 16, z: 65, facing: 200, height: 9) with { GivesWay = true },
            Beach.Palm(x: -42, z: -6, facing: 160),
            Beach.Palm(x: 44, z: -5, facing: 10),
            Beach.Palm(x: -43, z: -40, facing: 190, height: 9),
            Beach.Sunbed(x: 5, z: 10, Palette.Pink) with { GivesWay = true },
            Beach.Sunbed(x: 42, z: 14, Palette.Blue) with { GivesWay = true },
            Beach.Sunbed(x: -12, z: -67, Palette.Orange),
            Beach.Sunbed(x: 22, z: -67, Palette.Teal),
            Beach.Crab(x: -3, z: -67),
            Beach.Crab(x: -20, z: 59) with { GivesWay = true },
            Beach.Outrigger(x: 26, z: 116),
            Beach.Outrigger(x: -12, z: 165),
            Reef.Garden(x: -3, z: 37, turn: 18),
            Reef.Garden(x: 1, z: 58, turn: 342),
            Reef.Garden(x: -30, z: 71, turn: 216),
            Reef.Dolphins(x: 50, z: 83),
            Reef.Dolphins(x: 16, z: 29) with { GivesWay = true },
            Reef.Turtle(x: -24, z: 38, facing: 60) with { GivesWay = true },
            Reef.Turtle(x: -16, z: -87, facing: 110),
        ],
        Plants =
        [
            Palms.Tree(Beach.Fronds, height: 11, lean: 3, share: 3), Palms.Tree(0x6CC93F, height: 8, share: 2),
            Palms.Sapling(0x3FC06A), Flora.Boulder(0xD9C7B4, share: 0.3f),
        ],
        GroundCover =
        [
            Reef.Starfish(Palette.Coral, share: 0.6f), Reef.Shell(Palette.Blossom), Reef.Starfish(Palette.Orange, share: 0.4f),
            Reef.Shell(Palette.Lilac, share: 0.4f), Flora.Tuft(0x8FCF5A, share: 2),
        ],
        Lushness = 0.9f,
        IsFertile = Shores.IsDry,
        Colours = new() { Accent = 0xFF6F9C, Paving = 0xFFF8E6, Kerb = 0x3FC4C8, QueueFloor = 0xDFA468, Hedge = 0x3DB868 },
        Light = () => new()
        {
            ToSun = ParkPlan.Towards(right: -0.42f, up: 0.8f, away: -0.64f),
            Sun = new(0.36f, 0.35f, 0.22f),
            Sky = new(0.74f, 0.74f, 0.84f),
            Bounce = new(0.8f, 0.8f, 0.8f),
        },
        Crest = crest => Reef.Scallop(crest.At(z: -1).Turned(x: -50).Scaled(1.1f), Palette.Gold),
        Centrepiece = Reef.Clam,
        Cover = Beach.Sandcastle,
        Nightfall = (0x1B9F84, 0x002B22),
        Coin = new(Sprites.Theme.Teal, Coins.Drop),
    };
}
