namespace Velmora.Park.Upgrades;

// The curves of the economy. Single precision and the order of the operations matter: saved games were priced this way.
public sealed partial class UpgradeMgr
{
    const int DiscountedLevels = 5, FirstTicketRaise = 5;

    static ReadOnlySpan<float> TicketDamping =>
        [1, 0.98f, 0.96f, 0.94f, 0.92f, 0.90f, 0.80f, 0.79f, 0.78f, 0.77f, 0.76f, 0.75f, 0.74f, 0.73f, 0.72f, 0.71f, 0.70f, 0.69f, 0.68f];

    /// <summary>The price at a level: the first price, plus the price before times the ratio.</summary>
    public static long CountCost(int defaultValue, int lv, float multiple)
    {
        if (JsonInfo.Current.new_balancing)
        {
            float exact = defaultValue;
            for (int level = 2; level <= lv; level++) exact = defaultValue + exact * multiple;
            return Round(exact);
        }
        long price = 0;
        for (int level = 1; level <= lv; level++) price = (long)(defaultValue + price * multiple);
        return price;
    }

    /// <summary>The ticket at a level, before any multiplier.</summary>
    public static long CountTicket(int defaultValue, int lv) =>
        JsonInfo.Current.new_balancing ? TunedTicket(defaultValue, lv) : PlainTicket(defaultValue, lv);

    /// <summary>The first few levels of the first world cost only a share of their price.</summary>
    internal static long Discounted(long price, int sceneID, int lv, float share = 0.3f) =>
        sceneID == SceneMgr.FirstWorld && lv <= DiscountedLevels && JsonInfo.Current.qorv_balancing ? (long)(price * share) : price;

    static long TunedTicket(float ticket, int lv)
    {
        var tuning = JsonInfo.Current;
        for (int level = 2; level <= lv; level++)
        {
            ticket = tuning.GeneralMultiplierBase * ticket * TicketDamping[Math.Min(level - 2, TicketDamping.Length - 1)];
            if (level == tuning.TicketValueUp1_Level) ticket *= tuning.TicketValueUp1;
            if (level == tuning.TicketValueUp2_Level) ticket *= tuning.TicketValueUp2;
        }
        return Round(ticket);
    }

    static long PlainTicket(long ticket, int lv)
    {
        long step = ticket;
        for (int i = 0; i < lv - 1; i++)
        {
            step += FirstTicketRaise + i;
            ticket += step;
        }
        return ticket;
    }

    // Ties go to even, and the result stops at the end of 32 bits.
    static int Round(float value) => (int)MathF.Round(value);
}
