/*
 * Builds offers one slot at a time: Draw picks a world, DrawType a type by the slot's weights, and
 * Offer fills in the tasks, whose amounts come from GetTaskCount. Draw is an iterator, so nothing
 * is drawn until the caller enumerates it, and a second enumeration would draw different offers.
 */
namespace Velmora.Park.Orders;

/// <summary>Draws up the orders that the player can choose from, sized by what their worlds can do now.</summary>
static class OrderOffers
{
    /// <summary>
    /// OrderStore also uses the last two as limits, so lowering them makes it reject saved orders
    /// that exceed them. Each slot below SHOW_ORDER_COUNT needs a row in orderTypeDic.
    /// </summary>
    public const int TUTORIAL_ORDER_COUNT = 1, SHOW_ORDER_COUNT = 3, MAX_ORDER_TARGET_COUNT = 2;

    /// <summary>Nobody collects every gift the moment it is ready.</summary>
    const double GiftShare = 0.5;

    /// <summary>
    /// The position of a type here is the position of its weight in the rows below.
    /// </summary>
    static readonly OrderType[] orderTypeList = [OrderType.Low, OrderType.Medium, OrderType.High, OrderType.Super];

    /// <summary>For each place in the list of offers, the chances of those types.</summary>
    static readonly Dictionary<int, int[]> orderTypeDic = new() { [0] = [10, 0, 0, 0], [1] = [0, 10, 0, 0], [2] = [0, 0, 15, 15] };

    /// <summary>The tutorial has a single easy offer, of one task.</summary>
    public static IEnumerable<OrderShowInfo> Draw(bool tutorial)
    {
        int count = tutorial ? TUTORIAL_ORDER_COUNT : SHOW_ORDER_COUNT;
        var worlds = SceneMgr.Instance.GetUnlockList();
        int mostTasks = tutorial ? 1 : MAX_ORDER_TARGET_COUNT;
        for (int slot = 0; slot < count; slot++)
        {
            int world = ToolMgr.AnyOf(worlds);
            // A world leaves the draw only while more worlds than offers remain. With five worlds
            // and three offers no world comes twice; with four, the second and third offers draw
            // from the same three.
            if (worlds.Count > count) worlds.Remove(world);
            if (!orderTypeDic.TryGetValue(slot, out int[]? weights)) Log.Error($"Order dic not contain key {slot}");
            else yield return Offer(world, DrawType(weights), tasks: ToolMgr.RangeWithMax(1, mostTasks));
        }
    }

    static OrderType DrawType(int[] weights)
    {
        int drawn = ToolMgr.Probability(weights);
        // A negative draw falls back to the last type that has a weight, which is Super for the
        // third slot.
        return orderTypeList[drawn >= 0 ? drawn : Array.FindLastIndex(weights, weight => weight > 0)];
    }

    static OrderShowInfo Offer(int world, OrderType type, int tasks)
    {
        List<OrderTarget> targets = [OrderTarget.Carts, OrderTarget.Coin];
        if (OtherIncomeMgr.Instance.GetIncomFromType(world, OtherType.Icecream_1) is { MakesGifts: true }) targets.Add(OrderTarget.Gift);

        var offer = new OrderShowInfo { CurOrderType = type };
        for (int i = 0; i < tasks; i++)
        {
            var target = ToolMgr.AnyOf(targets);
            // Two tasks of one order never share a target. The list starts with at least two,
            // enough for MAX_ORDER_TARGET_COUNT.
            targets.Remove(target);
            offer.taskKey.Add(world);
            offer.taskValue.Add(GetTaskCount(offer, target, world, tasks));
            offer.targets.Add(target);
        }
        return offer;
    }

    /// <summary>
    /// Needs the offer's type, which sets both time and difficulty. A Low order has 90 minutes: at
    /// 10 a minute that is 900, split over two tasks 450, and at a difficulty of 0.5 the amount is
    /// 225. Gifts skip the difficulty.
    /// </summary>
    static long GetTaskCount(OrderShowInfo offer, OrderTarget target, int world, int tasks)
    {
        float minutes = offer.GetOrderTime() / TimeSpan.SecondsPerMinute;
        if (target == OrderTarget.Gift) return (long)(GiftsPerMinute(world) * GiftShare * minutes) / tasks;

        float perMinute = target == OrderTarget.Coin ? InComeMgr.Instance.GetMinIncome(world) : SceneMgr.Instance.GetMinCart(world);
        long share = (long)(minutes * perMinute) / tasks;
        return (long)(Difficulty(offer.CurOrderType) * share);
    }

    /// <summary>
    /// Three stands with a maxGiftTime of 120 give 3 * 0.5 = 1.5 gifts a minute.
    /// </summary>
    static double GiftsPerMinute(int world) =>
        OtherIncomeMgr.Instance.StandsOf(world).Count(stand => stand.MakesGifts) * (60.0 / OtherIncomeMgr.Instance.maxGiftTime);

    static float Difficulty(OrderType type) => type switch
    {
        OrderType.Low => JsonInfo.Current.order_difficulty_low,
        OrderType.Medium => JsonInfo.Current.order_difficulty_medium,
        OrderType.High => JsonInfo.Current.order_difficulty_high,
        _ => JsonInfo.Current.order_difficulty_super,
    };
}
