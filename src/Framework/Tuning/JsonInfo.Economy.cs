using System.ComponentModel.DataAnnotations;

namespace Velmora.Framework.Tuning;

// Prices, experience and offline earnings.
public sealed partial class JsonInfo
{
    /// <summary>Switch to the tuned economy: price and ticket curves, lap experience, offline cap and cash.</summary>
    public bool new_balancing { get; internal set; }

    /// <summary>Base growth factor of the tuned price and ticket curves.</summary>
    [Range(1, 10)]
    public float GeneralMultiplierBase { get; internal set; } = 1.475f;

    /// <summary>Extra ticket factor at level TicketValueUp1_Level.</summary>
    [Range(0.01, 100)]
    public float TicketValueUp1 { get; internal set; } = 1.5f;

    /// <summary>Extra ticket factor at level TicketValueUp2_Level.</summary>
    [Range(0.01, 100)]
    public float TicketValueUp2 { get; internal set; } = 1.6f;

    /// <summary>Price growth added for ticket upgrades.</summary>
    [Range(0, 10)]
    public float MultiplierTicketUp { get; internal set; } = 1.43f;

    /// <summary>Price growth added for speed upgrades.</summary>
    [Range(0, 10)]
    public float MultiplierSpeedUp { get; internal set; } = 1.32f;

    /// <summary>Price growth added for cars upgrades.</summary>
    [Range(0, 10)]
    public float MultiplierCarsUp { get; internal set; } = 1.52f;

    /// <summary>Ticket level of the first extra factor.</summary>
    [Range(0, Grade)]
    public float TicketValueUp1_Level { get; internal set; } = 7;

    /// <summary>Ticket level of the second extra factor.</summary>
    [Range(0, Grade)]
    public float TicketValueUp2_Level { get; internal set; } = 16;

    /// <summary>Factor on the lap experience (tuned economy).</summary>
    [Range(0.01, Factor)]
    public float Levels_XP { get; internal set; } = 1;

    /// <summary>Offline cash factor (tuned economy).</summary>
    [Range(0, Factor)]
    public float offline_earnings_cash { get; internal set; } = 1;

    /// <summary>Offline cap in minutes (tuned economy).</summary>
    [Range(0, Week)]
    public float offline_earnings_cap_min { get; internal set; } = 120;

    /// <summary>First ticket upgrade price (tuned economy).</summary>
    [Range(1, Price)]
    public float First_upgrade_price_ticket { get; internal set; } = 500;

    /// <summary>First speed upgrade price (tuned economy).</summary>
    [Range(1, Price)]
    public float First_upgrade_price_speed { get; internal set; } = 500;

    /// <summary>First cars upgrade price (tuned economy).</summary>
    [Range(1, Price)]
    public float First_upgrade_price_cars { get; internal set; } = 1000;

    /// <summary>How worlds gain experience: 1 per lap, 2 from income, 3 over time.</summary>
    [Range(1, 3)]
    public int balancing_type { get; internal set; } = 1;

    /// <summary>Experience bar factor on a minute of income (balancing type 2).</summary>
    [DefaultText("5.0")]
    [Range(0.01, Factor)]
    public float max_exp_mul_base_on_income { get; internal set; } = 5;

    /// <summary>Experience bar size (balancing type 3).</summary>
    [Range(1, Grade)]
    public int max_exp_base_on_time { get; internal set; } = 40;

    /// <summary>Balancing variant: experience bar base 50 instead of 100; also selects the station and upgrade price rules.</summary>
    public bool qorv_balancing { get; internal set; } = true;
}
