/*
 * Draws the stream on the cliff top, the fall and the foam at its foot, and adds a moving sheet of
 * water and spray. Course is the one outline for both the solid water in Build and the strips in
 * Stream, so they fall along the same line. In the landmark's frame z is 0 at the cliff's face,
 * positive back over the cliff and negative out over the valley. Water and Course must stay above
 * Torrent, whose initializer may need them.
 */
using Velmora.Content.Effects;
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The river's leap from the cliff, with its spray and a rainbow.</summary>
static class Waterfall
{
    const float X = -22.75f, HalfWidth = 9, StripeLength = 13;
    const int Streams = 17;

    static readonly Color Water = 0x35C8E6;
    static readonly Color[] Rainbow = [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Lime, Palette.Sky, Palette.Lilac];

    // The water's course as (z, y) from the cliff's face: over the lip and down into the pool.
    static readonly (float Z, float Y)[] Course =
        [(3, Cliffs.Top + 0.15f), (1, Cliffs.Top + 0.15f), (-1.5f, 19.5f), (-3.4f, 15.5f), (-5, 9), (-6, 0)];

    /// <summary>
    /// Each strip is as wide as the step between them, 18 / 17 or about 1.06, so they meet edge to
    /// edge. The small offset holds the sheet clear of the solid water behind.
    /// </summary>
    static readonly Mesh Torrent =
        Model.Mesh(falls => falls.At(y: 0.1f, z: -0.1f).Row(Streams, new(2 * HalfWidth / Streams, 0, 0), Stream));

    public static readonly Landmark Landmark =
        new("Waterfall", new(X, Cliffs.FaceAt(X), radius: 11), Cliffs.Top, Build) { Moving = Falling };

    /// <summary>
    /// Covers the fall and 2 more on either side, from -33.75 to -11.75 with both ends left out.
    /// </summary>
    public static bool Wets(float x) => MathF.Abs(x - X) < HalfWidth + 2;

    static void Build(Model falls)
    {
        falls.Profile(Water, width: 2 * HalfWidth, [(180, 0), (180, Course[0].Y), .. Course]);
        falls.At(y: Cliffs.Top, z: 46).Row(16, new(0, 0, 6), (reach, i) =>
        {
            reach.Mirrored(bank =>
                bank.At(x: HalfWidth + 2 * Noise.At(i)).Scaled(1, 0.5f, 1).Lump(Foliage.Moss, radius: 3.8f, seed: i, sides: 6));
            reach.At(x: 9 * Noise.At(i, 2) - 4.5f, y: 0.25f).Scaled(2.4f, 1, 0.4f).Disc(Palette.Foam, radius: 1, sides: 6);
        });
        falls.At(y: Valley.Surface, z: -9).Patch(Palette.Foam, Terrain.Blob(HalfWidth + 2, 5));
        falls.At(z: -7).Row(7, new(2.9f, 0, 0), (foam, i) => foam.Lump(Palette.White, 1.6f + 1.6f * Noise.At(i, 1), i, roughness: 0.08f));
        // The rainbow stands with its feet in the foam, far enough back that the rides' bends on the left pass below it.
        foreach (var (i, colour) in Rainbow.Index())
        {
            float radius = 15 - 0.5f * i;
            // Seventeen points make sixteen equal spans from 0 to half a turn, so both feet are
            // included.
            Vector3[] arc = [.. Enumerable.Range(0, 17).Select(k => radius * new Vector3(Wave.Cosine(k / 32f), Wave.Sine(k / 32f), 0))];
            falls.At(x: 9, z: -8).Tube(colour, radius: 0.34f, arc, sides: 4);
        }
    }

    static void Stream(Model stream, int number)
    {
        float half = HalfWidth / Streams, run = 1 + 0.38f * number + 0.3f * Noise.At(number);
        var ribs = new Rib[Course.Length];
        for (int i = 0; i < ribs.Length; i++)
        {
            var place = new Vector3(0, Course[i].Y, Course[i].Z);
            // Adding up distance rather than counting ribs keeps the pattern from stretching where
            // ribs lie far apart. From the first to the second is 2 / 13, or about 0.15. The first
            // rib has none before it and keeps the strip's own start, which differs so that
            // neighbours do not run in step.
            if (i > 0) run += Vector3.Distance(place, ribs[i - 1].Position) / StripeLength;
            ribs[i] = new(place, Rotations.FromEuler(45, 180, 0), run);
        }
        stream.Sweep(Water.Lighter(0.6f * Noise.At(number, 1)), ribs, (-half, 0), (half, 0));
    }

    static Node Falling()
    {
        var spray = Emitters.Effect("Spray", Emitters.Stream(7, Specks.Puff) with
        {
            Colors = [Palette.White.Faded(0.7f)],
            Limit = 10,
            Scatter = new(HalfWidth, 0, 1),
            Size = (3, 4.5f),
            Growth = 1.6f,
            Angle = (0, 40),
            Speed = 3,
            Life = 1.3f,
        });
        spray.LocalPosition = new(0, 2, -9);

        // See-through, so that the fall darkens at night with the still water behind it.
        var rushing = new Material { Color = Palette.White.Faded(0.5f), ScrollSpeed = 1.1f };
        return new Node("Falls").With(Torrent.Fixture("Torrent", rushing, castsShadow: false), spray);
    }
}
