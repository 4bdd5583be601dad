using SkiaSharp;

namespace Velmora.Desktop.Text;

/// <summary>Picks the face for each character: a rounded one, then a plain one, then whatever the system has for the language.</summary>
sealed class FaceChoice
{
    // The rounded face is slender even in bold, and is fattened to match the others.
    static readonly (string Family, float ExtraWeight)[] Favourites = [("Quicksand", 0.028f), ("Noto Sans", 0)];

    readonly List<Face> favourites = [];
    readonly List<(string Language, Face Face)> others = [];
    readonly Dictionary<(int CodePoint, string Language), Face> chosen = [];

    public FaceChoice()
    {
        foreach (var (family, extraWeight) in Favourites)
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } found && found.FamilyName == family)
                favourites.Add(new(found, extraWeight));
        if (favourites.Count == 0) favourites.Add(new(SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default));
    }

    /// <summary>When no face has the character, the first favourite stands in with its empty box.</summary>
    public Face For(int codePoint, string language) =>
        chosen.TryGetValue((codePoint, language), out var face) ? face : chosen[(codePoint, language)] = Search(codePoint, language);

    Face Search(int codePoint, string language)
    {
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
