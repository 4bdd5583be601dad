using System.Globalization;

namespace Velmora.Engine.Typesetting;

/// <summary>A stretch of a text, and its width at size 1.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Where lines may end, in scripts with spaces and without.</summary>
static class LineBreaks
{
    const string NeverFirst = "!?:;,.)%、。，．！？：；）」』】…ー々ゃゅょっャュョッァィゥェォๆฯะาำ";
    const string NeverLast = "(（「『【+" + ThaiLeadingVowels;

    // Thai has no spaces between words, but these vowels always begin a syllable and those always end one.
    const string ThaiLeadingVowels = "เแโใไ", ThaiFinalVowels = "ะำๆ";

    /// <summary>Fills a list with lines no wider than a width. A longer word sticks out, unless words may be split.</summary>
    public static void Split(string text, float width, bool splitWords, List<TextLine> lines)
    {
        lines.Clear();
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            int start = paragraph.Start.Value, end = paragraph.End.Value;
            do
            {
                var line = Measure(text, start, end);
                if (line.Width > width) line = Longest(text, start, end, width, BetweenWords);
                if (line.Width > width && splitWords) line = Longest(text, start, end, width, BetweenLetters);
                lines.Add(line);
                start = line.End;
                while (start < end && text[start] == ' ') start++;
            }
            while (start < end);
        }
    }

    /// <summary>Narrows the lines for as long as that adds none, so that no word is left alone on the last.</summary>
    public static void EvenOut(string text, List<TextLine> lines)
    {
        List<TextLine> narrower = [];
        while (true)
        {
            float width = MathF.BitDecrement(lines.Max(line => line.Width));
            Split(text, width, splitWords: false, narrower);
            if (narrower.Count != lines.Count || narrower.Max(line => line.Width) > width) return;
            lines.Clear();
            lines.AddRange(narrower);
        }
    }

    static TextLine Longest(string text, int start, int limit, float width, Func<string, int, bool> mayBreak)
    {
        TextLine? best = null;
        for (int end = start + 1; end <= limit; end++)
        {
            if (end < limit && !mayBreak(text, end)) continue;
            var line = Measure(text, start, end);
            if (line.End == start) continue;
            if (line.Width > width) return best ?? line;
            best = line;
        }
        return best ?? Measure(text, start, limit);
    }

    static TextLine Measure(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ') end--;
        return new(start, end, Host.Current.Typeface.Width(text[start..end]));
    }

    /// <summary>Between the characters before and at a place. A figure stays with the word that it counts, as in "10 minutes".</summary>
    static bool BetweenWords(string text, int at)
    {
        char before = text[at - 1], after = text[at];
        if (!BetweenLetters(text, at)) return false;
        if (before == ' ') return at < 2 || !char.IsDigit(text[at - 2]) || !char.IsLetter(after);
        return before == '\u200B' || IsIdeograph(before) || IsIdeograph(after)
            || ThaiLeadingVowels.Contains(after) || ThaiFinalVowels.Contains(before);
    }

    static bool BetweenLetters(string text, int at)
    {
        char before = text[at - 1], after = text[at];
        return !NeverLast.Contains(before) && !NeverFirst.Contains(after) && !char.IsLowSurrogate(after)
            && char.GetUnicodeCategory(after) != UnicodeCategory.NonSpacingMark;
    }

    static bool IsIdeograph(char character) => character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
