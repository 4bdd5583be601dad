using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Plants;

/// <summary>Pointed prisms of ice or gemstone, whose faces catch the light by turns.</summary>
public static class Crystals
{
    public static Plant Outcrop(Color colour, float height, float share = 1) =>
        new(Model.Mesh(outcrop => Cluster(outcrop, colour, height, shards: 3)), Radius: 0.4f * height, height, share);

    /// <summary>One tall shard, and lesser ones that lean away from it.</summary>
    public static void Cluster(Model cluster, Color colour, float height, int shards, float lean = 24)
    {
        Shard(cluster.Turned(z: -3), colour, height);
        cluster.Around(shards, (spoke, i) => Shard(spoke.At(y: -0.03f * height, z: 0.11f * height).Turned(x: lean),
            colour.Lighter(0.14f * (i % 3)), height * (0.35f + 0.3f * Noise.At(i, shards))));
    }

    public static void Shard(Model shard, Color colour, float height)
    {
        (float Radius, float Y) foot = (0.1f * height, 0), shoulder = (0.14f * height, 0.68f * height);
        shard.Lathe([colour, colour.Lighter(0.25f), colour.Darker(0.08f)], sides: 5, foot, shoulder);
        shard.Lathe([colour.Lighter(0.4f), colour.Lighter(0.7f), colour.Lighter(0.2f)], sides: 5, shoulder, (0, height));
    }
}
