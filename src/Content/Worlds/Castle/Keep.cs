/*
 * Lays out the castle as five landmarks: the keep with its walls and gatehouse, and four corner
 * towers. Build draws the still stonework of the first and Lights its glowing parts, both in
 * coordinates measured from Centre. The two share no models, only the constants and corner vectors
 * here, so a window or flame stays on its tower only while both read the same values. Walls,
 * turrets and lights are given for one side and mirrored across x = 0.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The king's castle: a keep of many spires, within four towers and a gatehouse.</summary>
static class Keep
{
    public static readonly Vector3 Centre = new(0, 0, 72);

    const float WallHeight = 7, TowerRadius = 3.8f, TowerHeight = 13, TurretHeight = 11.5f, GateZ = -13, KeepZ = 3, KeepDepth = 11;

    /// <summary>
    /// These must stay above Landmarks: static fields are set from top to bottom, and Landmarks
    /// reads the corners at once, so below it they would still be zero and the towers would stand
    /// at Centre.
    /// </summary>
    static readonly Vector3 FrontCorner = new(18, 0, -12), RearCorner = new(15, 0, 9), Turret = new(5.6f, 0, GateZ - 0.8f);
    static readonly Color Candlelight = 0xFFD95E;

    /// <summary>The corner towers have plots of their own, so that track may pass close by the walls.</summary>
    public static readonly Landmark[] Landmarks =
    [
        new("Keep", new(Centre, Radius: 15), Height: 40, Build) { Glow = Lights },
        .. from corner in (Vector3[])[FrontCorner, RearCorner]
           from side in (int[])[-1, 1]
           select new Landmark("Tower", new(Centre + corner with { X = side * corner.X }, TowerRadius + 1), Height: 23,
               tower => Masonry.Spire(tower, TowerRadius, TowerHeight, Heraldry.Royal)),
    ];

    static void Build(Model castle)
    {
        castle.Mirrored(side =>
        {
            // Stopping at x = 5 leaves a gap of 10 for the gatehouse, which is 9 wide. The
            // turrets, 2.4 in radius at x = 5.6, cover x from 3.2 to 8 and so hide the joints.
            Masonry.Wall(side, FrontCorner with { X = 5 }, FrontCorner, WallHeight);
            Masonry.Wall(side, FrontCorner, RearCorner, WallHeight);
            Masonry.Wall(side, RearCorner, RearCorner with { X = 0 }, WallHeight);
            Masonry.Bastion(side.At(Turret), radius: 2.4f, TurretHeight);
            Heraldry.Banner(side.At(13, WallHeight - 0.6f, FrontCorner.Z - 2), Heraldry.Crimson, length: 5);
        });
        Gatehouse(castle.At(z: GateZ));
        GreatTower(castle.At(z: KeepZ));
    }

    /// <summary>Torches and candlelit windows.</summary>
    static void Lights(Model castle) => castle.Mirrored(side =>
    {
        Furniture.Flame(side.At(Turret).At(y: TurretHeight));
        // Two panes, each from 0.15 to 1.35 off the middle, fit within the dark opening that
        // GreatTower cuts 3.6 wide, and the extra 0.1 sets them before its face.
        Masonry.Lancet(side.At(x: 0.75f, y: 11.5f, z: KeepZ - KeepDepth / 2 - 0.1f), Candlelight, width: 1.2f, height: 3.9f);
        foreach (var corner in (Vector3[])[FrontCorner, RearCorner])
            Masonry.Lancet(side.At(corner).At(y: TowerHeight - 5.4f, z: -TowerRadius * 0.95f), Candlelight, width: 0.75f, height: 1.9f);
    });

    static void Gatehouse(Model gate)
    {
        Masonry.Block(gate, width: 9, height: 10, depth: 5);
        var arch = gate.At(z: -3);
        Masonry.Lancet(arch, Masonry.Footing, width: 6.6f, height: 8);
        Masonry.Lancet(arch.At(z: -0.15f), Masonry.Opening, width: 5, height: 7);
        arch.At(y: 3.2f, z: -0.5f).Row(4, new(1.1f, 0, 0), (bar, _) => bar.Box(Palette.Gold, width: 0.25f, height: 2.8f, depth: 0.2f))
            .At(y: 1.2f).Row(2, new(0, 1.1f, 0), (bar, _) => bar.Box(Palette.Gold, width: 4.6f, height: 0.25f, depth: 0.2f));
    }

    static void GreatTower(Model keep)
    {
        const float width = 17, height = 18;
        // The roof model starts at height 18, so spires set on it count their height from there,
        // while the two at the front corners rise from the ground to 21.
        var roof = Masonry.Block(keep, width, height, KeepDepth);
        var face = keep.At(z: -KeepDepth / 2);
        Masonry.Lancet(face.At(y: 11), Masonry.Opening, width: 3.6f, height: 5.6f);
        face.Mirrored(side =>
        {
            Heraldry.Banner(side.At(x: 4.2f, y: height - 1, z: -0.2f), Heraldry.Royal, length: 8);
            Masonry.Spire(side.At(x: width / 2), radius: 2.2f, height + 3, Heraldry.Crimson);
        });
        Masonry.Spire(roof.At(z: 1), radius: 3, height: 3.5f, Heraldry.Royal, isFlown: false);
        Masonry.Spire(roof.At(x: -5, z: 4), radius: 1.7f, height: 8, Palette.Teal);
        Masonry.Spire(roof.At(x: 5.5f, z: 4), radius: 1.7f, height: 6, Palette.Teal);
    }
}
