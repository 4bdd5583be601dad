using System.ComponentModel.DataAnnotations;

namespace Velmora.Framework.Tuning;

// Delivery orders.
public sealed partial class JsonInfo
{
    /// <summary>Orders exist.</summary>
    public bool order_enable { get; internal set; }

    /// <summary>Total grade from which orders are offered.</summary>
    [Range(0, Grade)]
    public int order_lvl_unlock { get; internal set; } = 2;

    /// <summary>Reward of a Low order in minutes of income.</summary>
    [Range(0, Factor)]
    public float order_bonus_low { get; internal set; } = 7;

    /// <summary>Reward of a Medium order in minutes of income.</summary>
    [Range(0, Factor)]
    public float order_bonus_medium { get; internal set; } = 12;

    /// <summary>Reward of a High order in minutes of income.</summary>
    [Range(0, Factor)]
    public float order_bonus_high { get; internal set; } = 20;

    /// <summary>Reward of a Super order in minutes of income.</summary>
    [Range(0, Factor)]
    public float order_bonus_super { get; internal set; } = 30;

    /// <summary>Target factor of a Low order.</summary>
    [Range(0, Factor)]
    public float order_difficulty_low { get; internal set; } = 0.75f;

    /// <summary>Target factor of a Medium order.</summary>
    [Range(0, Factor)]
    public float order_difficulty_medium { get; internal set; } = 1;

    /// <summary>Target factor of a High order.</summary>
    [Range(0, Factor)]
    public float order_difficulty_high { get; internal set; } = 1.5f;

    /// <summary>Target factor of a Super order.</summary>
    [Range(0, Factor)]
    public float order_difficulty_super { get; internal set; } = 1.75f;
}
