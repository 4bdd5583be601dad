using System.Text;

namespace Velmora.Engine.Typesetting;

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
            if (StartsWithOpening(rest, out var color, out int length))
            {
                open.Push(color);
                rest = rest[length..];
            }
            else if (open.Count > 0 && rest.StartsWith(Closing))
            {
                open.Pop();
                rest = rest[Closing.Length..];
            }
            else
            {
                plain.Append(rest[0]);
                colors.Add(open.Count > 0 ? open.Peek() : (Color?)null);
                rest = rest[1..];
            }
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

    static bool StartsWithOpening(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        length = text.StartsWith(Opening) ? text.IndexOf('>') + 1 : 0;
        return length > 0 && Color.TryParse(text[Opening.Length..(length - 1)], out color);
    }
}
