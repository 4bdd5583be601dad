/*
 * Models the temple and gives it the solids and flames that go with it. At hands over Build to
 * draw the still parts and Flames for the moving ones; Build stacks the terraces, then sets the
 * stair, the shrine and two fire bowls by the height of the summit. The drawn terraces and their
 * solids work from the same constants and change together, but the stair's solid has a width,
 * depth and z of its own. The front looks towards negative z.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Plan;

namespace Velmora.Content.Worlds.Jungle;

/// <summary>A stepped temple with a serpent stair, a shrine on top and a golden sun over it.</summary>
static class Temple
{
    public static readonly Color Stone = 0xF3E6C4, Jade = 0x1FBFA0;

    const int Terraces = 4, Steps = 12;
    /// <summary>
    /// Each terrace is Setback narrower than the one below, so the widths are 24.5, 20.2, 15.9 and
    /// 11.6, and the top lies at 4 * 3.7 = 14.8.
    /// </summary>
    const float Foot = 24.5f, Setback = 4.3f, TerraceHeight = 3.7f, Ledge = 0.6f, Summit = Terraces * TerraceHeight;
    const float StairFrom = -Foot / 2 - 3;

    static readonly Color Masonry = 0xCB8468;

    static readonly Clip Flicker = new("Flicker", seconds: 0.7f, (t, parts) => parts[0].Swell = new(0, 0.2f * Wave.Sine(t), 0));

    /// <summary>The terraces, the stair that runs out in front of them, and the shrine on top.</summary>
    public static Landmark At(float x, float z) => new("Temple", new(x, z, radius: 15), Height: 29, Build)
    {
        Moving = Flames,
        Solids =
        [
            .. Enumerable.Range(0, Terraces).Select(level =>
                Solid.Block(Foot - level * Setback, TerraceHeight, Foot - level * Setback, from: level * TerraceHeight)),
            Solid.Block(width: 8.6f, Summit, depth: 13.5f, z: -11.75f), Solid.Column(radius: 5, height: 29 - Summit, from: Summit),
        ],
    };

    /// <summary>The foot of the serpent stair of a temple at a place, where a ride that rounds it puts no leg.</summary>
    public static Plot StairFoot(float x, float z) => new(x, z + StairFrom, radius: 6.5f);

    /// <summary>A golden disc with a jade face and rays, upright about the origin.</summary>
    public static void Sun(Model sun)
    {
        var face = sun.Turned(x: -62).Cylinder(Palette.Gold, radius: 2.3f, height: 0.6f).Cylinder(Jade, radius: 1.5f, height: 0.8f)
            .Cylinder(Palette.Yellow, radius: 0.7f, height: 1);
        face.Around(10, (ray, _) => ray.Prism(Palette.Yellow, height: 0.4f, (-0.75f, 2), (0, 3.6f), (0.75f, 2)));
    }

    static void Build(Model temple)
    {
        for (int level = 0; level < Terraces; level++) Terrace(temple.At(y: level * TerraceHeight), Foot - level * Setback, level);
        Stair(temple);
        Shrine(temple.At(y: Summit, z: 0.6f));
        temple.Mirrored(side => side.At(4.8f, Summit, -5).Taper(Palette.Gold, bottomRadius: 0.5f, topRadius: 1.1f, height: 1.3f, sides: 6));
    }

    static void Terrace(Model terrace, float width, int level)
    {
        terrace.Wedge(Masonry, width, TerraceHeight - Ledge, width, topWidth: width - 1.2f, topDepth: width - 1.2f);
        // The cast rounds the count down, giving 9, 8, 6 and 4 tiles from the foot up, so the row
        // stays shorter than the wall. Adding the level shifts the colours by one tile on each
        // terrace.
        terrace.At(y: 0.6f, z: 0.3f - width / 2).Row((int)(width / 2.5f), new(2.4f, 0, 0), (tile, i) =>
            tile.Box((i + level) % 2 == 0 ? Palette.Gold : Jade, width: 1.4f, height: 1.4f, depth: 0.6f));
        var ledge = terrace.At(y: TerraceHeight - Ledge).Box(Stone, width - 0.8f, Ledge, width - 0.8f);
        ledge.Around(4, (corner, i) =>
        {
            // Leaves some corners bare, and different ones on neighbouring levels: 0 and 3 on the
            // lowest, then 2, then 1, then 0 and 3 again.
            if ((i + level) % 3 == 0) return;
            var moss = corner.At(width / 2 - 1.4f, 0.7f, width / 2 - 1.4f);
            moss.Scaled(1, 0.45f, 1).Lump(Foliage.Moss, radius: 2, seed: i + level, sides: 6);
            moss.At(1, -3, 1).Wedge(Foliage.Emerald, width: 0.2f, height: 3, depth: 0.2f, topWidth: 1.3f, topDepth: 1.3f);
        });
    }

    static void Stair(Model temple)
    {
        const float from = StairFrom, to = -5;
        for (int step = 0; step < Steps; step++)
        {
            // Dividing by 11 as a float puts the last step exactly at the end. The steps lie about
            // 0.93 apart and are 1 deep, so no gap shows. Each is a block from the ground up, and
            // multiplying by Summit first avoids a whole-number division, which would give 0 until
            // the last step.
            temple.At(z: float.Lerp(from, to, step / (Steps - 1f)))
                .Box(step % 2 == 0 ? Palette.Cream : Stone.Darker(0.16f), width: 4.6f, Summit * (step + 1) / Steps, depth: 1);
        }
        temple.Mirrored(side =>
        {
            side.At(x: 2.7f).Profile(Jade, width: 1, (from - 0.6f, 0), (from - 0.6f, 1.6f), (to, Summit + 0.9f), (to, 0));
            var serpent = side.At(x: 3.2f, z: from - 0.6f).Bevelled(Jade, width: 2.2f, height: 2.4f, depth: 2.8f, bevel: 0.4f);
            serpent.At(y: 0.5f, z: -1.3f).Box(Palette.Red, width: 1.5f, height: 0.7f, depth: 0.4f);
            serpent.Mirrored(eye => eye.At(0.6f, 2.3f, -0.7f).Ball(Palette.Yellow, radius: 0.38f, sides: 4));
        });
    }

    static void Shrine(Model shrine)
    {
        shrine.Box(Stone, width: 7.6f, height: 5.4f, depth: 7)
            .At(z: -3.5f).Wedge(Palette.Ink, width: 3.4f, height: 4, depth: 0.3f, topWidth: 2.4f, topDepth: 0.3f);
        var roof = shrine.At(y: 5).Box(Jade, width: 8.6f, height: 1.2f, depth: 7.8f)
            .At(y: 1.2f).Wedge(Masonry, width: 9.2f, height: 1.4f, depth: 8.2f, topWidth: 7, topDepth: 5);
        Sun(roof.At(y: 4.4f).Scaled(1.2f));
    }

    /// <summary>
    /// The flames are a piece of their own so that Flicker can stretch them. Their x and z repeat
    /// those of the bowls in Build and must move with them; their foot is 0.1 below the rim, which
    /// hides the join.
    /// </summary>
    static Node Flames() => Model.Mesh(pair => pair.Mirrored(side => side.At(x: 4.8f)
            .Lathe([Palette.Orange, Palette.Yellow], sides: 6, (0.6f, 0), (1, 0.8f), (0, 2.8f))))
        .Piece("Flames", at: new(0, Summit + 1.2f, -5)).With(Animator.Looping(Flicker));
}
