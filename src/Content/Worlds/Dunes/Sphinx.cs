using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>A lion with a king's head, lying on a plinth.</summary>
static class Sphinx
{
    static readonly Color Hide = 0xDE8C52, Face = 0xFFC58A;

    public static Landmark At(float x, float z) => new("Sphinx", new(x, z, radius: 9.5f), Height: 18, site =>
    {
        var plinth = site.Turned(y: 48).Wedge(Pigments.Limestone, width: 11.5f, height: 1.5f, depth: 20, topWidth: 10.8f, topDepth: 19.3f);
        Body(plinth.At(y: 1.5f));
        Head(plinth.At(y: 7.4f, z: -2.6f).Turned(x: 16, y: -26).Scaled(1.15f));
    })
    {
        // The lion on its plinth, and the head that rises over its paws.
        Solids =
        [
            Solid.Block(width: 11.5f, height: 8.5f, depth: 20, turn: 48),
            Solid.Block(width: 10.5f, height: 9, depth: 6, x: -1.9f, z: -1.7f, from: 7.4f, turn: 22),
        ],
    };

    /// <summary>From the chin up, in a striped headcloth.</summary>
    public static void Head(Model head)
    {
        const float band = 0.95f;
        float[] widths = [7.6f, 9, 8.7f, 8.2f, 7.5f, 6.6f, 5.4f, 3.2f];
        for (int i = 1; i < widths.Length; i++)
            head.At(y: band * (i - 1.4f), z: 0.9f).Wedge(Stripe(i), widths[i - 1], band, depth: 3.2f, widths[i], topDepth: 3.2f);
        head.Mirrored(side =>
            side.At(2.5f, -1.6f, -1).Row(4, new(0, 0.8f, 0), (lappet, i) => lappet.Box(Stripe(i), width: 1.6f, height: 0.8f, depth: 1.2f)));

        var face = head.At(z: -0.8f).Bevelled(Face, width: 4.4f, height: 5, depth: 3.2f, bevel: 0.7f).At(z: -1.6f);
        face.At(y: 4.1f, z: 1.4f).Box(Palette.Gold, width: 4.7f, height: 1.1f, depth: 3.2f)
            .At(y: 0.4f, z: -1.7f).Box(Palette.Red, width: 0.7f, height: 1.5f, depth: 0.6f);
        face.At(y: 1.7f).Wedge(Hide, width: 1, height: 1.4f, depth: 1, topWidth: 0.5f, topDepth: 0.1f);
        face.At(y: 0.95f).Cutout(Pigments.Terracotta, depth: 0.15f, (-0.9f, 0.35f), (0.9f, 0.35f), (0.4f, -0.05f), (-0.4f, -0.05f));
        face.At(y: -1.6f, z: 0.4f).Wedge(Pigments.Lapis, width: 1.1f, height: 1.8f, depth: 0.9f, topWidth: 0.8f, topDepth: 0.8f);
        face.Mirrored(side => side.At(x: 1.05f, y: 3.1f)
            .Cutout(Palette.White, depth: 0.15f, (-0.65f, 0), (0, 0.48f), (0.8f, 0), (0, -0.42f))
            .At(y: -0.35f).Box(Palette.Ink, width: 0.55f, height: 0.75f, depth: 0.25f));

        static Color Stripe(int i) => i % 2 == 0 ? Pigments.Lapis : Palette.Gold;
    }

    static void Body(Model lion)
    {
        lion.At(z: 3).Bevelled(Hide, width: 6.4f, height: 5, depth: 12, bevel: 1.4f);
        lion.At(z: -1.8f).Bevelled(Hide, width: 7.2f, height: 7, depth: 5, bevel: 1.2f);
        lion.Tube(Hide, radius: 0.5f, [new(0, 2, 8.6f), new(3, 2, 9.4f), new(4.6f, 3.4f, 8), new(3.6f, 5, 6.5f)]);
        lion.Mirrored(side =>
        {
            side.At(x: 3.2f, z: 5.6f).Bevelled(Hide, width: 2.8f, height: 4.2f, depth: 5.4f, bevel: 1)
                .At(x: 0.7f, z: -3).Bevelled(Hide, width: 1.8f, height: 1.5f, depth: 3, bevel: 0.4f);
            var foreleg = side.At(x: 2.6f, z: -5.6f).Bevelled(Hide, width: 2.5f, height: 2.2f, depth: 7, bevel: 0.6f);
            foreleg.At(z: -1).Box(Pigments.Turquoise, width: 2.6f, height: 2.3f, depth: 0.8f);
            foreleg.At(z: -3.3f)
                .Row(3, new(0.85f, 0, 0), (toe, _) => toe.Bevelled(Face, width: 0.8f, height: 1.4f, depth: 1.3f, bevel: 0.25f));
        });
    }
}
