/*
 * Derives an upgrade's prices from a first price and a growth ratio through UpgradeMgr.CountCost.
 * UpgradeInfo calls CountDefaultCost on creation and after each level change, so GetCost(0) can
 * answer from the cached price.
 */
namespace Velmora.Park.Upgrades;

/// <summary>The prices of one upgrade, before any discount.</summary>
public sealed class UpgradeInfoData(int defaultValue, float multiple)
{
    long defaultCost;

    public static UpgradeInfoData For(UpgradeType type)
    {
        var tuning = JsonInfo.Current;
        // The ratio is the mean of the general and the upgrade's own multiplier: 1.5 and 1.4 give
        // 1.45.
        UpgradeInfoData Tuned(float firstPrice, float growth) => new((int)firstPrice, (tuning.GeneralMultiplierBase + growth) * 0.5f);

        return (type, tuning.new_balancing) switch
        {
            (UpgradeType.Ticket, true) => Tuned(tuning.First_upgrade_price_ticket, tuning.MultiplierTicketUp),
            (UpgradeType.Speed, true) => Tuned(tuning.First_upgrade_price_speed, tuning.MultiplierSpeedUp),
            (_, true) => Tuned(tuning.First_upgrade_price_cars, tuning.MultiplierCarsUp),
            (UpgradeType.Ticket, _) => new(defaultValue: 500, multiple: 1.45f),
            (UpgradeType.Speed, _) => new(defaultValue: 500, multiple: 1.4f),
            _ => new(defaultValue: 1000, multiple: 1.5f),
        };
    }

    /// <summary>The price of the level after a given one, or for 0 after the one last counted.</summary>
    public long GetCost(int lv) => lv == 0 ? defaultCost : (long)(float)UpgradeMgr.CountCost(defaultValue, lv, multiple);

    /// <summary>
    /// Level 0 leaves the cached price as it was, since GetCost(0) returns that price.
    /// </summary>
    public void CountDefaultCost(int lv) => defaultCost = GetCost(lv);
}
