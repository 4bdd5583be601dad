/*
 * Builds the lighthouse in two halves: Build models the still rock, tower and gallery, while
 * LampAndGulls makes the nodes that move. Build works in unscaled units inside a model scaled by
 * Size. The solids and the moving nodes lie outside that model, so they multiply by Size
 * themselves, and a change of proportion has to reach all three.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>A striped tower on a rock, with gulls wheeling round its lantern.</summary>
static class Lighthouse
{
    /// <summary>
    /// Unscaled heights stack up as 3 of rock, 25 of tower, 0.4 of gallery floor and 3.6 of
    /// lantern, so the roof starts at 32. Its ball sits at 34.9, within the 36 that At declares.
    /// </summary>
    const float Rock = 3, Tower = 25, FootRadius = 4.7f, TopRadius = 2.9f, Lantern = 3.6f;

    // Slight enough to stand whole between the rides and the screen's right edge.
    const float Size = 0.82f;
    const int Bands = 5, Sides = 12;

    static readonly Clip Sweep = Motions.Turn(seconds: 7);
    static readonly Clip Soar = new("Soar", seconds: 15, (t, parts) =>
    {
        // A whole turn for each unit of t brings the flock back to its first heading, so the loop
        // shows no jump. A factor that is no multiple of 360 would break this.
        parts[0].Turn.Y = -360 * t;
        parts[0].Shift.Y = 0.8f * Wave.Sine(3 * t);
    });

    // It is undyed, so that it shines on at night.
    static readonly Mesh Lamp = Model.Mesh(lamp =>
    {
        lamp.Lathe([0xFFE45C, 0xFFF8C8], sides: 8, (2.2f, 0), (2.2f, Lantern));
        // Two sides carry three stacked rays each. The tilt runs 103, 90 and 77 degrees for i = 0,
        // 1 and 2, which fans them out, and the middle ray is the longest at 5.5 against 4.
        lamp.At(y: Lantern / 2).Around(2, (side, _) => side.Row(3, new(0, 0.9f, 0), (ray, i) =>
            ray.At(z: 2.6f).Turned(x: 90 + 13 * (1 - i))
                .Lathe(0xFFF3A0, sides: 4, (0.1f, 0), (0.5f, i == 1 ? 4.5f : 3), (0, i == 1 ? 5.5f : 4))));
    });

    public static Landmark At(float x, float z) =>
        new("Lighthouse", new(x, z, radius: 6.2f * Size), Height: 36 * Size, islet => Build(islet.Scaled(Size)))
        {
            Moving = LampAndGulls,
            Solids =
            [
                Solid.Column(5.8f * Size, Rock * Size), Solid.Column(FootRadius * Size, Tower * Size, from: Rock * Size),
                Solid.Column(4.4f * Size, 8 * Size, from: (Rock + Tower - 1) * Size),
            ],
        };

    static void Build(Model islet)
    {
        // Both blobs use seed 3, so that the foam repeats the shoal's outline a little smaller and
        // leaves a rim of it showing.
        islet.At(y: 0.04f).Patch(Waterfront.Shoal, Terrain.Blob(8.1f, 7.9f, seed: 3))
            .At(y: 0.04f).Patch(Palette.Foam, Terrain.Blob(7.8f, 7.6f, seed: 3));
        islet.Around(9, (spoke, i) =>
            spoke.At(y: 0.4f, z: 5.2f).Lump(Palette.Slate.Lighter(0.15f + 0.12f * (i % 3)), radius: 2.4f, i, sides: 6));

        var tower = islet.Cylinder(Palette.Stone, radius: 5.8f, Rock, Sides).At(y: Rock);
        for (int band = 0; band < Bands; band++)
        {
            var storey = tower.At(y: Tower * band / Bands);
            // Each band begins at the radius where the last one ended, from 4.7 at the foot to 2.9
            // at the top, so the stripes join without a step.
            storey.Lathe(band % 2 == 0 ? Palette.Red : Palette.White, Sides, (RadiusAt(band), 0), (RadiusAt(band + 1), Tower / Bands));
            storey.At(y: band == 0 ? 0 : 1.4f, z: 0.3f - RadiusAt(band))
                .Cutout(Palette.Navy, depth: 0.8f, (-0.7f, 0), (-0.7f, 1.7f), (0, 2.4f), (0.7f, 1.7f), (0.7f, 0));
        }

        // The profile starts 1 below the tower's top, at the tower's own radius, so the gallery
        // flares out of the wall.
        var gallery = tower.At(y: Tower).Lathe(Palette.Navy, Sides, (TopRadius, -1), (4.3f, 0), (4.3f, 0.4f), (0, 0.4f));
        gallery.Around(Sides, (post, _) => post.At(z: 4).Box(Palette.White, width: 0.22f, height: 1.6f, depth: 0.22f))
            .At(y: 1.6f).Ring(Palette.White, radius: 4, thickness: 0.3f, Sides);
        gallery.At(y: Lantern + 0.4f).Lathe(Palette.Red, Sides, (0, 0), (2.8f, 0), (1.9f, 1.5f), (0, 2.6f))
            .At(y: 2.9f).Ball(Palette.Gold, radius: 0.55f, sides: 6);

        static float RadiusAt(int band) => float.Lerp(FootRadius, TopRadius, (float)band / Bands);
    }

    /// <summary>
    /// The node sits on the gallery floor, at (3 + 25 + 0.4) * 0.82 = 23.29. The lamp is as tall as
    /// the lantern and so just fills the gap up to the roof.
    /// </summary>
    static Node LampAndGulls() => new Node("Top") { LocalPosition = new(0, (Rock + Tower + 0.4f) * Size, 0), LocalScale = new(Size) }.With(
        Lamp.Piece("Lamp").With(Animator.Looping(Sweep)),
        ParkMaterials.MovingScenery("Gulls", Flock).With(Animator.Looping(Soar)));

    static void Flock(Model sky) => sky.Around(4, (spoke, i) => Gull(spoke.Turned(y: 17 * i).At(x: 7 + 2 * i, y: 8 + i).Turned(z: 14)));

    static void Gull(Model gull)
    {
        gull.Turned(x: 90).Lathe(Palette.White, sides: 4, (0, -1.1f), (0.4f, 0.3f), (0, 1.1f));
        gull.Mirrored(wing => wing
            .Sheet(Palette.White, new(0, 0, 0.5f), new(1.3f, 0.6f, 0.7f), new(1.3f, 0.6f, -0.1f), new(0, 0, -0.4f))
            .Sheet(Palette.Steel, new(1.3f, 0.6f, 0.7f), new(2.8f, 0.2f, -0.2f), new(1.3f, 0.6f, -0.1f)));
    }
}
