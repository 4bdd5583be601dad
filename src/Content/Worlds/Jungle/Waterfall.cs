using Velmora.Content.Effects;
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>The river's leap from the cliff, with its spray and a rainbow.</summary>
static class Waterfall
{
    const float X = -22.75f, HalfWidth = 9, StripeLength = 9;
    const int Streams = 7;

    static readonly Color Water = 0x52D5E8;
    static readonly Color[] Rainbow = [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Lime, Palette.Sky, Palette.Lilac];

    // The water's course as (z, y) from the cliff's face: over the lip, onto a ledge and down into the pool.
    static readonly (float Z, float Y)[] Course =
        [(14, Cliffs.Top + 0.4f), (1, Cliffs.Top + 0.4f), (-1.5f, 19.5f), (-3, 15), (-3.6f, 9), (-7, 8.4f), (-9, 6), (-10.2f, 0)];

    static readonly Mesh Torrent = Model.Mesh(falls => falls.Row(Streams, new(2 * HalfWidth / Streams, 0, 0), Stream));

    public static readonly Landmark Landmark =
        new("Waterfall", new(X, Cliffs.FaceAt(X), radius: 11), Cliffs.Top, Build) { Moving = Falling };

    public static bool Wets(float x) => MathF.Abs(x - X) < HalfWidth + 2;

    static void Build(Model falls)
    {
        falls.At(y: Cliffs.Top + 0.15f).Patch(Water, (-HalfWidth, 2), (-HalfWidth, 180), (HalfWidth, 180), (HalfWidth, 2));
        falls.At(y: 9, z: -4.4f).Row(7, new(2.7f, 0, 0), (foam, i) => foam.Lump(Palette.White, 1.2f + 0.6f * Noise.At(i), i, sides: 6));
        falls.At(z: -11).Row(7, new(3, 0, 0), (foam, i) => foam.Lump(Palette.White, 2 + Noise.At(i, 1), i, roughness: 0.08f));
        foreach (var (i, colour) in Rainbow.Index())
        {
            float radius = 16.5f - 0.6f * i;
            Vector3[] arc = [.. Enumerable.Range(0, 17).Select(k => radius * new Vector3(Wave.Cosine(k / 32f), Wave.Sine(k / 32f), 0))];
            falls.At(z: -11).Tube(colour, 0.42f, arc, sides: 4);
        }
    }

    static void Stream(Model stream, int number)
    {
        float half = HalfWidth / Streams, run = 1 + Noise.At(number);
        var ribs = new Rib[Course.Length];
        for (int i = 0; i < ribs.Length; i++)
        {
            var place = new Vector3(0, Course[i].Y, Course[i].Z);
            if (i > 0) run += Vector3.Distance(place, ribs[i - 1].Position) / StripeLength;
            ribs[i] = new(place, Rotations.FromEuler(45, 180, 0), run);
        }
        stream.Sweep(Water.Lighter(0.2f * (number % 2)), ribs, (-half, 0), (half, 0));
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
        spray.LocalPosition = new(0, 2, -13);
        var rushing = new Material { ScrollSpeed = 1.1f, Stripes = Palette.White.Faded(0.6f) };
        return new Node("Falls").With(Torrent.Fixture("Torrent", rushing, castsShadow: false), spray);
    }
}
