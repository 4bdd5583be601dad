using System.ComponentModel.DataAnnotations;

namespace Velmora.Framework.Tuning;

// Worlds and prestige.
public sealed partial class JsonInfo
{
    /// <summary>Levels per world: world n unlocks at total grade gap × (n - 1).</summary>
    [Range(1, Grade)]
    public float world_levels_gap { get; internal set; } = 10;

    /// <summary>Worlds side by side; a horizontal swipe changes the world.</summary>
    public bool swiping_navigation { get; internal set; }

    /// <summary>Design variant of the world and prestige windows, compared with 1.</summary>
    [Range(0, Factor)]
    public float prestige_design { get; internal set; } = 1;

    /// <summary>Prestige exists; also changes world prices, ornament grades and level-up cash.</summary>
    public bool prestige_enabled { get; internal set; }

    /// <summary>Prestige gain per 100 levels of progress, plain prestige.</summary>
    [Range(0, 10)]
    public float prestige_multiplier { get; internal set; } = 0.6f;

    /// <summary>Prestige gain per 100 levels of progress, rewarded prestige.</summary>
    [Range(0, 10)]
    public float prestige_multiplier_rv { get; internal set; } = 0.8f;

    /// <summary>Total of levels a world needs before it can be prestiged.</summary>
    [Range(0, Grade)]
    public float prestige_minimum { get; internal set; } = 30;

    /// <summary>Base price of a world under prestige.</summary>
    [Range(1, Price)]
    public float prestige_basis { get; internal set; } = 10_000_000;

    /// <summary>
    /// Under prestige a world costs the base price times the weights of the worlds from the second up to it; every world
    /// from the ninth on costs the product up to <see cref="prestige_w9"/>.
    /// </summary>
    [Range(0.01, 100)] public float prestige_w2 { get; internal set; } = 1;
    [Range(0.01, 100)] public float prestige_w3 { get; internal set; } = 1.05f;
    [Range(0.01, 100)] public float prestige_w4 { get; internal set; } = 1.1f;
    [Range(0.01, 100)] public float prestige_w5 { get; internal set; } = 1.15f;
    [Range(0.01, 100)] public float prestige_w6 { get; internal set; } = 1.2f;
    [Range(0.01, 100)] public float prestige_w7 { get; internal set; } = 1.25f;
    [Range(0.01, 100)] public float prestige_w8 { get; internal set; } = 1.3f;
    [Range(0.01, 100)] public float prestige_w9 { get; internal set; } = 1.35f;

    /// <summary>Levels per world under balancing type 3.</summary>
    [Range(1, Grade)]
    public int world_levels_base_on_time { get; internal set; } = 40;

    /// <summary>Progress bar toward the next world.</summary>
    public bool qorv_new_world_progress { get; internal set; } = true;

    /// <summary>Bought-out worlds can be sold; levels keep counting past the world maximum.</summary>
    public bool qorv_old_world_sell { get; internal set; }
}
