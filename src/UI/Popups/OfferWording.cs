/*
 * Maps a kind of offer to the texts and picture its popup shows. The boosts share one button text
 * through Boost. Their descriptions keep the {0} and {1} placeholders, which have to be filled in
 * when the text is shown.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.Popups;

/// <summary>What the offer popup says and shows for one kind of offer.</summary>
sealed record OfferWording(string Title, string Description, string Button, string Picture)
{
    /// <summary>
    /// Multiplies the popcorn reward, so a reward of 500 is quoted as 1500, shortened.
    /// </summary>
    const int BoostWorthMinutes = 3;

    /// <summary>
    /// A kind without its own case gets empty texts and the gift picture instead of an exception.
    /// </summary>
    public static OfferWording Of(ADType kind) => kind switch
    {
        ADType.Exp => Boost("XP BONUS", "Double XP for {0} seconds ! Increase income(about {1})", "bonus_xp"),
        ADType.Speed => Boost("SPEED BONUS", "Double speed for {0} seconds ! Increase income(about {1})", "bonus_speed"),
        ADType.InCome => Boost("MONEY BONUS", "Double coins for {0} seconds ! Increase income(about {1})", "bonus_money"),
        ADType.Popcorn or ADType.Mascot => new("CASH!", Description: "", "Collect", "illu_lvlup"),
        ADType.Saboteur => new("REPAIR", "Rollercoaster is slowed down for {0} seconds", "Repair", "repair"),
        _ => new(Title: "", Description: "", "Collect", "gift"),
    };

    /// <summary>What any boost is said to be worth.</summary>
    public static string BoostWorth => InComeMgr.Instance.GetPopcornRewardValue().Times(BoostWorthMinutes).Short();

    static OfferWording Boost(string title, string description, string picture) => new(title, description, "Get it!", picture);
}
