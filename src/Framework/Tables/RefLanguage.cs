using System.Globalization;

namespace Velmora.Framework.Tables;

/// <summary>One text in every language. Its key is the English text that the code asks for; English players read the EN
/// column where it is filled, since the key stays as it is for the code, the table and the save.</summary>
public sealed class RefLanguage : RefTable<string, RefLanguage>
{
    readonly Dictionary<Language, string> texts = [];

    public string Key { get; private set; } = "";

    /// <summary>The text in the current language. One that is untranslated, or not in the table, stays as it is.</summary>
    public static string GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        return cacheMap.TryGetValue(key, out var row) ? row.In(SettingsMgr.CurLang) : key;
    }

    /// <summary>The text with "{0}", "{1}" and so on filled in. Without arguments, braces are left alone.</summary>
    public static string GetValueParam(string? key, params object?[]? args) =>
        args is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, GetValue(key), args) : GetValue(key);

    public override string GetFirstKeyName() => nameof(Key);

    protected override void ReadCells()
    {
        Key = GetString(nameof(Key));
        Keep(Language.English, Key);
        foreach (var offered in OfferedLanguage.All) Keep(offered.Language, GetString(offered.Column));
    }

    /// <summary>Whether the language has a cell of its own, and so does not fall back on English. English always has its key.</summary>
    public bool IsIn(Language language) => texts.ContainsKey(language);

    void Keep(Language language, string? cell)
    {
        if (!string.IsNullOrEmpty(cell)) texts[language] = cell.Replace(@"\n", "\n");
    }

    string In(Language language) => texts.GetValueOrDefault(OfferedLanguage.For(language).Language) ?? texts[Language.English];
}
