/*
 * Draws the landmarks that hang in the moon's sky: a faceted globe, a banded planet with rings and
 * a plain ball. Each public method hands its shape to InTheSky, which puts it in Glow and leaves
 * Build empty. Globe and ringed planet are made at radius 1, from circles that Parallel gives, and
 * scaled by their node.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Moon;

/// <summary>The worlds in the moon's sky. They count as level ground, so that they cast no shadow on the stars.</summary>
static class Planets
{
    const int Meridians = 44, Parallels = 26, Belts = 9;

    static readonly Color Ocean = 0x2F9BFF, Coast = 0x62CBFF, Land = 0x6FE063;
    static readonly Color[] Storms = [Palette.Orange, Palette.Yellow, Palette.Coral];

    public static Landmark Earth(float x, float z, float radius) => InTheSky("Earth", x, z, sky =>
    {
        var globe = sky.At(y: 0.8f * radius).Turned(x: 20, z: -20).Scaled(radius);
        for (int east = 0; east < Meridians; east++)
        {
            for (int north = 0; north < Parallels; north++)
            {
                Facet(globe, Corner(east, north), Corner(east + 1, north), Corner(east + 1, north + 1));
                Facet(globe, Corner(east, north), Corner(east + 1, north + 1), Corner(east, north + 1));
            }
        }
    });

    public static Landmark Ringed(float x, float z, float radius) => InTheSky("Ringed planet", x, z, sky =>
    {
        var planet = sky.At(y: radius).Turned(x: 14, z: 20).Scaled(radius);
        for (int belt = 0; belt < Belts; belt++)
            planet.Lathe(Storms[belt % Storms.Length], sides: 18, Parallel((float)belt / Belts), Parallel((belt + 1f) / Belts));
        planet.Lathe(Palette.Blossom, sides: 28, (1.95f, 0), (1.66f, 0)).Lathe(Palette.Cream, sides: 28, (1.58f, 0), (1.3f, 0));
    });

    public static Landmark Dwarf(float x, float z, Color colour) =>
        InTheSky("Dwarf", x, z, sky => sky.At(y: 3).Ball(colour, radius: 3, sides: 12));

    /// <summary>
    /// With a plot of radius 0, Scatter.Crowds turns away only a plant whose own round reaches the
    /// centre, however large the planet is drawn.
    /// </summary>
    static Landmark InTheSky(string name, float x, float z, Action<Model> build) =>
        new(name, new(x, z, radius: 0), Height: 0, Build: _ => { }) { Glow = build };

    static void Facet(Model globe, Vector3 a, Vector3 b, Vector3 c)
    {
        var place = (a + b + c) / 3;
        float altitude = Noise.Smooth(2.6f * place.X + 7, 2.4f * (place.Y + place.Z), seed: 5);
        // Height is tested before altitude. In the row at north = 23 the two facets of a cell have
        // their middles at 0.947 and 0.959, so only the second is white and the cap's edge is
        // toothed.
        globe.Triangle(place.Y > 0.95f ? Palette.White : altitude switch { > 0.58f => Land, > 0.5f => Coast, _ => Ocean }, a, b, c);
    }

    /// <summary>
    /// Wave counts in whole turns, so column 44 lands back on column 0 and closes the globe.
    /// Corner(11, 13) is a quarter turn along the equator: (1, 0, 0).
    /// </summary>
    static Vector3 Corner(float east, float north)
    {
        var (radius, y) = Parallel(north / Parallels);
        return new(radius * Wave.Sine(east / Meridians), y, radius * Wave.Cosine(east / Meridians));
    }

    /// <summary>A circle on a globe of radius 1, from 0 at the south pole to 1 at the north.</summary>
    static (float Radius, float Y) Parallel(float north) => (Wave.Sine(north / 2), -Wave.Cosine(north / 2));
}
