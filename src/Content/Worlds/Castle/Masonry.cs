using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The towers and battlements that every stronghold in the world is built from.</summary>
static class Masonry
{
    public static readonly Color Stone = 0xFBF1E0, Footing = 0xB9B2CF, Walk = 0xBDB4D0, Opening = 0x3B3560;

    const float MerlonGap = 2.6f;
    const int TowerSides = 10;

    static readonly Color Weathered = 0xDDCFC8;

    /// <summary>A round tower under a pointed roof and a flag.</summary>
    public static void Spire(Model tower, float radius, float height, Color roof, bool isFlown = true)
    {
        float peak = 2.5f * radius;
        Shaft(tower, radius, height)
            .Lathe([roof, roof.Lighter(0.12f)], TowerSides, (radius + 1.1f, 0), (radius * 0.5f, peak * 0.42f), (0, peak));
        if (isFlown) Furniture.Flag(tower.At(y: height + peak - 0.6f), Palette.Yellow, height: 3);
    }

    /// <summary>A round tower with open battlements.</summary>
    public static void Bastion(Model tower, float radius, float height) => Shaft(tower, radius, height)
        .Disc(Walk, radius + 0.6f, TowerSides)
        .Around(TowerSides * 3 / 4, (merlon, _) => merlon.At(z: radius + 0.15f).Box(Stone, radius * 0.5f, height: 1.3f, depth: 0.8f));

    /// <summary>A battlemented wall between two places on the ground.</summary>
    public static void Wall(Model model, Vector3 from, Vector3 to, float height) =>
        Block(model.At((from + to) / 2).Turned(Rotations.Facing(to - from)), width: 3.2f, height, depth: Vector3.Distance(from, to));

    /// <summary>A square building with battlements. Returns the model as seen from its roof.</summary>
    public static Model Block(Model block, float width, float height, float depth)
    {
        block.Wedge(Footing, width + 1.2f, height: 1.8f, depth + 1.2f, width, depth).Box(Stone, width, height, depth);
        var roof = block.At(y: height).Box(Walk, width - 0.6f, height: 0.1f, depth - 0.6f);
        Merlons(roof, across: width, along: depth);
        Ashlar(block, across: width, along: depth, height);
        if (width > 2 * MerlonGap) Merlons(roof.Turned(y: 90), across: depth, along: width);
        return roof;
    }

    /// <summary>A pointed window or door, in a wall that faces the player.</summary>
    public static void Lancet(Model wall, Color colour, float width, float height) => wall.Cutout(colour, depth: 0.5f,
        (-width / 2, 0), (-width / 2, height * 0.62f), (-width / 3, height * 0.85f), (0, height),
        (width / 3, height * 0.85f), (width / 2, height * 0.62f), (width / 2, 0));

    static void Merlons(Model roof, float across, float along) => roof.Mirrored(side => side.At(x: across / 2 - 0.25f)
        .Row((int)(along / MerlonGap), new(0, 0, MerlonGap), (merlon, _) => merlon.Box(Stone, width: 0.7f, height: 1.2f, depth: 1.5f)));

    /// <summary>A few darker stones that stand proud of the long faces.</summary>
    static void Ashlar(Model block, float across, float along, float height) =>
        block.Row((int)(along / 3.5f), new(0, 0, 3.5f), (course, i) =>
            course.At(y: float.Lerp(2, height - 1.5f, Noise.At(i, (int)along))).Box(Weathered, across + 0.2f, height: 0.8f, depth: 1.7f));

    static Model Shaft(Model tower, float radius, float height)
    {
        tower.Lathe(Footing, TowerSides, (radius + 0.7f, 0), (radius, 2.2f));
        tower.Lathe(Stone, TowerSides, (radius, 0), (radius, height - 2.2f), (radius + 0.6f, height - 1.4f), (radius + 0.6f, height));
        tower.Around(TowerSides, (face, i) => face.At(y: float.Lerp(2.4f, height - 3.2f, Noise.At(i, (int)height)), z: radius * 0.96f)
            .Turned(x: 90).Scaled(radius * 0.35f, 1, 0.55f).Disc(Weathered, radius: 1, sides: 4));
        Lancet(tower.At(y: height - 5.6f, z: -radius * 0.92f), Opening, width: 1.1f, height: 2.4f);
        return tower.At(y: height);
    }
}
