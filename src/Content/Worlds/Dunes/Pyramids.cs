using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Dunes;

/// <summary>The pyramids, each turned so that one face takes the sun and one the shade.</summary>
static class Pyramids
{
    const float GreatWidth = 37, Steepness = 0.68f, Facing = 33, CourseHeight = 2.1f, Ledge = 0.5f, CapShare = 0.2f;

    static readonly Color[] Courses = [0xFFDDA8, 0xFBC488];
    static readonly Clip Circuit = new("Circuit", seconds: 17, (t, parts) =>
    {
        parts[0].Turn.Y = -360 * t;
        parts[0].Shift.Y = 0.9f * Wave.Sine(4 * t);
    });

    public static Landmark Great(float x, float z) => new("Great pyramid", new(x, z, radius: 21), GreatWidth * Steepness, site =>
        Build(site.Turned(y: Facing), GreatWidth))
    { Moving = () => Capstone(GreatWidth).With(FlyingCarpet()) };

    public static Landmark Lesser(float x, float z, float width) =>
        new("Pyramid", new(x, z, width * 0.62f), width * Steepness, site => Build(site.Turned(y: Facing), width))
        {
            Moving = () => Capstone(width),
        };

    /// <summary>A small one in a tiled basin, for the plaza.</summary>
    public static void Fountain(Model basin)
    {
        basin.Lathe([Pigments.Lapis, Palette.Gold], sides: 16, (4.4f, 0), (4.4f, 1), (3.7f, 1), (3.7f, 0.6f))
            .At(y: 0.7f).Disc(0x2DD2DA, radius: 3.8f, sides: 16);
        basin.At(y: 0.7f).Turned(y: Facing).Wedge(Palette.Gold, width: 3.8f, height: 3.8f, depth: 3.8f, topWidth: 0, topDepth: 0)
            .Around(4, (spout, _) =>
            spout.Tube(Palette.Foam, radius: 0.2f, [new(0, 3.6f, 0), new(0, 5, 0.9f), new(0, 3.8f, 2.2f), new(0, 0, 3)], sides: 3));
    }

    static void Build(Model pyramid, float width)
    {
        float stepped = width * Steepness * (1 - CapShare);
        int count = (int)(stepped / CourseHeight);
        pyramid.Box(Pigments.Terracotta, width + 1.6f, height: 0.7f, width + 1.6f);
        for (int course = 0; course < count; course++)
        {
            var (foot, head) = (WidthAt(course), WidthAt(course + 1) + Ledge);
            var colour = course == count - 1 ? Pigments.Turquoise : Courses[course % Courses.Length];
            pyramid.At(y: stepped * course / count).Wedge(colour, foot, stepped / count, foot, head, head);
        }

        float WidthAt(int course) => width * (1 - (1 - CapShare) * course / count);
    }

    // It is undyed, so that it shines on at night.
    static Node Capstone(float width) => Model.Mesh(cap => cap.Turned(y: Facing).At(y: width * Steepness * (1 - CapShare))
        .Scaled(width * CapShare).Wedge(Palette.Gold, width: 1, Steepness, depth: 1, topWidth: 0, topDepth: 0)).Fixture("Capstone");

    static Node FlyingCarpet() => ParkMaterials.MovingScenery("Carpet", orbit =>
    {
        var carpet = orbit.Turned(y: 160).At(x: 17, y: 17).Turned(z: 10);
        carpet.Row(5, new(0, 0, 1.3f), (band, i) => band.At(y: 0.3f * Wave.Sine(i / 4f)).Turned(x: -18 * Wave.Cosine(i / 4f))
            .Box(Palette.Gold, width: 4.2f, height: 0.15f, depth: 1.4f)
            .Box(i % 2 == 0 ? Palette.Purple : Palette.Pink, width: 3.3f, height: 0.22f, depth: 1.4f));
        carpet.Taper(Palette.White, bottomRadius: 1.1f, topRadius: 0.6f, height: 1.6f, sides: 6)
            .At(y: 2.1f).Ball(Palette.Tan, radius: 0.65f, sides: 6)
            .At(y: 0.25f).Dome(Palette.Red, radius: 0.8f, sides: 6);
    }).With(Animator.Looping(Circuit));
}
