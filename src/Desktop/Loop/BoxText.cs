namespace Velmora.Desktop.Loop;

/// <summary>
/// Lays a notice out in lines for a message box. Some systems' boxes do not wrap at all, and others break a long path
/// anywhere, such as between "C:" and the rest, so the lines are broken here: at a space, or just after a path's separator.
/// </summary>
public static class BoxText
{
    /// <summary>Characters to a line, which every system's box shows whole.</summary>
    public const int Width = 60;

    /// <summary>What follows a semicolon or a colon, and an aside in brackets, begins a line of its own.</summary>
    public static string Of(string message) =>
        string.Join('\n', message.Replace("; ", ";\n").Replace(": ", ":\n").Replace(" (", "\n(").Split('\n').SelectMany(Balanced));

    /// <summary>
    /// As few lines as the width allows, all as short as they can be while there are no more of them, so that no word
    /// is left alone under a full line.
    /// </summary>
    static IEnumerable<string> Balanced(string line)
    {
        int count = Wrapped(line, Width).Count(), width = Width;
        while (width > 1 && Wrapped(line, width - 1).Count() == count) width--;
        return Wrapped(line, width);
    }

    static IEnumerable<string> Wrapped(string line, int width)
    {
        while (line.Length > width)
        {
            int cut = LastBreak(line, width);
            yield return line[..cut].TrimEnd();
            line = line[cut..].TrimStart();
        }
        yield return line;
    }

    // A word longer than a line, with no separator in it, is cut where the line ends.
    static int LastBreak(string line, int width)
    {
        for (int cut = width; cut > 0; cut--)
            if (line[cut] == ' ' || line[cut - 1] is '/' or '\\') return cut;
        return width;
    }
}
