using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velmora.Desktop.Text;

/// <summary>One shape of one face.</summary>
public readonly record struct Glyph(Face Face, ushort Id);

/// <summary>A glyph and its place on a line of size 1, with y up from the baseline.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 At);

/// <summary>One typeface, the game's own or the system's. Its measures are for size 1.</summary>
/// <param name="typeface">It may have no glyphs at all: its letters then take no room and show nothing.</param>
/// <param name="extraWeight">How much thicker than designed its strokes are drawn.</param>
public sealed class Face(SKTypeface typeface, float extraWeight = 0)
{
    // Large, because the shaper rounds its answers.
    const float WorkingSize = 512;

    readonly SKFont font = new(typeface, WorkingSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    readonly Lazy<SKShaper?> shaper = new(() => typeface.GlyphCount > 0 ? new SKShaper(typeface) : null);
    readonly Dictionary<char, (ushort Id, float Advance)> letters = [];
    readonly Dictionary<(char, char), float> kerning = [];

    public string Family => typeface.FamilyName;
    public float ExtraWeight => extraWeight;

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>Adds a letter that looks the same whatever stands beside it, and returns where the pen then is.</summary>
    public float Place(char letter, float pen, List<PlacedGlyph> line)
    {
        var (id, advance) = Look(letter);
        line.Add(new(new(this, id), new(pen, 0)));
        return pen + advance;
    }

    /// <summary>Adds a run whose letters join, stack or change places, and returns where the pen then is.</summary>
    public float Shape(string run, float pen, List<PlacedGlyph> line)
    {
        if (shaper.Value is null) return run.Aggregate(pen, (at, letter) => Place(letter, at, line));
        var shaped = shaper.Value.Shape(run, font);
        foreach (var (id, at) in shaped.Codepoints.Zip(shaped.Points))
            line.Add(new(new(this, (ushort)id), new(pen + at.X / WorkingSize, -at.Y / WorkingSize)));
        return pen + shaped.Width / WorkingSize;
    }

    /// <summary>What to add to the gap between two letters.</summary>
    public float Kerning(char left, char right)
    {
        if (kerning.TryGetValue((left, right), out float known)) return known;
        if (shaper.Value is null) return 0;
        var pair = shaper.Value.Shape($"{left}{right}", font);
        bool fused = pair.Codepoints.Length != 2;
        return kerning[(left, right)] = fused ? 0 : pair.Points[1].X / WorkingSize - Look(left).Advance;
    }

    /// <summary>A glyph's contours at a size, with y down.</summary>
    public SKPath Contours(ushort id, float size)
    {
        var path = font.GetGlyphPath(id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / WorkingSize, size / WorkingSize));
        return path;
    }

    (ushort Id, float Advance) Look(char letter)
    {
        if (letters.TryGetValue(letter, out var known)) return known;
        ushort id = font.GetGlyph(letter);
        return letters[letter] = (id, font.MeasureText([id]) / WorkingSize);
    }
}
