/*
 * Builds the jousting ground, with two knights who ride round its barrier without end, and the
 * striped tents of the pavilions and the camp. Lists gives the still ground, and Knights the
 * moving pair: both run the one Charge clip, but the second sits in a lane node turned by 180
 * degrees, so they are always at opposite points and pass on either side of the barrier. Tent
 * serves Pavilion and Camp alike.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Lighting;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Castle;

/// <summary>The jousting ground and the knights' pavilions.</summary>
static class Tournament
{
    /// <summary>
    /// The barrier is 8 panels of 1.5, so it ends 6 from the middle; a run of 8.5 takes the knights
    /// beyond it before they cross over.
    /// </summary>
    const float Run = 8.5f, Lane = 2.9f;

    // Each knight charges down his lane, wheels about the end of the barrier and charges back.
    static readonly Clip Charge = new("Charge", seconds: 9, (t, parts) =>
    {
        // Goes from 0 to 1 round one end and on to 2 round the other. At 0 the knight is at z =
        // -2.9 facing 90 degrees, at 1 at z = 2.9 facing -90, and at 2 at -2.9 facing -270, which
        // is 90 again, so the loop closes without a jump.
        float wheeled = Wave.Ramp(t, from: 0.17f, to: 0.33f) + Wave.Ramp(t, from: 0.67f, to: 0.83f);
        parts[0].Shift = new(Run * Wave.Sine(t), 0.35f * Wave.Hop(24 * t), -Lane * Wave.Cosine(wheeled / 2));
        parts[0].Turn = new(0, 90 - 180 * wheeled, 0);
    });

    public static Landmark Lists(float x, float z) => new("Lists", new(x, z, radius: 5), Height: 5, lists =>
    {
        lists.Box(Palette.Wood, width: 25.8f, height: 0.15f, depth: 11.8f).Box(0xF2CE86, width: 25, height: 0.2f, depth: 11);
        Furniture.Bunting(lists.At(y: 4, z: 5.6f), new(-12.5f, 0, 0), new(12.5f, 0, 0));
        lists.Mirrored(side => Furniture.Flag(side.At(x: 12.5f, z: 5.6f), Heraldry.Royal, height: 6));
        lists.Row(8, new(1.5f, 0, 0), (panel, i) =>
            panel.Box(i % 2 == 0 ? Heraldry.Royal : Palette.White, width: 1.5f, height: 1.7f, depth: 0.5f));
    })
    { GivesWay = true, Moving = Knights };

    public static Landmark Pavilion(float x, float z, Color stripe) =>
        new("Pavilion", new(x, z, radius: 3.8f), Height: 9, tent => Tent(tent, stripe)) { GivesWay = true };

    /// <summary>The camp that must be struck before building can begin.</summary>
    public static void Camp(Model site)
    {
        Tent(site.Scaled(1.6f), Heraldry.Royal);
        // Six tents stand 60 degrees apart on a circle of 13, clear of the large one, whose eaves
        // reach 6.1. Palette.Festive must hold at least six colours.
        for (int i = 0; i < 6; i++)
            Tent(site.At(13 * Wave.Cosine(i / 6f), 0, 13 * Wave.Sine(i / 6f)), Palette.Festive[i]);
    }

    static void Tent(Model tent, Color stripe)
    {
        tent.Lathe([stripe, Palette.White], sides: 12, (3.5f, 0), (3.1f, 3.6f), (3.8f, 3.5f), (1.3f, 5.6f), (0, 7.6f));
        tent.Lathe(Palette.Gold, sides: 12, (3.8f, 2.9f), (3.85f, 3.55f));
        tent.At(z: -3.3f).Cutout(Masonry.Opening, depth: 0.4f, (-1.1f, 0), (0, 2.9f), (1.1f, 0));
        Furniture.Flag(tent.At(y: 7.2f).Scaled(0.8f), stripe, height: 2.6f);
    }

    static Node Knights() => new Node("Knights").With(Rival(Heraldry.Crimson, facing: 0), Rival(Palette.Blue, facing: 180));

    /// <summary>
    /// The clip sets the knight's whole turn, so the facing has to be on a parent node.
    /// </summary>
    static Node Rival(Color livery, float facing) => new Node("Lane") { LocalEuler = new(0, facing, 0) }
        .With(ParkMaterials.MovingScenery("Knight", horse => Knight(horse, livery)).With(Animator.Looping(Charge)));

    static void Knight(Model horse, Color livery)
    {
        horse.Row(2, new(0, 0, 2.6f), (legs, _) => legs.Box(Palette.Bark, width: 1.2f, height: 1.2f, depth: 0.5f));
        horse.At(y: 1).Wedge(livery, width: 2, height: 1.8f, depth: 4.2f, topWidth: 1.4f, topDepth: 3.6f);
        horse.Profile(Palette.Bark, width: 0.9f, (0.9f, 2.7f), (1.7f, 4.5f), (3.2f, 3.7f), (3, 3.1f), (2.2f, 3.3f), (1.9f, 2.4f));
        var rider = horse.At(y: 2.8f, z: -0.3f).Box(Palette.Steel, width: 1.4f, height: 1.4f, depth: 1);
        rider.At(y: 1.4f).Cylinder(Palette.Steel, radius: 0.65f, height: 1.1f, sides: 5)
            .At(y: 1.1f).Cone(livery, radius: 0.5f, height: 1.1f, sides: 4);
        // The horse looks along +z, and the lance is on its -x side, which is towards the barrier
        // in both directions; the shield is on the other.
        rider.Rod(livery, new(-0.9f, 0.7f, -1), new(-1.3f, 1.4f, 5.5f), radius: 0.32f, endRadius: 0.08f, sides: 4);
        rider.At(x: 0.9f).Profile(Palette.Gold, width: 0.25f, (-0.7f, 1.3f), (0.7f, 1.3f), (0.7f, 0.3f), (0, -0.5f), (-0.7f, 0.3f));
    }
}
