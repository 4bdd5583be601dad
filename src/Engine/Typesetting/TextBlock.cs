/*
 * Lays out a text for drawing. Set strips the colour tags, has LineBreaks split the text at ever
 * smaller font sizes until it fits or the smallest size is reached, then cuts the lines into runs
 * of one colour. Line widths are kept at size 1, so they are multiplied by FontSize wherever they
 * meet the room.
 */
namespace Velmora.Engine.Typesetting;

/// <summary>All that decides where a text's letters go.</summary>
readonly record struct TextRules(Vector2 Room, float FontSize, float ShrinkLimit, bool Wraps, Vector2 Align);

/// <summary>A stretch of one line in one colour. Its baseline starts at a point measured from the box's bottom left.</summary>
readonly record struct TextRun(string Text, Color? Color, Vector2 Start);

/// <summary>A text set in a box: broken into lines, shrunk until it fits, and cut into runs.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.2f, BaselineBelowMiddle = 0.35f, ShrinkStep = 0.06f, Tolerance = 0.5f;

    readonly List<TextLine> lines = [];
    ColoredText text;

    public List<TextRun> Runs { get; } = [];
    /// <summary>
    /// Evaluated when walked, so a sequence kept across a call to Set shows the new lines.
    /// </summary>
    public IEnumerable<string> Lines => lines.Select(line => text.Plain[line.Start..line.End]);
    public float FontSize { get; private set; }
    public bool Overflows { get; private set; }

    /// <summary>The width of the widest unwrapped line, at size 1.</summary>
    public static float NaturalWidth(string text)
    {
        string plain = ColoredText.Parse(text).Plain;
        var typeface = Host.Current.Typeface;
        return plain.Contains('\n') ? plain.Split('\n').Max(typeface.Width) : typeface.Width(plain);
    }

    public void Set(string source, TextRules rules)
    {
        text = ColoredText.Parse(source);
        float smallest = rules.FontSize * rules.ShrinkLimit;
        FontSize = rules.FontSize;
        while (true)
        {
            // Words are split only at the smallest size, once shrinking has failed to help.
            bool lastTry = FontSize <= smallest;
            // Converts the room to size 1: 100 wide at font size 20 gives 100.5 / 20 = 5.025.
            float width = rules.Wraps ? (rules.Room.X + Tolerance) / FontSize : float.PositiveInfinity;
            LineBreaks.Split(text.Plain, width, splitWords: lastTry, lines);
            Overflows = text.Plain.Length > 0 && !Fits(rules.Room);
            if (!Overflows || lastTry) break;

            // At least 1, so the loop ends: size 40 drops by 2, size 10 by 1.
            float step = MathF.Max(1, MathF.Floor(FontSize * ShrinkStep));
            FontSize = MathF.Max(smallest, FontSize - step);
        }

        // Safe for the fit just found, since evening out keeps the number of lines and only
        // narrows them.
        if (rules.Wraps && lines.Count > 1) LineBreaks.EvenOut(text.Plain, lines);
        Runs.Clear();
        for (int i = 0; i < lines.Count; i++) AddRuns(i, rules);
    }

    /// <summary>
    /// The first line counts 1 and further ones 1.2: three lines at size 10 make 34.
    /// </summary>
    float Height => FontSize * (1 + (lines.Count - 1) * LineHeight);

    bool Fits(Vector2 room)
    {
        foreach (var line in lines)
            if (line.Width * FontSize > room.X + Tolerance) return false;
        return Height <= room.Y + Tolerance;
    }

    void AddRuns(int index, TextRules rules)
    {
        var line = lines[index];
        // Align shares out the spare room: 0 is left or bottom, 1 right or top.
        var corner = (rules.Room - new Vector2(line.Width * FontSize, Height)) * rules.Align;
        // One line at size 10 has its baseline 10 - 8.5 = 1.5 above the corner.
        var pen = corner + new Vector2(0, Height - FontSize * (0.5f + BaselineBelowMiddle + index * LineHeight));
        for (int start = line.Start, end; start < line.End; start = end)
        {
            end = text.EndOfColor(start, line.End);
            string piece = text.Plain[start..end];
            Runs.Add(new(piece, text.ColorAt(start), pen));
            if (end < line.End) pen.X += Host.Current.Typeface.Width(piece) * FontSize;
        }
    }
}
