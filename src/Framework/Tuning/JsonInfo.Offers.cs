using System.ComponentModel.DataAnnotations;

namespace Velmora.Framework.Tuning;

// Boosts, flying bonuses, double gold and rewarded actions.
public sealed partial class JsonInfo
{
    /// <summary>Level-up window offers its rewarded multiple-reward button.</summary>
    public bool rewarded_level_up { get; internal set; } = true;

    /// <summary>Offline-earnings window offers its rewarded multiple-reward button.</summary>
    public bool rewarded_offline { get; internal set; } = true;

    /// <summary>The experience boost offer is taken through a rewarded action (off: granted on a tap).</summary>
    public bool rewarded_bonus_xp { get; internal set; } = true;

    /// <summary>The speed boost offer is taken through a rewarded action.</summary>
    public bool rewarded_bonus_speed { get; internal set; } = true;

    /// <summary>The income boost offer is taken through a rewarded action.</summary>
    public bool rewarded_bonus_money { get; internal set; } = true;

    /// <summary>The experience boost offer may show.</summary>
    public bool bonus_xp_enable { get; internal set; } = true;

    /// <summary>The speed boost offer may show.</summary>
    public bool bonus_speed_enable { get; internal set; } = true;

    /// <summary>The income boost offer may show.</summary>
    public bool bonus_money_enable { get; internal set; } = true;

    /// <summary>Seconds a boost offer stays on screen (classic offers).</summary>
    [Range(1, Day)]
    public float bonus_display_time { get; internal set; } = 15;

    /// <summary>Seconds a taken boost lasts.</summary>
    [Range(1, Day)]
    public float bonus_duration { get; internal set; } = 120;

    /// <summary>Shortest wait in seconds before the next boost offer.</summary>
    [Range(1, Day)]
    public float bonus_frequency_min { get; internal set; } = 65;

    /// <summary>Longest wait in seconds before the next boost offer.</summary>
    [Range(1, Day)]
    public float bonus_frequency_max { get; internal set; } = 75;

    /// <summary>Factor on every boost multiplier (experience 2×, speed 1.5×, income 2×).</summary>
    [DefaultText(" 1")]
    [Range(0.01, 100)]
    public float bonus_power { get; internal set; } = 1;

    /// <summary>Level-up and offline windows run their opening delay when a rewarded action is ready.</summary>
    public bool dark_pattern_enabled { get; internal set; } = true;

    /// <summary>Seconds a flying bonus offer stays on screen.</summary>
    [Range(1, Day)]
    public float flying_duration { get; internal set; } = 25;

    /// <summary>Behaviour of the flying bonus: "forced" or "greypattern".</summary>
    public string flying_behaviour { get; internal set; } = "greypattern";

    /// <summary>The double-gold countdown also runs while the game is in the background.</summary>
    [DefaultText("true")]
    public bool new_permanent_bonus { get; internal set; }

    /// <summary>An ornament one or two grades short of its requirement can be made buyable by a rewarded action.</summary>
    public bool rv_for_upgrade { get; internal set; }

    /// <summary>The offer panel hides the rewarded-action mark of its offer buttons.</summary>
    public bool bonus_greypattern { get; internal set; }

    /// <summary>Level-up and offline windows show the threefold amount on the rewarded button.</summary>
    public bool rewarded_x3_shown { get; internal set; }

    /// <summary>Flying bonus presentation: 2 uses the flying bonus widget, other values the classic one.</summary>
    [Range(0, 9)]
    public int flying_movement { get; internal set; } = 1;

    /// <summary>The double-gold bonus exists.</summary>
    public bool permanent_bonus { get; internal set; } = true;

    /// <summary>Double-gold variant: 1 adds the offered minutes, 2 adds 4 hours per take.</summary>
    [Range(1, 2)]
    public int permanent_bonus_type { get; internal set; } = 1;

    /// <summary>Variant 2 limits the takes per day.</summary>
    public bool permanent_bonus_stack { get; internal set; }

    /// <summary>Takes per day under the daily limit.</summary>
    [Range(1, Count)]
    public int permanent_bonus_stack_number { get; internal set; } = 5;

    /// <summary>Variant 2 opens its own window instead of taking at once.</summary>
    public bool permanent_bonus_popup { get; internal set; }

    /// <summary>Boost offers fly across the screen (flying presentation and popcorn).</summary>
    public bool qorv_fly { get; internal set; } = true;

    /// <summary>Free upgrade offers on upgrade buttons.</summary>
    public bool qorv_free_upgrade { get; internal set; } = true;

    /// <summary>Hides the ornament button of the HUD and the lock buttons of the ornament rows.</summary>
    public bool qorv_fly_ornament { get; internal set; }

    /// <summary>New flying offer rotation (popcorn first, then the boosts).</summary>
    public bool qorv_new_fly { get; internal set; } = true;

    /// <summary>Popcorn offers before the first boost offer in the new rotation.</summary>
    [Range(0, Count)]
    public int qorv_new_fly_popcorn_count { get; internal set; } = 1;

    /// <summary>Popcorn is drawn at random among the offers.</summary>
    public bool qorv_new_fly_random_popcorn { get; internal set; } = true;

    /// <summary>The first popcorn offer is free.</summary>
    public bool qorv_first_free_popcorn { get; internal set; }
}
