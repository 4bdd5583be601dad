/*
 * Builds a still whale in a patch of foam and, apart from it, a spout that a looping clip swells
 * and shrinks. At joins the two and marks the whale as giving way.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Ground;
using Velmora.Content.Worlds.Lighting;

namespace Velmora.Content.Worlds.Harbour;

/// <summary>A whale that has strayed into the basin, and blows now and then.</summary>
static class Whale
{
    static readonly Color Hide = 0x5A63C8;
    /// <summary>
    /// Taking 1 from the pulse puts Swell at 0 while the spout is full and at -1 while there is
    /// none.
    /// </summary>
    static readonly Clip Blow = new("Blow", seconds: 6, (t, parts) => parts[0].Swell = new(Wave.During(t, 0, 0.6f, edge: 0.15f) - 1));

    public static Landmark At(float x, float z) => new("Whale", new(x, z, radius: 6), Height: 8, Build)
    {
        GivesWay = true,
        Moving = () => ParkMaterials.MovingScenery("Spout", Spout, at: new(1.8f, 3, 0)).With(Animator.Looping(Blow)),
    };

    static void Build(Model water)
    {
        water.At(y: 0.08f).Patch(Palette.Foam, Terrain.Blob(6, 4.2f, seed: 5)).At(x: -6.4f).Disc(Palette.Foam, radius: 1.7f);
        water.At(x: 0.6f).Scaled(1.45f, 1, 1).Dome(Hide, radius: 3.3f, sides: 12);
        // Only the side towards -z has an eye. The pupil is set 0.3 further out, so it shows
        // through the white.
        water.At(3.2f, 1.3f, -2.3f).Ball(Palette.White, radius: 0.55f, sides: 6)
            .At(0.1f, 0.15f, -0.3f).Ball(Palette.Ink, radius: 0.32f, sides: 5);
        // The tail rises apart from the body, in its own ring of foam, as if joined under water.
        water.At(x: -6.4f).Turned(z: 14).Cutout(Hide, depth: 0.9f,
            (-0.9f, 0), (-0.5f, 2.2f), (-2, 3), (-2.5f, 4.6f), (0, 3.7f), (2.5f, 4.6f), (2, 3), (0.5f, 2.2f), (0.9f, 0));
    }

    static void Spout(Model blowhole) => blowhole.Around(5, (jet, _) =>
        jet.Tube(Palette.Foam, radius: 0.26f, [Vector3.Zero, new(0, 3.4f, 0.5f), new(0, 4.2f, 1.4f), new(0, 3.4f, 2.3f)], sides: 3));
}
