/*
 * Builds a new node on each call for a ribbon, a shower of coins, glints, lightning or a splash of
 * water. The particle layers are all looping streams, so they run for as long as their node is
 * shown. Where a style sets a limit, it has to be weighed against rate times life.
 */
using Velmora.Content.Modelling;
using static Velmora.Content.Effects.Emitters;

namespace Velmora.Content.Effects;

/// <summary>The effects that a car carries, each under the name that the car's view looks for.</summary>
public static class RideEffects
{
    public static Node Trail() => new Node("Trail")
        .With(new Trail { Seconds = 0.45f, Width = 2.4f, Color = Palette.White.Faded(0.85f), TailColor = Palette.Sky.Faded(0) });

    public static Node GoldTrail() =>
        Effect("Trail_Gold", Stream(14, Specks.Coin) with
        {
            Size = (1.6f, 2.1f),
            Angle = (0, 60),
            Speed = (5, 9),
            Gravity = 24,
            Life = 0.7f,
            Flips = 3,
            LeftBehind = true,
        })
        .With(new Trail { Seconds = 0.55f, Width = 2.6f, Color = Palette.Yellow.Faded(0.9f), TailColor = Palette.Orange.Faded(0) });

    /// <summary>
    /// Five a second, each living 0.55 s, makes about 3 at once, just under the limit of 4. A
    /// higher rate or a longer life needs a higher limit too.
    /// </summary>
    public static Node GoldSparkle() => Effect("Effect_Gold", Stream(5, Specks.Twinkle) with
    {
        Colors = Golds,
        Limit = 4,
        Scatter = new(1.6f, 1.2f, 1.6f),
        Size = (2.2f, 3.2f),
        Growth = 0.3f,
        Angle = 0,
        Speed = 3,
        Life = 0.55f,
    });

    /// <summary>Lightning that crackles over a car while the track is sabotaged.</summary>
    public static Node Warning() => Effect("Race_lighting", Stream(2.5f, Specks.Bolt) with
    {
        Limit = 2,
        Scatter = new(1, 0.4f, 1),
        Size = (2, 2.6f),
        Growth = 1.3f,
        Angle = (0, 40),
        Speed = 4,
        Life = (0.25f, 0.4f),
        Spin = 40,
    });

    public static Node Splash()
    {
        // At 30 a second and up to 0.6 s of life, about 18 drops are in flight, so with the extra
        // burst of 5 the limit of 20 can come into play.
        var spray = Stream(30, Specks.Drop) with
        {
            Colors = [Palette.White, Palette.Foam, Palette.Shallows],
            Burst = 5,
            Seconds = 5,
            Limit = 20,
            Size = (1.3f, 2.3f),
            Growth = 0.5f,
            Angle = (25, 55),
            Speed = (17, 26),
            Gravity = 42,
            Life = (0.4f, 0.6f),
            LeftBehind = true,
        };
        // Copied from the spray, so its colours, life and limit follow any change made there.
        // Angles are measured from straight up: 80 sends the puffs out almost level, and without
        // gravity they do not fall.
        var foam = spray with { Sprite = Specks.Puff, Burst = 1, Rate = 8, Size = 2.4f, Growth = 1.9f, Angle = 80, Speed = 7, Gravity = 0 };
        return Effect("Water_SFX", foam, spray);
    }
}
