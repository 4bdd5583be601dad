using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Glacier;

/// <summary>The peaks that shut the valley in.</summary>
static class Mountains
{
    const int Sides = 12, Rings = 4;
    const float SnowLine = 0.4f;

    static readonly Color Cap = 0xEAF3FF;
    static readonly (float X, float Z, float Radius, float Height)[] Peaks =
    [
        (-36, 118, 23, 27), (-62, 92, 21, 23), (-74, 134, 28, 36), (-32, 162, 28, 34), (-88, 52, 22, 22),
        (58, 112, 21, 27), (76, 78, 20, 21), (72, 156, 28, 36), (92, 116, 24, 28),
        (-66, 204, 34, 40), (-8, 222, 32, 40), (52, 212, 32, 42), (-108, 180, 30, 34), (108, 196, 30, 34),
    ];

    public static IEnumerable<Landmark> Range => Peaks.Select((peak, seed) =>
        new Landmark("Peak", new(peak.X, peak.Z, 0.85f * peak.Radius), peak.Height, site => Peak(site, peak.Radius, peak.Height, seed)));

    static void Peak(Model peak, float radius, float height, int seed)
    {
        for (int side = 0; side < Sides; side++)
        {
            for (int ring = 0; ring < Rings; ring++)
            {
                Facet(Corner(side, ring), Corner(side + 1, ring), Corner(side + 1, ring + 1));
                Facet(Corner(side, ring), Corner(side + 1, ring + 1), Corner(side, ring + 1));
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            float level = (a.Y + b.Y + c.Y) / 3 / height;
            peak.Triangle(level > SnowLine ? Cap : Color.Lerp(Snow.Shade, Snow.Rock, 0.35f + 1.8f * level), a, b, c);
        }

        // Every other side is a ridge, and those between are gullies.
        Vector3 Corner(int side, int ring)
        {
            if (ring == Rings) return new(0, height, 0);

            float climb = (float)ring / Rings, roll = Noise.At(side % Sides, ring, seed) - 0.5f;
            float reach = radius * (1 - climb) * (side % 2 == 0 ? 1 : 0.76f) * (1 + 0.22f * roll);
            float turn = (side + 0.5f * roll + 0.3f * seed) / Sides;
            return new(reach * Wave.Sine(turn), height * climb * (0.9f + 0.5f * roll * (1 - climb)), reach * Wave.Cosine(turn));
        }
    }
}
