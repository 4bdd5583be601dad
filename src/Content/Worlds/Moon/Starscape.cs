using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Grounds;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The moon's curved horizon and the sky beyond it, painted on the ground as a theatre paints its backcloth.</summary>
static class Starscape
{
    public static readonly Color Night = 0x141446;

    const float Horizon = 110, Curvature = 1 / 170f, CurveEnds = 110, HalfWidth = 156, Step = 6;
    const int Stars = 520, Shades = 14;

    static readonly Color Afterglow = 0xFF7FD6, Dusk = 0x5A2FB8;
    static readonly Clip Turn = new("Turn", seconds: 50, (t, parts) => parts[0].Turn.Y = -360 * t);

    public static readonly Landmark Sky = new("Sky", new(0, 0, radius: 0), Height: 0, Ridge) { Glow = Paint };

    /// <summary>How far beyond the horizon a place lies: negative on the moon.</summary>
    public static float Above(float x, float z) => z - HorizonAt(x);

    public static Landmark Earth(float x, float z) => new("Earth", new(x, z, radius: 0), Height: 0, _ => { })
    {
        Moving = () => new Node("Axis") { LocalPosition = new(0, 9, 0), LocalEuler = new(25, 0, -20) }
            .With(Model.Mesh(globe => Globe(globe, radius: 10)).Piece("Globe").With(Animator.Looping(Turn))),
    };

    static float HorizonAt(float x) => Horizon - Curvature * Math.Min(x * x, CurveEnds * CurveEnds);

    static void Paint(Model model)
    {
        var sky = model.At(y: 0.06f);
        for (int shade = 0; shade < Shades; shade++)
        {
            float height = (float)shade / (Shades - 1);
            var colour = Color.Lerp(Color.Lerp(Afterglow, Dusk, Wave.Ramp(height, -0.1f, 0.45f)), Night, Wave.Ramp(height, 0.3f, 1));
            Band(sky, colour, from: Rise(shade), to: shade == Shades - 1 ? Terrain.Far : Rise(shade + 1));
        }
        for (int i = 0; i < Stars; i++)
        {
            float x = HalfWidth * 0.8f * (2 * Noise.At(i, 1) - 1), size = Noise.At(i, 3);
            var star = sky.At(x, 0.1f, HorizonAt(x) + 10 + 190 * Noise.At(i, 2)).Scaled(1, 1, 1.7f);
            if (size > 0.86f) Furniture.Star(star.Turned(x: 90), i % 2 == 0 ? Palette.Yellow : Palette.White, radius: 1.2f, depth: 0.1f);
            else star.Turned(y: 45).Disc(i % 3 == 0 ? Palette.Sky : Palette.White, 0.2f + 0.4f * size, sides: 4);
        }
        RingedPlanet(sky.At(36, 7, 134).Turned(x: 22, z: 20));
        sky.At(-58, 3, 124).Ball(Palette.Coral, 3, sides: 12);

        static float Rise(int shade) => 1.5f * shade + 0.17f * shade * shade;
    }

    static void Band(Model sky, Color colour, float from, float to)
    {
        for (float x = -HalfWidth; x < HalfWidth; x += Step)
            sky.Quad(colour, Corner(x, from), Corner(x, to), Corner(x + Step, to), Corner(x + Step, from));

        static Vector3 Corner(float x, float above) => new(x, 0, HorizonAt(x) + above);
    }

    // Low hills, to break the line of the horizon.
    static void Ridge(Model model)
    {
        for (int i = -14; i <= 14; i++)
        {
            float x = 8 * i + 5 * Noise.At(i), size = 0.7f + 0.7f * Noise.At(i, 1);
            model.At(x, 0, HorizonAt(x) - 1).Turned(y: 0.5f * x).Scaled(size * 1.5f, size, size * 0.7f)
                .Lathe(Regolith.Dust, sides: 7, (4.6f, 0), (2.2f, 2.2f), (0, 3));
        }
    }

    static void RingedPlanet(Model planet)
    {
        const int belts = 9;
        Color[] clouds = [Palette.Orange, Palette.Yellow, Palette.Coral];
        for (int belt = 0; belt < belts; belt++) planet.Lathe(clouds[belt % clouds.Length], sides: 18, Parallel(belt), Parallel(belt + 1));
        planet.Lathe(Palette.Blossom, sides: 28, (12.5f, 0), (10.8f, 0)).Lathe(Palette.Cream, sides: 28, (10.3f, 0), (8.4f, 0));

        static (float, float) Parallel(float belt) => (6.5f * Wave.Sine(belt / belts / 2), -6.5f * Wave.Cosine(belt / belts / 2));
    }

    static void Globe(Model globe, float radius)
    {
        const int meridians = 20, parallels = 12;
        for (int east = 0; east < meridians; east++)
        {
            for (int north = 0; north < parallels; north++)
            {
                Facet(Corner(east, north), Corner(east + 1, north), Corner(east + 1, north + 1));
                Facet(Corner(east, north), Corner(east + 1, north + 1), Corner(east, north + 1));
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var place = (a + b + c) / 3;
            bool isLand = Noise.Smooth(1.9f * place.X + place.Z, 2.2f * place.Y - 1.3f * place.Z, seed: 2) > 0.55f;
            globe.Scaled(radius).Triangle(MathF.Abs(place.Y) > 0.93f ? Palette.White : isLand ? 0x6FE063 : 0x35A2FF, a, b, c);
        }

        static Vector3 Corner(float east, float north) =>
            Wave.Sine(north / parallels / 2) * new Vector3(Wave.Sine(east / meridians), 0, Wave.Cosine(east / meridians))
            - Directions.Up * Wave.Cosine(north / parallels / 2);
    }
}
