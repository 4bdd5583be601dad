/*
 * Builds looping effects that draw the eye to something. Gift and Sabotage are particles alone,
 * while Spotlight adds a child node with a flat mesh that a clip keeps turning. The mesh and the
 * clip are shared by all spotlights, but each call makes its own nodes and material.
 */
using Velmora.Content.Modelling;
using static Velmora.Content.Effects.Emitters;

namespace Velmora.Content.Effects;

/// <summary>The effects that say "tap me": round a gift, a mascot and the saboteur at work.</summary>
public static class Sparkles
{
    /// <summary>
    /// The outline runs from the outer radius to the inner one, which makes the band face up; the
    /// other way round it would face the ground. The 12 rays stand 30 degrees apart, their bases at
    /// 4.7, clear of the band's edge at 4.3, and their tips at 5.9.
    /// </summary>
    static readonly Mesh Halo = Model.Mesh(halo => halo
        .Lathe(Paint.Dyed, sides: 24, (4.3f, 0), (3.7f, 0))
        .Around(12, (ray, _) => ray.At(z: 4.7f).Patch(Paint.Dyed, (-0.55f, 0), (0, 1.2f), (0.55f, 0))));

    static readonly Clip Shimmer = new("Shimmer", 6, (t, parts) =>
    {
        // A whole t is a whole number of turns, so the clip ends at the angle where it began and
        // loops without a jump.
        parts[0].Turn.Y = 360 * t;
        parts[0].Swell = new(0.07f * Wave.Sine(6 * t));
    });

    /// <summary>White, to be tinted by its emitter's start colour.</summary>
    public static Node Gift() => Effect("sparkle", Stream(12, Specks.Twinkle) with
    {
        Size = (2.6f, 3.6f),
        Growth = 0.5f,
        Speed = (14, 18),
        Drag = 2.5f,
        Life = (0.8f, 1.1f),
        Spin = 90,
    });

    /// <summary>A turning sun on the ground, with stars rising from it.</summary>
    public static Node Spotlight(string name)
    {
        var glowing = new Material { Color = Palette.Gold, Emission = new(0.25f, 0.2f, 0.05f) };
        var halo = new Node("halo").Raised(0.4f).With(new MeshView { Mesh = Halo, Material = glowing, CastsShadow = false });
        var stars = Stream(9, Specks.Star) with
        {
            Colors = Golds,
            Scatter = new(3.5f, 0, 3.5f),
            Angle = 0,
            Speed = (5, 8),
            Size = (0.9f, 1.5f),
            Life = 1.2f,
            Spin = 120,
        };
        // The animator goes on the halo and not on the effect, so the stars do not turn with it.
        return Effect(name, stars).With(halo.With(Animator.Looping(Shimmer)));
    }

    public static Node Sabotage(string name)
    {
        // Thrown out almost level, then slowed by drag and carried up by the negative gravity.
        // Listed first, it lies behind the sparks.
        var soot = Stream(5, Specks.Puff) with
        {
            Colors = [Palette.Slate, Palette.Charcoal],
            Angle = (70, 90),
            Speed = (10, 13),
            Drag = 3,
            Gravity = -14,
            Size = 1.2f,
            Growth = 2.4f,
            Life = 1.3f,
            Fade = 0.7f,
            Spin = 40,
        };
        var sparks = Stream(36, Specks.Spark) with
        {
            Colors = [Palette.Yellow, Palette.Orange, Palette.White],
            Angle = (15, 75),
            Speed = (16, 27),
            Gravity = 40,
            Size = 1.1f,
            Streak = 0.07f,
            Life = (0.35f, 0.6f),
        };
        var effect = Effect(name, soot, sparks).Raised(1.5f);
        // Handed over hidden, so the caller must set Active to show it.
        effect.Active = false;
        return effect;
    }
}
