using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Velmora.Desktop.Text;

/// <summary>
/// Sets lines of text in the game's own faces, and in the system's fonts where those lack a letter. It needs no display.
/// Text never stops the game: a line that cannot be set is left out, and said so once.
/// </summary>
/// <param name="systemFonts">False to use the game's own faces only, as on a computer without fonts.</param>
/// <param name="folder">Where the game's own faces are, if not in <see cref="Folder"/>.</param>
public sealed class DesktopTypeface(bool systemFonts = true, string? folder = null) : ITypeface
{
    const int MostShapedLines = 1024;
    const char FirstUnkerned = '\u2000';

    /// <summary>Where the game's own faces are, with their licences.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Fonts");

    // Reading the faces takes a while, so it starts at once and is waited for at first use.
    readonly Task<FaceChoice> reading = Task.Run(() => new FaceChoice(folder ?? Folder, systemFonts));
    FaceChoice? faces;
    bool told;

    // What is left when reading the faces failed outright: a face without letters, which shows nothing and never fails.
    static readonly Lazy<FaceChoice> None = new(() => new FaceChoice(folder: "", systemFonts: false));
    readonly Dictionary<(string Line, string Language), (PlacedGlyph[] Glyphs, float Width)> shaped = [];
    readonly List<PlacedGlyph> placed = [];

    public string Language { get; set; } = "en";

    public float Width(string line)
    {
        Set(line, out float width);
        return width;
    }

    public bool CanShow(string text)
    {
        try
        {
            return text.EnumerateRunes().All(rune => Rune.IsControl(rune) || FaceFor(rune.Value).Has(rune.Value));
        }
        catch (Exception fault)
        {
            Tell($"The text \"{text}\" cannot be set: {fault.Message}");
            return false;
        }
    }

    /// <summary>The glyphs of a line at size 1. They are good until the next call.</summary>
    public ReadOnlySpan<PlacedGlyph> Set(string line, out float width)
    {
        try
        {
            return TrySet(line, out width);
        }
        catch (Exception fault)
        {
            Tell($"The text \"{line}\" cannot be set, so it is left out: {fault.Message}");
            placed.Clear();
            width = 0;
            return [];
        }
    }

    // Asked for every letter, so it is worked out once.
    FaceChoice Faces => faces ??= Read();

    FaceChoice Read()
    {
        if (reading.IsFaulted) Tell($"The faces cannot be read, so texts are not shown: {reading.Exception.InnerException?.Message}");
        var read = reading.IsFaulted ? None.Value : reading.Result;
        if (!read.HasLetters) Tell($"No face with letters was found in {folder ?? Folder} or on the system, so texts are not shown.");
        return read;
    }

    // Once, not once a frame.
    void Tell(string problem)
    {
        if (told) return;
        told = true;
        Log.Error(problem);
    }

    ReadOnlySpan<PlacedGlyph> TrySet(string line, out float width)
    {
        placed.Clear();
        if (!NeedsShaping(line))
        {
            width = SetLetterByLetter(line);
            return CollectionsMarshal.AsSpan(placed);
        }

        if (!shaped.TryGetValue((line, Language), out var known))
        {
            if (shaped.Count >= MostShapedLines) shaped.Clear();
            float shapedWidth = SetRunByRun(line);
            shaped[(line, Language)] = known = ([.. placed], shapedWidth);
        }
        width = known.Width;
        return known.Glyphs;
    }

    Face FaceFor(int codePoint) => Faces.For(codePoint, Language);

    Face FaceFor(int codePoint, Face lineFace)
    {
        var face = FaceFor(codePoint);
        return face != lineFace && lineFace.Has(codePoint) ? lineFace : face;
    }

    // Allocates nothing, which matters for amounts that change every frame.
    float SetLetterByLetter(string line)
    {
        float pen = 0;
        var lineFace = Faces.ForLine(line, Language);
        (Face? Face, char Letter) last = default;
        foreach (char letter in line)
        {
            if (char.IsControl(letter)) continue;
            var face = FaceFor(letter, lineFace);
            if (face == last.Face && letter < FirstUnkerned) pen += face.Kerning(last.Letter, letter);
            pen = face.Place(letter, pen, placed);
            last = (face, letter);
        }
        return pen;
    }

    float SetRunByRun(string line)
    {
        List<(Face Face, StringBuilder Text)> runs = [];
        var lineFace = Faces.ForLine(line, Language);
        foreach (var rune in line.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            bool clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = clings && runs.Count > 0 && runs[^1].Face.Has(rune.Value) ? runs[^1].Face : FaceFor(rune.Value, lineFace);
            if (runs.Count == 0 || runs[^1].Face != face) runs.Add((face, new()));
            runs[^1].Text.Append(rune.ToString());
        }
        return runs.Aggregate(0f, (pen, run) => run.Face.Shape(run.Text.ToString(), pen, placed));
    }

    static bool NeedsShaping(string line)
    {
        foreach (char letter in line)
            if (!StandsAlone(letter)) return true;
        return false;
    }

    static bool StandsAlone(char letter) => letter
        is < '\u0300' // Latin
        or >= '\u0400' and <= '\u0482' // Cyrillic
        or >= '\u1E00' and <= '\u1EFF' // Vietnamese
        or >= '\u30A0' and <= '\uD7A3'; // katakana, Chinese characters, hangul
}
