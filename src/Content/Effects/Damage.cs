/*
 * Places faults, each a pair of smoke and spark effects, at the switch box and along the rails.
 * Along gathers them under one node and returns it hidden, so whoever holds it decides when the
 * damage shows. The two styles are static and serve every fault.
 */
using Velmora.Content.Modelling;
using Velmora.Content.Tracks;
using Velmora.Content.Worlds.Plan;
using static Velmora.Content.Effects.Emitters;

namespace Velmora.Content.Effects;

/// <summary>The smoke and sparks of a sabotaged ride, from its switch box and from its rails.</summary>
static class Damage
{
    /// <summary>
    /// Fractions of the track's curve. With the switch box they make four faults, and another entry
    /// here adds one more.
    /// </summary>
    static readonly float[] LapFractions = [0.25f, 0.5f, 0.75f];

    static readonly ParticleStyle Smoke = Stream(5, Specks.Puff) with
    {
        Colors = [0x4A4F63, 0x6B7085, 0x8A8FA3],
        Limit = 9,
        Size = (2.4f, 3.2f),
        Growth = 2.2f,
        Angle = (0, 14),
        Speed = (7, 9),
        Life = (1.3f, 1.7f),
        Fade = 0.6f,
        Spin = 40,
    };

    static readonly ParticleStyle Sparks = Stream(12, Specks.Star) with
    {
        Colors = [Palette.Yellow, Palette.Orange, Palette.White],
        Limit = 9,
        Size = (2, 3),
        Growth = 0.4f,
        Angle = (25, 75),
        Speed = (15, 22),
        Gravity = 34,
        Life = (0.45f, 0.7f),
        Spin = 300,
    };

    /// <summary>Hidden, for a parent with the plan's axes.</summary>
    public static Node Along(Track track) => new Node("RoadSFX")
        .With(Fault(ParkPlan.SwitchBox + Directions.Up * 2))
        .With(LapFractions.Select(fraction => Fault(track.Curve.PointAt(fraction))))
        .Hidden();

    /// <summary>
    /// Makes a new effect on each call, since a node has only one position and one parent.
    /// </summary>
    static Node Fault(Vector3 place)
    {
        var fault = Effect("Fault", Smoke, Sparks);
        fault.LocalPosition = place;
        return fault;
    }
}
