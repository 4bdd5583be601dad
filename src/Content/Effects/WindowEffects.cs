using Velmora.Content.Modelling;
using static Velmora.Content.Effects.Emitters;

namespace Velmora.Content.Effects;

/// <summary>Effects for windows, in canvas units.</summary>
public static class WindowEffects
{
    /// <summary>A fountain of coins that has died down within the 1.5 s that it is shown. Its owner sets the rate and the coin.</summary>
    public static Node CoinBurst(string name) => Effect(name, new ParticleStyle
    {
        Sprite = Specks.Coin,
        Rate = 60,
        Seconds = 0.55f,
        Limit = 130,
        Scatter = new(40, 20, 0),
        Angle = (0, 36),
        Speed = (750, 1400),
        Gravity = 2600,
        Life = (0.8f, 0.95f),
        Size = (48, 76),
        Fade = 0.2f,
        Spin = 160,
        Flips = 2.5f,
    });

    public static Node Confetti(string name, bool playsWhenShown = true) =>
        new Node(name).With(new ParticleEmitter { Style = Emitters.Confetti(70, size: 28), PlaysWhenShown = playsWhenShown });

    internal static Node Click() => OneShot(
        "Effect_click",
        Flash(Specks.Ring, size: 130, Palette.White.Faded(0.9f), seconds: 0.35f),
        Burst(7, Specks.Twinkle) with { Colors = Golds, Size = (24, 36), Growth = 0.4f, Speed = (420, 560), Drag = 6, Life = 0.4f });
}
