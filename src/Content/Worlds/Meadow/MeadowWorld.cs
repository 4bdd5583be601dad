/*
 * Gathers what makes up the meadow into one theme object, built once when the class is first used.
 * Landmarks, plants and colours are plain values, while the crest, centrepiece, cover and
 * fertility test are callbacks that run only when the theme's reader calls them.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Sprites;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plants;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Meadow;

/// <summary>The first world: spring farmland with a duck pond, a windmill and orchards in blossom.</summary>
static class MeadowWorld
{
    // The lawn behind the helix ride's top straight is kept clear of trees: from the camera, their crowns stand right behind
    // the train up there.
    static readonly Area BehindTheTop = new(new(-10, 92), new(26, 120));

    /// <summary>
    /// The pond is given the same list of rides as Tracks, so a new or moved ride also clears the
    /// reeds and stones from its path across the shore. IsFertile needs both tests to pass: (0,
    /// 100) is refused, however dry, because it lies inside BehindTheTop.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Name = "Meadow",
        Tracks = MeadowTracks.Levels,
        Ground = Terrain.Mottled(0x69C24D, 0xA3DF5A),
        Landmarks =
        [
            Brook.Landmark,
            Brook.Footbridge,
            Pond.At(x: 0, z: 34, MeadowTracks.Levels),
            Windmill.At(x: -8, z: 123) with { IsFloodlit = true },
            Farm.Barn(x: 27, z: 138) with { IsFloodlit = true },
            Farm.TulipField(x: -34, z: 130, facing: -14),
            Farm.TulipField(x: 19, z: 86, facing: 18) with { GivesWay = true },
            Farm.Paddock(x: -12, z: 90) with { GivesWay = true },
            Farm.Picnic(x: 13, z: 13) with { GivesWay = true },
        ],
        Plants =
        [
            Flora.RoundTree(0x4DB848, share: 2.4f), Flora.RoundTree(0x86CF3F, share: 1.4f),
            Flora.BlossomTree(0xFF96C2, share: 2.4f), Flora.BlossomTree(0xFFDDEA, share: 0.6f),
            Flora.Fir(0x239A62, share: 1.8f), Flora.Poplar(0x5CBF4A, share: 0.7f),
            Flora.Bush(0x45AE4C), Flora.Boulder(Palette.Stone, share: 0.3f),
        ],
        GroundCover =
        [
            Flora.Flowers(Palette.White, Palette.Gold), Flora.Flowers(Palette.Pink, Palette.Cream, share: 0.6f),
            Flora.Flowers(Palette.Yellow, Palette.Orange, share: 0.8f), Flora.Flowers(Palette.Lilac, Palette.Cream, share: 0.4f),
            Flora.Tuft(0x68BE45, share: 2.5f),
        ],
        Lushness = 0.66f,
        IsFertile = (x, z) => Brook.IsDry(x, z) && !BehindTheTop.Contains(new(x, z)),
        Crest = Sunflower,
        Centrepiece = plaza => Furniture.Fountain(plaza, Palette.Cream, Palette.Water),
        Cover = Farm.Haystacks,
        Nightfall = (0x919E18, 0x363C00),
        Coin = new(Sprites.Theme.Gold, Coins.Star),
    };

    static void Sunflower(Model crest)
    {
        // The flower's frame is placed a unit above the stem's top and then tilted, so the petals
        // and the heart drawn in it lean together.
        var head = crest.Cylinder(Palette.Pine, radius: 0.3f, height: 2.4f, sides: 5).At(y: 3.4f, z: -0.3f).Turned(x: -62);
        // Ten petals stand 36 degrees apart. They begin 0.6 from the middle, well under the
        // heart's radius of 1.25, which hides their inner points.
        head.Around(10, (petal, _) => petal.Prism(Palette.Yellow, height: 0.25f, (0, 0.6f), (0.62f, 1.8f), (0, 2.9f), (-0.62f, 1.8f)));
        head.At(y: 0.2f).Scaled(1, 0.45f, 1).Dome(Palette.Bark, radius: 1.25f);
    }
}
