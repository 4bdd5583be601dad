namespace Velmora.Content.Modelling;

// Shapes turned about the y axis. Balls and rings are centred on the origin; the others stand on it.
public sealed partial class Model
{
    const int UsualSides = 10;

    /// <summary>Turns an outline of (radius, height) points, listed from the bottom up. A radius of 0 closes an end.</summary>
    public Model Lathe(Paint paint, int sides, params ReadOnlySpan<(float Radius, float Y)> outline) => Lathe([paint], sides, outline);

    /// <summary>A lathe whose sides take the paints in turn, like a circus tent.</summary>
    public Model Lathe(ReadOnlySpan<Paint> stripes, int sides, params ReadOnlySpan<(float Radius, float Y)> outline)
    {
        for (int side = 0; side < sides; side++)
        {
            var (from, to) = (Spoke(side, sides), Spoke(side + 1, sides));
            for (int i = 1; i < outline.Length; i++)
            {
                var (low, high) = (outline[i - 1], outline[i]);
                Quad(stripes[side % stripes.Length], On(from, low), On(to, low), On(to, high), On(from, high));
            }
        }
        return this;

        static Vector3 On(Vector3 spoke, (float Radius, float Y) point) => spoke * point.Radius + Directions.Up * point.Y;
    }

    public Model Cylinder(Paint paint, float radius, float height, int sides = UsualSides) => Taper(paint, radius, radius, height, sides);

    public Model Cone(Paint paint, float radius, float height, int sides = UsualSides) => Taper(paint, radius, 0, height, sides);

    public Model Taper(Paint paint, float bottomRadius, float topRadius, float height, int sides = UsualSides) =>
        Lathe(paint, sides, (0, 0), (bottomRadius, 0), (topRadius, height), (0, height));

    /// <summary>A flat circle that faces up.</summary>
    public Model Disc(Paint paint, float radius, int sides = UsualSides) => Lathe(paint, sides, (radius, 0), (0, 0));

    public Model Ball(Paint paint, float radius, int sides = 8) => Ball([paint], radius, sides);

    public Model Ball(ReadOnlySpan<Paint> stripes, float radius, int sides = 8) =>
        Lathe(stripes, sides, Arc(radius, fromDegrees: -90, toDegrees: 90, steps: Math.Max(3, sides * 2 / 3)));

    /// <summary>The upper half of a ball, open below.</summary>
    public Model Dome(Paint paint, float radius, int sides = UsualSides) =>
        Lathe(paint, sides, Arc(radius, fromDegrees: 0, toDegrees: 90, steps: Math.Max(2, sides / 3)));

    /// <summary>A hoop that lies flat.</summary>
    public Model Ring(Paint paint, float radius, float thickness, int sides = 16) =>
        Lathe(paint, sides, [.. Arc(thickness / 2, -180, 180, steps: 6).Select(point => (radius + point.Radius, point.Y))]);

    /// <summary>A cylinder on its side, centred, with its axle along x.</summary>
    public Model Wheel(Paint paint, float radius, float width, int sides = UsualSides)
    {
        Turned(z: 90).At(y: -width / 2).Cylinder(paint, radius, width, sides);
        return this;
    }

    /// <summary>A ball with dents and bumps that a seed decides: a boulder, a bush, a cloud.</summary>
    public Model Lump(Paint paint, float radius, int seed = 0, float roughness = 0.16f, int sides = 7)
    {
        var outline = Arc(radius, fromDegrees: -90, toDegrees: 90, steps: Math.Max(3, sides * 2 / 3));
        for (int side = 0; side < sides; side++)
        {
            for (int ring = 1; ring < outline.Length; ring++)
                Quad(paint, Corner(side, ring - 1), Corner(side + 1, ring - 1), Corner(side + 1, ring), Corner(side, ring));
        }
        return this;

        Vector3 Corner(int side, int ring)
        {
            int meridian = outline[ring].Radius == 0 ? 0 : side % sides;
            var point = Spoke(meridian - ring * 0.5f, sides) * outline[ring].Radius + Directions.Up * outline[ring].Y;
            return point * (1 + roughness * (2 * Noise.At(meridian, ring, seed) - 1));
        }
    }

    // Half a side round, so that a flat face looks along z and a four-sided shape is square to the axes.
    static Vector3 Spoke(float side, int sides)
    {
        var (sin, cos) = float.SinCosPi((2 * side + 1) / sides);
        return new(sin, 0, cos);
    }

    static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new (float, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = (radius * cos, radius * sin);
        }
        return points;
    }
}
