/*
 * Builds a looping night display from six shells, each with its own place, colour and period. A
 * shell holds two effects: a rocket that starts below the shell's place, and a burst at that
 * place. Both loop on the same period, the burst later by the length of the climb, so they stay in
 * step on each round.
 */
using Velmora.Content.Modelling;
using static Velmora.Content.Effects.Emitters;

namespace Velmora.Content.Effects;

/// <summary>The display over the park at night.</summary>
static class Fireworks
{
    /// <summary>
    /// The rocket's speed, life and starting depth all follow from these two: 34 / 0.6 is about 57
    /// units a second, which covers the 34 units in one life.
    /// </summary>
    const float Climb = 34, ClimbSeconds = 0.6f;

    // Their periods share no beat, so the display does not seem to repeat.
    static readonly (Vector3 Place, Color Color, float Period)[] Shells =
    [
        (new(-22, 46, 8), Palette.Pink, 1.9f),
        (new(12, 50, -16), Palette.Yellow, 2.3f),
        (new(16, 52, 22), Palette.Sky, 2.1f),
        (new(-2, 46, -42), Palette.Lime, 2.7f),
        (new(-40, 46, 4), Palette.Orange, 2.5f),
        (new(-8, 56, -8), Palette.Lilac, 2.9f),
    ];

    public static Node Make() =>
        new Node("Firework").With(Shells.Select((shell, i) => Shell(shell.Place, shell.Color, shell.Period, delay: 0.4f * i)));

    static Node Shell(Vector3 place, Color color, float period, float delay)
    {
        var rocket = Burst(1, Specks.Spark) with { Angle = 0, Speed = Climb / ClimbSeconds, Life = ClimbSeconds, Streak = 0.1f };
        var bloom = Burst(56, Specks.Spark) with
        {
            Colors = [color, color, color.Lighter(0.5f)],
            Speed = (34, 40),
            Drag = 2.6f,
            Gravity = 6,
            Life = (1.1f, 1.5f),
            Size = 1.9f,
            Streak = 0.16f,
            Fade = 0.35f,
        };
        var glitter = Burst(20, Specks.Twinkle) with { Colors = Golds, Speed = (8, 24), Drag = 2.6f, Life = 1.4f, Size = 2.4f, Flips = 6 };
        ParticleStyle[] layers = [Flash(Specks.Glow, size: 44, color, seconds: 0.6f), bloom, glitter];

        return new Node("shell") { LocalPosition = place }.With(
            Effect("rocket", Repeated(rocket, delay)).Raised(-Climb),
            Effect("burst", layers.Select(layer => Repeated(layer, delay + ClimbSeconds))));

        // Burst leaves Seconds at 0, so the loop gets its length here. The third shell, for
        // example, launches at 0.8 s and blooms at 1.4 s, then again every 2.1 s.
        ParticleStyle Repeated(ParticleStyle style, float after) => style with { Loops = true, Seconds = period, Delay = after };
    }
}
