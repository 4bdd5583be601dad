using System.Text.Json;
using Velmora.Sdk.Core;

namespace Velmora.Sdk.Analytics.Groups;

/// <summary>A range of dotted versions, both ends included and either open.</summary>
sealed record VersionRange(string? min, string? max)
{
    public bool Holds(string version) =>
        (string.IsNullOrEmpty(min) || DottedVersion.Compare(version, min) >= 0)
        && (string.IsNullOrEmpty(max) || DottedVersion.Compare(version, max) <= 0);
}

/// <summary>Who may be in a group.</summary>
sealed record ABCondition(VersionRange? first_app_version, string[]? country, string[]? media_source);

/// <summary>One group, or the defaults that all players share.</summary>
sealed record ABGroup(ABCondition? condition, Dictionary<string, JsonElement>? @params, int ab_weight = 100, int ab_user_ratio = 0);

/// <summary>The remote description of an A/B test.</summary>
sealed record ABDocument(ABGroup default_config, OrderedDictionary<string, ABGroup?>? ab_groups)
{
    public static ABDocument Parse(string text) =>
        JsonSerializer.Deserialize<ABDocument>(text, SdkJson.Lenient) is { default_config: not null } document
            ? document
            : throw new JsonException("The document has no default_config.");

    public ABGroup? Group(string name) => ab_groups?.GetValueOrDefault(name);

    /// <summary>The shared parameters, overlaid with a group's own.</summary>
    public Dictionary<string, JsonElement> ParametersOf(ABGroup? group)
    {
        Dictionary<string, JsonElement> merged = new(default_config.@params ?? []);
        foreach (var (name, value) in group?.@params ?? []) merged[name] = value;
        return merged;
    }
}
