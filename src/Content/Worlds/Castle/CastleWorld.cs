/*
 * Gathers the castle world into one WorldTheme, which takes its tracks from CastleTracks and its
 * landmarks from Bailey, Moat, Keep, Dragon and Tournament. BothSides places matching ornaments
 * left and right, and SwordInTheStone models the centrepiece. Planting is the reverse of
 * Bailey.Holds, so the woods and cottages keep outside the walls.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plan;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The sixth world: tournament day in a walled royal park, with autumn woods all round.</summary>
static class CastleWorld
{
    /// <summary>
    /// Built once, when the class is first used, though Light is a function and makes a new value
    /// at each call. Floodlighting is set here through copies made by "with", which leaves
    /// Keep.Landmarks themselves unchanged. Ornaments given by hand must be kept clear of the rides
    /// in CastleTracks, as both use the same park coordinates.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Name = "Castle",
        Tracks = CastleTracks.Levels,
        Ground = Terrain.Mottled(0xB4D65A, 0xF8DA66),
        Landmarks =
        [
            Bailey.Chequers,
            Bailey.Walls,
            Bailey.Parade,
            Moat.Landmark,
            Moat.Drawbridge,
            .. Keep.Landmarks.Select(part => part with { IsFloodlit = true }),
            Dragon.Over(x: 0, z: 54),
            Bailey.WizardsTower(x: 18, z: 12.5f) with { IsFloodlit = true },
            Tournament.Lists(x: -5, z: 25),
            Tournament.Pavilion(x: -23, z: 25, Heraldry.Crimson),
            Tournament.Pavilion(x: 7, z: 10, Palette.Yellow),
            Tournament.Pavilion(x: 33, z: 41, Palette.Orange),
            Tournament.Pavilion(x: -34.5f, z: 53, Palette.Blue),
            .. BothSides(Bailey.Standard, (8.5f, 56), (38, 26)),
            .. BothSides(Bailey.Topiary, (12, 41.5f), (19, 42), (38, 12), (39, 19), (39, 56), (39, 66), (39, 88)),
        ],
        Plants =
        [
            Flora.RoundTree(0xFF9330, share: 2.2f), Flora.RoundTree(0xFFC933, share: 1.6f), Flora.RoundTree(0xEB5B3C, share: 1.4f),
            Flora.Poplar(0xF7D046, share: 0.7f), Flora.Fir(0x1F8A6A),
            Village.Cottage(Palette.Brick, share: 1), Village.Cottage(0x5F7FC9, share: 0.8f),
        ],
        GroundCover =
        [
            Flora.Flowers(Heraldry.Crimson, Palette.Yellow), Flora.Flowers(Palette.White, Palette.Gold),
            Flora.Flowers(Palette.Orange, Palette.Cream),
        ],
        Lushness = 0.54f,
        IsFertile = (x, z) => !Bailey.Holds(x, z),
        Colours = new()
        {
            Accent = Heraldry.Royal,
            Paving = 0xEDE6E4,
            Kerb = 0xA9A5C2,
            QueueFloor = 0xFBD98C,
            Hedge = 0x1F8F66,
            Supports = 0xFFD666,
        },
        Light = () => new()
        {
            ToSun = ParkPlan.Towards(right: -0.58f, up: 0.7f, away: -0.6f),
            Sun = new(0.52f, 0.44f, 0.24f),
            Sky = new(0.66f, 0.71f, 0.88f),
            Bounce = new(0.76f, 0.76f, 0.9f),
        },
        Crest = crest => Heraldry.Crown(crest.At(y: 0.6f).Scaled(1.15f)),
        Centrepiece = SwordInTheStone,
        Cover = Tournament.Camp,
        Nightfall = (0x919E18, 0x363C00),
        Coin = new(Sprites.Theme.Purple, Coins.Crown),
    };

    /// <summary>
    /// Each spot gives two landmarks, the left one first: (8.5, 56) yields x -8.5 and 8.5. Give
    /// only spots right of the centre line, since an x of 0 would put two in one place.
    /// </summary>
    static IEnumerable<Landmark> BothSides(Func<float, float, Landmark> place, params (float X, float Z)[] onTheRight) =>
        onTheRight.SelectMany(spot => (Landmark[])[place(-spot.X, spot.Z), place(spot.X, spot.Z)]);

    /// <summary>
    /// Blade, stone and steps share one axis, and the hilt's parts are placed from the top of the
    /// blade.
    /// </summary>
    static void SwordInTheStone(Model plaza)
    {
        // Both steps rise from the ground, so the upper one shows just 0.9 - 0.6 = 0.3 above the
        // lower.
        plaza.Cylinder(Masonry.Footing, radius: 4.4f, height: 0.6f, sides: 8)
            .Cylinder(Heraldry.Royal, radius: 3.6f, height: 0.9f, sides: 8);
        // The squash to 0.75 applies to the height alone and brings the stone's top to about 1.4 +
        // 2.6 * 0.75 = 3.35.
        plaza.At(y: 1.4f).Scaled(1, 0.75f, 1).Lump(Palette.Slate, radius: 2.6f, seed: 4);
        // The blade starts at the ground and passes through the stone, so no gap can open where
        // they meet, and about 4 of its 7.4 shows.
        var hilt = plaza.Box(Palette.White, width: 1.2f, height: 7.4f, depth: 0.35f)
            .At(y: 7.4f).Bevelled(Palette.Gold, width: 4, height: 0.8f, depth: 0.8f, bevel: 0.2f);
        // The grip starts at the foot of the guard, which hides its first 0.8. The pommel's centre
        // is 0.3 above the grip's end, less than its 0.65 radius, so the two join.
        hilt.Cylinder(Heraldry.Crimson, radius: 0.38f, height: 2.6f, sides: 6).At(y: 2.9f).Ball(Palette.Gold, radius: 0.65f, sides: 6);
    }
}
