namespace Velmora;

/// <summary>How a mistaken option is shown back to whoever typed it.</summary>
static class OptionText
{
    const int Longest = 40;

    /// <summary>In quotes, cut short when long, and with control characters shown as '?', so that it cannot upset the terminal.</summary>
    public static string Quote(string text)
    {
        string shown = new([.. text.Take(Longest).Select(letter => char.IsControl(letter) ? '?' : letter)]);
        return $"'{shown}{(text.Length > Longest ? "…" : "")}'";
    }
}
