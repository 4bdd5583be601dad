namespace Velmora.Desktop.Loop;

/// <summary>
/// Lays a notice out in lines for a message box. Some systems' boxes do not wrap at all, and others break a long path
/// anywhere, such as between "C:" and the rest, so the lines are broken here: at a space, or just after a path's separator.
/// </summary>
public static class BoxText
{
    /// <summary>Characters to a line, which every system's box shows whole.</summary>
    public const int Width = 60;

    public static string Of(string message) =>
        string.Join('\n', message.Replace("; ", ";\n").Replace(" (", "\n(").Split('\n').SelectMany(Wrapped));

    static IEnumerable<string> Wrapped(string line)
    {
        while (line.Length > Width)
        {
            int cut = LastBreak(line);
            yield return line[..cut].TrimEnd();
            line = line[cut..].TrimStart();
        }
        yield return line;
    }

    // A word longer than a line, with no separator in it, is cut where the line ends.
    static int LastBreak(string line)
    {
        for (int cut = Width; cut > 0; cut--)
            if (line[cut] == ' ' || line[cut - 1] is '/' or '\\') return cut;
        return Width;
    }
}
