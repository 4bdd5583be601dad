/*
 * Declares tuning values that reflection still finds by property name, so they are parsed,
 * range-checked and remembered like the others; without its property, a name in the tuning file
 * logs an error.
 */
using System.ComponentModel.DataAnnotations;

namespace Velmora.Framework.Tuning;

// Values that a tuning file may name, and that change nothing.
public sealed partial class JsonInfo
{
    /// <summary>
    /// This and ios_rv are still applied from a late tuning text; strings pass unchecked.
    /// </summary>
    public string ios_fs { get; internal set; } = "e1f0c4b2d7a96853f0e2c1b4a7d96e02";
    public string ios_rv { get; internal set; } = "5be0f1c2a9d84e7b6c3f0a1d2e9b8c47";
    [Range(0, Day)] public float interstitials_frequency { get; internal set; } = 120;
    public bool notifications { get; internal set; } = true;
    [Range(0, 100)] public float AB_test_users { get; internal set; } = 100;
    [Range(0, Factor)] public float multiplier_flying { get; internal set; } = 0.5f;
    [Range(0, Factor)] public float multiplier_lvl_reward { get; internal set; } = 0.5f;
    [Range(0, Factor)] public float multiplier_price { get; internal set; } = 1;
    public bool flying_forced { get; internal set; } = true;
    public bool new_UI { get; internal set; }
    public bool ui_rework_enabled { get; internal set; }
    public bool W1_new_design { get; internal set; }
    /// <summary>
    /// Day is 86400 inclusive: 86401 is refused and the earlier value stays.
    /// </summary>
    [Range(0, Day)] public float qorv_interstitial_time { get; internal set; } = 25;
}
