using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Abuse;

/// <summary>An open window must show what it would show if it were opened afresh: nothing that it shows may have gone stale.</summary>
public static class Freshness
{
    /// <summary>
    /// Where a window rightly reads otherwise when opened afresh, by the start of the label's path: a choice that the player
    /// made in it and that its next opening forgets, or what it works out as it opens and then keeps while the park goes on.
    /// </summary>
    static readonly string[] Kept =
    [
        // The skin that the player picked in the shop.
        "NewSkinWindow/imgBG/btnCollect/txtTip",
        // A yes to "Do you like the game?" asks for the stars; each opening asks the first question again.
        "RatingWindow/imgBG/txtTitle",
        // An order's reward follows the income of its world; the offers, the running order and the one out of time show it
        // as it was.
        "OrderSelectWindow/Root/oderRoot/orders/btnUpgrade/imgCoin/txtReward",
        "OrderWindow/Root/information/imgCoin/txtReward",
        "OrderOutTimeWindow/Root/information/reward/imgCoin/txtReward",
        // What ten hours away would pay, at the income of the moment when the bar was shown.
        "OffLineWindow/imgBG/offlineBar/imgMgrTip/txtTipCoin",
        // The boosts that could be taken as the list opened, in a new order, each with the gain of the income then;
        // one that comes back from its cooling meanwhile waits for the next opening.
        "DoubleAdsWindow/imgBG/ads/row/",
    ];

    /// <summary>Closes and opens again each open window, and throws if it then reads otherwise.</summary>
    public static void Check(GameDriver game)
    {
        List<string> faults = [];
        CurrencyMgr.Instance.EndPause();
        foreach (string name in game.Windows)
        {
            if (WindowMgr.Instance.GetWindow(name) is not { hasOpen: true } window) continue;
            var before = Readings(window.Node);
            WindowMgr.Instance.CloseWindow(name, anim: false);
            WindowMgr.Instance.OpenWindow(name);
            var after = Readings(window.Node);
            faults.AddRange(before.Where(reading => !Kept.Any((name + reading.Key).StartsWith))
                .Where(reading => after.TryGetValue(reading.Key, out string? fresh) && fresh != reading.Value)
                .Select(reading => $"{name}{reading.Key} read \"{reading.Value}\", and \"{after[reading.Key]}\" when opened afresh."));
        }
        if (faults.Count > 0) throw new PlaytestException(string.Join('\n', faults));
    }

    /// <summary>The text of every label that can be seen, by its path in the window.</summary>
    static Dictionary<string, string> Readings(Node window) => window.Subtree()
        .Where(node => node.ActiveInTree && node.Get<Label>() is not null)
        .GroupBy(node => PathOf(node, window))
        .ToDictionary(same => same.Key, same => string.Join(" | ", same.Select(node => Reading(node.Get<Label>()!))));

    /// <summary>A rolling amount counts as the one that it rolls to.</summary>
    static string Reading(Label label) => label is AnimText rolling ? $"{rolling.targetValue}" : label.Text;

    static string PathOf(Node node, Node window) => node == window ? "" : $"{PathOf(node.Parent!, window)}/{node.Name}";
}
