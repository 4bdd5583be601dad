using System.Text;

namespace Velmora.Engine.Widgets;

/// <summary>A text without its colour tags, and the colour that they gave each character.</summary>
readonly record struct ColoredText(string Plain, List<Color?>? Colors)
{
    const string Opening = "<color=", Closing = "</color>";

    /// <summary>A tag that cannot be read is shown as it stands.</summary>
    public static ColoredText Parse(string source)
    {
        if (!source.Contains('<')) return new(source, null);

        var plain = new StringBuilder();
        List<Color?> colors = [];
        Stack<Color> open = [];
        for (var rest = source.AsSpan(); !rest.IsEmpty;)
        {
            int tagEnd = rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (tagEnd > 0 && rest.StartsWith(Opening) && Color.TryParse(rest[Opening.Length..tagEnd], out var color)) open.Push(color);
            else if (!(rest.StartsWith(Closing) && open.TryPop(out _)))
            {
                plain.Append(rest[0]);
                colors.Add(open.Count > 0 ? open.Peek() : (Color?)null);
                tagEnd = 0;
            }
            rest = rest[(tagEnd + 1)..];
        }
        return new(plain.ToString(), colors);
    }

    public Color? ColorAt(int index) => Colors?[index];

    /// <summary>Where the colour at one index gives way to another, or the limit if that comes first.</summary>
    public int EndOfColor(int start, int limit)
    {
        int end = start + 1;
        while (end < limit && ColorAt(end) == ColorAt(start)) end++;
        return end;
    }
}
