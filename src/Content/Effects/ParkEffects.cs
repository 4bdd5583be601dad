/*
 * Ties asset paths to the builders of the game's effects. Register hands over a builder for each
 * path rather than a finished node, and two of those builders belong to WindowEffects and
 * Fireworks. The rest stack particle styles from back to front, and those made with OneShot hide
 * themselves when they end. Smoke and the coin glint share the Stars layer.
 */
using Velmora.Content.Modelling;
using static Velmora.Content.Effects.Emitters;

namespace Velmora.Content.Effects;

/// <summary>The effects that the game loads by name: smoke, confetti, coins, fireworks and the ripple under a tap.</summary>
static class ParkEffects
{
    public static void Register(Assets assets)
    {
        assets.Add("Prefab/FX/SmallSmoke", () => Smoke("SmallSmoke", size: 3.2f));
        assets.Add("Prefab/FX/BigSmoke", () => Smoke("BigSmoke", size: 5));
        assets.Add("Prefab/FX/Up_paper", Unveiling);
        assets.Add("Prefab/FX/coin", CoinLabel);
        assets.Add("Prefab/FX/coinFx", CoinGlint);
        assets.Add("Prefab/FX/fx_stationUpgrade", StationUpgrade);
        assets.Add("Prefab/FX/Effect_click", WindowEffects.Click);
        assets.Add("Prefab/Particles/Firework", Fireworks.Make);
    }

    /// <summary>
    /// Lengths and speeds grow with the size, so both smokes keep one shape: at 5 the puffs measure
    /// 3.5 to 5.5 and leave at 15 to 25. The negative gravity lifts them.
    /// </summary>
    static Node Smoke(string name, float size) => OneShot(
        name,
        Burst(12, Specks.Puff) with
        {
            Size = (0.7f * size, 1.1f * size),
            Growth = 1.6f,
            Angle = (0, 95),
            Speed = (3 * size, 5 * size),
            Drag = 5,
            Gravity = -2 * size,
            Life = (0.5f, 0.85f),
            Fade = 0.45f,
            Spin = 40,
        },
        Stars(5, size: 0.45f * size, speed: 7 * size));

    static Node Unveiling() => OneShot("Up_paper", Flash(Specks.Ring, size: 15, Palette.White), Confetti(48, size: 1.5f)).OnTop();

    /// <summary>
    /// Made with Effect and not OneShot, so it does not hide itself once the coins have gone. The
    /// label gets no text here.
    /// </summary>
    static Node CoinLabel() => new Node("coin").With(
        Effect("fx", Burst(6, Specks.Coin) with
        {
            Size = (2.3f, 3),
            Angle = (25, 55),
            Speed = (15, 21),
            Gravity = 34,
            Life = (0.7f, 0.9f),
            Flips = 3,
            LeftBehind = true,
        }),
        new Node("txtCoin").Raised(6).With(new WorldText { Size = 3.4f, OnTop = true }));

    static Node CoinGlint() => OneShot("coinFx", Flash(Specks.Glow, size: 10, Palette.Cream), Stars(6, size: 2.2f, speed: 28));

    // It is hidden after a second, so everything here ends within one.
    static Node StationUpgrade()
    {
        // Stream loops unless told otherwise, and a looping layer would keep the one-shot from
        // ending. With the loop off, about 50 * 0.4 = 20 twinkles appear, and the last is gone by
        // 0.4 + 0.55 = 0.95 s.
        var rising = Stream(50, Specks.Twinkle) with
        {
            Loops = false,
            Seconds = 0.4f,
            Scatter = new(8, 1, 8),
            Angle = 0,
            Speed = (14, 26),
            Life = 0.55f,
            Size = (2.4f, 4),
            Colors = Golds,
        };
        return OneShot("fx_stationUpgrade", Flash(Specks.Ring, size: 26, Palette.Yellow, seconds: 0.5f), rising).OnTop();
    }

    static ParticleStyle Stars(int count, float size, float speed) => Burst(count, Specks.Star) with
    {
        Colors = Golds,
        Size = size,
        Growth = 0.4f,
        Angle = (10, 80),
        Speed = (0.7f * speed, speed),
        Drag = 4,
        Life = (0.4f, 0.6f),
        Spin = 300,
    };
}
