/*
 * Models a mine in two layers. Build draws what stands still, namely the adit, the winding tower,
 * the track and some props, while Machinery makes separate nodes for the tub and the wheel so that
 * looping clips can move them. The Tower offset ties the still tower, the wheel and the solids
 * together. Tub is shared with the ore train in Railway, and Nuggets heaps gold both in a tub and
 * beside the track.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>A gold mine in the far cliff: a timbered adit, a winding tower, and a tub that trundles in and out.</summary>
static class Mine
{
    const float TowerHeight = 15, LineLength = 17;

    /// <summary>
    /// Measured from the mine's origin. The tower, its shed, the wheel and three of the solids take
    /// their places from it, but the shed's own offset of (8, 1) is written out again in Solids and
    /// must be changed in both places.
    /// </summary>
    static readonly Vector3 Tower = new(14, 0, -1);
    static readonly Clip Wind = Motions.Roll(seconds: 5);
    /// <summary>
    /// At a full wave the tub has run from z 4 to z -13. Its front then reaches -15.2, short of the
    /// rails' end at -16, so a longer LineLength needs longer rails.
    /// </summary>
    static readonly Clip Trundle = new("Trundle", seconds: 10, (t, parts) =>
        parts[0].Shift = new(0, 0, -LineLength * Wave.During(t, from: 0.05f, to: 0.95f, edge: 0.3f)));

    /// <summary>The adit, and the winding tower and its shed, which stand out beyond the plot.</summary>
    public static Landmark At(float x, float z) => new("Mine", new(x, z, radius: 12), Height: 14, Build)
    {
        Moving = Machinery,
        Solids =
        [
            Solid.Block(width: 12.5f, height: 14, depth: 12, z: 5),
            Solid.Block(width: 8, height: TowerHeight + 6, depth: 8, x: Tower.X, z: Tower.Z),
            Solid.Block(width: 8, height: 7.5f, depth: 7.5f, x: Tower.X + 8, z: Tower.Z + 1),
            Solid.Column(0.6f, height: 13, x: Tower.X + 10, z: Tower.Z + 1),
        ],
    };

    /// <summary>
    /// The wheels reach down to 0.8 - 0.7 = 0.1, so callers lift the tub by 0.4 to set it on rails
    /// that are 0.5 high.
    /// </summary>
    public static void Tub(Model tub)
    {
        tub.At(y: 0.7f).Wedge(Palette.Slate, width: 2.6f, height: 2, depth: 3.4f, topWidth: 3.4f, topDepth: 4.2f);
        tub.At(y: 2.5f).Box(Palette.Charcoal, width: 3.6f, height: 0.3f, depth: 4.4f);
        tub.Row(2, new(0, 0, 2), (axle, _) => axle.At(y: 0.8f).Wheel(Palette.Ink, radius: 0.7f, width: 3.2f, sides: 6));
        Nuggets(tub.At(y: 2.7f));
    }

    /// <summary>
    /// Three lumps in a ring carry a fourth, which sits on the heap's own axis because Around hands
    /// back the heap and not a spoke.
    /// </summary>
    public static void Nuggets(Model heap) => heap.Around(3, (spoke, i) => spoke.At(z: 0.8f).Lump(Palette.Gold, radius: 1.1f, i, sides: 5))
        .At(y: 0.9f).Lump(Palette.Yellow, radius: 0.9f, sides: 5);

    static void Build(Model mine)
    {
        Adit(mine.At(z: 1));
        WindingTower(mine.At(Tower));
        // Ten sleepers 1.8 apart fill the 18 of the rails, centred on z -7; change the count, the
        // gap and the depth together.
        mine.At(z: -7).Row(10, new(0, 0, 1.8f), (sleeper, _) => sleeper.Box(Palette.Wood, width: 4.2f, height: 0.25f, depth: 0.8f))
            .Mirrored(side => side.At(x: 1.3f).Box(Palette.Charcoal, width: 0.35f, height: 0.5f, depth: 18));
        Nuggets(mine.At(x: -6.5f, y: 0.6f, z: -6).Scaled(1.7f));
        Furniture.Barrel(mine.At(x: 6, z: -7), Palette.Red);
        Furniture.Barrel(mine.At(x: 8.3f, z: -8.5f), Palette.Red);
    }

    static void Adit(Model adit)
    {
        // The dark box passes for the tunnel. Its face is at z 1 in the mine, and the resting
        // tub's front is at 1.8, so the tub is hidden until it rolls out.
        adit.At(z: 5).Box(0x3A2430, width: 8, height: 8.5f, depth: 10).At(y: 8.5f).Row(6, new(0, 0, 1.8f), (plank, i) =>
            plank.Box(Palette.Wood.Darker(0.1f * (i % 2)), width: 11, height: 0.5f, depth: 1.8f));
        adit.Mirrored(side =>
        {
            side.At(x: 4.4f, z: 4.6f).Box(Palette.Wood, width: 1.5f, height: 8.5f, depth: 10.6f);
            side.Beam(Palette.Wood, new(4, 5.4f, -0.4f), new(1.8f, 8, -0.4f), thickness: 0.8f);
            Furniture.Lantern(side.At(5.6f, 6.6f, -1.3f));
        });
        var sign = adit.At(y: 7.8f, z: -0.9f).Box(Palette.Bark, width: 12.5f, height: 1.4f, depth: 1.4f)
            .At(y: 1.4f).Box(Palette.Cream, width: 6.6f, height: 4.4f, depth: 0.5f);
        // The turn comes before the drop of 2, so each pickaxe pivots about the middle of its 3.8
        // handle and the mirrored pair cross there.
        sign.At(y: 2.1f, z: -0.4f).Mirrored(side => Pickaxe(side.Turned(z: 42).At(y: -2)));
    }

    static void Pickaxe(Model pick) => pick.Box(Palette.Bark, width: 0.45f, height: 3.8f, depth: 0.3f)
        .At(y: 3.2f).Cutout(Palette.Charcoal, depth: 0.4f, (-1.5f, -0.3f), (0, 0.8f), (1.5f, -0.3f), (0, 0.1f));

    static void WindingTower(Model tower)
    {
        Frontier.Trestle(tower, halfFoot: 4, halfTop: 2, TowerHeight);
        var shed = tower.At(x: 8, z: 1).Box(Palette.Teal, width: 7, height: 5, depth: 6);
        shed.At(y: 5).Roof(Palette.Steel, width: 8, height: 2.4f, depth: 7.4f)
            .At(x: 2).Cylinder(Palette.Charcoal, radius: 0.6f, height: 5.5f, sides: 6);
        shed.At(y: 1.8f, z: -3)
            .Row(2, new(3, 0, 0), (window, _) => window.Shining().Box(Palette.Yellow, width: 1.5f, height: 1.8f, depth: 0.2f));
        // The rope starts about 3.3 from the wheel's centre, close to its 3.4 rim, and ends inside
        // the shed's roof. Move it along with the wheel in Machinery.
        tower.Beam(Palette.Ink, new(2, TowerHeight + 5, -2.4f), new(7, 7, 1), thickness: 0.25f);
    }

    static Node Machinery() => new Node("Machinery").With(
        ParkMaterials.MovingScenery("Tub", Tub, at: new(0, 0.4f, 4)).With(Animator.Looping(Trundle)),
        ParkMaterials.MovingScenery("Wheel", Wheel, at: Tower + new Vector3(0, TowerHeight + 2.4f, -2.6f)).With(Animator.Looping(Wind)));

    /// <summary>
    /// Each bar spans nearly the whole 6.8 across, so three of them show as six spokes.
    /// </summary>
    static void Wheel(Model wheel) => wheel.Turned(x: 90).Ring(Palette.Teal, radius: 3.4f, thickness: 0.8f, sides: 10)
        .Around(3, (spoke, _) => spoke.Box(Palette.Cream, width: 6.6f, height: 0.3f, depth: 0.45f));
}
