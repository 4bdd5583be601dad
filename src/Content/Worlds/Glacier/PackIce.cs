/*
 * Builds the open sea as one landmark centred on Coast, so depths in Build count from the
 * shoreline and run negative out to sea. Two flat sheets of water come first, the paler one
 * slightly higher so that it shows. Build then sets a shelf of floes along the shore and looser
 * ones beyond, all through Floe.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The open sea below the promenade, and the floes that penguins ride on it.</summary>
static class PackIce
{
    public const float Coast = -67;

    const float HalfWidth = 152, Deck = 1;

    static readonly Color Sea = 0x2386E0;

    public static readonly Landmark Landmark = new("Pack ice", new(0, Coast, radius: 0), Height: 0, Build);

    static void Build(Model sea)
    {
        Water(level: 0.05f, Sea, reach: Terrain.Near - Coast);
        Water(level: 0.08f, Snow.DeepIce, reach: -7);
        sea.Row(29, new(7, 0, 0), (shelf, i) => Floe(shelf.At(y: 0.04f * (i % 3)), radius: 4 + 2 * Noise.At(i), seed: i));
        sea.At(z: -19).Row(3, new(4, 0, 9), (line, row) => line.Row(13, new(12, 0, 0), (place, i) =>
        {
            // One roll settles place, size and load, so larger floes carry more: 0.8 gives radius
            // 4.2 and crystals, 0.5 gives 3.3 and a penguin, and 0.45 or less leaves the floe
            // bare.
            float roll = Noise.At(i, row, seed: 4);
            var floe = place.At(z: 4 * roll - 2);
            Floe(floe, radius: 1.8f + 3 * roll, seed: i + row);
            if (roll > 0.7f) Crystals.Cluster(floe, Snow.Ice, height: 8, shards: 3);
            else if (roll > 0.45f) Wildlife.Penguin(floe.At(y: Deck).Turned(y: 40 * i % 90 - 45), Palette.Festive[i % 4]);
        }));

        void Water(float level, Color colour, float reach) =>
            sea.At(y: level).Patch(colour, (-HalfWidth, 0), (HalfWidth, 0), (HalfWidth, reach), (-HalfWidth, reach));
    }

    /// <summary>
    /// The ice takes 0.7 of Deck and the snow 0.3, so the top lies exactly at Deck, where Build
    /// stands its penguins.
    /// </summary>
    static void Floe(Model site, float radius, int seed)
    {
        var outline = Terrain.Blob(radius, 0.8f * radius, seed, corners: 5 + seed % 3);
        site.Turned(y: 33 * seed).Prism(Snow.Ice, 0.7f * Deck, outline)
            .At(y: 0.7f * Deck).Prism(Color.Lerp(Snow.Fresh, Snow.Shade, 0.2f + 0.3f * Noise.At(seed)), 0.3f * Deck, outline);
    }
}
