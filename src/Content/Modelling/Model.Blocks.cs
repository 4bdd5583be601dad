namespace Velmora.Content.Modelling;

// Shapes with straight sides. Boxes, roofs and prisms stand on the origin.
public sealed partial class Model
{
    public Model Box(Paint paint, float width, float height, float depth) => Wedge(paint, width, height, depth, width, depth);

    /// <summary>A box whose top has a size of its own: a pyramid, a hipped roof, a plinth.</summary>
    public Model Wedge(Paint paint, float width, float height, float depth, float topWidth, float topDepth) =>
        Loft(paint, Rectangle(width, depth, 0), Rectangle(topWidth, topDepth, height));

    /// <summary>A box with all its edges cut off.</summary>
    public Model Bevelled(Paint paint, float width, float height, float depth, float bevel)
    {
        return Loft(paint, Level(bevel, 0), Level(0, bevel), Level(0, height - bevel), Level(bevel, height));

        Vector3[] Level(float inset, float y)
        {
            var (x, z, cut) = (width / 2 - inset, depth / 2 - inset, bevel - inset);
            return
            [
                new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
                new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
            ];
        }
    }

    /// <summary>A gabled roof with its ridge along x.</summary>
    public Model Roof(Paint paint, float width, float height, float depth) => Wedge(paint, width, height, depth, width, 0);

    /// <summary>Raises a floor plan of (x, z) points. The plan may be hollowed in places, and may run either way round.</summary>
    public Model Prism(Paint paint, float height, params ReadOnlySpan<(float X, float Z)> plan)
    {
        var floor = Polygon.Clockwise(plan);
        return Loft(paint, floor, [.. floor.Select(corner => corner with { Y = height })]);
    }

    /// <summary>A flat floor plan that faces up.</summary>
    public Model Patch(Paint paint, params ReadOnlySpan<(float X, float Z)> plan)
    {
        var floor = Polygon.Clockwise(plan);
        foreach (var (a, b, c) in Polygon.Triangles(floor)) Triangle(paint, floor[a], floor[b], floor[c]);
        return this;
    }

    /// <summary>An outline of (x, y) points as seen from the front, given depth about the origin.</summary>
    public Model Cutout(Paint paint, float depth, params ReadOnlySpan<(float X, float Y)> outline)
    {
        At(z: depth / 2).Turned(x: -90).Prism(paint, depth, outline);
        return this;
    }

    /// <summary>An outline of (z, y) points as seen from the side, given width about the origin.</summary>
    public Model Profile(Paint paint, float width, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        Turned(y: -90).Cutout(paint, width, outline);
        return this;
    }

    /// <summary>Skins level rings of equally many corners, from the bottom up and clockwise from above, and closes the ends.</summary>
    public Model Loft(Paint paint, params ReadOnlySpan<Vector3[]> rings)
    {
        var (bottom, top) = (rings[0], rings[^1]);
        for (int level = 1; level < rings.Length; level++)
        {
            var (low, high) = (rings[level - 1], rings[level]);
            for (int i = 0, last = low.Length - 1; i < low.Length; last = i++) Quad(paint, low[last], low[i], high[i], high[last]);
        }
        foreach (var (a, b, c) in Polygon.Triangles(bottom)) Triangle(paint, bottom[a], bottom[c], bottom[b]);
        foreach (var (a, b, c) in Polygon.Triangles(top)) Triangle(paint, top[a], top[b], top[c]);
        return this;
    }

    static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(width / 2, y, depth / 2), new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2), new(-width / 2, y, depth / 2)];
}
