/*
 * Describes the canyon as one WorldTheme: its tracks, landmarks, plants, colours and light. The
 * theme gathers pieces built by the other canyon classes and adds two models of its own, the hat
 * and the potted cactus. Hat, GiantCactus and WagonCircle are handed over as methods, to be run
 * with the model they should build on. Hat serves twice, as the crest and on top of the cactus.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>The fourth world: gold-rush country between striped cliffs. The floor is pale, so that red rails stand out from it.</summary>
static class CanyonWorld
{
    /// <summary>
    /// Used both to lay the railway and to keep plants off it: IsFertile refuses whatever lies
    /// within 5 of this line, from -72 to -62.
    /// </summary>
    const float RailwayZ = -67;

    public static readonly WorldTheme Theme = new()
    {
        Name = "Canyon",
        Tracks = CanyonTracks.Levels,
        Ground = Terrain.Mottled(0xF4D9A8, 0xFDEDCB, patchSize: 18),
        Landmarks =
        [
            River.Landmark,
            River.Falls,
            .. Mesas.Walls,
            .. RockArch.At(x: 36, z: 25, size: 0.65f),
            Mesas.Chimney(x: -25, z: 88),
            Mine.At(x: 8, z: 113) with { IsFloodlit = true },
            Railway.Along(RailwayZ),
            Frontier.Shop(x: -27, z: 106, number: 0),
            Frontier.Shop(x: -18.5f, z: 106, number: 1),
            Frontier.Shop(x: -10, z: 106, number: 2),
            Frontier.WaterTower(x: 34, z: 90) with { IsFloodlit = true },
            Frontier.Camp(x: 33, z: 6),
            Frontier.Skull(x: 6, z: 12),
        ],
        Plants =
        [
            Cacti.Tall, Cacti.PricklyPear, Cacti.Barrels, Mesas.Hoodoo(share: 0.7f),
            Flora.Boulder(Sandstone.Rust), Flora.Bush(0x9CC47A, share: 0.6f),
        ],
        GroundCover =
        [
            Cacti.Agave, Flora.Flowers(Palette.Pink, Palette.Yellow, share: 0.3f), Flora.Tuft(0xC9B455, share: 1.6f),
            new(Model.Mesh(stone => stone.Lump(0xDE9562, radius: 0.7f, sides: 4)), Radius: 0.7f, Height: 0.7f, Share: 1.5f),
        ],
        Lushness = 0.5f,
        IsFertile = (x, z) => River.IsDry(x, z) && MathF.Abs(z - RailwayZ) > 5,
        Colours = new()
        {
            Accent = 0x17B3C1,
            Paving = 0xFFF3E0,
            Kerb = 0xD9794A,
            QueueFloor = 0xB4EBDF,
            Hedge = 0x62BA6C,
            Supports = 0xFFFBEE,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.Towards(right: -0.56f, up: 0.74f, away: -0.56f),
            Sun = new(0.47f, 0.46f, 0.22f),
            Sky = new(0.73f, 0.69f, 0.88f),
            Bounce = new(0.8f, 0.68f, 0.78f),
        },
        Crest = Hat,
        Centrepiece = GiantCactus,
        Cover = Frontier.WagonCircle,
        Nightfall = (0xE88B27, 0x492600),
        Coin = new(0xF06A45, Coins.Cactus),
    };

    static void Hat(Model crest)
    {
        // Tilting comes before scaling, so the hat is made oval along its own axes rather than the
        // world's.
        var hat = crest.At(y: 1).Turned(x: 14, z: 8).Scaled(1.15f, 1, 0.85f);
        // The profile runs out along the underside to the brim's raised edge at 4, back in to the
        // crown, up to 3.7, and down to 3.1 in the middle for the dent.
        hat.Lathe(Palette.Wood, sides: 12, (0, 0), (3, 0), (4, 0.9f), (2.8f, 0.4f), (2, 0.4f), (1.7f, 3.4f), (1.1f, 3.7f), (0, 3.1f));
        // The crown narrows from 2 to 1.9 over this stretch, so the band stands 0.1 proud of it
        // and is not swallowed.
        hat.Lathe(Palette.Red, sides: 12, (2.1f, 0.4f), (2, 1.4f));
        // At this height the crown's radius is about 1.87, so z = -2 puts the star just before it.
        Furniture.Star(hat.At(y: 1.7f, z: -2), Palette.Yellow, radius: 1.2f, depth: 0.4f);
    }

    static void GiantCactus(Model plaza)
    {
        // Moves the origin up to the soil, 0.2 below the rim; what follows is measured from there.
        var pot = plaza.Lathe([Palette.Teal, Palette.Cream], sides: 16, (3.6f, 0), (4.3f, 1.4f), (3.7f, 1.4f)).At(y: 1.2f);
        // The soil's radius of 3.9 lies between the rim's inner edge at 3.7 and the wall, about
        // 4.2 here, which hides its border.
        pot.Disc(Sandstone.Cap, radius: 3.9f).Around(5, (spoke, _) => spoke.At(z: 2.6f).Stamp(Cacti.Agave.Mesh));
        Cacti.Saguaro(pot, Cacti.Green);
        // At half size the hat's own lift of 1 becomes 0.5, so its base is at 8.1 and it covers
        // the trunk's tip and blossom, which end at 9.
        Hat(pot.At(y: 7.6f).Scaled(0.5f));
    }
}
