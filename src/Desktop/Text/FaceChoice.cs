using System.Text;
using SkiaSharp;

namespace Velmora.Desktop.Text;

/// <summary>Picks the face for each character: a rounded one, then a plain one, then whatever the system has for the language.</summary>
sealed class FaceChoice
{
    // The rounded faces are slender even in bold, and are fattened to match the others.
    static readonly (string Family, float ExtraWeight)[] Favourites = [("Quicksand", 0.028f), ("Comfortaa", 0.012f), ("Noto Sans", 0)];

    // Quicksand has no Cyrillic; Comfortaa has Cyrillic, Latin and figures alike, so Russian screens are set in it throughout.
    static readonly (string Language, string Family)[] Leading = [("ru", "Comfortaa")];

    readonly List<Face> favourites = [];
    readonly Dictionary<string, Face> leading = [];
    readonly List<(string Language, Face Face)> others = [];
    readonly Dictionary<(int CodePoint, string Language), Face> chosen = [];

    public FaceChoice()
    {
        foreach (var (family, extraWeight) in Favourites)
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } found && found.FamilyName == family)
                favourites.Add(new(found, extraWeight));
        if (favourites.Count == 0) favourites.Add(new(SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default));
        foreach (var (language, family) in Leading)
            if (favourites.Find(face => face.Family == family) is { } face) leading[language] = face;
    }

    /// <summary>When no face has the character, the first favourite stands in with its empty box.</summary>
    public Face For(int codePoint, string language) =>
        chosen.TryGetValue((codePoint, language), out var face) ? face : chosen[(codePoint, language)] = Search(codePoint, language);

    /// <summary>
    /// The face that a line's letters take where it has them, so that one label does not set its letters in one face and its
    /// figures in another: the language's first favourite, else a face that has the whole line, else the plain favourite,
    /// which the system's faces for other scripts are drawn to match.
    /// </summary>
    public Face ForLine(string line, string language)
    {
        var first = First(language);
        Face? other = null;
        foreach (var rune in line.EnumerateRunes())
            if (!IsBlank(rune) && For(rune.Value, language) != first)
            {
                other = For(rune.Value, language);
                break;
            }

        if (other is null) return first;
        foreach (var rune in line.EnumerateRunes())
            if (!IsBlank(rune) && !other.Has(rune.Value)) return favourites[^1];
        return other;
    }

    static bool IsBlank(Rune rune) => Rune.IsControl(rune) || Rune.IsWhiteSpace(rune);

    Face First(string language) => leading.GetValueOrDefault(language, favourites[0]);

    Face Search(int codePoint, string language)
    {
        if (First(language) is var first && first.Has(codePoint)) return first;
        if (favourites.Find(face => face.Has(codePoint)) is { } favourite) return favourite;

        // Asking the system is slow, and the face that it last gave for this language nearly always serves again.
        if (others.Find(other => other.Language == language && other.Face.Has(codePoint)).Face is { } known) return known;

        var found = SKFontManager.Default.MatchCharacter(favourites[^1].Family, SKFontStyle.Bold, [ByRegion(language)], codePoint);
        if (found is null) return favourites[0];
        others.Add((language, new(found)));
        return others[^1].Face;
    }

    // Font catalogues know the two Chinese scripts by region only.
    static string ByRegion(string language) => language switch
    {
        "zh" or "zh-Hans" => "zh-CN",
        "zh-Hant" => "zh-TW",
        _ => language,
    };
}
