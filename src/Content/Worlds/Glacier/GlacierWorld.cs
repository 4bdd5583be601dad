using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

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
            Icefall.At(x: 14, z: 118),
            FrozenLake.Stream,
            FrozenLake.PackIce,
            FrozenLake.At(x: 0, z: 27),
            Spires.Great(x: -10, z: 68),
            Spires.Lesser(x: -14, z: 100, height: 18),
            Spires.Lesser(x: 44, z: 92, height: 19),
            Spires.Lesser(x: -44, z: 22, height: 14),
            Spires.Lesser(x: 45, z: 40, height: 15),
            Wildlife.Mammoth(x: -30, z: 84) with { GivesWay = true },
            Wildlife.Bears(x: -33, z: 54) with { GivesWay = true },
            Village.Chalet(x: 25, z: 80, facing: 20, Palette.Red) with { GivesWay = true },
            Village.Chalet(x: 36, z: 64, facing: 35, Palette.Orange) with { GivesWay = true },
            Village.Chalet(x: -47, z: 46, facing: -30, Palette.Red),
            Village.FestiveFir(x: 21, z: 60) with { GivesWay = true },
            Village.Igloo(x: 43, z: 4),
            Village.Igloo(x: -43, z: -2),
        ],
        Plants =
        [
            Snow.Fir(0x14866A, height: 12, share: 3), Snow.Fir(0x27A577, height: 9, share: 2.5f), Snow.Fir(0x1B7F8C, height: 10.5f, share: 1.5f),
            Snow.Drift(share: 1.2f), Snow.CappedRock(share: 0.6f), Crystals.Outcrop(Snow.Ice, height: 6.5f, share: 0.8f),
        ],
        GroundCover =
        [
            Snow.Holly(share: 0.5f), Snow.Icicle(share: 0.8f),
            new(Model.Mesh(hummock => hummock.Scaled(1.4f, 0.5f, 1).Dome(Snow.Fresh, 1.2f, sides: 6)), Radius: 1.4f, Height: 0.6f, Share: 3),
        ],
        Lushness = 0.72f,
        IsFertile = FrozenLake.IsAshore,
        Colours = new()
        {
            Accent = 0xFF8A36,
            Trim = Palette.White,
            Paving = 0xA9B7E6,
            Kerb = 0x8291CF,
            QueueFloor = 0xE6B583,
            Hedge = 0x1E9471,
            Supports = 0xB07A4E,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.ToWorld(Vector3.Normalize(new(-0.62f, 0.7f, -0.5f))),
            Sun = new(0.6f, 0.41f, 0.12f),
            Sky = new(0.62f, 0.74f, 0.93f),
            Bounce = new(0.68f, 0.76f, 0.9f),
        },
        Crest = Snowflake,
        Centrepiece = Village.Snowman,
        Cover = Spires.IceQuarry,
    };

    static void Snowflake(Model crest) => crest.At(y: 3.4f).Turned(x: -62).Cylinder(Palette.White, 0.9f, 0.6f, sides: 6).Around(6, (arm, _) =>
        arm.At(z: 1.8f).Box(Snow.DeepIce, 0.6f, 0.4f, 3.6f).Mirrored(side => side.Turned(y: 50).At(z: 0.6f).Box(Snow.DeepIce, 0.45f, 0.4f, 1.3f)));
}
