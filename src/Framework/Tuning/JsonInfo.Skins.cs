using System.ComponentModel.DataAnnotations;

namespace Velmora.Framework.Tuning;

// Skins and gems. A skin takes its price from the value that its table row names.
public sealed partial class JsonInfo
{
    /// <summary>Skins are bought in the skin shop (coins or gems) instead of unlocked by grade.</summary>
    public bool skin_shop_enabled { get; internal set; }

    /// <summary>Total grade at which a world's skin shop opens.</summary>
    [Range(0, Grade)]
    public int skin_shop_level { get; internal set; } = 7;

    [Range(0, int.MaxValue)] public int cart_2_price { get; internal set; } = 10_000;
    [Range(0, int.MaxValue)] public int cart_3_price { get; internal set; } = 100_000;
    [Range(0, int.MaxValue)] public int cart_4_price { get; internal set; } = 700_000;
    [Range(0, int.MaxValue)] public int cart_5_price { get; internal set; } = 2_000_000;
    [Range(0, int.MaxValue)] public int cart_6_price { get; internal set; } = 30;
    [Range(0, int.MaxValue)] public int cart_7_price { get; internal set; } = 100;
    [Range(0, int.MaxValue)] public int cart_8_price { get; internal set; } = 500;
    [Range(0, int.MaxValue)] public int cart_9_price { get; internal set; } = 1000;
    [Range(0, int.MaxValue)] public int cart_10_price { get; internal set; } = 2000;
    [Range(0, int.MaxValue)] public int rail_2_price { get; internal set; } = 10_000;
    [Range(0, int.MaxValue)] public int rail_3_price { get; internal set; } = 100_000;
    [Range(0, int.MaxValue)] public int rail_4_price { get; internal set; } = 700_000;
    [Range(0, int.MaxValue)] public int rail_5_price { get; internal set; } = 2_000_000;
    [Range(0, int.MaxValue)] public int rail_6_price { get; internal set; } = 30;
    [Range(0, int.MaxValue)] public int rail_7_price { get; internal set; } = 100;
    [Range(0, int.MaxValue)] public int rail_8_price { get; internal set; } = 500;
    [Range(0, int.MaxValue)] public int rail_9_price { get; internal set; } = 1000;
    [Range(0, int.MaxValue)] public int rail_10_price { get; internal set; } = 2000;

    /// <summary>Gem switch: gem gifts of ice-cream stands and the gem display.</summary>
    public bool hc_enabled { get; internal set; }

    /// <summary>Total grade from which the gem display shows.</summary>
    [Range(0, Grade)]
    public int hc_level { get; internal set; } = 100;

    /// <summary>Gems that the free-gems window gives.</summary>
    [Range(0, Count)]
    public int hc_rewarded { get; internal set; } = 1;

    /// <summary>Ice-cream gifts between two gem gifts.</summary>
    [Range(1, Count)]
    public int hc_icecream_fqcy { get; internal set; } = 100;

    /// <summary>Gems of an ice-cream gem gift.</summary>
    [Range(0, Count)]
    public int hc_icecream_gift { get; internal set; } = 1;

    /// <summary>The new skin shop window.</summary>
    public bool qorv_skin_shop { get; internal set; }
}
