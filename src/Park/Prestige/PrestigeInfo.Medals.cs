namespace Velmora.Park.Prestige;

/// <summary>The medal of a prestige level.</summary>
public enum PrestigeType { Null, Bronze, Silver, Gold, Ruby }

// Bronze, silver and gold have three ranks each. A world at the last level shows the ruby, whatever level is asked about.
public sealed partial class PrestigeInfo
{
    const int RanksPerMedal = 3;
    static readonly string[] Numerals = ["", "Ⅰ", "Ⅱ", "Ⅲ"];

    /// <summary>The world's own medal as a key of the language table, with a place for <see cref="RankNumeral"/>.</summary>
    public string MedalName => GetCurType(Level) switch
    {
        PrestigeType.Bronze => "Bronze{0}",
        PrestigeType.Silver => "Silver{0}",
        PrestigeType.Gold => "Gold{0}",
        PrestigeType.Ruby => "Ruby",
        _ => "???",
    };

    public string RankNumeral => Numerals[GetRank(Level)];

    public int GetRank(int lv) => lv <= 0 ? 0 : (lv - 1) % RanksPerMedal + 1;

    public PrestigeType GetCurType(int lv)
    {
        if (IsMax()) return PrestigeType.Ruby;
        return lv is > 0 and < MaxLevel ? PrestigeType.Bronze + (lv - 1) / RanksPerMedal : PrestigeType.Null;
    }

    /// <summary>The name of a medal's sprite: the small icon when simple, else the large picture.</summary>
    public string GetIconStr(int lv, bool simple) => GetCurType(lv) switch
    {
        PrestigeType.Null => "icn_prestige_empty",
        PrestigeType.Ruby => simple ? "icn_ruby" : "illu_prestige_ruby",
        var medal => $"{(simple ? "icn" : "illu")}_prestige_{medal.ToString().ToLowerInvariant()}{GetRank(lv)}",
    };

    /// <summary>The world's own medal, in the player's language.</summary>
    public string GetDesc() => RefLanguage.GetValueParam(MedalName, RankNumeral);

    public string GetColorStr(PrestigeType type) => type switch
    {
        PrestigeType.Null => "BBBBBB",
        PrestigeType.Bronze => "B36A31",
        PrestigeType.Silver => "768A92",
        PrestigeType.Gold => "FFA300",
        PrestigeType.Ruby => "F42C4F",
        _ => "",
    };
}
