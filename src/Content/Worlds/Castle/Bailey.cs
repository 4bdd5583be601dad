/*
 * Lays out the castle's lawn, its walls and the ornaments that stand on it. Mow tiles the ground,
 * and Enclose builds the walls in the park's own coordinates by undoing the offset of the Walls
 * landmark. Flank draws just the right-hand side, from the Towers list, and is mirrored for the
 * left. Holds tells CastleWorld where trees may not grow; in front of z 6 it covers the whole
 * width, because the near wall reaches far beyond the side walls.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The chequered lawn that the park stands on, and the curtain wall that encloses it.</summary>
static class Bailey
{
    public static readonly Color Lawn = 0x43B873;

    /// <summary>
    /// Near is exactly -9 squares, so the lawn begins on a whole row. HalfWidth only feeds Holds,
    /// and clears the towers, whose outer edge is at 45 + 4 = 49.
    /// </summary>
    const float Square = 7.5f, Near = -67.5f, Far = 132, HalfWidth = 50, WallHeight = 6.5f, TowerRadius = 4;

    static readonly Color Mown = 0x62CC84;

    // The right half of the wall, from the near side round to the far.
    static readonly Vector3[] Towers = [new(45, 0, 0), new(44, 0, 38), new(45, 0, 76), new(44, 0, 133)];

    public static readonly Landmark Chequers = new("Lawn", new(0, 0, radius: 0), Height: 0, Mow);

    public static readonly Landmark Walls = new("Curtain wall", new(0, Far, radius: 0), WallHeight, far => Enclose(far.At(z: -Far)));

    /// <summary>The paved walk along the moat, before the drawbridge.</summary>
    public static readonly Landmark Parade = new("Parade", new(0, 40, radius: 0), Height: 0, walk => walk
        .Row(9, new(3, 0, 0), (strip, column) => strip.Row(2, new(0, 0, 3), (flag, row) =>
            flag.Box((column + row) % 2 == 0 ? Masonry.Stone : Masonry.Walk, width: 3, height: 0.1f, depth: 3)))
        .At(z: 0.5f).Box(Heraldry.Crimson, width: 4.6f, height: 0.16f, depth: 7));

    /// <summary>Whether a place is within the walls, or too near them for a tree.</summary>
    public static bool Holds(float x, float z) => z is > Near - 7 and < Far + 11 && (z < 6 || MathF.Abs(x) < HalfWidth + 2);

    /// <summary>The wizard's tower, which the first bend of every ride goes round.</summary>
    public static Landmark WizardsTower(float x, float z) => new("Wizard's tower", new(x, z, radius: 4), Height: 20, tower =>
    {
        Masonry.Spire(tower, radius: 2.8f, height: 11.5f, Palette.Navy);
        Masonry.Lancet(tower.At(z: -3.2f), Palette.Wood, width: 2, height: 3.4f);
        Furniture.Star(tower.At(y: 13.2f, z: -2.9f).Turned(x: 35), Palette.Yellow, radius: 1.1f, depth: 0.3f);
    })
    { GivesWay = true };

    public static Landmark Standard(float x, float z) =>
        new("Standard", new(x, z, radius: 1), Height: 10, pole => Heraldry.Standard(pole, Heraldry.Royal)) { GivesWay = true };

    /// <summary>
    /// The balls overlap the tub and each other slightly, so no gap shows, and the top one ends at
    /// 4.8 + 1.05 = 5.85, within the stated Height.
    /// </summary>
    public static Landmark Topiary(float x, float z) => new("Topiary", new(x, z, radius: 1.6f), Height: 6, tub => tub
        .Wedge(Masonry.Stone, width: 1.8f, height: 1.2f, depth: 1.8f, topWidth: 2.3f, topDepth: 2.3f)
        .At(y: 2.5f).Ball(Palette.Pine, radius: 1.6f, sides: 7).At(y: 2.3f).Ball(Palette.Green, radius: 1.05f, sides: 6))
    { GivesWay = true };

    static void Mow(Model lawn)
    {
        // Rows run from -9 to 17, since Far / Square is 17.6, and the last ends at z 135, past the
        // far wall.
        for (int row = (int)(Near / Square); row < Far / Square; row++)
        {
            // Keep both counts even. Halving them then puts the same column number beside the
            // centre line in wide and narrow rows, so the chequers stay in step where the width
            // changes.
            int columns = row < 0 ? 22 : 12;
            // A four-sided disc with radius 7.5 / √2, about 5.3, is a square with sides of 7.5, so
            // the tiles meet edge to edge.
            lawn.At(y: 0.04f, z: (row + 0.5f) * Square).Row(columns, new(Square, 0, 0), (square, column) =>
                square.Disc(((column - columns / 2 + row) & 1) == 0 ? Lawn : Mown, Square / MathF.Sqrt(2), sides: 4));
        }
    }

    static void Enclose(Model bailey)
    {
        bailey.Mirrored(Flank);
        // The far wall joins the last tower to its own mirror image, so it stays out of Flank,
        // which would draw it twice.
        Masonry.Wall(bailey, Towers[^1], Towers[^1] with { X = -Towers[^1].X }, WallHeight);
        Masonry.Wall(bailey, new(-80, 0, Near), new(80, 0, Near), height: 4);
        bailey.At(z: Near).Row(6, new(24, 0, 0), (tower, _) => Masonry.Bastion(tower, radius: 3.2f, height: 6.5f));
        // Five bays at the towers' spacing of 24 fall midway between the six towers. Banners 3.8
        // long hung at height 4 just clear the ground.
        bailey.At(y: 4, z: Near - 2.2f).Row(5, new(24, 0, 0), (bay, _) =>
            bay.Row(2, new(7, 0, 0), (banner, i) => Heraldry.Banner(banner, i == 0 ? Heraldry.Royal : Heraldry.Crimson, length: 3.8f)));
    }

    static void Flank(Model side)
    {
        // The extra first point carries the front wall out to x 90. Pairing the list with itself
        // shifted by one then gives four stretches, each ending at a tower.
        Vector3[] line = [Towers[0] with { X = 90 }, .. Towers];
        foreach (var (from, to) in line.Zip(line.Skip(1))) Masonry.Wall(side, from, to, WallHeight);
        foreach (var (i, place) in Towers.Index()) Tower(side.At(place), isRoofed: i % 2 == 1);
    }

    static void Tower(Model tower, bool isRoofed)
    {
        const float height = 12;
        if (isRoofed) Masonry.Spire(tower, TowerRadius, height, Heraldry.Crimson);
        else Masonry.Bastion(tower, TowerRadius, height);
        // Hangs 0.2 outside the tower's radius so that the cloth does not sink into the wall.
        Heraldry.Banner(tower.At(y: height - 2.4f, z: -TowerRadius - 0.2f), Heraldry.Royal);
    }
}
