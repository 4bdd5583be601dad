namespace Velmora.Sdk.Core;

/// <summary>A band of ad-tolerance scores, and how it stretches the wait between interstitials.</summary>
public sealed record AdBehaviorScoreTierConfig(
    string tierName, float minScore = 0, float maxScore = 0, float cdMultiplier = 1, IReadOnlyList<float>? stagedMultipliers = null);
