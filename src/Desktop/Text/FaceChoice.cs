using System.Text;
using SkiaSharp;

namespace Velmora.Desktop.Text;

/// <summary>
/// Picks the face for each character: a rounded one, then a plain one, then the faces that the game brings for other scripts,
/// and only then whatever the system has for the language. The game's own faces come first, so every player reads the same letters.
/// </summary>
sealed class FaceChoice
{
    // The rounded faces are slender even in bold, and are fattened to match the others.
    static readonly (string Family, string File, float ExtraWeight)[] Favourites =
    [
        ("Quicksand", "Quicksand-Bold.ttf", 0.028f),
        ("Comfortaa", "Comfortaa-Bold.ttf", 0.045f),
        ("Noto Sans", "NotoSans-Bold.ttf", 0),
    ];

    // Each language of Chinese characters has its own face, since their forms differ; the others serve any language.
    static readonly (string? Language, string File)[] Scripts =
    [
        ("ja", "NotoSansCJK-Bold-JA.otf"),
        ("ko", "NotoSansCJK-Bold-KO.otf"),
        ("zh-Hans", "NotoSansCJK-Bold-CN.otf"),
        ("zh-Hant", "NotoSansCJK-Bold-ZH_TW.otf"),
        (null, "NotoSansThai-Bold.ttf"),
        (null, "NotoSansSymbols-Bold.ttf"),
    ];

    // Quicksand has no Cyrillic; Comfortaa has Cyrillic, Latin and figures alike, so Russian screens are set in it throughout.
    static readonly (string Language, string Family)[] Leading = [("ru", "Comfortaa")];

    readonly bool systemFonts;
    readonly List<Face> favourites = [];
    readonly Dictionary<string, Face> leading = [];
    readonly List<(string? Language, Face Face)> scripts = [];
    readonly List<(string Language, Face Face)> others = [];
    readonly Dictionary<(int CodePoint, string Language), Face> chosen = [];

    /// <param name="folder">Where the game's own faces are.</param>
    /// <param name="systemFonts">Whether the system's fonts may stand in for a face or a letter that the game lacks.</param>
    public FaceChoice(string folder, bool systemFonts)
    {
        this.systemFonts = systemFonts;
        foreach (var (family, file, extraWeight) in Favourites)
            if ((Open(folder, file) ?? System(family)) is { } found) favourites.Add(new(found, extraWeight));
        foreach (var (language, file) in Scripts)
            if (Open(folder, file) is { } found) scripts.Add((language, new(found)));

        if (favourites.Count == 0) favourites.Add(new(systemFonts ? Usable(SKTypeface.Default) ?? SKTypeface.Empty : SKTypeface.Empty));
        foreach (var (language, family) in Leading)
            if (favourites.Find(face => face.Family == family) is { } face) leading[language] = face;
    }

    /// <summary>False where neither the game's faces nor the system's could be read: texts then take no room and show nothing.</summary>
    public bool HasLetters => favourites[0].Has('A');

    /// <summary>When no face has the character, the first favourite stands in with its empty box.</summary>
    public Face For(int codePoint, string language) =>
        chosen.TryGetValue((codePoint, language), out var face) ? face : chosen[(codePoint, language)] = Search(codePoint, language);

    /// <summary>
    /// The face that a line's letters take where it has them, so that one label does not set its letters in one face and its
    /// figures in another: the language's first favourite, else the face of its first other letter or another of the game's
    /// own, whichever has the whole line, else the plain favourite, which the other scripts' faces are drawn to match. Signs
    /// such as a medal's numeral do not count: they come from a face that has them, and leave the words in theirs.
    /// </summary>
    public Face ForLine(string line, string language)
    {
        var first = First(language);
        Face? other = null;
        foreach (var rune in line.EnumerateRunes())
            if (Rune.IsLetterOrDigit(rune) && For(rune.Value, language) != first)
            {
                other = For(rune.Value, language);
                break;
            }

        if (other is null) return first;
        if (HasAll(other, line)) return other;

        // A language's name on another language's screen, "日本語" on a Chinese one: the face of the language named has it all.
        foreach (var (_, face) in scripts)
            if (HasAll(face, line)) return face;
        return favourites[^1];
    }

    // A loop rather than a query, since amounts are set afresh every frame and must not allocate.
    static bool HasAll(Face face, string line)
    {
        foreach (var rune in line.EnumerateRunes())
            if (Rune.IsLetterOrDigit(rune) && !face.Has(rune.Value)) return false;
        return true;
    }

    Face First(string language) => leading.GetValueOrDefault(language, favourites[0]);

    Face Search(int codePoint, string language)
    {
        if (First(language) is var first && first.Has(codePoint)) return first;
        if (favourites.Find(face => face.Has(codePoint)) is { } favourite) return favourite;
        if (scripts.Find(script => script.Language == language && script.Face.Has(codePoint)).Face is { } own) return own;
        if (scripts.Find(script => script.Face.Has(codePoint)).Face is { } shipped) return shipped;
        if (!systemFonts) return favourites[0];

        // Asking the system is slow, and the face that it last gave for this language nearly always serves again.
        if (others.Find(other => other.Language == language && other.Face.Has(codePoint)).Face is { } known) return known;

        var found = SKFontManager.Default.MatchCharacter(favourites[^1].Family, SKFontStyle.Bold, [ByRegion(language)], codePoint);
        if (Usable(found) is null) return favourites[0];
        others.Add((language, new(found!)));
        return others[^1].Face;
    }

    SKTypeface? System(string family) =>
        systemFonts && Usable(SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)) is { } found && found.FamilyName == family
            ? found
            : null;

    static SKTypeface? Open(string folder, string file)
    {
        string path = Path.Combine(folder, file);
        return File.Exists(path) ? Usable(SKTypeface.FromFile(path)) : null;
    }

    // Some systems answer with a face that has no glyphs at all, which is as good as none.
    static SKTypeface? Usable(SKTypeface? typeface) => typeface is { GlyphCount: > 0 } ? typeface : null;

    // Font catalogues know the two Chinese scripts by region only.
    static string ByRegion(string language) => language switch
    {
        "zh" or "zh-Hans" => "zh-CN",
        "zh-Hant" => "zh-TW",
        _ => language,
    };
}
