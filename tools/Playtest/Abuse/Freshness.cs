using Velmora.Playtest.Driving;

namespace Velmora.Playtest.Abuse;

/// <summary>An open window must show what it would show if it were opened afresh: nothing that it shows may have gone stale.</summary>
public static class Freshness
{
    /// <summary>What tells of a choice that the player makes in a window, and that its next opening rightly forgets.</summary>
    static readonly HashSet<string> Chosen = ["NewSkinWindow/imgBG/btnCollect/txtTip"];

    /// <summary>Rows that a window deals out in a new order at each opening: the same rows in any order read alike.</summary>
    static readonly string[] Shuffled = ["DoubleAdsWindow/imgBG/ads/row/"];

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
            faults.AddRange(before.Where(reading => !Chosen.Contains(name + reading.Key))
                .Where(reading => after.TryGetValue(reading.Key, out string? fresh) && !ReadAlike(name + reading.Key, reading.Value, fresh))
                .Select(reading => $"{name}{reading.Key} read \"{reading.Value}\", and \"{after[reading.Key]}\" when opened afresh."));
        }
        if (faults.Count > 0) throw new PlaytestException(string.Join('\n', faults));
    }

    static bool ReadAlike(string path, string before, string after) =>
        before == after || Shuffled.Any(path.StartsWith) && Rows(before).SequenceEqual(Rows(after));

    static IEnumerable<string> Rows(string reading) => reading.Split(" | ").Order(StringComparer.Ordinal);

    /// <summary>The text of every label that can be seen, by its path in the window.</summary>
    static Dictionary<string, string> Readings(Node window) => window.Subtree()
        .Where(node => node.ActiveInTree && node.Get<Label>() is not null)
        .GroupBy(node => PathOf(node, window))
        .ToDictionary(same => same.Key, same => string.Join(" | ", same.Select(node => Reading(node.Get<Label>()!))));

    /// <summary>A rolling amount counts as the one that it rolls to.</summary>
    static string Reading(Label label) => label is AnimText rolling ? $"{rolling.targetValue}" : label.Text;

    static string PathOf(Node node, Node window) => node == window ? "" : $"{PathOf(node.Parent!, window)}/{node.Name}";
}
