using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plants;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>Towers of clear ice, which shine on through the night.</summary>
static class Spires
{
    static readonly Color Violet = 0x9C8BFA, Sapphire = 0x1C8CF5;

    /// <summary>The tallest, slender enough to stand whole at the right of the valley.</summary>
    public static Landmark Great(float x, float z) => new("Great spire", new(x, z, radius: 6), Height: 34, site => Bank(site, radius: 6.5f))
    {
        Glow = spire =>
        {
            Crystals.Cluster(spire.Scaled(0.85f, 1, 0.85f), Sapphire, height: 35, shards: 5, lean: 9);
            spire.Around(9, (spoke, i) =>
                Crystals.Shard(spoke.At(z: 4.5f).Turned(x: 14), i % 3 == 0 ? Violet : Snow.Ice, height: 7 + 5 * Noise.At(i)));
        },
    };

    public static Landmark Lesser(float x, float z, float height) =>
        new("Spire", new(x, z, radius: 0.3f * height), height, site => Bank(site, radius: 0.32f * height))
        {
            Glow = spire => Crystals.Cluster(spire.Turned(y: 7 * x), Color.Lerp(Snow.Ice, Violet, Noise.At((int)x)), height, shards: 5),
        };

    /// <summary>The blocks that must be cut away before building can begin.</summary>
    public static void IceQuarry(Model site)
    {
        Crystals.Cluster(site, Snow.Ice, height: 20, shards: 6);
        site.Around(7, (spoke, i) => spoke.At(z: 13).Turned(y: 25 * i).Bevelled(Snow.Ice, width: 5, 3.5f + i % 3, depth: 5, bevel: 0.5f)
            .At(y: 3.2f + i % 3).Bevelled(Snow.Fresh, width: 5.2f, height: 1, depth: 5.2f, bevel: 0.4f));
    }

    static void Bank(Model site, float radius) => site.Scaled(1, 0.2f, 1).Dome(Snow.Fresh, radius, sides: 9);
}
