using System.Text.RegularExpressions;
using Velmora.UI.System;

namespace Velmora.Content.Tests;

/// <summary>Reads the labels on screen in every language, and notes what a player would find wrong with them.</summary>
sealed partial class Proofreader
{
    /// <summary>A label shrinks to fit, but below this share of its size it looks lost beside its neighbours.</summary>
    const float SmallestShare = 0.7f;

    public SortedSet<string> Faults { get; } = [];

    /// <summary>The keys of the language table that have been on screen.</summary>
    public HashSet<string> SeenKeys { get; } = [];

    /// <summary>The language changes under the open windows, so a label that fails to follow it is caught too.</summary>
    public void ReadScreen()
    {
        var labels = Stage.Current.Root.Subtree().Select(node => node.Get<Label>()).OfType<Label>().ToList();
        foreach (var offered in OfferedLanguage.All)
        {
            SettingsMgr.CurLang = offered.Language;
            Layout.Refresh();
            foreach (var label in labels)
                if (FaultOf(label) is { } fault) Faults.Add($"{label.Node}: \"{label.Text}\" {fault}");
        }
    }

    /// <summary>A fixed caption needs its row even while it is hidden.</summary>
    public void ReadCaptions(Template template)
    {
        foreach (var node in template.Make().Subtree(includeInactive: true))
            if (node.Get<LangProxy>()?.key is { } key && HasWords(key) && !RefLanguage.cacheMap.ContainsKey(key))
                Faults.Add($"{node}: \"{key}\" is not in the language table");
    }

    string? FaultOf(Label label)
    {
        if (label.Node.Get<LangProxy>() is { } proxy && RefLanguage.cacheMap.ContainsKey(proxy.key))
        {
            SeenKeys.Add(proxy.key);
            if (label.Text != RefLanguage.GetValueParam(proxy.key, proxy.objs)) return "does not follow the language";
        }
        else if (HasWords(label.Text) && !IsName(label)) return "is not in the language table";

        if (!Host.Current.Typeface.CanShow(label.Text)) return $"has a letter that no face has{CutFacesAgain}";
        if (label.Overflows) return "overflows";
        return label.ShownSize < SmallestShare * label.FontSize ? $"shrinks from {label.FontSize} to {label.ShownSize}" : null;
    }

    // The Chinese, Japanese and Korean faces hold only the letters that the table had when they were cut.
    const string CutFacesAgain = " (after a change to the table, tools/scripts/cut-faces.sh cuts them afresh)";

    static bool HasWords(string text) => Figures().Replace(text, "").Any(char.IsLetter);

    /// <summary>
    /// The game's own name, the names of the languages and those of the developer panel's colour rows are the same for everyone.
    /// </summary>
    static bool IsName(Label label) =>
        $"{label.Node}".Contains("/Logo/") || OfferedLanguage.All.Any(offered => offered.Name == label.Text)
        || $"{label.Node}".Contains("/Win_CheatWindow/") && Enum.GetNames<AdminColorType>().Contains(label.Text);

    /// <summary>"x2" and "1.5k", and the developer panel's "FF8000" and "Scene_1".</summary>
    [GeneratedRegex(@"x\d|\d[kmbt]\b|^[0-9A-F]{6}$|^Scene_\d$")]
    private static partial Regex Figures();
}
