using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The fifth world: a snowbound valley where a glacier comes down to a frozen lake.</summary>
static class GlacierWorld
{
    public static readonly WorldTheme Theme = new()
    {
        Name = "Glacier",
        Tracks = GlacierTracks.Levels,
        Ground = Snow.Ground,
        Landmarks =
        [
            .. Mountains.Range,
            Icefall.Landmark,
            FrozenLake.Stream,
            PackIce.Landmark,
            FrozenLake.Landmark,
            FrozenLake.Rink(x: 4, z: 25) with { GivesWay = true },
            FrozenLake.FishingHole(x: -14, z: 28) with { GivesWay = true },
            Spires.Great(x: 45, z: 56),
            Spires.Lesser(x: 44, z: 92, height: 19),
            Spires.Lesser(x: -52, z: 26, height: 14),
            Spires.Lesser(x: 50, z: 18, height: 15),
            Wildlife.Mammoth(x: -34, z: 86) with { GivesWay = true },
            Wildlife.Bears(x: -33, z: 54) with { GivesWay = true },
            Village.Chalet(x: 44, z: 31, facing: -25, Palette.Red),
            Village.Chalet(x: -47, z: 46, facing: -30, Palette.Red),
            Village.FestiveFir(x: 47, z: 45),
            Village.Igloo(x: 43, z: 4),
            Village.Igloo(x: -44, z: 8),
        ],
        Plants =
        [
            Snow.Fir(0x14866A, height: 12, share: 3), Snow.Fir(0x27A577, height: 9, share: 2.5f), Snow.Fir(0x1B7F8C, height: 10.5f),
            Snow.Drift(share: 1.2f), Snow.CappedRock(share: 0.6f), Crystals.Outcrop(Snow.Ice, height: 6.5f, share: 0.8f),
        ],
        GroundCover = [Snow.Holly(share: 0.4f), Snow.Icicle(share: 0.5f), Snow.Hummock(share: 3)],
        Lushness = 0.72f,
        IsFertile = (x, z) => z > PackIce.Coast + 5 && FrozenLake.IsAshore(x, z) && !Icefall.IsAtFoot(x, z),
        Colours = new()
        {
            Accent = 0xFF8A36,
            Trim = Palette.White,
            Paving = 0xB5C6F7,
            Kerb = 0x7F9BE6,
            QueueFloor = 0xF7CB98,
            Hedge = 0x1E9471,
            Supports = 0x7385C9,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.Towards(right: -0.62f, up: 0.7f, away: -0.5f),
            Sun = new(0.6f, 0.41f, 0.12f),
            Sky = new(0.62f, 0.74f, 0.93f),
            Bounce = new(0.68f, 0.76f, 0.9f),
        },
        Crest = Snowflake,
        Centrepiece = Village.Snowman,
        Cover = Spires.IceQuarry,
        Nightfall = (0xC7EBFF, 0x383838),
        Coin = new(Sprites.Theme.Sky, Coins.Snowflake),
    };

    static void Snowflake(Model crest)
    {
        var flake = crest.At(y: 3.4f).Turned(x: -62).Cylinder(Palette.White, radius: 0.9f, height: 0.6f, sides: 6);
        flake.Around(6, (arm, _) => arm.At(z: 1.8f).Box(Palette.White, width: 0.7f, height: 0.4f, depth: 3.6f)
            .Mirrored(side => side.Turned(y: 50).At(z: 0.6f).Box(Palette.White, width: 0.5f, height: 0.4f, depth: 1.3f)));
        flake.At(y: -0.3f).Cylinder(Palette.Blue, radius: 3.9f, height: 0.3f, sides: 12);
    }
}
