/*
 * Lays a straight railway with a standing train. The line is modelled along z and turned as a
 * whole to run along x, so Engine and the tubs from Mine can be placed by z alone. Engine's wedge
 * faces positive z, and the tubs follow behind it.
 */
using Velmora.Content.Modelling;

namespace Velmora.Content.Worlds.Canyon;

/// <summary>The line that runs past the park's gates, with an ore train waiting on it.</summary>
static class Railway
{
    /// <summary>
    /// Keep Length a whole multiple of SleeperGap, here 100 sleepers, since the cast drops any
    /// remainder and the rails would outrun the sleepers.
    /// </summary>
    const float Length = 200, SleeperGap = 2;

    public static Landmark Along(float z) => new("Railway", new(0, z, radius: 0), Height: 8, plan =>
    {
        var line = plan.Turned(y: 90);
        line.Row((int)(Length / SleeperGap), new(0, 0, SleeperGap), (sleeper, _) =>
            sleeper.Box(Palette.Wood, width: 4.6f, height: 0.25f, depth: 0.9f));
        line.Mirrored(side => side.At(x: 1.4f).Box(Palette.Charcoal, width: 0.35f, height: 0.5f, Length));
        Engine(line.At(y: 0.4f, z: 10));
        // The tubs stand at z -12.5 to 2.5. Each is 4.4 long at the rim, which leaves 0.6 between
        // them and 0.8 before the engine.
        line.At(y: 0.4f, z: -5).Row(4, new(0, 0, 5), (tub, _) => Mine.Tub(tub));
    });

    static void Engine(Model engine)
    {
        engine.At(y: 1).Box(Palette.Red, width: 3.4f, height: 0.7f, depth: 9);
        engine.At(y: 0.2f, z: 5).Wedge(Palette.Red, width: 3.4f, height: 1.4f, depth: 2.6f, topWidth: 1, topDepth: 0.4f);
        // A wheel's axle lies along x, so a quarter turn lays this wide one lengthwise as the
        // boiler.
        engine.At(y: 3.1f, z: 1.3f).Turned(y: 90).Wheel(Palette.Pine, radius: 1.5f, width: 6)
            .Wheel(Palette.Gold, radius: 1.6f, width: 0.5f);
        engine.At(y: 4.2f, z: 3.2f).Lathe(Palette.Charcoal, sides: 8, (0.5f, 0), (0.5f, 1.2f), (1.2f, 2.6f), (0, 2.8f));
        var cab = engine.At(y: 1.7f, z: -2.8f).Box(Palette.Pine, width: 3.4f, height: 4, depth: 3.2f);
        cab.At(y: 2).Box(Palette.Yellow, width: 3.5f, height: 1.4f, depth: 1.8f)
            .At(y: 2).Box(Palette.Red, width: 4, height: 0.4f, depth: 4);
        engine.Row(3, new(0, 0, 2.8f), (axle, _) => axle.At(y: 1.2f).Wheel(Palette.Ink, radius: 1.2f, width: 3.7f));
    }
}
