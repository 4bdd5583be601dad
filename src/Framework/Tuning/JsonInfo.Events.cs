using System.ComponentModel.DataAnnotations;

namespace Velmora.Framework.Tuning;

// The tutorials, the mascot, ice-cream gifts and the saboteur.
public sealed partial class JsonInfo
{
    /// <summary>The three-step tutorial runs.</summary>
    public bool tutorial_enabled { get; internal set; }

    /// <summary>The mascot visits.</summary>
    public bool mascot_enabled { get; internal set; } = true;

    /// <summary>Which mascot model is shown (1 or another).</summary>
    [Range(0, Factor)]
    public float mascot_model { get; internal set; } = 1;

    /// <summary>Seconds between mascot visits.</summary>
    [Range(1, Day)]
    public float mascot_frequency { get; internal set; } = 60;

    /// <summary>Mascot reward as a share of a minute of income.</summary>
    [Range(0, Factor)]
    public float mascot_money { get; internal set; } = 0.3f;

    /// <summary>Ice-cream stands give gifts.</summary>
    public bool icecream_sc_enabled { get; internal set; } = true;

    /// <summary>Seconds between ice-cream gifts.</summary>
    [Range(1, Day)]
    public float icecream_sc_frequency { get; internal set; } = 60;

    /// <summary>Coin gift factor of an ice-cream gift.</summary>
    [Range(0, Factor)]
    public float icecream_sc_money { get; internal set; } = 0.4f;

    /// <summary>The saboteur comes.</summary>
    public bool saboteur_enabled { get; internal set; } = true;

    /// <summary>Seconds between saboteurs.</summary>
    [Range(1, Day)]
    public float saboteur_frequency { get; internal set; } = 60;

    /// <summary>Total grade from which the saboteur comes.</summary>
    [Range(0, Grade)]
    public float saboteur_level { get; internal set; } = 5;

    /// <summary>Saboteur walking speed.</summary>
    [Range(0.1, Day)]
    public float saboteur_speed { get; internal set; } = 5;

    /// <summary>Seconds the saboteur works on the track before the slow-down.</summary>
    [Range(0, Day)]
    public float saboteur_countdown { get; internal set; } = 20;

    /// <summary>Ride speed during the slow-down, in per cent.</summary>
    [Range(1, 100)]
    public float saboteur_slowspeed { get; internal set; } = 25;

    /// <summary>Seconds the slow-down lasts.</summary>
    [Range(0, Day)]
    public float saboteur_slowtime { get; internal set; } = 90;

    /// <summary>Guided tutorial variant: held-back offers, mascot and saboteur until it is done.</summary>
    public bool qorv_tutorial { get; internal set; }
}
