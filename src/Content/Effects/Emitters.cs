using Velmora.Content.Modelling;

namespace Velmora.Content.Effects;

/// <summary>Builds effects from layers of particles, the first at the back, and holds the layers that many share.</summary>
static class Emitters
{
    public static readonly IReadOnlyList<Color> Golds = [Palette.Gold, Palette.Yellow, 0xFFF3B0, Palette.White];

    /// <summary>A number of particles thrown out all at once.</summary>
    public static ParticleStyle Burst(int count, Sprite sprite) => new() { Burst = count, Limit = count, Seconds = 0, Sprite = sprite };

    /// <summary>Particles that keep coming for as long as the effect is shown.</summary>
    public static ParticleStyle Stream(float perSecond, Sprite sprite) => new() { Rate = perSecond, Loops = true, Sprite = sprite };

    /// <summary>One picture that swells to a size as it fades.</summary>
    public static ParticleStyle Flash(Sprite sprite, float size, Color color, float seconds = 0.4f) =>
        Burst(1, sprite) with { Size = size / 4, Growth = 4, Life = seconds, Fade = 0.7f, Colors = [color] };

    /// <summary>Paper shot upward that flutters down. Every length is in proportion to the size of one scrap.</summary>
    public static ParticleStyle Confetti(int count, float size) => Burst(count, Specks.Paper) with
    {
        Colors = Palette.Festive,
        Size = (0.7f * size, 1.2f * size),
        Angle = (0, 55),
        Speed = (14 * size, 38 * size),
        Gravity = 16 * size,
        Drag = 3,
        Life = (1.2f, 1.8f),
        Spin = 300,
        Flips = 4,
    };

    public static Node Effect(string name, params IEnumerable<ParticleStyle> layers) => Layered(name, layers, hidesWhenDone: false);

    /// <summary>An effect that hides itself when it ends, and so goes back to its pool.</summary>
    public static Node OneShot(string name, params IEnumerable<ParticleStyle> layers) => Layered(name, layers, hidesWhenDone: true);

    public static Node Raised(this Node effect, float height)
    {
        effect.LocalPosition = new(0, height, 0);
        return effect;
    }

    /// <summary>Lets an effect show through the roof or the ground that it would reach into.</summary>
    public static Node OnTop(this Node effect)
    {
        foreach (var layer in effect.Components.OfType<Overlay>()) layer.OnTop = true;
        return effect;
    }

    static Node Layered(string name, IEnumerable<ParticleStyle> layers, bool hidesWhenDone)
    {
        var effect = new Node(name);
        foreach (var style in layers) effect.Add(new ParticleEmitter { Style = style, HidesWhenDone = hidesWhenDone });
        return effect;
    }
}
