/*
 * Models the canyon's plants from lathed shapes, where a profile is a list of radius and height
 * pairs. The static fields build the plants that CanyonWorld scatters, with the radius, height and
 * share to place them by. Saguaro is public because the world's centrepiece grows the same cactus
 * in a pot.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>What grows on the canyon's dry floor.</summary>
static class Cacti
{
    public static readonly Color Green = 0x3DB061, Sage = 0x74C784;

    /// <summary>
    /// The height is that of the blossom's tip, 8.5 + 0.5.
    /// </summary>
    public static readonly Plant Tall = new(Model.Mesh(cactus => Saguaro(cactus, Green)), Radius: 2.6f, Height: 9, Share: 3);

    /// <summary>
    /// The flower is built on what Pad returns, so it shares the side pad's tilt, scale and
    /// flatness.
    /// </summary>
    public static readonly Plant PricklyPear = new(Model.Mesh(cactus =>
    {
        Pad(cactus);
        cactus.Mirrored(side => Pad(side.At(0.5f, 1.9f).Turned(y: 20, z: -35).Scaled(0.8f))
            .At(y: 2.4f).Cone(Palette.Pink, radius: 0.6f, height: 0.9f, sides: 4));
    }), Radius: 2.2f, Height: 4.5f, Share: 1.4f);

    public static readonly Plant Barrels = new(Model.Mesh(clump =>
    {
        Barrel(clump, Palette.Yellow);
        Barrel(clump.At(x: 1.9f, z: -0.8f).Scaled(0.65f), Palette.Pink);
    }), Radius: 2.2f, Height: 2.6f);

    /// <summary>
    /// Leaves lean by turns 28 and 50 degrees, which makes an upright ring and a flatter one.
    /// </summary>
    public static readonly Plant Agave = new(Model.Mesh(rosette => rosette.Around(6, (leaf, i) =>
        leaf.Turned(x: 28 + 22 * (i % 2)).Lathe(0x54B8A0, sides: 3, (0.4f, 0), (0, 1.9f)))), Radius: 1.2f, Height: 1.6f, Share: 0.7f);

    /// <summary>One of the cacti, chosen by any number.</summary>
    public static Mesh Any(int roll) => ((Plant[])[Tall, PricklyPear, Tall, Barrels])[roll & 3].Mesh;

    /// <summary>
    /// The arms start at 2.4, 3.4 and 4.4 and shorten by 0.3 each time; their tops, at 5.8, 6.5 and
    /// 7.2, stay below the trunk's 8.6.
    /// </summary>
    public static void Saguaro(Model cactus, Color skin)
    {
        Limb(cactus, radius: 0.95f, height: 8.6f);
        cactus.Around(3, (side, i) => Arm(side.At(y: 2.4f + i), height: 3.4f - 0.3f * i));
        cactus.At(y: 8.5f).Lathe(Palette.Blossom, sides: 4, (0.1f, 0), (0.6f, 0.5f), (0, 0.4f));

        void Arm(Model elbow, float height)
        {
            // Turned by 80 degrees, the elbow reaches 2.4 * sin 80, about 2.36, sideways, so the
            // upright at 2.2 starts inside its end.
            elbow.Turned(z: -80).Lathe(skin, sides: 4, (0.6f, 0), (0.65f, 2.4f));
            Limb(elbow.At(x: 2.2f), radius: 0.68f, height);
        }

        // Widest at one radius below the top, then closing to a point, so height must exceed
        // radius. The trunk goes from 0.81 to 0.95 at 7.65 and to 0 at 8.6.
        void Limb(Model limb, float radius, float height) =>
            limb.Lathe([skin, skin.Lighter(0.14f)], sides: 6, (radius * 0.85f, 0), (radius, height - radius), (0, height));
    }

    /// <summary>
    /// The squeeze to 0.4 in depth makes a flat pad: 1.5 to the side is 0.6 to the front.
    /// </summary>
    static Model Pad(Model pad) => pad.Scaled(1, 1, 0.4f).Lathe(Sage, sides: 4, (0.4f, 0), (1.5f, 1.3f), (1.1f, 2.2f), (0, 2.6f));

    static void Barrel(Model cactus, Color bloom) => cactus
        .Lathe([Green, Sage], sides: 8, (1, 0), (1.4f, 1.2f), (0.5f, 2.2f)).At(y: 2.2f).Lathe(bloom, sides: 5, (0.7f, 0), (0, 0.5f));
}
