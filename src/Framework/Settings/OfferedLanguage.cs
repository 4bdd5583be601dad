namespace Velmora.Framework.Settings;

/// <summary>A language that the game speaks: its name in its own script, its column of the language table and its tag.</summary>
public sealed record OfferedLanguage(Language Language, string Name, string Column, string Tag)
{
    static readonly OfferedLanguage English = new(Language.English, "English", "EN", "en");

    /// <summary>In the order of the language picker.</summary>
    public static IReadOnlyList<OfferedLanguage> All { get; } =
    [
        English,
        new(Language.ChineseSimplified, "简体中文", "CN", "zh-Hans"),
        new(Language.ChineseTraditional, "繁體中文", "ZH_TW", "zh-Hant"),
        new(Language.German, "Deutsch", "DE", "de"),
        new(Language.Spanish, "Español", "ES", "es"),
        new(Language.French, "français", "FR", "fr"),
        new(Language.Indonesian, "Bahasa Indonesia", "ID", "id"),
        new(Language.Italian, "Italiano", "IT", "it"),
        new(Language.Japanese, "日本語", "JA", "ja"),
        new(Language.Korean, "한국어", "KO", "ko"),
        new(Language.Portuguese, "português", "PT", "pt"),
        new(Language.Russian, "русский", "RU", "ru"),
        new(Language.Thai, "ไทย", "TH", "th"),
        new(Language.Turkish, "Türkçe", "TR", "tr"),
        new(Language.Vietnamese, "Tiếng Việt", "VI", "vi"),
    ];

    static readonly Dictionary<Language, OfferedLanguage> ByLanguage = All.ToDictionary(offered => offered.Language);

    /// <summary>Plain Chinese is simplified Chinese; whatever is not offered is English.</summary>
    public static OfferedLanguage For(Language language) =>
        ByLanguage.GetValueOrDefault(language == Language.Chinese ? Language.ChineseSimplified : language, English);

    /// <summary>The best match for a device's tag, such as "pt-BR" or "zh_TW".</summary>
    public static OfferedLanguage ForTag(string tag) => Named(tag) ?? English;

    /// <summary>The language that a tag names, or null for one that the game does not speak.</summary>
    public static OfferedLanguage? Named(string tag) => tag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => For(Language.ChineseTraditional),
        ["zh", ..] => For(Language.ChineseSimplified),
        var parts => All.FirstOrDefault(offered => offered.Tag == parts[0]),
    };
}
