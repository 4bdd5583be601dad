/*
 * Holds the ad-tolerance part of the settings and repairs it. The values load with the rest of the
 * record, and EnsureAdBehaviorScoreDefaults then replaces the unusable ones in place, so it has to
 * run before anything relies on the tier lists being filled.
 */
namespace Velmora.Sdk.Core;

// How a player's tolerance of ads would be scored.
public sealed partial class SDKBundleSettings
{
    /// <summary>
    /// Neighbouring bands share a bound, such as 25. No band names a cdMultiplier, so each keeps 1.
    /// Both platforms may end up holding this same list.
    /// </summary>
    static readonly IReadOnlyList<AdBehaviorScoreTierConfig> DefaultTiers =
        [new("VeryLow", 0, 25), new("Low", 25, 50), new("Middle", 50, 75), new("High", 75, 100)];

    public bool enableAndroidAdBehaviorScoreTiering { get; init; }
    /// <summary>
    /// From here on the properties have setters rather than init, because the repair below writes
    /// to a record that is already loaded.
    /// </summary>
    public int livingDaysAdScoreCalculateDays { get; set; } = 10;
    public int livingDaysAdActionRecordMaxCount { get; set; } = 20;
    public int livingDaysAdActionRecordMinCount { get; set; } = 6;
    public int adCompletedRecordCount { get; set; } = 20;
    public float highToleranceAdCompletedRate { get; set; } = 1;
    public float lowToleranceCdMultiplier { get; set; } = 1.2f;
    public float adBehaviorMaxCdMultiplier { get; set; } = 3;
    public float adBehaviorFinalMaxCdMultiplier { get; set; } = 3.6f;
    public IReadOnlyList<AdBehaviorScoreTierConfig> iosAdBehaviorScoreTierConfigs { get; set; } = [];
    public IReadOnlyList<AdBehaviorScoreTierConfig> androidAdBehaviorScoreTierConfigs { get; set; } = [];

    /// <summary>Fills the empty tier lists, and gives every count and multiplier that is not above 0 its default.</summary>
    public void EnsureAdBehaviorScoreDefaults()
    {
        // A fresh record carries the initial values above, so each default number is written only
        // once. Its tier lists are empty, which is why those come from DefaultTiers instead.
        var usual = new SDKBundleSettings();
        if (iosAdBehaviorScoreTierConfigs.Count == 0) iosAdBehaviorScoreTierConfigs = DefaultTiers;
        if (androidAdBehaviorScoreTierConfigs.Count == 0) androidAdBehaviorScoreTierConfigs = DefaultTiers;
        // Each number is judged alone: -5 or 0 days becomes 10, while 1 stays 1.
        if (livingDaysAdScoreCalculateDays <= 0) livingDaysAdScoreCalculateDays = usual.livingDaysAdScoreCalculateDays;
        if (livingDaysAdActionRecordMaxCount <= 0) livingDaysAdActionRecordMaxCount = usual.livingDaysAdActionRecordMaxCount;
        if (livingDaysAdActionRecordMinCount <= 0) livingDaysAdActionRecordMinCount = usual.livingDaysAdActionRecordMinCount;
        if (adCompletedRecordCount <= 0) adCompletedRecordCount = usual.adCompletedRecordCount;
        if (highToleranceAdCompletedRate <= 0) highToleranceAdCompletedRate = usual.highToleranceAdCompletedRate;
        if (lowToleranceCdMultiplier <= 0) lowToleranceCdMultiplier = usual.lowToleranceCdMultiplier;
        if (adBehaviorMaxCdMultiplier <= 0) adBehaviorMaxCdMultiplier = usual.adBehaviorMaxCdMultiplier;
        if (adBehaviorFinalMaxCdMultiplier <= 0) adBehaviorFinalMaxCdMultiplier = usual.adBehaviorFinalMaxCdMultiplier;
    }
}
